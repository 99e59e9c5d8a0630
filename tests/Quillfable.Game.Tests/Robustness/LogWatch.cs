using System.Text.RegularExpressions;
using Quillfable.Engine.Services;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>Collects the log lines written while it lives; the engine logs the exceptions it catches in game code.</summary>
internal sealed partial class LogWatch : IDisposable
{
    private readonly Action<LogLevel, string>? _previous = Log.Sink;
    private readonly List<string> _lines = new();

    public LogWatch() => Log.Sink = (level, line) =>
    {
        lock (_lines) _lines.Add(line);
        _previous?.Invoke(level, line);
    };

    [GeneratedRegex(@"\b\w+Exception\b")]
    private static partial Regex ExceptionName();

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public IReadOnlyList<string> Exceptions => Lines.Where(l => ExceptionName().IsMatch(l)).ToArray();

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Log.Sink = _previous;
}
