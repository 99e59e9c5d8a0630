/*
 * Checks where a TextMesh places its text and when it needs a new texture. Label makes the mesh at
 * (1, 2, 0); its bounds show the placement, and the texture in the built draw list shows whether
 * the text was rasterised again.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class TextMeshTests
{
    private static TextMesh Label(string text, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var go = new GameObject("label");
        go.Transform.Position = new Vector3(1, 2, 0);
        var mesh = go.AddComponent<TextMesh>();
        mesh.Text = text;
        mesh.FontSize = 100;
        mesh.CharacterSize = 0.1f;
        mesh.Anchor = anchor;
        return mesh;
    }

    /// <summary>
    /// u and v say where the anchor lies in the bounds, as fractions from the lower left corner.
    /// For UpperLeft (0, 1) the left edge must be at x = 1 and the top edge at y = 2.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 1)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1, 0)]
    [InlineData(TextAnchor.MiddleRight, 1, 0.5f)]
    public void TheAnchorPointSitsOnThePosition(TextAnchor anchor, float u, float v)
    {
        RenderScene.Start();
        var b = Label("42", anchor).Bounds;

        Assert.Equal(1, b.Min.X + b.Size.X * u, 3);
        Assert.Equal(2, b.Min.Y + b.Size.Y * v, 3);
        // A 100 px line at character size 0.1 is about 1.36 units tall in Noto Sans (plus the rasteriser's margin).
        Assert.InRange(b.Size.Y, 1.2f, 1.5f);
    }

    [Fact]
    public void FadingDoesNotRasteriseAgainButNewTextOrHueDoes()
    {
        var runtime = RenderScene.Start();
        var mesh = Label("3");
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);
        var texture = Assert.Single(list.Items).Texture;

        // Only alpha changes, and it travels in the draw item's tint, so a fade can keep the same
        // texture from frame to frame.
        mesh.Color = mesh.Color.WithAlpha(0.25f);
        DrawListBuilder.Build(runtime, list);
        Assert.Same(texture, Assert.Single(list.Items).Texture);
        Assert.Equal(Color.White.WithAlpha(0.25f), list.Items[0].Tint);

        mesh.Text = "4";
        DrawListBuilder.Build(runtime, list);
        var four = Assert.Single(list.Items).Texture;
        Assert.NotSame(texture, four);

        // Alpha stays at 0.25, so the new texture is due to the hue alone, which is part of the
        // rasterised picture.
        mesh.Color = new Color(1, 0, 0, 0.25f);
        DrawListBuilder.Build(runtime, list);
        Assert.NotSame(four, Assert.Single(list.Items).Texture);
    }
}
