/*
 * Plays level 1 by its single card and checks both sides of its rule: a tap or a 0.8-second drag
 * costs one heart and leaves the card as it was, while a swipe turns it over and finishes the
 * level. Each test builds a LevelHarness for the language in its row, makes its move, then reads
 * hearts, state and the card's transform. The error rows add a move name to the language, and the
 * test body turns that name into a gesture.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch1To10;

public sealed class Level1Tests
{
    private const string Card = "卡片";

    public static TheoryData<string, string> Errors => LevelHarness.Cases(1, "tap", "slow drag");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(1);

    [Theory]
    [MemberData(nameof(Errors))]
    public void TapAndDragCostAHeartAndTheCardStaysFaceDownWhereItWas(string language, string move)
    {
        using var game = new LevelHarness(1, language);
        var card = game.Find(Card).Transform;
        // Vector3 is a value type, so this copy keeps the starting place however the card moves
        // later.
        var start = card.Position;

        game.Do(move == "tap"
            ? game.Moves.Tap(Card)
            : game.Moves.Drag(Card, start + new Vector3(1.5f, -1.5f, 0f), seconds: 0.8f));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(start, card.Position);
        AssertClose(Vector3.UnitY, card.Up);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ASwipeTurnsTheCardOverAboutXAndPutsItBack(string language)
    {
        using var game = new LevelHarness(1, language);
        var card = game.Find(Card).Transform;
        var start = card.Position;

        game.Do(game.Moves.Swipe(Card, new Vector2(0.5f, 2f)));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(start, card.Position);
        // (180, 0, 0): upside down about the horizontal axis, left and right unchanged.
        AssertClose(-Vector3.UnitY, card.Up);
        // A half turn about Z would also point Up downwards, but it would make Right -X; Right
        // still at +X leaves the turn about X.
        AssertClose(Vector3.UnitX, card.Right);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ASwipeWithTheLastHeartStillWins(string language)
    {
        using var game = new LevelHarness(1, language);
        // A tap costs a heart, so four of them wear the count down to the one heart that must
        // survive the winning play.
        game.Repeat(4, () => game.Moves.Tap(Card));

        game.Play(game.Walkthrough);

        Assert.Equal(1, game.Hearts);
        Assert.Equal(GameState.Finished, game.State);
    }

    /// <summary>
    /// Rotated axes carry float rounding, so a distance under 0.0001 is accepted where exact
    /// equality could fail.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
