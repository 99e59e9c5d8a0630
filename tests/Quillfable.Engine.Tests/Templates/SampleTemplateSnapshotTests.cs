/*
 * Loads the Sample scene from template data, steps the engine once and checks both the live
 * objects and a rendered picture of them. The picture test counts distinct colours, so it needs no
 * stored reference image.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Testing;

namespace Quillfable.Engine.Tests.Templates;

public sealed class SampleTemplateSnapshotTests
{
    [Fact]
    public void TheSampleSceneLoadsFromTemplateDataAndItsSnapshotShowsArtAndBothScripts()
    {
        var content = TemplateFixtures.Start();
        Runtime.Current.Scenes.LoadSceneNow("Sample");
        Runtime.Current.Step();

        var star = GameObject.Find("Star")!.GetComponent<SpriteRenderer>()!;
        var mirrored = GameObject.Find("MirroredStar")!.GetComponent<SpriteRenderer>()!;
        Assert.NotNull(star.Sprite);
        // Mirroring must not turn the bounds negative or change their size.
        Assert.Equal(star.Bounds.Size, mirrored.Bounds.Size);
        Assert.NotNull(GameObject.Find("正确答案")!.GetComponent<SpriteRenderer>()!.Sprite);

        var png = ReviewSnapshots.Render(Runtime.Current);
        ReviewSnapshots.WriteIfAsked(png, Path.Combine("snapshots", "sample_template.png"));
        // Every third pixel in each direction is enough to count colours; a frame with only the
        // clear colour would give a count of 1.
        var seen = new HashSet<uint>();
        for (int y = 0; y < png.Height; y += 3)
        for (int x = 0; x < png.Width; x += 3)
            seen.Add(png.GetPixel(x, y).ToRgba32());
        Assert.True(seen.Count > 50, "the snapshot should show art and text, not a flat clear colour");
        Assert.NotNull(content.Load("Scenes/Sample"));
    }
}
