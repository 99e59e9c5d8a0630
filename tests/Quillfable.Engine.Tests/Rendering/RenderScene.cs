/*
 * Sets up what the rendering tests share: a started engine with a camera, the path to the content
 * folder, and helpers for plain textures and sprite objects. Start comes first in a test, because
 * the objects made afterwards belong to the engine it starts.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

/// <summary>A fresh engine at the design screen size with a main camera at z −5, and the repository's paths.</summary>
internal static class RenderScene
{
    public static Runtime Start(int width = 750, int height = 1334)
    {
        // The fixed seed makes runs repeatable; the particle tests depend on it.
        var runtime = Runtime.Start(new RuntimeOptions { ScreenWidth = width, ScreenHeight = height, RandomSeed = 7, ContentRoot = ContentRoot });
        // Tests reach this camera through Camera.Main, so it carries the main camera's tag.
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -5);
        camera.AddComponent<Camera>();
        return runtime;
    }

    public static string RepositoryRoot
    {
        get
        {
            // Climbs from the test binaries' folder until a folder holds the solution file, so the
            // result doesn't depend on the working directory or build configuration. Past the
            // drive root Parent is null, which ends the loop and leads to the exception.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Quillfable.slnx"))) return dir.FullName;
            throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
        }
    }

    public static string ContentRoot => Path.Combine(RepositoryRoot, "content");

    /// <summary>A solid texture of <paramref name="width"/>×<paramref name="height"/> texels.</summary>
    public static Texture2D Solid(int width, int height, Color color)
    {
        var texture = new Texture2D(width, height, "solid");
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture.SetPixel(x, y, color);
        texture.Apply();
        return texture;
    }

    public static SpriteRenderer AddSprite(string name, Sprite sprite, Vector3 position, int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.Transform.SetParent(parent, false);
        // Set after the parent, so the given position is a world position even under a scaled or
        // moved parent.
        go.Transform.Position = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }
}
