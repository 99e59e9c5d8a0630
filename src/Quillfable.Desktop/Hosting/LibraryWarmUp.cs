using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Rendering;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Start-up is mostly first use: loading the native drawing libraries, opening the bundled fonts
/// and compiling the template reader. Each of these is touched once on its own worker thread while the
/// window opens, so the engine's start pays for them side by side instead of one after another. Nothing
/// here touches the engine; the results are thrown away.
/// </summary>
public static class LibraryWarmUp
{
    public static void Begin(string contentRoot)
    {
        _ = Task.Run(() => Guarded("warm-up yaml", () => ReadYaml(contentRoot)));
        _ = Task.Run(() => Guarded("warm-up svg", () => DrawSvg(contentRoot)));
        _ = Task.Run(() => Guarded("warm-up fonts", () => ShapeText(contentRoot)));
    }

    private static void ReadYaml(string contentRoot)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(File.ReadAllText(Path.Combine(contentRoot, "Scenes", "StartScene.yaml"))));
    }

    private static void DrawSvg(string contentRoot)
    {
        var file = Directory.EnumerateFiles(Path.Combine(contentRoot, "Art"), "*.svg", SearchOption.AllDirectories).FirstOrDefault();
        if (file is null) return;
        using var svg = new SKSvg();
        if (svg.Load(file) is not { } picture) return;
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        surface.Canvas.DrawPicture(picture);
    }

    private static void ShapeText(string contentRoot)
    {
        using var face = SKTypeface.FromFile(Path.Combine(contentRoot, BundledFonts.FolderName, "NotoSans-Bold.ttf"));
        if (face is null) return;
        using var shaper = new SKShaper(face);
        using var font = new SKFont(face, 40);
        shaper.Shape("Play", font);
    }

    // A warm-up that fails costs nothing but the time it saves: the engine reports real problems itself.
    private static void Guarded(string phase, Action warm)
    {
        using var timed = StartupPhases.Measure(phase);
        try { warm(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or DllNotFoundException or TypeInitializationException) { }
    }
}
