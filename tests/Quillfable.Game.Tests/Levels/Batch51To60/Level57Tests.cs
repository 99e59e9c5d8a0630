/*
 * Tests level 57, which needs both curtains closed and the sun held for five seconds until it
 * turns into the moon. The steps may come in any order, and the win arrives with whichever is
 * last. Open and closed curtains are separate objects, so the tests look for a curtain's state by
 * name. The remaining tests cover undoing a step, breaking off a hold, and the moves that cost a
 * heart.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level57Tests
{
    private const string Sun = "太阳";

    /// <summary>Steps in order: L and R tap the open curtains closed, S holds the sun for five seconds.</summary>
    public static TheoryData<string, string> Orders => LevelHarness.Cases(57, "LRS", "SLR", "LSR", "RSL");

    /// <summary>
    /// The word before the space is the move and the rest is the object it is made on.
    /// </summary>
    public static TheoryData<string, string> Errors => LevelHarness.Cases(57, "tap 小狗", "tap 太阳", "tap 狗窝", "swipe 太阳", "drag 小狗", "flick 小狗");

    /// <summary>
    /// Turns one letter of an order into moves; any letter other than L or R holds the sun.
    /// </summary>
    private static IEnumerable<object?> Step(LevelHarness game, char step) => step switch
    {
        'L' => game.Moves.Tap("窗帘打开左"),
        'R' => game.Moves.Tap("窗帘打开右"),
        _ => game.Moves.Hold(Sun, 5f),
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void SunAndCurtainsWorkInAnyOrder(string language, string order)
    {
        using var game = new LevelHarness(57, language);
        for (int i = 0; i < order.Length; i++)
        {
            // Checked before each step, so a win that comes before the last step fails the test.
            Assert.Equal(GameState.Playing, game.State);
            game.Do(Step(game, order[i]));
        }

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
        var dog = game.Find("小狗");
        // The win moves the dog to this fixed place and gives it the sleeping sprite.
        Assert.Equal(new Vector3(-1.171f, -3.55f, 0f), dog.Transform.Position);
        Assert.Same(((Level_57)game.Script).sleepDog, dog.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void TappingAClosedCurtainOpensItAgain()
    {
        using var game = new LevelHarness(57, LevelHarness.English);
        game.Do(Step(game, 'L'));
        game.Do(Step(game, 'R'));
        game.Do(game.Moves.Tap("窗帘关闭左"));
        Assert.True(game.Exists("窗帘打开左"));
        Assert.False(game.Exists("窗帘关闭左"));

        // The sun turns while the left curtain is open again, so the level must wait for that
        // curtain.
        game.Do(Step(game, 'S'));
        Assert.Equal(GameState.Playing, game.State);
        game.Do(Step(game, 'L'));
        Assert.Equal(GameState.Finished, game.State);
    }

    [Fact]
    public void LiftingFromTheSunEarlyStartsItsTimeAnew()
    {
        using var game = new LevelHarness(57, LevelHarness.English);
        game.Do(Step(game, 'L'));
        game.Do(Step(game, 'R'));
        game.Do(game.Moves.Hold(Sun, 4f));
        // Two holds of four seconds add up to eight, more than the five needed, so the sun would
        // have turned if the time carried over.
        game.Do(game.Moves.Hold(Sun, 4f));

        Assert.Equal(GameState.Playing, game.State);
        Assert.NotSame(((Level_57)game.Script).moon, game.Find(Sun).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(0, game.HeartsLost);

        game.Do(game.Moves.Hold(Sun, 5f));
        Assert.Same(((Level_57)game.Script).moon, game.Find(Sun).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(GameState.Finished, game.State);
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void TapsOnTheSceneSwipesAndDragsCostOneHeart(string language, string move)
    {
        using var game = new LevelHarness(57, language);
        // Takes what follows the first space: "tap 小狗" gives 小狗.
        var name = move[(move.IndexOf(' ') + 1)..];
        var start = game.Find(name).Transform.Position;
        // The first letter selects the move: t taps, s and f both swipe, and d falls through to a
        // drag lasting one second.
        game.Do(move[0] switch
        {
            't' => game.Moves.Tap(name),
            's' or 'f' => game.Moves.Swipe(name, new Vector2(0f, -2f)),
            _ => game.Moves.Drag(name, start + new Vector3(0.8f, 0.8f, 0f), 1f),
        });

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(name).Transform.Position);
    }
}
