using System.Text;

namespace Quillfable.Engine.Diagnostics;

/// <summary>
/// What costly work a frame did (a scene or template copied, art rasterised, text shaped, a face
/// opened), so a slow frame can say why. Only a thread that called <see cref="Watch"/> keeps notes:
/// work done on background threads is not the frame's.
/// </summary>
public static class FrameNotes
{
    [ThreadStatic] private static Dictionary<string, int>? _notes;

    /// <summary>From now on this thread's notes are kept until <see cref="Take"/>.</summary>
    public static void Watch() => _notes ??= new Dictionary<string, int>(StringComparer.Ordinal);

    /// <summary>Counts one piece of work of <paramref name="kind"/> (e.g. "svg", "text", "template Levels/LevelContents_9").</summary>
    public static void Note(string kind)
    {
        var notes = _notes;
        if (notes is null) return;
        notes[kind] = notes.TryGetValue(kind, out int n) ? n + 1 : 1;
    }

    /// <summary>The notes since the last take, as "svg ×3, text ×2, template Levels/X"; empty when there were none.</summary>
    public static string Take()
    {
        var notes = _notes;
        if (notes is null || notes.Count == 0) return "";
        var text = new StringBuilder();
        foreach (var (kind, count) in notes.OrderBy(n => n.Key, StringComparer.Ordinal))
        {
            if (text.Length > 0) text.Append(", ");
            text.Append(kind);
            if (count > 1) text.Append(" ×").Append(count);
        }
        notes.Clear();
        return text.ToString();
    }
}
