/*
 * Checks level 10, where three leaves have to be pinched open to their full size. Each theory runs
 * in the languages the harness supplies, makes its taps or pinches, and reads the state and the
 * hearts. The level is won only when all the leaves are full, so the tests cover one full leaf,
 * three partly open ones and three full ones.
 */
using Quillfable.Game.Flow;
using Quillfable.Game.Gestures;

namespace Quillfable.Game.Tests.Levels.Batch1To10;

public sealed class Level10Tests
{
    private static readonly string[] Leaves = ["叶子1", "叶子2", "叶子3"];

    public static TheoryData<string, string> Taps => LevelHarness.Cases(10, "叶子1", "小树");

    public static TheoryData<string, string> ShortPinches => LevelHarness.Cases(10, "one leaf full", "every leaf part way");

    /// <summary>From two fingers apart, and from one point as the desktop's Ctrl+drag starts a pinch.</summary>
    public static TheoryData<string, string> FullPinches => LevelHarness.Cases(10, "0.6", "0");

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapCostsAHeart(string language, string target)
    {
        using var game = new LevelHarness(10, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(ShortPinches))]
    public void PinchesThatLeaveALeafBelowItsMaximumChangeNothing(string language, string pinches)
    {
        using var game = new LevelHarness(10, language);
        // Spreading from 0.6 to 2.4 opens a leaf fully; from 0.6 to 0.66 is a growth of only a
        // tenth.
        if (pinches == "one leaf full") game.Do(game.Moves.Pinch(Leaves[0], 0.6f, 2.4f));
        else foreach (var leaf in Leaves) game.Do(game.Moves.Pinch(leaf, 0.6f, 0.66f));

        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(0, game.HeartsLost);
        // The last leaf is untouched in the first case and barely opened in the second, so it is
        // below its maximum in both.
        var pinch = game.Find(Leaves[^1]).GetComponent<Pinch>()!;
        Assert.InRange(pinch.Transform.LocalScale.X, pinch.min, pinch.max - 0.01f);
    }

    [Theory]
    [MemberData(nameof(FullPinches))]
    public void EveryLeafPinchedPastItsMaximumSolves(string language, string fromDistance)
    {
        using var game = new LevelHarness(10, language);
        // The distance travels as text because the cases are strings, and is parsed the same way
        // under any system language.
        foreach (var leaf in Leaves) game.Do(game.Moves.Pinch(leaf, float.Parse(fromDistance, System.Globalization.CultureInfo.InvariantCulture), 2.4f));

        Assert.Equal(GameState.Finished, game.State);
        // Both starting distances end at a scale of exactly 1, so the growth stops there however
        // far the fingers spread.
        Assert.All(Leaves, leaf => Assert.Equal(1f, game.Find(leaf).Transform.LocalScale.X));
    }
}
