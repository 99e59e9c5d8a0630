/*
 * Checks the list of textured quads that the UI hands to the renderer: their order, their
 * placement on screen, and which textures are reused. Draw collects the current items into a new
 * list, and ScreenOf maps a texel through an item's matrix to a screen point. Canvas y runs up and
 * screen y runs down, so the expected positions subtract the canvas y from the screen height.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using static Quillfable.Engine.Tests.UI.UiFixture;

namespace Quillfable.Engine.Tests.UI;

public sealed class DrawItemTests
{
    /// <summary>
    /// A new list for each call, because AppendDrawItems adds to what is there and old items would
    /// spoil the counts.
    /// </summary>
    private static List<DrawItem> Draw()
    {
        var list = new DrawList();
        Runtime.Current.Ui.AppendDrawItems(list);
        return list.Items;
    }

    private static Vector2 ScreenOf(DrawItem item, float texelX, float texelY) => Vector2.Transform(new Vector2(texelX, texelY), item.ToScreen);

    [Fact]
    public void CanvasesDrawBySortingOrderThenHierarchyOrder()
    {
        Start();
        // Gives each panel its own tint, so the order of the items can be read from their colours.
        static Color Mark(int n) => new(n / 10f, 0, 0);
        // Created first but expected last: sorting order outranks creation order. The two canvases
        // with equal order then follow the hierarchy, each parent before its children.
        var dialogs = Canvas("Dialogs", sortingOrder: 5);
        Panel("dialog", dialogs.Transform, 0, 0, 10, 10, Mark(5));
        var game = Canvas("Game");
        var panel = Panel("panel", game.Transform, 0, 0, 10, 10, Mark(1));
        Panel("child", panel.Transform, 0, 0, 10, 10, Mark(2));
        Panel("hidden", panel.Transform, 0, 0, 10, 10, Mark(9)).GameObject.SetActive(false);
        Panel("sibling", game.Transform, 0, 0, 10, 10, Mark(3));
        var lateGame = Canvas("LateGame");
        Panel("late", lateGame.Transform, 0, 0, 10, 10, Mark(4));

        Assert.Equal([Mark(1), Mark(2), Mark(3), Mark(4), Mark(5)], Draw().Select(i => i.Tint));

        // A changed order must show in the next draw without any frame being stepped.
        dialogs.SortingOrder = -1;
        Assert.Equal([Mark(5), Mark(1), Mark(2), Mark(3), Mark(4)], Draw().Select(i => i.Tint));
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1500, 2668)]
    [InlineData(1080, 2160)]
    public void QuadsMapCanvasPixelsToScreenPixelsFromTheTopLeft(int width, int height)
    {
        Start(width, height);
        var canvas = Canvas();
        // With anchors and pivot all at zero, the position is the rect's bottom-left corner, so it
        // covers x 100 to 150 and y 200 to 240 in canvas pixels.
        var image = Rect("image", canvas.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 200), new Vector2(50, 40))
            .GameObject.AddComponent<Image>();
        var texture = new Texture2D(8, 4);
        image.Sprite = Sprite.Whole(texture);

        var item = Assert.Single(Draw());
        float s = canvas.ScaleFactor;
        Assert.Same(texture, item.Texture);
        // Texel (0, 0) lands on the bottom-left corner, so texture rows run upwards. On the 1500 ×
        // 2668 screen the scale is 2 and the point is (200, 2668 - 400) = (200, 2268).
        AssertNear(new Vector2(100 * s, height - 200 * s), ScreenOf(item, 0, 0));
        AssertNear(new Vector2(150 * s, height - 240 * s), ScreenOf(item, 8, 4));
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheRect()
    {
        Start();
        var image = Box("image", Canvas().Transform, 0, 0, 200, 100).GameObject.AddComponent<Image>();
        image.Sprite = Sprite.Whole(new Texture2D(10, 10));
        image.PreserveAspect = true;

        var item = Assert.Single(Draw());
        // The rect covers x 275 to 475 and y 617 to 717. The square sprite grows to the smaller
        // side, 100, and is centred, so it covers x 325 to 425 and the full height.
        AssertNear(new Vector2(325, 1334 - 617), ScreenOf(item, 0, 0));
        AssertNear(new Vector2(425, 1334 - 717), ScreenOf(item, 10, 10));
    }

    [Fact]
    public void RoundedPanelsAreNineSlicesOfOneCachedTextureWithTheShadowBeneath()
    {
        Start();
        var canvas = Canvas().Transform;
        var panel = Rect("panel", canvas, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(300, 200))
            .GameObject.AddComponent<Image>();
        panel.CornerRadius = 24;
        var other = Panel("other", canvas, 0, 0, 120, 80);
        other.CornerRadius = 24;

        var items = Draw();
        // Nine slices for each of the two panels. They differ in size but share a radius, so the
        // one texture can serve both.
        Assert.Equal(18, items.Count);
        Assert.Single(items.Select(i => i.Texture).Distinct());
        var texture = items[0].Texture;
        // The corner texel is transparent because it lies outside the rounding; the middle is
        // opaque.
        Assert.Equal(0, texture.GetAlpha(0, 0));
        Assert.Equal(255, texture.GetAlpha(texture.Width / 2, texture.Height / 2));
        AssertNear(new Vector2(100, 1334 - 100), ScreenOf(items[0], 0, 0));
        // The slices start at the bottom left and end at the top right, so item 8 closes the panel
        // at (100 + 300, 100 + 200).
        AssertNear(new Vector2(400, 1334 - 300), ScreenOf(items[8], texture.Width, texture.Height));

        panel.Shadow = true;
        items = Draw();
        // The shadow adds nine slices of its own, placed before those of the panel so that it is
        // painted underneath. It uses a separate texture.
        Assert.Equal(27, items.Count);
        Assert.All(items.Take(9), i => Assert.Equal(panel.ShadowColor, i.Tint));
        Assert.NotSame(texture, items[0].Texture);
        Assert.True(ScreenOf(items[0], 0, 0).X < 100, "the shadow spreads beyond the panel");
    }

    [Fact]
    public void LabelsRasteriseAgainOnlyWhenTheirTextOrStyleChanges()
    {
        Start();
        var label = Box("label", Canvas().Transform, 0, 0, 300, 100).GameObject.AddComponent<Text>();
        label.text = "12";
        var first = Assert.Single(Draw()).Texture;

        Assert.Same(first, Assert.Single(Draw()).Texture);
        // Colour and alpha go into the item's tint, so a fade does not need a new texture.
        label.Color = label.Color.WithAlpha(0.5f);
        var faded = Assert.Single(Draw());
        Assert.Same(first, faded.Texture);
        Assert.Equal(0.5f, faded.Tint.A);

        label.text = "13";
        var second = Assert.Single(Draw()).Texture;
        Assert.NotSame(first, second);
        label.Bold = true;
        var third = Assert.Single(Draw()).Texture;
        Assert.NotSame(second, third);
        // Doubles the canvas scale, so the glyphs have to be rasterised again at the new size
        // although text and style are the same.
        Runtime.Current.Screen.Resize(1500, 2668);
        Assert.NotSame(third, Assert.Single(Draw()).Texture);

        label.text = "";
        Assert.Empty(Draw());
    }

    /// <summary>
    /// Allows a hundredth of a pixel for float rounding in the matrices.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
