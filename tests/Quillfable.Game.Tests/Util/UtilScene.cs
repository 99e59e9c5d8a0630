/*
 * Sets up the engine for a test and builds the objects it needs. Start comes first, so that the
 * boxes made afterwards belong to the fresh runtime.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Game.Tests.Util;

/// <summary>A fresh engine with a main camera at z −5, and small helpers for the utility tests.</summary>
internal static class UtilScene
{
    public static Camera Start(int width = 750, int height = 1334, string? dataDirectory = null)
    {
        Runtime.Start(new RuntimeOptions { ScreenWidth = width, ScreenHeight = height, DataDirectory = dataDirectory });
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0, 0, -5);
        return go.AddComponent<Camera>();
    }

    public static BoxCollider2D Box(string name, float x, float y, float z = 0, string tag = "Untagged")
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = new Vector3(x, y, z);
        return go.AddComponent<BoxCollider2D>();
    }

    /// <summary>
    /// ToArray builds the sprites once, so repeated reads give the same instances. Sprites(3) has
    /// textures frame0, frame1 and frame2; a count of 0 gives an empty array.
    /// </summary>
    public static Sprite[] Sprites(int count) =>
        Enumerable.Range(0, count).Select(i => Sprite.Whole(new Texture2D(2, 2, $"frame{i}"))).ToArray();
}
