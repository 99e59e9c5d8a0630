/*
 * Fills an already started runtime with a fixed load, so that whole engine frames can be timed
 * under the same work each run. One loop hands out the roles by index: colliders go to the first
 * sprites and tweens to the last.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Tweening;

namespace Quillfable.Bench.Engine;

/// <summary>A scene busier than any level: sprites, colliders (some falling, bouncing off a floor) and looping tweens.</summary>
internal static class BusyScene
{
    public static void Build(int sprites, int colliders, int tweens)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -5);
        camera.AddComponent<Camera>();

        var texture = new Texture2D(64, 64, "square");
        for (int y = 0; y < 64; y++)
        for (int x = 0; x < 64; x++)
            texture.SetPixel(x, y, new Color(1f, 0.79f, 0.24f));
        texture.Apply();
        var sprite = Sprite.Whole(texture);

        var floor = new GameObject("floor");
        floor.Transform.Position = new Vector3(0, -6, 0);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(20, 1);

        for (int i = 0; i < sprites; i++)
        {
            var go = new GameObject("sprite " + i);
            // Rows of ten, filled upwards: sprite 23 is column 3, row 2, at x = -1.25, y = -0.8.
            go.Transform.Position = new Vector3(-3.5f + i % 10 * 0.75f, -4 + i / 10 * 1.6f, 0);
            go.AddComponent<SpriteRenderer>().Sprite = sprite;
            if (i < colliders)
            {
                go.AddComponent<BoxCollider2D>().Size = new Vector2(0.64f, 0.64f);
                // Only even indices fall, so 20 colliders give 10 moving bodies and 10 fixed ones.
                if (i % 2 == 0) go.AddComponent<Rigidbody2D>();
            }
            // With 50 sprites and 10 tweens these are indices 40 to 49, clear of the first 20 with
            // colliders.
            if (i >= sprites - tweens)
                go.Transform.TweenRotateBy(new Vector3(0, 0, 360), 1.5f).SetLoops(-1).SetEase(Ease.Linear);
        }
    }
}
