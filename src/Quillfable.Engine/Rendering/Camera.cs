using System.Numerics;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +Z. <see cref="OrthographicSize"/> is half the visible height
/// in world units. Screen points are pixels from the bottom-left corner (y up), with z the depth in
/// world units in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    // The enabled cameras of the current run.
    private static List<Camera> Live => Runtime.Current.LiveCameras;

    public float orthographicSize = 6.67f;
    public Color backgroundColor = new(1f, 0.965f, 0.898f);
    public int depth;

    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = value;
    }

    /// <summary>The enabled camera tagged "MainCamera" (else the first enabled one), or null.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var c in Live)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.GameObject.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    public float Aspect => Screen.Height == 0 ? 1 : (float)Screen.Width / Screen.Height;

    public float HalfWidth => orthographicSize * Aspect;

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = Transform.Position;
        float w = Math.Max(1, Screen.Width), h = Math.Max(1, Screen.Height);
        return new Vector3(
            p.X + (screen.X / w - 0.5f) * 2f * HalfWidth,
            p.Y + (screen.Y / h - 0.5f) * 2f * orthographicSize,
            p.Z + screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * Screen.Width, v.Y * Screen.Height, v.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Transform.Position;
        return new Vector3(
            (world.X - p.X) / (2f * HalfWidth) + 0.5f,
            (world.Y - p.Y) / (2f * orthographicSize) + 0.5f,
            world.Z - p.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z));

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(screen.X / Math.Max(1, Screen.Width), screen.Y / Math.Max(1, Screen.Height), screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z);

    /// <summary>The visible world rectangle.</summary>
    public Rect WorldRect
    {
        get
        {
            var p = Transform.Position;
            return new Rect(p.X - HalfWidth, p.Y - orthographicSize, 2 * HalfWidth, 2 * orthographicSize);
        }
    }
}
