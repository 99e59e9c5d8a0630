/*
 * Checks that a DrawOffset component changes how an object and its descendants are drawn while
 * their transforms, bounds and sorting orders keep their values. Square makes named sprites, and
 * ScreenCentre builds a new draw list and returns where a named sprite's centre lands in screen
 * pixels. The tests measure before and after they set Offset, Angle or SortingBoost, and compare
 * the two results.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class DrawOffsetTests
{
    private static SpriteRenderer Square(string name, Vector3 at, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.Transform.SetParent(parent, false);
        // Set after parenting and in world space, so the given point is where the square ends up
        // with or without a parent.
        go.Transform.Position = at;
        var texture = new Texture2D(10, 10, name);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Whole(texture);
        return renderer;
    }

    /// <summary>
    /// Rebuilds the list on each call, so it reflects the offsets as they are now. Single throws if
    /// the name is missing or appears twice, so names must be unique within a scene.
    /// </summary>
    private static Vector2 ScreenCentre(Runtime runtime, string texture)
    {
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);
        var item = list.Items.Single(i => i.Texture.Name == texture);
        // The quad's texel centre (5, 5) in screen pixels.
        return Vector2.Transform(new Vector2(5f, 5f), item.ToScreen);
    }

    [Fact]
    public void AnOffsetMovesTheDrawingOfTheWholeSubtreeButNoTransform()
    {
        var runtime = RenderScene.Start();
        var parent = Square("parent", new Vector3(1f, 0f, 0f));
        var child = Square("child", new Vector3(1f, 2f, 0f), parent.Transform);
        var bystander = Square("bystander", new Vector3(-2f, 0f, 0f));
        var before = (ScreenCentre(runtime, "parent"), ScreenCentre(runtime, "child"), ScreenCentre(runtime, "bystander"));

        var offset = parent.GameObject.AddComponent<DrawOffset>();
        offset.Offset = new Vector2(0.5f, 0f);
        var after = (ScreenCentre(runtime, "parent"), ScreenCentre(runtime, "child"), ScreenCentre(runtime, "bystander"));

        // Half a unit of offset divided out of the measured shift. A positive result shows that
        // the drawing moved right.
        float pixelsPerUnit = (after.Item1.X - before.Item1.X) / 0.5f;
        Assert.True(pixelsPerUnit > 0f);
        // Just the parent has the component, yet the child must shift by the same number of
        // pixels, and the unrelated square by none.
        Assert.Equal(after.Item1 - before.Item1, after.Item2 - before.Item2);
        Assert.Equal(before.Item3, after.Item3);
        Assert.Equal(new Vector3(1f, 0f, 0f), parent.Transform.Position);
        Assert.Equal(new Vector3(1f, 2f, 0f), child.Transform.Position);
        // Bounds follow the transform and not the drawing, so code that reads them sees the square
        // where it was.
        Assert.Equal(new Vector3(1f, 0f, 0f), parent.Bounds.Center);
    }

    [Fact]
    public void AnAngleTurnsTheDrawingAboutTheObjectAndNestedOffsetsAddUp()
    {
        var runtime = RenderScene.Start();
        var parent = Square("parent", new Vector3(0f, 0f, 0f));
        var child = Square("child", new Vector3(2f, 0f, 0f), parent.Transform);
        var pivot = ScreenCentre(runtime, "parent");
        var start = ScreenCentre(runtime, "child");

        parent.GameObject.AddComponent<DrawOffset>().Angle = 90f;
        var turned = ScreenCentre(runtime, "child");
        // The turn is about the parent's own position, so its centre does not move on screen.
        Assert.Equal(pivot, ScreenCentre(runtime, "parent"));
        // A quarter turn about the parent: the child goes from its right to above it (screen y grows down).
        Assert.Equal(pivot.X, turned.X, 2);
        // The child's distance to the right of the pivot becomes its distance above it, and above
        // means a smaller y.
        Assert.Equal(pivot.Y - (start.X - pivot.X), turned.Y, 2);

        child.GameObject.AddComponent<DrawOffset>().Offset = new Vector2(0f, 1f);
        // The child's shift of one unit up is turned by 90 degrees with the parent, so it shows as
        // one unit left: x drops and y stays.
        var both = ScreenCentre(runtime, "child");
        // The child's own upward shift is drawn inside its parent's turn, so it shows as a shift left.
        Assert.True(both.X < turned.X, "the child's own offset adds to its parent's");
        Assert.Equal(turned.Y, both.Y, 2);
        Assert.Equal(new Vector3(2f, 0f, 0f), child.Transform.Position);
    }

    [Fact]
    public void ASortingBoostDrawsTheSubtreeOnTopAndLeavesTheSortingOrderAlone()
    {
        var runtime = RenderScene.Start();
        var carried = Square("carried", new Vector3(0f, 0f, 0f));
        var child = Square("carried child", new Vector3(0f, 0f, 0f), carried.Transform);
        child.SortingOrder = 1;
        var cover = Square("cover", new Vector3(0f, 0f, 0f));
        cover.SortingOrder = 5;
        string[] Order()
        {
            var list = new DrawList();
            DrawListBuilder.Build(runtime, list);
            return list.Items.Select(i => i.Texture.Name).ToArray();
        }
        // With equal depth, the sorting orders 0, 1 and 5 decide.
        Assert.Equal(["carried", "carried child", "cover"], Order());

        var offset = carried.GameObject.AddComponent<DrawOffset>();
        // The boost is added to the whole subtree, giving 500 and 501 against the cover's 5. Both
        // squares rise above the cover, and the child stays above its parent.
        offset.SortingBoost = 500;
        Assert.Equal(["cover", "carried", "carried child"], Order());
        Assert.Equal(0, carried.SortingOrder);
        Assert.Equal(1, child.SortingOrder);

        // Setting the boost to zero is enough to restore the order. The component can stay on the
        // object.
        offset.SortingBoost = 0;
        Assert.Equal(["carried", "carried child", "cover"], Order());
    }
}
