/*
 * Tests level 54, which is solved by holding the phone face down for more than half a second. The
 * pose rows probe both limits, the Z reading and the time, from either side. The other tests show
 * that dragging the lamp costs a heart and that the pose no longer counts after the level is lost.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level54Tests
{
    public static TheoryData<string> Languages => LevelHarness.LanguageRows(54);

    /// <summary>Z reading, frames held, solved.</summary>
    public static TheoryData<float, int, bool> Poses => new()
    {
        { 1f, 30, false },
        { 1f, 31, true },
        // Z must be above 0.95, not at it.
        { 0.95f, 60, false },
        { 0.96f, 31, true },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void FaceDownForMoreThanHalfASecondSolvesTheLevel(float z, int frames, bool solved)
    {
        using var game = new LevelHarness(54, LevelHarness.English);
        // Frames become seconds at 60 a second: 30 frames are exactly 0.5 and fall short, 31 are
        // about 0.517 and solve it.
        game.Do(game.Moves.Tilt(new Vector3(0f, 0f, z), frames / 60f));

        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(solved ? 1 : 0, game.CoinsGained);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ADraggedObjectGoesBackAndCostsOneHeart(string language)
    {
        using var game = new LevelHarness(54, language);
        var lamp = game.Find("台灯").Transform.Position;
        game.Do(game.Moves.Drag("台灯", lamp + new Vector3(2f, -1f, 0f)));

        game.AwaitSlideBack();
        Assert.Equal(lamp, game.Find("台灯").Transform.Position);
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void ThePoseAfterTheLevelIsLostWinsNothing()
    {
        using var game = new LevelHarness(54, LevelHarness.English);
        // Each drop in place costs one heart, and five use up all of them.
        for (int i = 0; i < 5; i++) game.DropInPlace("台灯");
        Assert.Equal(GameState.GameOver, game.State);

        // The same walkthrough wins a level still in play; here it must change neither state nor
        // coins.
        game.Play(game.Walkthrough);

        Assert.Equal(GameState.GameOver, game.State);
        Assert.Equal(0, game.CoinsGained);
        Assert.False(game.Logic.finishedPanel!.ActiveSelf);
    }
}
