/*
 * Drags objects onto the white hand in level 45 and checks the order in which it takes them. The
 * WeChat object has to be given first and the pay object second, which finishes the level. Other
 * drops cost a heart and put the object back, and a tap costs a heart too.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level45Tests
{
    private const string WeChat = "微信";
    private const string Pay = "支付";

    /// <summary>
    /// Looked up in the current scene at each read, so it may be used only once a LevelHarness has
    /// been built.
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
        // The WeChat object is the right one to give first, so its row misses the hand to make the
        // drop wrong.
        game.Do(game.Moves.Drag(name, ontoHand ? Hand : new Vector3(1.5f, -3.5f, 0)));
        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(start, game.Find(name).Transform.Position);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void PayAfterWeChatSolvesEvenAfterPayWasSentBack()
    {
        using var game = new LevelHarness(45, LevelHarness.Chinese);
        // Too early, so it costs the one heart counted below; the same drag is accepted once the
        // WeChat object has gone.
        game.Do(game.Moves.Drag(Pay, Hand));
        game.Do(game.Moves.Drag(WeChat, Hand));
        Assert.False(game.Exists(WeChat));
        game.Do(game.Moves.Drag(Pay, Hand));
        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.HeartsLost);
        Assert.False(game.Exists(Pay));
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
