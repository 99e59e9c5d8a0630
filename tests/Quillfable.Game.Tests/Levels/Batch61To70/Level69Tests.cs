/*
 * Checks level 69, played in two stages: 太阳 is held over 树 until the oranges ripen, then 兔子 is
 * tapped leftwards until it bumps the tree and 掉落橘子 falls. A bump before ripening pushes the
 * rabbit back and costs hearts, and letting go of the sun too early costs one as well. Ripeness is
 * read from the orange's sprite name, which the tests compare before and after. Most timing is
 * stepped in game frames, so hold times and hop counts decide which stage a test reaches.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level69Tests
{
    public static TheoryData<string> Languages => LevelHarness.LanguageRows(69);

    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(69, "树", "太阳", "宝宝");

    /// <summary>
    /// Only a change of this name matters: a test keeps the name from the start and treats a
    /// different one as ripe.
    /// </summary>
    private static string OrangeArt(LevelHarness game) => game.Component<SpriteRenderer>("掉落橘子").Sprite!.Name;

    private static void Hop(LevelHarness game, int times)
    {
        // The 0.4 second wait lets each hop finish before the next tap; a tap during a hop would
        // shorten the total distance.
        for (int i = 0; i < times; i++) game.Do(PlayerMoves.Then(game.Moves.Tap("兔子"), game.Moves.Wait(0.4f)));
    }

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void ATapOnAnythingButTheRabbitCostsAHeart(string language, string target)
    {
        using var game = new LevelHarness(69, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void TheRingFillsWhileTheSunWarmsTheTreeAndEachHopIsNumbered()
    {
        using var game = new LevelHarness(69, LevelHarness.English);
        bool ringSeen = false;
        int frames = 0;
        foreach (var frame in Level69Walkthrough.SunOnTree(game.Moves, 2.5f))
        {
            // One game step is run for each item of the move, so the ring can be checked between
            // frames instead of only after the whole hold.
            game.Runner.Step();
            if (Quillfable.Engine.GameObject.Find("hold ring")?.GetComponent<SpriteRenderer>()?.Enabled == true && !ringSeen)
            {
                ringSeen = true;
                // It shows only once the sun is over the tree.
                Assert.True(game.PositionOf("太阳").Y > game.PositionOf("树").Y);
            }
            if (++frames == 150) game.Snapshot("sun_ring");
        }
        // Without this check the test would pass even if the ring never showed, since the position
        // check above would simply not run.
        Assert.True(ringSeen);
        Hop(game, 2);
        Assert.Equal("2", game.Find("sequence mark number").GetComponent<TextSprite>()!.Text);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EachTapHopsTheRabbitHalfAUnitLeft(string language)
    {
        using var game = new LevelHarness(69, language);
        float x = game.PositionOf("兔子").X;
        game.Runner.Run(game.Moves.Tap("兔子"));
        Assert.Equal(1, game.Component<Animator>("兔子").GetInteger("state"));
        // A second tap mid-hop finishes the first before starting its own.
        game.Runner.Run(game.Moves.Tap("兔子"));
        // If the first hop had covered 0.1 when the second tap came, the rabbit ends at x - 0.6.
        // Ignoring that tap would give x - 0.5 and two full hops x - 1, both outside the range
        // below.
        game.Runner.StepSeconds(0.4f);

        // The second hop goes half a unit from where the rabbit was when tapped, partway through the first.
        Assert.InRange(game.PositionOf("兔子").X, x - 0.99f, x - 0.51f);
        Assert.Equal(0, game.Component<Animator>("兔子").GetInteger("state"));
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void BeforeTheOrangesRipenTheTreePushesTheRabbitBackForAHeartAFrame(string language)
    {
        using var game = new LevelHarness(69, language);
        float x = game.PositionOf("兔子").X;
        Hop(game, 5);

        Assert.InRange(game.HeartsLost, 1, 2);
        // Five unhindered hops would end at x - 2.5, so a rabbit still to the right of x - 1.5 has
        // lost more than one unit to the push.
        Assert.True(game.PositionOf("兔子").X > x - 2.5f + 1f, "The rabbit was not pushed back");
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [InlineData(1.25f, 1)]   // dropped before the oranges ripen
    [InlineData(3.75f, 0)]   // held long enough: the drop is free
    public void TheSunAlwaysGoesBackAndCostsAHeartOnlyBeforeTheOrangesRipen(float holdSeconds, int hearts)
    {
        using var game = new LevelHarness(69, LevelHarness.English);
        var start = game.PositionOf("太阳");
        var green = OrangeArt(game);

        game.Do(Level69Walkthrough.SunOnTree(game.Moves, holdSeconds));

        Assert.Equal(hearts, game.HeartsLost);
        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf("太阳"));
        // Ties the two results together: the drop is free exactly when the orange's sprite has
        // changed.
        Assert.Equal(hearts == 0, OrangeArt(game) != green);
    }

    [Fact]
    public void TheSunMustStayOnTheTreeForMoreThanThreeSecondsInOneGo()
    {
        using var game = new LevelHarness(69, LevelHarness.Chinese);
        var sun = game.Find("太阳").Transform;
        var start = sun.Position;
        var green = OrangeArt(game);
        // The sun is placed directly, without a finger, so the time it spends over the tree is
        // counted in exact frames.
        sun.Position = game.PositionOf("树");
        game.Runner.Step(180);
        sun.Position = start;
        // One frame away from the tree must clear the time gathered so far; if it did not, the
        // second 180 frames would ripen the oranges.
        game.Runner.Step();
        sun.Position = game.PositionOf("树");
        game.Runner.Step(180);
        Assert.Equal(green, OrangeArt(game));

        // Frame 181 of the second stay is the first to pass three seconds, as 180 frames only
        // reach the limit.
        game.Runner.Step();

        Assert.NotEqual(green, OrangeArt(game));
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void AfterTheOrangesRipenTheRabbitsBumpDropsAnOrangeAQuarterSecondLater(string language)
    {
        using var game = new LevelHarness(69, language);
        game.Do(Level69Walkthrough.SunOnTree(game.Moves, 3.75f));
        Hop(game, 4);
        var sad = game.Component<SpriteRenderer>("宝宝").Sprite!.Name;
        game.Runner.Run(game.Moves.Tap("兔子"));
        game.Do(game.Moves.WaitUntil(() => game.PositionOf("掉落橘子").Y < -2.3f, 1f));
        // Repeats the awaited condition so that a wait that ran out fails here with both positions
        // in the message.
        Assert.True(game.PositionOf("掉落橘子").Y < -2.3f, $"rabbit at {game.PositionOf("兔子")}, orange at {game.PositionOf("掉落橘子")}");
        // The orange is still falling at this point, and the level finishes only once it has
        // landed.
        Assert.Equal(GameState.Playing, game.State);
        // The bump shows on the tree.
        Assert.True(game.Component<Quillfable.Game.Feedback.DrawWiggle>("树").Enabled);

        // Every frame of contact starts a fall; the last of them lands within a quarter second too.
        game.Runner.StepSeconds(0.5f);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(-4.83f, game.PositionOf("掉落橘子").Y, 3);
        Assert.NotEqual(sad, game.Component<SpriteRenderer>("宝宝").Sprite!.Name);
        Assert.Equal(0, game.HeartsLost);
    }
}
