/*
 * Checks level 48, where numbered buttons are tapped in order and covers hide most of them. Button
 * 1 keeps its place while buttons 2 to 5 take distinct places from the script's list. The first
 * tap starts a two-second wait, after which those four are covered. A wrong tap costs a heart,
 * takes away covers and ticks, cancels a wait still running and puts the order back to button 1.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level48Tests
{
    /// <summary>
    /// The cover is the button's first child, and its own active flag tells whether it is on.
    /// </summary>
    private static bool Covered(LevelHarness game, int n) => game.Find("按钮" + n).Transform.GetChild(0)!.GameObject.ActiveSelf;

    /// <summary>
    /// Range takes a start and a count, so (2, 4) means buttons 2, 3, 4 and 5.
    /// </summary>
    private static bool AnyCovered(LevelHarness game) => Enumerable.Range(2, 4).Any(n => Covered(game, n));

    private static Vector3[] Places(LevelHarness game) => Enumerable.Range(2, 4).Select(n => game.Find("按钮" + n).Transform.Position).ToArray();

    [Fact]
    public void TheFirstButtonStaysAndTheOthersTakeDistinctPlaces()
    {
        using var game = new LevelHarness(48, LevelHarness.English);
        var allowed = ((Level_48)game.Script).positions;
        var first = game.Find("按钮1").Transform.Position;
        Assert.Equal(new Vector3(0, 2.4f, 0), first);
        Assert.All(Places(game), p => Assert.Contains(p, allowed));
        // Four distinct values among four buttons means that no two share a place.
        Assert.Equal(4, Places(game).Distinct().Count());

        game.Do(game.Moves.Tap("按钮1"));
        Assert.Equal(first, game.Find("按钮1").Transform.Position);
        Assert.All(Places(game), p => Assert.Contains(p, allowed));
        Assert.Equal(4, Places(game).Distinct().Count());
    }

    [Fact]
    public void TheCoversComeTwoSecondsAfterTheFirstTap()
    {
        using var game = new LevelHarness(48, LevelHarness.Chinese);
        game.Do(game.Moves.Tap("按钮1"));
        AssertCoversAfterTwoSeconds(game);
        Assert.Equal(0, game.HeartsLost);
    }

    /// <summary>A wrong button loses the round: its covers never fall, and the next round's come two seconds after its own first tap.</summary>
    [Fact]
    public void AWrongButtonCancelsTheCoversOfTheRoundItLost()
    {
        using var game = new LevelHarness(48, LevelHarness.Chinese);
        game.Do(game.Moves.Tap("按钮1"));
        game.Runner.StepSeconds(1f);
        game.Do(game.Moves.Tap("按钮4"));
        // 2.5 s have now passed since the first tap, so covers that had not been cancelled would
        // be showing.
        game.Runner.StepSeconds(1.5f);
        Assert.False(AnyCovered(game));

        game.Do(game.Moves.Tap("按钮1"));
        AssertCoversAfterTwoSeconds(game);
        Assert.Equal(1, game.HeartsLost);
    }

    private static void AssertCoversAfterTwoSeconds(LevelHarness game)
    {
        // 1.7 s and then 2.1 s lie on either side of the two seconds. This must be called straight
        // after the tap on button 1, since time stepped before it would shift both checks.
        game.Runner.StepSeconds(1.7f);
        Assert.False(AnyCovered(game));
        game.Runner.StepSeconds(0.4f);
        Assert.True(Enumerable.Range(2, 4).All(n => Covered(game, n)));
        Assert.False(Covered(game, 1));
    }

    private static int Ticks(LevelHarness game)
    {
        var marks = game.Script.GetComponentInChildren<Quillfable.Game.Feedback.SequenceMarks>(true)!.Transform;
        int n = 0;
        // Marks are told from other children by name, and destroyed ones that are still listed are
        // left out.
        for (int i = 0; i < marks.ChildCount; i++)
            if (marks.GetChild(i) is { } child && child.GameObject.Name == "sequence mark" && Quillfable.Engine.EngineObject.IsAlive(child.GameObject)) n++;
        return n;
    }

    [Fact]
    public void AWrongButtonRemovesTheCoversAndTheOrderStartsAgain()
    {
        using var game = new LevelHarness(48, LevelHarness.English);
        game.Do(game.Moves.Tap("按钮1"));
        // Past the two seconds, so button 2 is covered when tapped and the tap has a cover to
        // remove.
        game.Runner.StepSeconds(2.1f);
        game.Do(game.Moves.Tap("按钮2"));
        Assert.False(Covered(game, 2));
        // Each counted tap leaves a tick; the mistake sweeps them away in a moment.
        Assert.Equal(2, Ticks(game));
        game.Snapshot("two_ticks");
        game.Do(game.Moves.Tap("按钮4"));
        Assert.Equal(1, game.HeartsLost);
        Assert.False(AnyCovered(game));
        game.Runner.StepSeconds(0.1f);
        game.Snapshot("sweeping");
        // The ticks are counted 0.4 s after the mistake, when the sweep has ended; the covers were
        // gone at once.
        game.Runner.StepSeconds(0.3f);
        Assert.Equal(0, Ticks(game));
        // "2" is no longer next: the order starts again at "1".
        game.Do(game.Moves.Tap("按钮2"));
        Assert.Equal(2, game.HeartsLost);
        // The walkthrough starts from button 1, so it also shows that the level can still be
        // solved after two errors.
        game.Play(game.Walkthrough);
        Assert.Equal(GameState.Finished, game.State);
    }
}
