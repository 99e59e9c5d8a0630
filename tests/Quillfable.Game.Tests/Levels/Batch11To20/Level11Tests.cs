/*
 * Plays level 11 through the harness: taps on the socket and the plugs, and drops of the rice and
 * the lid. Each test starts a fresh level, makes its moves and then checks which objects exist,
 * where they lie, how many hearts were lost and, for the rice, the game state.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 11: the cooker's parts change the scene and still cost a heart; the rice must land within 1.22 of the cooker.</summary>
public sealed class Level11Tests
{
    private const string Chinese = LevelHarness.Chinese;

    [Fact]
    public void TappingTheSocketTurnsTheIndicatorOffAndOnAtAHeartEach()
    {
        using var game = new LevelHarness(11, Chinese);
        Assert.True(game.Exists("指示灯"));

        game.Do(game.Moves.Tap("插座"));
        Assert.False(game.Exists("指示灯"));
        game.Do(game.Moves.Tap("插座"));
        Assert.True(game.Exists("指示灯"));

        Assert.Equal(2, game.HeartsLost);
    }

    [Fact]
    public void TappingAPlugSwapsTheLongAndShortPlugsAtAHeartEach()
    {
        using var game = new LevelHarness(11, Chinese);
        Assert.False(game.Exists("短插头"));

        // A tap hides the tapped plug and shows the other one, so the next tap has to name the
        // plug that is visible by then.
        game.Do(game.Moves.Tap("长插头"));
        Assert.False(game.Exists("长插头"));
        Assert.True(game.Exists("短插头"));

        game.Do(game.Moves.Tap("短插头"));
        Assert.True(game.Exists("长插头"));
        Assert.False(game.Exists("短插头"));
        Assert.Equal(2, game.HeartsLost);
    }

    [Theory]
    [InlineData(1.21f, true)]
    [InlineData(1.22f, false)]
    [InlineData(2.5f, false)]
    public void TheRiceCooksOnlyWhenDroppedCloserThan1Point22(float distance, bool cooks)
    {
        using var game = new LevelHarness(11, Chinese);
        var start = game.Find("米字").Transform.Position;
        var cooker = game.Find("电饭煲").Transform.Position;
        // The offset is along X alone, so the distance to the cooker is the offset itself.
        var spot = cooker + new Vector3(distance, 0f, 0f);

        game.PlaceAndDrop("米字", spot);

        // The limit is exclusive: 1.21 wins at no cost, while 1.22 already counts as a miss, costs
        // a heart and leaves the level in play.
        Assert.Equal(cooks ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(cooks ? 0 : 1, game.HeartsLost);
        // Cooked rice stays where it was dropped; a miss goes back into the question.
        Assert.Equal(cooks ? spot : start, game.Find("米字").Transform.Position);
    }

    [Fact]
    public void TheLidGoesBackWhereItWasPickedUp()
    {
        using var game = new LevelHarness(11, Chinese);
        var start = game.Find("电饭煲盖").Transform.Position;

        // The drop spot differs from the lid's start, so an unchanged position at the end means
        // that it was put back.
        game.PlaceAndDrop("电饭煲盖", new Vector3(-2f, 3f, 0f));

        Assert.Equal(start, game.Find("电饭煲盖").Transform.Position);
        Assert.Equal(1, game.HeartsLost);
    }
}
