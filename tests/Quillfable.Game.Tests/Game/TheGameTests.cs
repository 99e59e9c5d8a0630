/*
 * Pins how TheGame.Instance follows the running engine: a start of the Runtime brings a new
 * instance in WaitForStart, and that instance stays the same until the next start. The tests call
 * Runtime.Start before they read Instance, except the one that expects the read to throw. Two
 * tests cross thread borders, one with separate runtimes and one with a task that shares its
 * caller's. The theory at the end fixes the number behind each GameState.
 */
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
    public void RuntimesOnTwoThreadsAtOnceEachKeepTheirOwnState()
    {
        var states = new[] { GameState.Playing, GameState.GameOver };
        var seen = new GameState[2];
        // Both runtimes exist before either thread writes, and both writes are done before either
        // thread reads. With one shared instance the two reads would give the same state, and the
        // comparison below would fail.
        using var barrier = new Barrier(2);
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            Runtime.Start(new RuntimeOptions());
            barrier.SignalAndWait();
            TheGame.Instance.CurrentState = states[i];
            barrier.SignalAndWait();
            seen[i] = TheGame.Instance.CurrentState;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Equal(states, seen);
        Assert.False(Runtime.IsStarted, "a runtime started on another thread is not this one's");
    }

    [Fact]
    public async Task TasksStartedAfterTheRuntimeSeeItsInstance()
    {
        Runtime.Start(new RuntimeOptions());
        var game = TheGame.Instance;
        // The task runs on a pool thread, so an instance kept per thread alone would not be found
        // here.
        var inTask = await Task.Run(() => TheGame.Instance);
        Assert.Same(game, inTask);
        Assert.Same(game, TheGame.Instance);
    }

    [Fact]
    public void WithoutARuntimeThereIsNoInstanceAndNoneIsMadeOnDemand()
    {
        Assert.Throws<InvalidOperationException>(() => TheGame.Instance);
        Assert.False(Runtime.IsStarted);
    }

    /// <summary>
    /// The casts pin the numbers, so reordering the enum members fails here even though the names
    /// still parse.
    /// </summary>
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
