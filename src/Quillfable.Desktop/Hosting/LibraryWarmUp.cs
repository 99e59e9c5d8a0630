using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Templates;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Start-up is mostly first use: loading the native drawing libraries, opening the bundled fonts
/// and compiling the template reader and the window's per-frame code. Each of these is touched once
/// on its own worker thread while the window opens, so the engine's start pays for them side by side
/// instead of one after another. Nothing here touches the engine; the results are thrown away.
/// </summary>
public static class LibraryWarmUp
{
    /// <param name="rasterScale">The density the engine will rasterise art at, so the start screen's art made here is the art it uses.</param>
    public static void Begin(string contentRoot, float rasterScale)
    {
        _ = Task.Run(() => Guarded("warm-up yaml", () => ReadYaml(contentRoot)));
        _ = Task.Run(() => Guarded("start screen art ahead", () => DrawStartArt(contentRoot, rasterScale)));
        _ = Task.Run(() => Guarded("warm-up fonts", () => ShapeText(contentRoot)));
        _ = Task.Run(() => Guarded("warm-up window code", () => CodeWarmUp.Compile(WindowLoopTypes())));
    }

    /// <summary>
    /// The colliders' code and the physics library's types they make (bodies, fixtures, polygons): the
    /// start screen has no collider, so unless they are compiled ahead the first level compiles them in
    /// its first frame.
    /// </summary>
    public static IEnumerable<Type> PhysicsTypes()
    {
        var engine = typeof(Quillfable.Engine.Physics.Collider2D);
        foreach (var type in engine.Assembly.GetTypes())
            if (type.Namespace == engine.Namespace && !type.IsNested) yield return type;
        yield return typeof(nkast.Aether.Physics2D.Dynamics.World);
        yield return typeof(nkast.Aether.Physics2D.Dynamics.Body);
        yield return typeof(nkast.Aether.Physics2D.Dynamics.Fixture);
        yield return typeof(nkast.Aether.Physics2D.Dynamics.FixtureCollection);
        yield return typeof(nkast.Aether.Physics2D.Collision.Shapes.Shape);
        yield return typeof(nkast.Aether.Physics2D.Collision.Shapes.PolygonShape);
        yield return typeof(nkast.Aether.Physics2D.Collision.Shapes.CircleShape);
        yield return typeof(nkast.Aether.Physics2D.Collision.Shapes.MassData);
        yield return typeof(nkast.Aether.Physics2D.Common.Vertices);
        yield return typeof(nkast.Aether.Physics2D.Common.Vector2);
        yield return typeof(nkast.Aether.Physics2D.Common.Complex);
        yield return typeof(nkast.Aether.Physics2D.Common.Transform);
        yield return typeof(List<nkast.Aether.Physics2D.Common.Vector2>);
    }

    /// <summary>
    /// What the window runs every frame besides the engine: input, motion, the unchanged-frame check and
    /// the drawing path with its overlays. The engine's first frame runs aside, so without this the
    /// window's second frame, its first step, compiles them.
    /// </summary>
    public static IEnumerable<Type> WindowLoopTypes() =>
    [
        typeof(DesktopGame), typeof(Input.WindowInput), typeof(Input.InputFrame), typeof(Input.KeyboardMotion),
        typeof(Input.MouseFingers), typeof(Input.TouchFingers), typeof(Input.WheelPinch), typeof(Input.Sdl.SdlEventWatch),
        typeof(System.Collections.Concurrent.ConcurrentQueue<Input.WindowEvent>), typeof(List<Input.WindowEvent>),
        typeof(UnchangedFrame), typeof(RedrawLog), typeof(FrameStats),
        typeof(Rendering.QuadRenderer), typeof(Rendering.GpuTextureCache), typeof(Rendering.PoseIcon), typeof(Rendering.FingerMarks),
        typeof(Rendering.ControlsCard), typeof(Rendering.CopiedNote),
        typeof(ValueTuple<System.Numerics.Vector3, long, bool?, PlayArea, int>), typeof(List<DrawItem>),
    ];

    private static void ReadYaml(string contentRoot)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(File.ReadAllText(Path.Combine(contentRoot, "Scenes", "StartScene.yaml"))));
    }

    /// <summary>The start screen's art and that of the objects it makes at once (the globals), into the shared art cache, side by side.</summary>
    private static void DrawStartArt(string contentRoot, float rasterScale)
    {
        var templates = new List<string> { "Scenes/StartScene" };
        var globals = Path.Combine(contentRoot, "Globals");
        if (Directory.Exists(globals))
            templates.AddRange(Directory.EnumerateFiles(globals, "*.yaml").Select(f => "Globals/" + Path.GetFileNameWithoutExtension(f)));
        ArtLibrary.Prefetch(ContentLibrary.ArtNamedIn(contentRoot, templates), ContentLibrary.PixelsPerUnit, rasterScale, inOrder: true).Wait();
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
