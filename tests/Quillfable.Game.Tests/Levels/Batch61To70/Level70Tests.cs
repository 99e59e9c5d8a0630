/*
 * Plays level 70, where the mound over a mole must be rubbed away before the hammer can hit it.
 * The tests cover both halves of that rule: how much must be cleared, and where the hammer must
 * land. Most go through real finger moves, while the exact threshold is tested by calling the
 * level's handlers directly. A failed drop costs a heart and slides the hammer back, so tests wait
 * for the slide before comparing positions.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level70Tests
{
    /// <summary>
    /// Aims 0.9 units above the centre of the mole, the spot where a drop counts as a hit once
    /// enough is cleared.
    /// </summary>
    private static Vector3 MoleHead(LevelHarness game) => SceneLocator.WorldCentre(game.Find("地鼠")) + new Vector3(0f, 0.9f, 0f);

    private static string MoleArt(LevelHarness game) => game.Component<SpriteRenderer>("地鼠").Sprite!.Name;

    [Theory]
    [InlineData("土堆")]
    [InlineData("地洞1")]
    [InlineData("捶子")]
    public void ATapCostsAHeart(string target)
    {
        using var game = new LevelHarness(70, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void TheHammerOnTheCoveredMoleGoesBackForAHeart()
    {
        using var game = new LevelHarness(70, LevelHarness.Chinese);
        var start = game.PositionOf("捶子");
        var mole = MoleArt(game);

        game.Do(game.Moves.Drag("捶子", MoleHead(game)));

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf("捶子"));
        Assert.Equal(mole, MoleArt(game));
    }

    [Fact]
    public void AfterTheRubTheHammerMissingTheMoleGoesBackForAHeart()
    {
        using var game = new LevelHarness(70, LevelHarness.Chinese);
        game.Do(Level70Walkthrough.RubAway(game.Moves));
        // Read after the rub and just before the drag, as the slide returns the hammer to where it
        // was picked up.
        var start = game.PositionOf("捶子");

        // A point away from the mole, so the drop fails on its place although the mound is
        // cleared.
        game.Do(game.Moves.Drag("捶子", new Vector3(-2.4f, 2.6f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf("捶子"));
        Assert.Equal(GameState.Playing, game.State);
    }

    /// <summary>
    /// The limit itself is not enough: 0.7 costs a heart, and the slightest step above it solves
    /// the level.
    /// </summary>
    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(0.70001f, true)]
    public void OnlyMoreThanSeventyPercentClearedLetsTheHammerHit(float progress, bool solves)
    {
        using var game = new LevelHarness(70, LevelHarness.Chinese);
        var level = (Level_70)game.Script;
        var hammer = game.Find("捶子");
        hammer.Transform.Position = MoleHead(game);
        // The handlers as the acts call them: a finger-up's share, then the hammer's drop there. Through
        // real fingers the drop's own finger-up reports the share again, so the exact value is set here.
        level.OnWipeFinished(game.Find("土堆"), null!, progress);
        // The drop is judged by where the hammer stands, so it must be placed and the share
        // reported before this call. Both handlers get null for their last argument and must
        // manage without it.
        level.onDrag(hammer, null!);
        game.Runner.Step();

        Assert.Equal(solves ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(solves ? 0 : 1, game.HeartsLost);
    }

    [Fact]
    public void TheShareOfTheLatestFingerUpCounts()
    {
        using var game = new LevelHarness(70, LevelHarness.Chinese);
        // Two rows clear too little, so the hammer drop that follows fails. The full rub further
        // down then replaces that share, and the same drop succeeds.
        game.Do(Level70Walkthrough.RubAway(game.Moves, rows: 2));
        game.Do(game.Moves.Drag("捶子", MoleHead(game)));
        Assert.Equal(1, game.HeartsLost);

        game.Do(Level70Walkthrough.RubAway(game.Moves));
        game.Do(game.Moves.Drag("捶子", MoleHead(game)));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void TheRubClearsMostOfTheMoundAndTheHammerThenHitsTheMole()
    {
        using var game = new LevelHarness(70, LevelHarness.Chinese);
        var mole = MoleArt(game);
        game.Play(game.Walkthrough);

        Assert.Equal(GameState.Finished, game.State);
        Assert.NotEqual(mole, MoleArt(game));
    }
}
