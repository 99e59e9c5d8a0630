using System.Globalization;
using Quillfable.Engine;
using Quillfable.Engine.Services;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Writes what is known about a crash to crash.log in the data folder (appended, so earlier crashes
/// stay), then tries to save the store once more: progress is flushed every frame, but a crash in the
/// middle of a frame may have changes that were not written yet.
/// </summary>
public sealed class CrashReporter(string dataDirectory)
{
    public const string FileName = "crash.log";
    private const int LogLinesKept = 200;

    private int _written;

    public string FilePath => Path.Combine(dataDirectory, FileName);

    public void Report(object? exception)
    {
        // The unhandled-exception event and Main's own catch can both see the same failure.
        if (Interlocked.Exchange(ref _written, 1) == 1) return;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            using var writer = new StreamWriter(FilePath, append: true);
            writer.WriteLine($"=== {DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} Quillfable crashed");
            writer.WriteLine(exception?.ToString() ?? "(no exception object)");
            writer.WriteLine("--- recent log");
            var lines = Log.Lines();
            foreach (var line in lines.Skip(Math.Max(0, lines.Length - LogLinesKept))) writer.WriteLine(line);
            writer.WriteLine();
            Console.Error.WriteLine($"Quillfable crashed: {(exception as Exception)?.Message}; details in {FilePath}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Quillfable crashed and could not write {FilePath}: {e.Message}{Environment.NewLine}{exception}");
        }

        if (Runtime.CurrentOrNull is not { } runtime) return;
        try
        {
            runtime.Store.SaveAndWait();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Saving after the crash failed: {e.Message}");
        }
    }
}
