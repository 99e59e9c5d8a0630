/*
 * Checks level 32, where the four named circles must be tapped in the order body, head, round
 * character, hat. A wrong tap or a drag costs one heart and leaves the game playing. The order
 * test replays a space-separated list of names in one game, so progress and hearts lost carry over
 * from tap to tap.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level32Tests
{
    /// <summary>Taps in order, the hearts they cost and whether they solve the level.</summary>
    public static TheoryData<string, int, bool> Orders => new()
    {
        { "身体 头 圆字 帽子", 0, true },
        { "头", 1, false },
        { "身体 身体", 1, false },
        { "身体 头 帽子", 1, false },
        { "身体 头 圆字 圆字", 1, false },
        // A wrong tap starts the order again from the body.
        { "身体 头 帽子 身体 头 圆字 帽子", 1, true },
        { "身体 头 帽子 头", 2, false },
        { "圆字 身体 头 圆字 帽子", 1, true },
    };

    public static TheoryData<string> Parts => new() { "身体", "头", "圆字", "帽子" };

    [Theory]
    [MemberData(nameof(Orders))]
    public void TheCirclesCountOnlyFromTheBiggestToTheSmallest(string taps, int hearts, bool solved)
    {
        using var game = new LevelHarness(32, LevelHarness.Chinese);
        // In "身体 头 帽子 头" the third tap is wrong and resets the order, so the head is then wrong as
        // a first tap too: two hearts.
        foreach (var name in taps.Split(' ')) game.Do(game.Moves.Tap(name));

        Assert.Equal(hearts, game.HeartsLost);
        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void DraggingAnyCircleCostsAHeart(string name)
    {
        using var game = new LevelHarness(32, LevelHarness.Chinese);
        var from = game.Find(name).Transform.Position;
        game.Do(game.Moves.Drag(name, from + new Vector3(1f, -1f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void TheScarfAndTheArmsAreNoCirclesAndCostNothing()
    {
        using var game = new LevelHarness(32, LevelHarness.Chinese);
        game.Do(game.Moves.Tap("身体"));
        // This tap comes between two right ones. Had it reset the order, the head after it would
        // cost a heart, so zero hearts lost rules out both a cost and a reset.
        game.Do(game.Moves.TapWorld(game.Find("左手").Transform.Position + new Vector3(-0.4f, 0.2f, 0f)));
        game.Do(game.Moves.Tap("头"));

        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }
}
