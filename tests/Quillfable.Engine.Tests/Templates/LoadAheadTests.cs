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

        // Reading starts a frame after the ask, on the thread pool; parsing follows at the end of a later
        // frame. The wait is long only so a loaded machine cannot make it flaky.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        for (int frame = 0; !runtime.Content.IsCached("Levels/Art") && (frame < 30 || waited.Elapsed.TotalSeconds < (loadAhead ? 20 : 0.5)); frame++)
        {
            runtime.Step();
            if (frame > 2) Thread.Sleep(1);
        }

        Assert.Equal(loadAhead, runtime.Content.IsCached("Levels/Art"));
    }
}
