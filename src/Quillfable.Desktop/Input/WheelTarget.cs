using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Input;

/// <summary>Where the wheel may pinch: over a thing of the scene (a 2D collider), not over the interface.</summary>
public static class WheelTarget
{
    public static bool IsPinchable(Runtime runtime, Vector2 screen)
    {
        if (runtime.Ui.IsOverBlockingElement(screen)) return false;
        if (Camera.Main is not { } camera) return false;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        return runtime.Physics.OverlapPoint(new Vector2(world.X, world.Y)) is not null;
    }
}
