/*
 * Checks level 62, where a tap on 指针 spins 转盘 and the result depends on whether 停字 was first
 * dropped close enough to 停字位置. With the word in place the spin ends the level as finished;
 * without it the wheel comes back to its starting angle and a heart is lost. The verdict comes
 * only when the spin ends, so the tests step the clock to just before and just after that moment.
 * Taps and drops made during the spin are charged separately.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level62Tests
{
    private static Vector3 Spot(LevelHarness game) => game.PositionOf("停字位置");

    /// <summary>
    /// Lands about 0.42 from the spot, inside the 0.5 limit, so the word snaps into place at no
    /// cost.
    /// </summary>
    private static void PlaceStop(LevelHarness game) => game.DropAt("停字", Spot(game) + new Vector3(0.3f, 0.3f, 0f));

    [Theory]
    [InlineData("停按钮背景")]
    [InlineData("转盘")]
    public void ATapOnTheButtonOrTheWheelCostsAHeart(string target)
    {
        using var game = new LevelHarness(62, LevelHarness.Chinese);
        game.Do(target == "转盘" ? game.Moves.TapWorld(game.PositionOf("转盘") + new Vector3(-1.5f, -0.9f, 0f)) : game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [InlineData(0.3f, 0.3f, true)]   // 0.42 away: snapped
    [InlineData(0.49f, 0f, true)]
    [InlineData(0.5f, 0f, false)]    // 0.5 or more goes back
    [InlineData(0f, -1.5f, false)]
    public void TheStopWordSnapsOnlyWithinHalfAUnit(float dx, float dy, bool snaps)
    {
        using var game = new LevelHarness(62, LevelHarness.Chinese);
        var start = game.PositionOf("停字");

        game.DropAt("停字", Spot(game) + new Vector3(dx, dy, 0f));

        game.AwaitSlideBack();
        DropMoves.AssertNear(snaps ? Spot(game) : start, game.PositionOf("停字"));
        Assert.Equal(snaps ? 0 : 1, game.HeartsLost);
    }

    [Fact]
    public void ASpinWithoutTheStopWordTurnsWholeTurnsAndCostsAHeartWhenItEnds()
    {
        using var game = new LevelHarness(62, LevelHarness.Chinese);
        game.Do(game.Moves.Tap("指针"));
        // The spin ends between 2.8 and 3.1 seconds after the tap, so no heart may be gone yet
        // here, and one must be after the next step.
        game.Runner.StepSeconds(2.8f);
        Assert.Equal(0, game.HeartsLost);

        game.Runner.StepSeconds(0.3f);

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(0f, game.Find("转盘").Transform.EulerAngles.Z % 360f, 1);
        // No finger made the verdict: the cross shows on the wheel, which shakes.
        var cross = game.Find("error cross").GetComponent<Quillfable.Engine.Rendering.SpriteRenderer>()!;
        Assert.True(cross.Enabled);
        DropMoves.AssertNear(game.Find("转盘").Transform.Position, cross.Transform.Position);
        Assert.NotEqual(Vector2.Zero, game.Find("转盘").GetComponent<Quillfable.Engine.Rendering.DrawOffset>()!.Offset);
    }

    [Fact]
    public void WithTheStopWordInPlaceTheSpinStopsOnThePrize()
    {
        using var game = new LevelHarness(62, LevelHarness.Chinese);
        PlaceStop(game);
        game.Do(game.Moves.Tap("指针"));
        game.Runner.StepSeconds(2.8f);
        Assert.Equal(GameState.Playing, game.State);

        game.Runner.StepSeconds(0.3f);

        Assert.Equal(GameState.Finished, game.State);
        // Adding 360 before the remainder brings a negative angle into range: -120 becomes 240,
        // the same direction.
        Assert.Equal(240f, (game.Find("转盘").Transform.EulerAngles.Z + 360f) % 360f, 1);
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [InlineData("指针")]
    [InlineData("停按钮背景")]
    public void EveryTapDuringASpinCostsAHeart(string target)
    {
        using var game = new LevelHarness(62, LevelHarness.Chinese);
        // With the word in place the spin itself costs nothing, so the one heart counted below can
        // only come from the tap made while the wheel turns.
        PlaceStop(game);
        game.Do(game.Moves.Tap("指针"));
        game.Runner.StepSeconds(1f);

        game.Do(game.Moves.Tap(target));
        Assert.Equal(1, game.HeartsLost);
        game.Runner.StepSeconds(2.5f);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void ADropDuringASpinGoesBackForAHeart()
    {
        using var game = new LevelHarness(62, LevelHarness.Chinese);
        var start = game.PositionOf("停字");
        game.Do(game.Moves.Tap("指针"));
        game.Runner.StepSeconds(0.5f);

        // The drop is exactly on the spot, which would snap with the wheel at rest, so only the
        // running spin can send the word back.
        game.DropAt("停字", Spot(game));

        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf("停字"));
        Assert.Equal(1, game.HeartsLost);
    }
}
