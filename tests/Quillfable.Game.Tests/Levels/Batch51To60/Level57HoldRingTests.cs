using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

/// <summary>The hold ring shows exactly while the sun's hold counts: before or after the curtains, never off the sun or once it is the moon.</summary>
public sealed class Level57HoldRingTests
{
    private static bool RingShows() => GameObject.Find("hold ring")?.GetComponent<SpriteRenderer>()?.Enabled == true;

    [Fact]
    public void TheRingShowsOnlyWhileTheSunsHoldCounts()
    {
        using var game = new LevelHarness(57, LevelHarness.English);
        game.Press(new Vector3(1.5f, 0.5f, 0f));
        game.Runner.StepSeconds(1f);
        Assert.False(RingShows(), "a hold on empty space counts for nothing");
        game.Lift();
        game.Runner.StepSeconds(0.5f);

        var sun = SceneLocator.WorldCentre(game.Find("太阳"));
        game.Press(sun);
        game.Runner.StepSeconds(1f);
        Assert.True(RingShows(), "the sun's hold counts with the curtains still open");
        game.Runner.StepSeconds(4.2f);
        Assert.Same(((Quillfable.Game.Levels.Level_57)game.Script).moon, game.Find("太阳").GetComponent<SpriteRenderer>()!.Sprite);
        game.Runner.StepSeconds(0.5f);
        Assert.False(RingShows(), "once it is the moon the hold counts no more");
        game.Lift();
    }
}
