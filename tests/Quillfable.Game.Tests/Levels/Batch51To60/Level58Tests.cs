using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level58Tests
{
    /// <summary>Taps in order (T this star, S the big star, W the words), the count shown after, hearts lost, solved.</summary>
    public static TheoryData<string, string, int, bool> Taps => new()
    {
        { "TTTTTTTTTT", "10", 0, true },
        { "TTTTTTTTT", "9", 0, false },
        // The big star starts the count again, and counts for itself.
        { "TTTTTSTTTT", "4", 0, false },
        { "TTTTTSTTTTTTTTTT", "10", 0, true },
        { "SSSSSSSSSS", "10", 0, false },
        // The words cost a heart and keep both counts.
        { "TTTWTTTTTTT", "10", 1, true },
        { "SSW", "2", 1, false },
    };

    private static string Named(char tap) => tap switch { 'T' => "这个五角星", 'S' => "五角星", _ => "文字这个五角星" };

    [Theory]
    [MemberData(nameof(Taps))]
    public void TenTapsInARowOnThisStarSolveTheLevel(string taps, string shown, int heartsLost, bool solved)
    {
        using var game = new LevelHarness(58, LevelHarness.Chinese);
        foreach (char tap in taps) game.Do(game.Moves.Tap(Named(tap)));

        Assert.Equal(shown, game.Find("数字").GetComponent<TextMesh>()!.Text);
        Assert.Equal(heartsLost, game.HeartsLost);
        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
    }

    [Fact]
    public void TapsAfterTheWinNeitherCountNorCost()
    {
        using var game = new LevelHarness(58, LevelHarness.Chinese);
        game.Play(game.Walkthrough);
        game.Do(game.Moves.Tap("这个五角星"));
        game.Do(game.Moves.Tap("文字这个五角星"));

        Assert.Equal("10", game.Find("数字").GetComponent<TextMesh>()!.Text);
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void TapsThroughThePausePanelCostNothing()
    {
        using var game = new LevelHarness(58, LevelHarness.Chinese);
        game.Logic.PauseGame();
        game.Runner.Step();
        game.Do(game.Moves.Tap("文字这个五角星"));

        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void TheListenerIsRemovedWithTheLevel()
    {
        using var game = new LevelHarness(58, LevelHarness.Chinese);
        var words = SceneLocator.WorldCentre(game.Find("文字这个五角星"));
        game.Logic.RestartGame();
        game.Runner.Step(2);
        game.Do(game.Moves.TapWorld(words));

        // One copy of the level listens, so one heart.
        Assert.Equal(1, game.HeartsLost);
    }
}
