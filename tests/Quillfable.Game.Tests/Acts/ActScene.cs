using System.Numerics;
using Quillfable.Engine;
using Quillfable.Testing;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Acts;

/// <summary>
/// A fresh headless engine on the 750 × 1334 design screen with the main camera at (0, 0, −5), so a
/// world point (x, y, 0) sits at screen pixel (375 + 100x, 667 + 100y), and the game playing.
/// </summary>
internal sealed class ActScene
{
    public ActScene(float dpi = 320f)
    {
        Run = new HeadlessRunner(new RuntimeOptions { Dpi = dpi });
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -5);
        Camera = camera.AddComponent<Camera>();
        State = GameState.Playing;
    }

    public HeadlessRunner Run { get; }

    public Camera Camera { get; }

    public GameState State
    {
        get => TheGame.Instance.CurrentState;
        set => TheGame.Instance.CurrentState = value;
    }

    /// <summary>Screen pixel of a world point on the z = 0 plane.</summary>
    public static Vector2 Screen(float x, float y) => new(375 + 100 * x, 667 + 100 * y);

    /// <summary>An object with a box collider of <paramref name="size"/> world units and the component <typeparamref name="T"/>.</summary>
    public static T Box<T>(string name, float x = 0, float y = 0, float size = 1, float z = 0) where T : Component, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, z);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(size, size);
        return go.AddComponent<T>();
    }
}
