/*
 * Checks level 7, where the milk has to reach the baby's mouth. Tapping an object or dropping food
 * wrongly costs one heart and leaves the level in play, and a wrongly dropped food slides back.
 * The solving path is the registered walkthrough, after which the milk is gone.
 */
using System.Numerics;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels;

public sealed class Level7Tests
{
    private static readonly Vector3 Mouth = new(-2.09f, -3.48f, 0f);

    public static TheoryData<string, string> Taps => LevelHarness.Cases(7, "牛奶", "宝宝", "汉堡", "辣椒");

    /// <summary>
    /// These texts are labels, not object names. The test turns each into a food and a point.
    /// </summary>
    public static TheoryData<string, string> WrongDrops => LevelHarness.Cases(7, "burger to the mouth", "milk on the burger's side");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(7);

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapCostsAHeart(string language, string target)
    {
        using var game = new LevelHarness(7, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(WrongDrops))]
    public void AnyOtherDropCostsAHeartAndTheFoodSlidesBackToWhereItWasPickedUp(string language, string drop)
    {
        using var game = new LevelHarness(7, language);
        // Any label but the first is taken as the milk case, so a new label needs a branch of its
        // own here.
        var (food, to) = drop == "burger to the mouth" ? ("汉堡", Mouth) : ("牛奶", new Vector3(1.5f, 0.5f, 0f));
        var start = game.Find(food).Transform.Position;

        game.Do(game.Moves.Drag(food, to));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(food).Transform.Position);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheMilkAtTheMouthIsDrunkUp(string language)
    {
        using var game = new LevelHarness(7, language);
        game.Play(game.Walkthrough);

        Assert.False(game.Exists("牛奶"));
        Assert.Equal(GameState.Finished, game.State);
    }
}
