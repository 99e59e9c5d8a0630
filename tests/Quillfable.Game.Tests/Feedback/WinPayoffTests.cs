/*
 * Plays levels to their win by the walkthrough and checks what the scene shows between the winning
 * move and the finished panel. PlayToTheWin stops on the frame the state becomes Finished, so the
 * short waits after it are measured from the win itself.
 */
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Feedback;
using Quillfable.Game.Game;
using Quillfable.Game.Tests.Levels;

namespace Quillfable.Game.Tests.Feedback;

public sealed class WinPayoffTests
{
    /// <summary>Level, language, and an object whose drawing the win fades out (its picture replaced or put out).</summary>
    public static TheoryData<int, string, string> Payoffs => new()
    {
        { 3, LevelHarness.English, "闹钟" },
        { 7, LevelHarness.English, "宝宝" },
        { 54, LevelHarness.English, "太阳" },
        { 68, LevelHarness.Chinese, "鸡蛋" },
    };

    [Theory]
    [MemberData(nameof(Payoffs))]
    public void TheWinShowsInTheSceneBeforeThePanel(int level, string language, string replaced)
    {
        using var game = new LevelHarness(level, language);
        PlayToTheWin(game);
        var target = game.Find(replaced);
        var position = target.Transform.Position;
        // At 0.6 seconds the fade must be complete while the panel is still closed, so a slower
        // fade or an earlier panel fails the test.
        game.Runner.StepSeconds(0.6f);

        Assert.False(game.Logic.finishedPanel!.ActiveSelf);
        Assert.True(game.Script.GetComponent<WinPayoff>()!.HasPlayed);
        Assert.Equal(0f, target.GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.Equal(position, target.Transform.Position);
        game.Snapshot("win_payoff");
    }

    [Fact]
    public void ThePutOutFireLeavesNoFlameButSteam()
    {
        using var game = new LevelHarness(43, LevelHarness.English);
        PlayToTheWin(game);
        game.Runner.StepSeconds(0.3f);

        // No flame particle may be left, even one emitted before the win, while steam must already
        // be rising.
        Assert.Equal(0, game.Find("火焰").GetComponent<ParticleEffect>()!.ParticleCount);
        Assert.True(game.Find("steam").GetComponent<ParticleEffect>()!.ParticleCount > 0);
        game.Snapshot("win_payoff");
    }

    private static void PlayToTheWin(LevelHarness game)
    {
        // The state is tested before the next advance, so no further move is played once the level
        // is won.
        game.Runner.Begin(game.Walkthrough.Solve(game.Moves));
        while (game.State != GameState.Finished && game.Runner.Advance()) game.Runtime.Step();
        Assert.Equal(GameState.Finished, game.State);
    }
}
