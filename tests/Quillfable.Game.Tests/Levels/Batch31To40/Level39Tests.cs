/*
 * Checks level 39, where the flower has to be dragged to the bee. Giving it to the bee puts it in
 * a set place, shows the straw and changes the boy's picture. Dropping another object costs a
 * heart, as does a plain tap, but the flower dropped elsewhere costs nothing and stays there. The
 * theories run over the level's languages, and the script's own fields supply the expected end
 * state.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level39Tests
{
    private const string Flower = "Flower";
    private const string Bee = "蜜蜂";

    /// <summary>
    /// Each string holds the dragged object and the one it is dropped on, split at the space, so
    /// neither name may contain one.
    /// </summary>
    public static TheoryData<string, string> WrongDrops => LevelHarness.Cases(39, "Balloon 蜜蜂", "Ball 蜜蜂", "Ball 男孩");

    public static TheoryData<string, string> Taps => LevelHarness.Cases(39, "男孩", Bee, Flower, "Balloon", "Ball");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(39);

    [Theory]
    [MemberData(nameof(WrongDrops))]
    public void DroppingAnythingButTheFlowerCostsAHeart(string language, string move)
    {
        using var game = new LevelHarness(39, language);
        var (what, onto) = (move.Split(' ')[0], move.Split(' ')[1]);
        game.Do(game.Moves.Drag(what, game.Find(onto).Transform.Position));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapCostsAHeart(string language, string name)
    {
        using var game = new LevelHarness(39, language);
        game.Do(game.Moves.Tap(name));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFlowerDroppedOffTheBeeStaysWhereItLiesAndCostsNothing(string language)
    {
        using var game = new LevelHarness(39, language);
        var flower = game.Find(Flower).Transform;
        var boy = game.Find("男孩").Transform.Position;

        game.Do(game.Moves.Drag(Flower, boy));

        // Allows 0.3 between the aim and the resting place, so the flower need not lie exactly on
        // the boy's position.
        Assert.True(Vector3.Distance(boy, flower.Position) < 0.3f);
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.False(((Level_39)game.Script).straw!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFlowerGivenToTheBeeStandsByItWithTheStrawAndTheBoyLaughs(string language)
    {
        using var game = new LevelHarness(39, language);
        var script = (Level_39)game.Script;
        // Aimed at the bee's edge: the finger, not the flower, has to be on the bee.
        var bee = game.Find(Bee).GetComponent<SpriteRenderer>()!.Bounds;
        // Nine tenths of the half width from the centre keeps the finger just inside the bee's
        // bounds.
        game.Do(game.Moves.Drag(Flower, bee.Center + new Vector3(bee.Extents.X * 0.9f, 0f, 0f)));

        Assert.Equal(GameState.Finished, game.State);
        // Exact equality shows that the script moved the flower to its set place instead of
        // leaving it where it was dropped.
        Assert.Equal(script.flowerPos!.Position, game.Find(Flower).Transform.Position);
        Assert.True(script.straw!.ActiveSelf);
        Assert.Same(script.happyBoy, script.boy!.Sprite);
    }
}
