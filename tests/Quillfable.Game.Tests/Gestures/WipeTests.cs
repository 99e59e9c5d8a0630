/*
 * Drives the Wipe behaviour with simulated fingers and checks which pixels turn transparent and
 * what share of the art it reports as cleared. Sheet builds the sprite, ActScene runs the frames,
 * and HookLog records the events in parallel Lines and Values lists. Progress is raised in frames
 * that cleared something, finished when a finger goes up. Sprites made by Sheet are 100 pixels to
 * the unit and centred on their object, so a world offset times 100 plus half the size gives the
 * pixel. The wiped texture is a copy of the source art, so tests must read it through Shown once a
 * frame has run.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;
using Quillfable.Game.Gestures;
using static Quillfable.Game.Tests.Gestures.ActScene;

namespace Quillfable.Game.Tests.Gestures;

public sealed class WipeTests
{
    private const byte Red = 40, Green = 90, Blue = 160;

    /// <summary>A sprite object with a <see cref="Wipe"/>; <paramref name="visible"/> says which pixels start opaque (all by default).</summary>
    internal static Wipe Sheet(string name, int width, int height, Func<int, int, bool>? visible = null, Vector3? position = null)
    {
        var texture = new Texture2D(width, height, name);
        var pixels = texture.RawPixels;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Four bytes per pixel, row after row, with alpha last; the three colour bytes are
                // set even where alpha is 0.
                int i = (y * width + x) * 4;
                pixels[i] = Red;
                pixels[i + 1] = Green;
                pixels[i + 2] = Blue;
                pixels[i + 3] = visible is null || visible(x, y) ? (byte)255 : (byte)0;
            }
        var go = new GameObject(name);
        go.Transform.Position = position ?? Vector3.Zero;
        // The sprite is assigned before Wipe is added, so the behaviour has art to work on from
        // its first frame.
        go.AddComponent<SpriteRenderer>().Sprite = Sprite.Whole(texture);
        return go.AddComponent<Wipe>();
    }

    private static Texture2D Shown(Wipe wipe) => wipe.GetComponent<SpriteRenderer>()!.Sprite!.Texture;

    /// <summary>
    /// Counts whole pixels with the same inclusive edge the brush uses, giving 29 for radius 3 and
    /// 709 for radius 15. An area from pi would not match the reported shares to six decimals.
    /// </summary>
    private static int DiscSize(int radius)
    {
        int n = 0;
        for (int y = -radius; y <= radius; y++)
            for (int x = -radius; x <= radius; x++)
                if (x * x + y * y <= radius * radius) n++;
        return n;
    }

    [Theory]
    [InlineData(64, 64, 32, 32)]
    [InlineData(65, 65, 32, 32)] // 32.5 goes to the even neighbour
    [InlineData(67, 63, 34, 32)] // 33.5 → 34, 31.5 → 32
    public void ATouchOnTheCentreClearsADiscAroundTheCentrePixelOnTheFirstFrame(int width, int height, int cx, int cy)
    {
        var scene = new ActScene();
        var wipe = Sheet("sheet", width, height);
        var log = new HookLog();
        log.Watch(wipe.PostWipeProgressEvent, "progress");
        scene.Run.Step();
        var shown = Shown(wipe);
        // Empties the pending upload left by setting up the texture, so that the rectangle checked
        // at the end covers the brush's pixels and nothing else.
        shown.TakePendingUpload();
        int version = shown.Version;

        scene.Run.Press(Screen(0, 0));

        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                bool inDisc = (x - cx) * (x - cx) + (y - cy) * (y - cy) <= 15 * 15;
                var c = shown.GetPixel(x, y);
                Assert.Equal(inDisc ? 0f : 1f, c.A);
                Assert.Equal(Green / 255f, c.G, 4); // colour kept: only alpha is cleared
            }
        // One report for the frame, with the share after the whole disc.
        int disc = DiscSize(15);
        Assert.Equal(["progress sheet"], log.Lines);
        Assert.Equal(disc / (float)(width * height), log.Values[0], 6);
        Assert.Equal(version + 1, shown.Version); // one apply for the frame
        // The disc spans 15 pixels to both sides of its centre pixel, hence 31; for the 64 × 64
        // sheet the rectangle starts at (17, 17).
        Assert.Equal(new RectInt(cx - 15, cy - 15, 31, 31), shown.PendingUpload);
    }

    [Fact]
    public void TheSourceArtIsNeverChangedAndAFingerHeldStillRaisesNothingMore()
    {
        var scene = new ActScene();
        var wipe = Sheet("sheet", 40, 40);
        var source = wipe.GetComponent<SpriteRenderer>()!.Sprite!.Texture;
        var log = new HookLog();
        log.Watch(wipe.PostWipeProgressEvent, "progress");

        scene.Run.Press(Screen(0, 0));
        // The count and version are taken after the press has done its clearing, so the five idle
        // frames are measured against them.
        int cleared = log.Lines.Count;
        var shown = Shown(wipe);
        int version = shown.Version;
        scene.Run.Step(5);

        Assert.NotSame(source, shown);
        Assert.Equal(1f, source.GetPixel(20, 20).A);
        Assert.Equal(cleared, log.Lines.Count);
        Assert.Equal(version, shown.Version); // nothing changed, nothing to upload
        Assert.Equal(new Vector2(0.5f, 0.5f), wipe.GetComponent<SpriteRenderer>()!.Sprite!.Pivot);
    }

    [Fact]
    public void ArtRasterisedForTheScreenKeepsItsSizeAndTheBrushHitsUnderTheFinger()
    {
        var scene = new ActScene();
        var wipe = Sheet("mound", 120, 120);
        var renderer = wipe.GetComponent<SpriteRenderer>()!;
        // Art at 60 pixels per unit, as the default window rasterises it: 2 × 2 units.
        renderer.Sprite = new Sprite(renderer.Sprite!.Texture, new RectInt(0, 0, 120, 120), new Vector2(0.5f, 0.5f), 60f, "mound");

        scene.Run.Press(Screen(0.5f, 0));

        Assert.Equal(new Vector2(2f, 2f), renderer.Sprite!.WorldSize);
        Assert.Equal(0f, Shown(wipe).GetPixel(90, 60).A); // 0.5 units right of the centre at 60 per unit
        Assert.Equal(1f, Shown(wipe).GetPixel(60, 60).A);
    }

    [Fact]
    public void AFingerFromTheBackgroundWipesFromTheFirstFrameItIsOverTheSprite()
    {
        var scene = new ActScene();
        var wipe = Sheet("sheet", 100, 100, position: new Vector3(1, 0, 0)); // x from 0.5 to 1.5
        var log = new HookLog();
        log.Watch(wipe.PostWipeProgressEvent, "progress");

        scene.Run.Press(Screen(-1, 0));
        // A disc of radius 15 around pixel −10 would reach column 5, yet nothing may be cleared:
        // the finger itself has to be over the sprite, not just the brush's edge.
        scene.Run.MoveTo(Screen(0.4f, 0)); // beyond the left edge: pixel −10
        Assert.Empty(log.Lines);
        scene.Run.MoveTo(Screen(0.5f, 0)); // pixel column 0

        Assert.Equal(0f, Shown(wipe).GetPixel(0, 50).A);
        Assert.Equal(0f, Shown(wipe).GetPixel(15, 50).A);
        Assert.Equal(1f, Shown(wipe).GetPixel(16, 50).A);
    }

    [Fact]
    public void EveryFingerUpReportsTheShareOnEveryWipeEvenOutsidePlaying()
    {
        var scene = new ActScene();
        var near = Sheet("near", 40, 40);
        var far = Sheet("far", 40, 40, position: new Vector3(0, 3, 0));
        var log = new HookLog();
        log.Watch(near.OnWipeFinishedEvent, "finished");
        log.Watch(far.OnWipeFinishedEvent, "finished");
        log.Watch(near.PostWipeProgressEvent, "progress");

        // This tap misses both sheets, and both still report a share of 0 when it ends, in the
        // order they were created.
        scene.Run.Tap(Screen(-3, -3));
        Assert.Equal(["finished near", "finished far"], log.Lines);
        Assert.Equal([0f, 0f], log.Values);

        scene.Run.Press(Screen(0, 0));
        scene.State = GameState.Finished;
        // The press has already logged its progress, so the lists are emptied to let the indexes
        // below refer to the release alone.
        log.Lines.Clear();
        log.Values.Clear();
        // Ten pixels along both axes would uncover new pixels and raise the share above 709 / 1600
        // ≈ 0.443 if wiping still ran in this state.
        scene.Run.MoveTo(Screen(0.1f, 0.1f)); // clears nothing now
        scene.Run.Release();

        float share = DiscSize(15) / 1600f;
        Assert.Equal(["finished near", "finished far"], log.Lines);
        Assert.Equal(share, log.Values[0], 6);
        Assert.Equal(0f, log.Values[1]);
    }

    [Fact]
    public void TransparentMarginsNeverCountSoTheShareCanReachOne()
    {
        var scene = new ActScene();
        // The opaque part is 16 × 16 pixels around the centre pixel (20, 20). Its farthest corner
        // is 8 off on both axes, and 64 + 64 = 128 is within 15² = 225, so one touch clears all
        // 256. Divided by the whole 1600 pixels the share would stop at 0.16.
        var wipe = Sheet("sheet", 40, 40, (x, y) => x >= 12 && x < 28 && y >= 12 && y < 28);
        var log = new HookLog();
        log.Watch(wipe.OnWipeFinishedEvent, "finished");
        log.Watch(wipe.PostWipeProgressEvent, "progress");

        scene.Run.Tap(Screen(0, 0));

        Assert.Equal(["progress sheet", "finished sheet"], log.Lines);
        Assert.Equal([1f, 1f], log.Values);
    }

    [Fact]
    public void AnAllTransparentSpriteReportsNotANumberAndClearsNothing()
    {
        var scene = new ActScene();
        var wipe = Sheet("sheet", 30, 30, (_, _) => false);
        var log = new HookLog();
        log.Watch(wipe.OnWipeFinishedEvent, "finished");
        log.Watch(wipe.PostWipeProgressEvent, "progress");

        scene.Run.Drag(Screen(0, 0), Screen(0.1f, 0), 0.1f);

        Assert.Equal(["finished sheet"], log.Lines);
        // With no opaque pixels the share is 0 / 0. Comparisons with NaN are false, so a rule such
        // as "more than 0.7 cleared" is not met by empty art.
        Assert.True(float.IsNaN(log.Values[0]));
        Assert.False(log.Values[0] > 0.7f);
    }

    [Fact]
    public void TheBrushFollowsTheObjectsOwnScaleAndRadius()
    {
        var scene = new ActScene();
        var wipe = Sheet("sheet", 100, 100, position: new Vector3(1, 1, 0));
        wipe.Transform.LocalScale = new Vector3(2, 2, 1);
        wipe.radius = 3;
        var log = new HookLog();
        log.Watch(wipe.PostWipeProgressEvent, "progress");

        // The world offset (0.4, −0.4) is halved by the object's scale. The radius counts texture
        // pixels, so scaling the object leaves it at 3: column 73 is cleared and 74 is not.
        scene.Run.Press(Screen(1.4f, 0.6f)); // local (0.2, −0.2) → pixel (70, 30)

        Assert.Equal(DiscSize(3) / 10000f, log.Values.Single(), 6);
        Assert.Equal(0f, Shown(wipe).GetPixel(70, 30).A);
        Assert.Equal(0f, Shown(wipe).GetPixel(73, 30).A);
        Assert.Equal(1f, Shown(wipe).GetPixel(74, 30).A);
    }

    [Fact]
    public void ARubReportsOncePerFrameThatClearedPixelsWithTheShareSoFar()
    {
        var scene = new ActScene();
        var wipe = Sheet("sheet", 200, 100);
        var log = new HookLog();
        log.Watch(wipe.PostWipeProgressEvent, "progress");

        // The three spots are columns 50, 80 and 130. The first two discs meet in the single pixel
        // of column 65, so the cleared total is 3 × 709 − 1 = 2126.
        scene.Run.Press(Screen(-0.5f, 0));
        scene.Run.MoveTo(Screen(-0.2f, 0)); // a fresh disc, overlapping the first
        scene.Run.MoveTo(Screen(-0.2f, 0)); // held still: nothing new
        scene.Run.MoveTo(Screen(0.3f, 0));  // a disc clear of the others

        Assert.Equal(3, log.Lines.Count);
        Assert.True(log.Values[0] < log.Values[1] && log.Values[1] < log.Values[2]);
        int cleared = 0;
        var shown = Shown(wipe);
        for (int y = 0; y < 100; y++)
            for (int x = 0; x < 200; x++)
                if (shown.GetPixel(x, y).A == 0f) cleared++;
        // Counting the transparent pixels afresh shows that the shared pixel was counted once:
        // 2126 / 20000 = 0.1063.
        Assert.Equal(cleared / 20000f, log.Values[^1], 6);
    }
}
