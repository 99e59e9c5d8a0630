/*
 * Plays level 30 through a LevelHarness, a new one for each case, and reads hearts and game state
 * after the taps. The cases separate two costs: the planter takes one heart and play goes on,
 * while a wrong flower empties full hearts in one tap. The last two tests count presses on the
 * yellow flower, which changes place by the eighth and turns wrong after the tenth.
 */
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level30Tests
{
    // Longer than the 0.1-second swap delay, as a player's pause between presses is.
    private const float Pause = 0.15f;

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(30);

    [Theory]
    [MemberData(nameof(Languages))]
    public void TappingThePlanterCostsOneHeart(string language)
    {
        using var game = new LevelHarness(30, language);
        game.Do(game.Moves.Tap("花盆"));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    public static TheoryData<string, string> WrongFirstFlowers => LevelHarness.Cases(30, "绿色", "红色");

    [Theory]
    [MemberData(nameof(WrongFirstFlowers))]
    public void AWrongFlowerWithFullHeartsEndsTheLevelAtOnce(string language, string flower)
    {
        using var game = new LevelHarness(30, language);
        game.Do(game.Moves.Tap(flower));

        Assert.Equal(0, game.Hearts);
        Assert.Equal(GameState.GameOver, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void AfterTheEighthYellowPressYellowHasMovedAndItsOldSpotIsWrong(string language)
    {
        using var game = new LevelHarness(30, language);
        var spot = game.Find("黄色").Transform.Position;
        // The point is read once before the loop, so all eight presses land on the same place. No
        // heart lost means yellow was still there for each of them.
        game.Repeat(8, () => PlayerMoves.Then(game.Moves.TapWorld(spot), game.Moves.Wait(Pause)));
        Assert.Equal(0, game.HeartsLost);
        Assert.NotEqual(spot, game.Find("黄色").Transform.Position);

        game.Do(game.Moves.TapWorld(spot));

        Assert.Equal(GameState.GameOver, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void AfterTenYellowPressesYellowIsWrong(string language)
    {
        using var game = new LevelHarness(30, language);
        // Aimed by name rather than at a fixed point, so the presses still count after yellow has
        // moved.
        game.Repeat(10, () => PlayerMoves.Then(game.Moves.Tap("黄色"), game.Moves.Wait(Pause)));
        Assert.Equal(0, game.HeartsLost);

        game.Do(game.Moves.Tap("黄色"));

        Assert.Equal(GameState.GameOver, game.State);
    }
}
