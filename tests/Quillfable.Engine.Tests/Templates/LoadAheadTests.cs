using Quillfable.Engine.Templates;

namespace Quillfable.Engine.Tests.Templates;

public sealed class LoadAheadTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATemplateAskedForAheadIsParsedWithinAFewFramesOnlyWhenTheHostLoadsAhead(bool loadAhead)
    {
        var runtime = Runtime.Start(new RuntimeOptions { ContentRoot = TemplateFixtures.Root, LoadAhead = loadAhead });
        runtime.Content.LoadAhead("Levels/Art");

        // Reading starts a frame after the ask, on the thread pool; parsing follows at the end of a later frame.
        for (int frame = 0; frame < 600 && !runtime.Content.IsCached("Levels/Art"); frame++)
        {
            runtime.Step();
            if (frame > 2) Thread.Sleep(1);
        }

        Assert.Equal(loadAhead, runtime.Content.IsCached("Levels/Art"));
    }
}
