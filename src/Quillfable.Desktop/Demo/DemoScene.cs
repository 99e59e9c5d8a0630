using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Demo;

/// <summary>A scene built in code that exercises the host until the game's own scenes exist.</summary>
public static class DemoScene
{
    public const string Name = "Demo";
    public const string ClicksKey = "demo_clicks";

    public static void Build(Runtime runtime)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new System.Numerics.Vector3(0, 0, -5);
        camera.AddComponent<Camera>().orthographicSize = 6.67f;
        _ = runtime;
    }
}
