/*
 * Checks the list of draw items that DrawListBuilder makes from the running scene: which sprites
 * get in, in what order, and where their texels land on screen. RenderScene.Start supplies a
 * runtime with a main camera, the tests add sprites, and Build fills a DrawList. Items are told
 * apart by texture name, and positions are checked by sending texel coordinates through an item's
 * ToScreen matrix.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    [Fact]
    public void WorldIsOrderedBySortingOrderThenFarToNearThenHierarchy()
    {
        var runtime = RenderScene.Start();
        Camera.Main!.backgroundColor = new Color(0.2f, 0.3f, 0.4f);
        var sprites = new Dictionary<string, Sprite>();
        Sprite Named(string name) => sprites[name] = new Sprite(new Texture2D(4, 4, name), new RectInt(0, 0, 4, 4), new Vector2(0.5f, 0.5f));

        // Added first but drawn last, because its sorting order of 1 outranks the order of
        // creation.
        RenderScene.AddSprite("top", Named("top"), new Vector3(0, 0, 0), sortingOrder: 1);
        var first = RenderScene.AddSprite("first", Named("first"), new Vector3(0, 0, 0));
        RenderScene.AddSprite("child", Named("child"), new Vector3(0, 0, 0), parent: first.Transform);
        // A larger z is farther from the camera, so among the sprites with sorting order 0 this
        // one is drawn first.
        RenderScene.AddSprite("far", Named("far"), new Vector3(0, 0, 2));
        RenderScene.AddSprite("later", Named("later"), new Vector3(0, 0, 0));
        // Nearest to the camera, yet drawn before the others: sorting order is compared before
        // depth.
        RenderScene.AddSprite("below", Named("below"), new Vector3(0, 0, -1), sortingOrder: -3);

        // From here on, sprites that must stay out of the list: an inactive object, a disabled
        // renderer, a fully transparent colour, and an inactive parent with its child.
        RenderScene.AddSprite("hidden", Named("hidden"), Vector3.Zero).GameObject.SetActive(false);
        RenderScene.AddSprite("disabled", Named("disabled"), Vector3.Zero).Enabled = false;
        RenderScene.AddSprite("transparent", Named("transparent"), Vector3.Zero).Color = Color.White.WithAlpha(0);
        // The parent is created inside the call and then reached through the child to be switched
        // off. The child itself stays active and has to be skipped because of its parent.
        RenderScene.AddSprite("inactive child", Named("inactive child"), Vector3.Zero, parent: RenderScene.AddSprite("off", Named("off"), Vector3.Zero).Transform)
            .Transform.Parent!.GameObject.SetActive(false);

        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);

        // "first", "child" and "later" tie on sorting order and depth, so the hierarchy decides: a
        // parent, then its child, then the next root.
        Assert.Equal(["below", "far", "first", "child", "later", "top"], list.Items.Select(i => i.Texture.Name));
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f), list.ClearColor);
        Assert.Equal((750, 1334), (list.ScreenWidth, list.ScreenHeight));
    }

    [Fact]
    public void RebuildingTheListEachFrameGivesTheSameItems()
    {
        var runtime = RenderScene.Start();
        RenderScene.AddSprite("a", Sprite.Whole(new Texture2D(8, 8, "a")), Vector3.Zero);
        RenderScene.AddSprite("b", Sprite.Whole(new Texture2D(8, 8, "b")), new Vector3(0, 0, 1));
        var list = new DrawList();

        DrawListBuilder.Build(runtime, list);
        // Copied because the second Build refills the same list. Without the copy the list would
        // be compared with itself, and items added twice would go unnoticed.
        var once = list.Items.ToArray();
        DrawListBuilder.Build(runtime, list);

        Assert.Equal(once, list.Items);
    }

    // Texel corners of a 2 × 1 unit sprite at the origin: (0, 0) is its bottom-left, (200, 100) its top-right.
    // The design screen shows 100 px per unit with the origin at (375, 667), y down.
    [Theory]
    [InlineData(0, 0, 0, false, 275, 717, 475, 617)]
    [InlineData(0, 180, 0, false, 475, 717, 275, 617)]
    [InlineData(180, 0, 0, false, 275, 617, 475, 717)]
    [InlineData(180, 180, 0, false, 475, 617, 275, 717)]
    [InlineData(0, 0, 180, false, 475, 617, 275, 717)]
    [InlineData(0, 0, 0, true, 475, 717, 275, 617)]
    public void RotationsAboutXAndYShowAsTheirFlatMirror(float rx, float ry, float rz, bool flipX,
        float bottomLeftX, float bottomLeftY, float topRightX, float topRightY)
    {
        var runtime = RenderScene.Start();
        var renderer = RenderScene.AddSprite("card", new Sprite(new Texture2D(200, 100), new RectInt(0, 0, 200, 100), new Vector2(0.5f, 0.5f)), Vector3.Zero);
        // A half turn about Y swaps left and right, just as FlipX does, and one about X swaps top
        // and bottom. Both together give the same corners as a half turn about Z.
        renderer.Transform.EulerAngles = new Vector3(rx, ry, rz);
        renderer.FlipX = flipX;
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);

        var m = Assert.Single(list.Items).ToScreen;
        // Without rotation, texel (0, 0) lies at world (-1, -0.5), which gives 375 - 100 = 275 and
        // 667 + 50 = 717.
        AssertNear(new Vector2(bottomLeftX, bottomLeftY), Vector2.Transform(new Vector2(0, 0), m));
        AssertNear(new Vector2(topRightX, topRightY), Vector2.Transform(new Vector2(200, 100), m));
    }

    [Fact]
    public void TheCameraPositionShiftsTheWorldOnScreen()
    {
        var runtime = RenderScene.Start();
        Camera.Main!.Transform.Position = new Vector3(1, -2, -5);
        RenderScene.AddSprite("dot", new Sprite(new Texture2D(100, 100), new RectInt(0, 0, 100, 100), new Vector2(0.5f, 0.5f)), new Vector3(1, -2, 0));
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);

        // The sprite sits at the camera's x and y, so its middle texel (50, 50) must land in the
        // centre of the 750 × 1334 screen.
        AssertNear(new Vector2(375, 667), Vector2.Transform(new Vector2(50, 50), Assert.Single(list.Items).ToScreen));
    }

    [Fact]
    public void WithoutACameraOnlyTheInterfaceIsDrawn()
    {
        // Starts the bare runtime in place of RenderScene.Start, so there is no camera. The sprite
        // is otherwise drawable, and the empty list is due to that alone.
        var runtime = Runtime.Start(new RuntimeOptions());
        RenderScene.AddSprite("orphan", Sprite.Whole(new Texture2D(4, 4)), Vector3.Zero);
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);
        Assert.Empty(list.Items);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // Compares by distance because sines and cosines of half turns leave small rounding
        // errors. A hundredth of a pixel is allowed.
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
