/*
 * Renders draw lists to a texture in memory and compares single pixels with expected colours. A
 * test starts an engine through RenderScene, sets up the scene, lets DrawListBuilder.Build fill a
 * DrawList and hands that list to a HeadlessRenderer. A scene change reaches the picture only
 * through a new Build and a new RenderToTexture, so the first test repeats both after its edits.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class HeadlessRendererTests
{
    /// <summary>
    /// Texture rows count from the bottom, so the distance from the top is flipped: in a frame 1334
    /// high, 617 from the top is row 716.
    /// </summary>
    private static Color ScreenPixel(Texture2D frame, int x, int yFromTop) => frame.GetPixel(x, frame.Height - 1 - yFromTop);

    private static void AssertColour(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) < 0.02f && MathF.Abs(expected.G - actual.G) < 0.02f
            && MathF.Abs(expected.B - actual.B) < 0.02f && MathF.Abs(expected.A - actual.A) < 0.02f,
            $"expected {expected}, got {actual}");

    [Fact]
    public void DrawsTexturesUprightTintedAndFollowsTheirChanges()
    {
        var runtime = RenderScene.Start();
        Camera.Main!.backgroundColor = Color.White;
        // 10 × 20 texels at 10 per unit: 1 × 2 units, 100 × 200 px around the screen centre (375, 667).
        var texture = new Texture2D(10, 20, "bands");
        // Rows 0 to 9 are red and 10 to 19 blue; an upright picture therefore shows blue on top.
        for (int y = 0; y < 20; y++)
        for (int x = 0; x < 10; x++)
            texture.SetPixel(x, y, y < 10 ? Color.Red : new Color(0, 0, 1));
        texture.Apply();
        var renderer = RenderScene.AddSprite("bands", Sprite.Whole(texture, 10), Vector3.Zero);
        var list = new DrawList();
        using var headless = new HeadlessRenderer();

        DrawListBuilder.Build(runtime, list);
        var frame = headless.RenderToTexture(list);
        // The sprite spans 567 to 767 from the top, so 617 hits the blue half, 717 the red half
        // and 500 the background.
        AssertColour(new Color(0, 0, 1), ScreenPixel(frame, 375, 617));
        AssertColour(Color.Red, ScreenPixel(frame, 375, 717));
        AssertColour(Color.White, ScreenPixel(frame, 375, 500));

        renderer.Color = new Color(1, 1, 1, 0.5f);
        for (int y = 10; y < 20; y++)
        for (int x = 0; x < 10; x++)
            texture.SetPixel(x, y, new Color(0, 1, 0));
        texture.Apply();
        DrawListBuilder.Build(runtime, list);
        frame = headless.RenderToTexture(list);
        // Half-opaque green over white gives 0.5 × 0 + 0.5 × 1 = 0.5 in red and blue, while green
        // stays 1.
        AssertColour(new Color(0.5f, 1, 0.5f), ScreenPixel(frame, 375, 617));
        AssertColour(new Color(1, 0.5f, 0.5f), ScreenPixel(frame, 375, 717));
    }

    [Fact]
    public void ClearColourFillsAnEmptyFrame()
    {
        var runtime = RenderScene.Start(40, 30);
        Camera.Main!.backgroundColor = new Color(1f, 0.965f, 0.898f);
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);
        using var headless = new HeadlessRenderer();

        var frame = headless.RenderToTexture(list);

        Assert.Equal((40, 30), (frame.Width, frame.Height));
        AssertColour(new Color(1f, 0.965f, 0.898f), frame.GetPixel(20, 15));
    }
}
