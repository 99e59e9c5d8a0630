/*
 * Checks level 37, where only a tap on the switch solves the level. Other taps, and drags of the
 * candle or the curtain, cost one heart. The script's toggle object stands for the daylight: it
 * must be inactive after a wrong tap and active once the switch is tapped.
 */
using System.Numerics;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level37Tests
{
    private const string Switch = "切换开关";

    public static TheoryData<string> Taps => new() { "台灯", "蜡烛", "窗帘" };

    public static TheoryData<string> Drags => new() { "蜡烛", "窗帘" };

    [Theory]
    [MemberData(nameof(Taps))]
    public void TappingAnythingButTheSwitchCostsAHeartAndLeavesTheRoomDark(string name)
    {
        using var game = new LevelHarness(37, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(name));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.False(((Level_37)game.Script).toggle!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Drags))]
    public void ADragCostsAHeart(string name)
    {
        using var game = new LevelHarness(37, LevelHarness.Chinese);
        // The target is relative to the object's own place, so each object is really moved, 1.2
        // across and 0.3 up.
        game.Do(game.Moves.Drag(name, game.Find(name).Transform.Position + new Vector3(1.2f, 0.3f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void TheSwitchBringsTheDaylight()
    {
        using var game = new LevelHarness(37, LevelHarness.Chinese);
        // Taken from the script before the tap, so the same object is examined after it.
        var day = ((Level_37)game.Script).toggle!;

        game.Do(game.Moves.Tap(Switch));

        Assert.True(day.ActiveSelf);
        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }
}
