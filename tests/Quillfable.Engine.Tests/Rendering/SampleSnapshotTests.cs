/*
 * Renders one scene with mirrored art and Chinese, Arabic and Latin text, and checks that the
 * picture has the screen's size and is not blank. The scene is built from SVG art and text
 * components, stepped once, then rendered by ReviewSnapshots. The check is coarse: it counts
 * colours and compares no stored picture, so a wrong layout can still pass.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Testing;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class SampleSnapshotTests
{
    private static readonly Color Ink = new(0.176f, 0.165f, 0.196f);

    [Fact]
    public void SampleSceneRendersAtScreenSizeAndShowsTheScene()
    {
        var runtime = RenderScene.Start();
        var star = ArtLibrary.LoadSvgSprite(Path.Combine(RenderScene.ContentRoot, "Art", "sample_star.svg"));
        Assert.NotNull(star);

        RenderScene.AddSprite("star", star, new Vector3(-1.8f, 3.2f, 0));
        var mirrored = RenderScene.AddSprite("mirrored star", star, new Vector3(1.8f, 3.2f, 0));
        // Half a turn about Y shows the sprite from behind, which mirrors it left to right.
        mirrored.Transform.EulerAngles = new Vector3(0, 180, 0);

        var answer = new GameObject("正确答案");
        answer.Transform.Position = new Vector3(0, 0.8f, 0);
        var words = answer.AddComponent<TextSprite>();
        words.Text = "正确答案";
        words.FontSize = 120;
        words.OutlineColor = Color.White;
        words.OutlineWidth = 6;

        var greeting = new GameObject("greeting");
        greeting.Transform.Position = new Vector3(0, -1.4f, 0);
        var arabic = greeting.AddComponent<TextMesh>();
        arabic.Text = "مرحبا بالعالم";
        arabic.FontSize = 90;
        arabic.Color = new Color(0.31f, 0.64f, 0.88f);

        var caption = new GameObject("caption");
        caption.Transform.Position = new Vector3(0, -3.6f, 0);
        var latin = caption.AddComponent<TextMesh>();
        // Covers a line break, bold and a colour tag in one text.
        latin.Text = "Tap the <b>correct</b> answer\n<color=#FF7A59>1 + 1 = ?</color>";
        latin.FontSize = 56;
        latin.Color = Ink;

        runtime.Step();
        var png = ReviewSnapshots.Render(runtime);
        // Comes before the assertions, so a picture that fails them has already been handed over
        // for writing.
        ReviewSnapshots.WriteIfAsked(png, Path.Combine("snapshots", "sample.png"));
        Assert.Equal((750, 1334), (png.Width, png.Height));
        // A flat frame would count one colour; smooth edges of art and text add many shades.
        Assert.True(DistinctColours(png) > 50, "the snapshot should show art and text, not a flat clear colour");
    }

    private static int DistinctColours(Texture2D texture)
    {
        var seen = new HashSet<uint>();
        // Looking at each third pixel both ways is enough here: 250 × 445 samples instead of about
        // a million pixels.
        for (int y = 0; y < texture.Height; y += 3)
        for (int x = 0; x < texture.Width; x += 3)
            seen.Add(texture.GetPixel(x, y).ToRgba32());
        return seen.Count;
    }
}
