/*
 * Checks the shaking that drops the apples in level 20. The theory feeds tilt readings and pauses
 * of set lengths and looks at whether the level is won. The other tests play the walkthrough, once
 * from a fresh level and once after the game is lost, and look at where the apples end up. The
 * pressure of time lies in the sum of shaken seconds, which has to pass 2.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>
/// Level 20: more than 2 s of frames with an axis above 1 g drop the apples; pauses under a second
/// are forgiven, longer ones clear the count; it is judged whatever the game state.
/// </summary>
public sealed class Level20Tests
{
    /// <summary>
    /// One axis at 1.5 is enough to count as shaking.
    /// </summary>
    private static readonly Vector3 FaceDownHard = new(0f, 0f, 1.5f);

    /// <summary>
    /// 1.5 s and 0.6 s make 2.1 s, just over the limit. With the 0.9 s pause the sum stands and the
    /// apples drop; with the 1.1 s pause the first part is lost and only 0.6 s is left.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Shakes => new()
    {
        // name, first shake, pause, second shake, drops
        { "one long reading above 1 g", 2.1f, 0f, 0f, true },
        { "upside down reads exactly 1 g", 0f, 0f, 0f, false },
        { "a pause under a second is forgiven", 1.5f, 0.9f, 0.6f, true },
        { "a pause over a second clears the count", 1.5f, 1.1f, 0.6f, false },
    };

    [Theory]
    [MemberData(nameof(Shakes))]
    public void TheApplesDropAfterMoreThanTwoSecondsOfShaking(string name, float first, float pause, float second, bool drops)
    {
        // The name only labels the case in the test results.
        _ = name;
        using var game = new LevelHarness(20, LevelHarness.English);
        // A first shake of 0 marks the upside down case. It is held for 3 s, longer than needed,
        // so only the reading of exactly 1 g keeps the apples up.
        if (first == 0f) game.Do(game.Moves.Tilt(new Vector3(0f, 1f, 0f), 3f));
        else game.Do(game.Moves.Tilt(FaceDownHard, first));
        if (pause > 0f) game.Do(game.Moves.Wait(pause));
        if (second > 0f) game.Do(game.Moves.Tilt(FaceDownHard, second));

        Assert.Equal(drops ? GameState.Finished : GameState.Playing, game.State);
    }

    [Fact]
    public void FallenApplesLieOnTheGroundBelowTheTree()
    {
        using var game = new LevelHarness(20, LevelHarness.Chinese);
        var apples = Enumerable.Range(1, 5).Select(i => game.Find("苹果" + i).Transform).ToArray();
        // Taken before the fall, to show that the apples drop straight down and keep their X.
        var xs = apples.Select(a => a.LocalPosition.X).ToArray();

        game.Play(game.Walkthrough);

        Assert.All(apples, a => Assert.InRange(a.LocalPosition.Y, -2.8f, -1.58f));
        Assert.Equal(xs, apples.Select(a => a.LocalPosition.X).ToArray());
        Assert.All(apples, a => Assert.Equal(0, a.GetComponent<SpriteRenderer>()!.SortingOrder));
    }

    [Fact]
    public void ShakingAfterTheLevelIsLostStillDropsTheApplesButWinsNothing()
    {
        using var game = new LevelHarness(20, LevelHarness.English);
        // Five wrong taps use up the hearts and end the game before the shaking starts.
        game.Repeat(5, () => game.Moves.Tap("苹果1"));
        Assert.Equal(GameState.GameOver, game.State);

        game.Play(game.Walkthrough);

        Assert.Equal(GameState.GameOver, game.State);
        Assert.Equal(0, game.CoinsGained);
        // The apples still fall, which a local Y below zero shows, but the state stays lost and no
        // coin is paid.
        Assert.All(Enumerable.Range(1, 5), i => Assert.True(game.Find("苹果" + i).Transform.LocalPosition.Y < 0f));
    }
}
