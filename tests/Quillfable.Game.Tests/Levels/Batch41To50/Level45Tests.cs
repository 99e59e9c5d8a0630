/*
 * Drags and taps the objects of level 45 and checks what each move costs. Every test builds its
 * own harness, plays moves through it and then reads hearts, game state and the scene's objects.
 * The rule pinned down is one of order: 微信 must reach the hand before 支付, a wrong drop costs a
 * heart and puts the object back, and a word that is accepted leaves the scene.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level45Tests
{
    private const string WeChat = "微信";
    private const string Pay = "支付";

    /// <summary>
    /// Looked up afresh on each use with no harness passed in, so read it only after a test has
    /// built its harness.
    /// </summary>
    private static Vector3 Hand => SceneLocator.WorldCentre(PlayerMoves.Require("白手"));

    /// <summary>Drags that send the object back for one heart: (object, onto the hand or beside it).</summary>
    public static TheoryData<string, bool> GoingBack => new()
    {
        { "微信图标", true }, { "手拿手机", true }, { Pay, true }, { WeChat, false },
    };

    [Theory]
    [MemberData(nameof(GoingBack))]
    public void AWrongDropCostsOneHeartAndGoesBack(string name, bool ontoHand)
    {
        using var game = new LevelHarness(45, LevelHarness.Chinese);
        var start = game.Find(name).Transform.Position;
        // 支付 fails even on the hand because 微信 has not been taken yet; 微信 itself is wrong here
        // only because it lands beside the hand.
        game.Do(game.Moves.Drag(name, ontoHand ? Hand : new Vector3(1.5f, -3.5f, 0)));
        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(start, game.Find(name).Transform.Position);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void PayAfterWeChatSolvesEvenAfterPayWasSentBack()
    {
        using var game = new LevelHarness(45, LevelHarness.Chinese);
        game.Do(game.Moves.Drag(Pay, Hand));
        game.Do(game.Moves.Drag(WeChat, Hand));
        Assert.False(game.Exists(WeChat));
        game.Do(game.Moves.Drag(Pay, Hand));
        Assert.Equal(GameState.Finished, game.State);
        // The one heart is the price of the early 支付 drop; the two drops after it cost nothing.
        Assert.Equal(1, game.HeartsLost);
        Assert.False(game.Exists(Pay));
    }

    [Fact]
    public void TheFirstWordTakenStaysDrawnOnTheGlove()
    {
        using var game = new LevelHarness(45, LevelHarness.Chinese);
        var sprite = game.Find(WeChat).GetComponent<SpriteRenderer>()!.Sprite;
        game.Do(game.Moves.Drag(WeChat, Hand));
        game.Runner.StepSeconds(1f);

        Assert.False(game.Exists(WeChat));
        Assert.Equal(GameState.Playing, game.State);
        var kept = game.Find("kept " + WeChat).GetComponent<SpriteRenderer>()!;
        Assert.True(kept.Enabled && kept.GameObject.ActiveInHierarchy);
        Assert.Same(sprite, kept.Sprite);
        var glove = game.Find("白手").GetComponent<SpriteRenderer>()!.Bounds;
        // The glove's own Z replaces the word's, so only X and Y decide whether it lies within the
        // bounds.
        Assert.True(glove.Contains(kept.Transform.Position with { Z = glove.Center.Z }));
        Assert.Equal(Vector3.One, kept.Transform.LocalScale);
        game.Snapshot("first_word_kept");
    }

    [Theory]
    [InlineData(WeChat)]
    [InlineData("微信图标")]
    public void ATapCostsOneHeart(string name)
    {
        using var game = new LevelHarness(45, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(name));
        Assert.Equal(1, game.HeartsLost);
    }
}
