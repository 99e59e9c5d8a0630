using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Testing;

/// <summary>
/// Pictures of frames for a person to look at, written only when asked: set QUILLFABLE_SNAPSHOTS to a
/// folder and each picture lands there under its relative name. Nothing reads them back; a test that
/// cares about a picture compares it with a <see cref="ReferenceImage"/>.
/// </summary>
public static class ReviewSnapshots
{
    public const string Variable = "QUILLFABLE_SNAPSHOTS";

    /// <summary>The folder asked for, or null when review pictures are not wanted.</summary>
    public static string? Folder =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } folder ? Path.GetFullPath(folder) : null;

    /// <summary>Writes the runtime's current frame as <paramref name="relativePath"/> when asked; returns the path or null.</summary>
    public static string? WriteIfAsked(Runtime runtime, string relativePath)
    {
        if (Folder is not { } folder) return null;
        var path = Path.Combine(folder, relativePath);
        HeadlessRenderer.Snapshot(runtime, path);
        return path;
    }

    /// <summary>Writes an already rendered frame as <paramref name="relativePath"/> when asked.</summary>
    public static void WriteIfAsked(Texture2D frame, string relativePath)
    {
        if (Folder is not { } folder) return;
        var path = Path.Combine(folder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, TexturePng.Encode(frame));
    }

    /// <summary>The runtime's current frame, rendered in memory (row 0 at the bottom).</summary>
    public static Texture2D Render(Runtime runtime)
    {
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);
        using var renderer = new HeadlessRenderer();
        return renderer.RenderToTexture(list);
    }
}
