using System.Text.RegularExpressions;
using Quillfable.Engine.Services;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// Collects the log lines this test writes while it lives (whatever runtimes it starts); the engine logs
/// the exceptions it catches in game code. Tests running beside it are not heard.
/// </summary>
internal sealed partial class LogWatch : IDisposable
{
    private readonly List<string> _lines = new();
    private readonly IDisposable _listening;

    public LogWatch() => _listening = Log.Listen(line =>
    {
        lock (_lines) _lines.Add(line);
    });

    [GeneratedRegex(@"\b\w+Exception\b")]
    private static partial Regex ExceptionName();

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public IReadOnlyList<string> Exceptions => Lines.Where(l => ExceptionName().IsMatch(l)).ToArray();

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => _listening.Dispose();
}
