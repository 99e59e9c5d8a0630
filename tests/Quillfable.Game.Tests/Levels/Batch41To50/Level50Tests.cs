/*
 * Checks in level 50 where the question mark sits on the page and what each wrong move costs.
 * Every test loads the level in a fresh LevelHarness, plays moves through it and reads hearts,
 * game state and object positions back. The mark is the one piece that may be dropped anywhere for
 * free, while other tiles slide back and cost a heart. The tile 三饼 does not exist until the level
 * is solved, so its presence is used as a second sign of the win.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level50Tests
{
    private const string Mark = "问号";

    [Theory]
    [InlineData(LevelHarness.English)]
    [InlineData(LevelHarness.Chinese)]
    public void TheQuestionMarkEndsTheQuestionLineClearOfEveryTile(string language)
    {
        using var game = new LevelHarness(50, language);
        var mark = game.Find(Mark).GetComponent<Quillfable.Engine.Rendering.SpriteRenderer>()!.Bounds;
        var line = game.Find("Question").GetComponent<Quillfable.Engine.Rendering.SpriteRenderer>()!.Bounds;
        // The range starts at zero, so an overlap fails as well as a wide gap: a line ending at
        // 2.0 and a mark starting at 2.2 give 0.2, which passes.
        Assert.InRange(mark.Min.X - line.Max.X, 0f, 0.3f);
        Assert.InRange(mark.Center.Y, line.Min.Y, line.Max.Y);
        foreach (var tile in new[] { "一饼", "二饼", "四饼", "空位" })
            Assert.False(mark.Intersects(game.Find(tile).GetComponent<Quillfable.Engine.Rendering.SpriteRenderer>()!.Bounds), tile);
    }

    [Fact]
    public void DroppingTheQuestionMarkOutsideTheGapCostsNothingAndItStays()
    {
        using var game = new LevelHarness(50, LevelHarness.English);
        game.Do(game.Moves.Drag(Mark, new Vector3(-1.5f, -1.2f, 0)));
        Assert.Equal(0, game.HeartsLost);
        // It trails the finger by the travel before the drag started.
        Assert.InRange(game.Find(Mark).Transform.Position.X, -1.6f, -1.3f);
        Assert.False(game.Exists("三饼"));
        // Played from the place where the mark was left, so the stray drop must not block the
        // solution.
        game.Play(game.Walkthrough);
        Assert.Equal(GameState.Finished, game.State);
        Assert.True(game.Exists("三饼"));
    }

    public static TheoryData<string, string> Tiles => LevelHarness.Cases(50, "三条", "三万", "五饼", "二饼");

    [Theory]
    [MemberData(nameof(Tiles))]
    public void DraggingAnotherTileCostsOneHeartAndItGoesBack(string language, string tile)
    {
        using var game = new LevelHarness(50, language);
        var start = game.Find(tile).Transform.Position;
        game.Do(game.Moves.Drag(tile, game.Find("空位").Transform.Position));
        Assert.Equal(1, game.HeartsLost);
        // The tile is still sliding after the drop, so its position can be compared only once the
        // slide is over.
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(tile).Transform.Position);
        Assert.False(game.Exists("三饼"));
    }

    [Theory]
    [InlineData(Mark)]
    [InlineData("一饼")]
    public void ATapCostsOneHeart(string name)
    {
        using var game = new LevelHarness(50, LevelHarness.English);
        game.Do(game.Moves.Tap(name));
        Assert.Equal(1, game.HeartsLost);
    }
}
