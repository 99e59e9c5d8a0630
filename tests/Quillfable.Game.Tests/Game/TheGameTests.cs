using Quillfable.Engine;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Game;

public sealed class TheGameTests
{
    [Fact]
    public void TheInstanceStartsWaitingAndKeepsWhatIsWritten()
    {
        Runtime.Start(new RuntimeOptions());
        var game = TheGame.Instance;
        Assert.Equal(GameState.WaitForStart, game.CurrentState);
        game.CurrentState = GameState.Finished;
        Assert.Same(game, TheGame.Instance);
        Assert.Equal(GameState.Finished, TheGame.Instance.CurrentState);
    }

    [Fact]
    public void AFreshEngineStartsAFreshInstance()
    {
        Runtime.Start(new RuntimeOptions());
        var first = TheGame.Instance;
        first.CurrentState = GameState.Playing;
        Runtime.Start(new RuntimeOptions());
        Assert.NotSame(first, TheGame.Instance);
        Assert.Equal(GameState.WaitForStart, TheGame.Instance.CurrentState);
    }

    [Fact]
    public void RacingFirstCallsFromManyThreadsShareOneInstance()
    {
        const int threadCount = 8;
        for (int round = 0; round < 50; round++)
        {
            Runtime.Start(new RuntimeOptions());
            var seen = new TheGame[threadCount];
            using var barrier = new Barrier(threadCount);
            var threads = Enumerable.Range(0, threadCount).Select(i => new Thread(() =>
            {
                barrier.SignalAndWait();
                seen[i] = TheGame.Instance;
            })).ToList();
            threads.ForEach(t => t.Start());
            threads.ForEach(t => t.Join());
            Assert.All(seen, instance => Assert.Same(seen[0], instance));
            Assert.Same(seen[0], TheGame.Instance);
        }
    }

    [Theory]
    [InlineData(GameState.WaitForStart, 0)]
    [InlineData(GameState.Playing, 1)]
    [InlineData(GameState.Pause, 2)]
    [InlineData(GameState.WaitForContinue, 3)]
    [InlineData(GameState.GameOver, 4)]
    [InlineData(GameState.Finished, 5)]
    public void StatesCarryTheirTemplateValues(GameState state, int value)
    {
        Assert.Equal(value, (int)state);
        Assert.Equal(state, Enum.Parse<GameState>(state.ToString()));
    }
}
