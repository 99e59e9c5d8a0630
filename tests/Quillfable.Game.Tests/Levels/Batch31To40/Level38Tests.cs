/*
 * Checks level 38, a counter worked by plus and minus keys and submitted with a confirm key.
 * Confirming 14 solves the level, and confirming another number costs a heart. The counter is held
 * between 0 and 100, and its value is read from the text on the display.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level38Tests
{
    private const string Plus = "加号";
    private const string Minus = "减号";
    private const string Ok = "确定";

    /// <summary>Taps on plus, then on minus, the counter shown, and what confirming it then costs.</summary>
    public static TheoryData<int, int, string, int, bool> Counts => new()
    {
        { 14, 0, "14", 0, true },
        { 13, 0, "13", 1, false },
        { 15, 0, "15", 1, false },
        { 15, 1, "14", 0, true },
        { 0, 0, "0", 1, false },
        // Never below zero: three down from two is zero, and two up from there is two.
        { 2, 3, "0", 1, false },
        // Never above a hundred.
        { 101, 0, "100", 1, false },
        { 101, 86, "14", 0, true },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void OnlyConfirmingFourteenSolvesIt(int ups, int downs, string shown, int hearts, bool solved)
    {
        using var game = new LevelHarness(38, LevelHarness.Chinese);
        var display = game.Find("数字").GetComponent<TextMesh>()!;
        Assert.Equal("0", display.Text);

        game.Repeat(ups, () => game.Moves.Tap(Plus));
        // All ups come before all downs, which lets the limits show in the result. With 101 ups
        // the counter stops at 100, so 86 downs give 14; without the limit they would give 15.
        game.Repeat(downs, () => game.Moves.Tap(Minus));
        Assert.Equal(shown, display.Text);
        game.Do(game.Moves.Tap(Ok));

        // Counts hearts over the whole run, so it also shows that the plus and minus taps cost
        // nothing.
        Assert.Equal(hearts, game.HeartsLost);
        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
    }

    [Fact]
    public void MinusAtZeroStaysAtZeroAndCostsNothing()
    {
        using var game = new LevelHarness(38, LevelHarness.Chinese);
        // The counter starts at zero, so this press meets the lower limit at once.
        game.Do(game.Moves.Tap(Minus));

        Assert.Equal("0", game.Find("数字").GetComponent<TextMesh>()!.Text);
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void TheGridAndTheDisplayAreNoKeys()
    {
        using var game = new LevelHarness(38, LevelHarness.Chinese);
        game.Do(game.Moves.Tap("方格"));
        game.Do(game.Moves.Tap("显示屏"));

        Assert.Equal("0", game.Find("数字").GetComponent<TextMesh>()!.Text);
        Assert.Equal(0, game.HeartsLost);
    }
}
