using System.Text;

namespace Quillfable.Engine.Diagnostics;

/// <summary>
/// What costly work a frame did (a scene or template copied, art rasterised, text shaped, a face
/// opened), so a slow frame can say why. Only a thread that called <see cref="Watch"/> keeps notes:
/// work done on background threads is not the frame's.
/// </summary>
public static class FrameNotes
{
    [ThreadStatic] private static Dictionary<string, (int Count, double Ms)>? _notes;

    /// <summary>From now on this thread's notes are kept until <see cref="Take"/>.</summary>
    public static void Watch() => _notes ??= new Dictionary<string, (int, double)>(StringComparer.Ordinal);

    /// <summary>Counts one piece of work of <paramref name="kind"/> (e.g. "svg", "text", "template Levels/LevelContents_9").</summary>
    public static void Note(string kind) => Add(kind, 1, 0);

    /// <summary>Counts one piece of work and, when the result is disposed, the time it took (work inside other timed work is in both times).</summary>
    public static Timed Measure(string kind)
    {
        if (_notes is null) return default;
        Add(kind, 1, 0);
        return new Timed(kind, System.Diagnostics.Stopwatch.GetTimestamp());
    }

    private static void Add(string kind, int count, double ms)
    {
        var notes = _notes;
        if (notes is null) return;
        notes[kind] = notes.TryGetValue(kind, out var n) ? (n.Count + count, n.Ms + ms) : (count, ms);
    }

    public readonly struct Timed(string? kind, long start) : IDisposable
    {
        public void Dispose()
        {
            if (kind is not null) Add(kind, 0, System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>The notes since the last take, as "svg ×3, text ×2, template Levels/X"; empty when there were none.</summary>
    public static string Take()
    {
        var notes = _notes;
        if (notes is null || notes.Count == 0) return "";
        var text = new StringBuilder();
        foreach (var (kind, (count, ms)) in notes.OrderBy(n => n.Key, StringComparer.Ordinal))
        {
            if (text.Length > 0) text.Append(", ");
            text.Append(kind);
            if (count > 1) text.Append(" ×").Append(count);
            if (ms >= 1) text.Append(' ').Append(ms.ToString("F0", System.Globalization.CultureInfo.InvariantCulture)).Append(" ms");
        }
        notes.Clear();
        return text.ToString();
    }
}
