using Quillfable.Engine.Rendering;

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
        Assert.Equal(star.Bounds.Size, mirrored.Bounds.Size);
        Assert.NotNull(GameObject.Find("正确答案")!.GetComponent<SpriteRenderer>()!.Sprite);

        var path = Path.Combine(ArtifactsRoot(), "snapshots", "sample_template.png");
        HeadlessRenderer.Snapshot(Runtime.Current, path);
        var png = TexturePng.Decode(File.ReadAllBytes(path))!;
        var seen = new HashSet<uint>();
        for (int y = 0; y < png.Height; y += 3)
        for (int x = 0; x < png.Width; x += 3)
            seen.Add(png.GetPixel(x, y).ToRgba32());
        Assert.True(seen.Count > 50, "the snapshot should show art and text, not a flat clear colour");
        Assert.NotNull(content.Load("Scenes/Sample"));
    }

    private static string ArtifactsRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfable.slnx"))) return Path.Combine(dir.FullName, "artifacts");
        return Path.Combine(AppContext.BaseDirectory, "artifacts");
    }
}
