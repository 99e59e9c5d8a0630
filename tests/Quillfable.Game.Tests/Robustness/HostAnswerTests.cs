using Quillfable.Engine;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// Answers from the host that name no entry point or carry text that does not parse, posted while
/// the coin store listens over a level in play: nothing saved, shown or played changes, and nothing throws.
/// (An unreadable price list still empties the process's price cache, as the store's rules say of any
/// price answer; the shown prices stay and the next opening asks again.)
/// </summary>
[RunsLong]
public sealed class HostAnswerTests
{
    public static TheoryData<string, string> Malformed => new()
    {
        { "NoSuchAnswer", "1" },
        { "", "" },
        { "onBuyItemFinished", StoreConstants.coins30 + ":1" },
        { "AddCoins", "1000" },
        { "Awake", "" },
        { nameof(CrossPlatform.OnBuyItemFinished), StoreConstants.coins30 },
        { nameof(CrossPlatform.OnBuyItemFinished), StoreConstants.coins30 + ":0" },
        { nameof(CrossPlatform.OnBuyItemFinished), StoreConstants.coins30 + ":yes" },
        { nameof(CrossPlatform.OnBuyItemFinished), ":" },
        { nameof(CrossPlatform.OnBuyItemFinished), "::::" },
        { nameof(CrossPlatform.OnBuyItemFinished), "" },
        { nameof(CrossPlatform.OnBuyItemFinished), "no_such_pack:1" },
        { nameof(CrossPlatform.OnBuyItemFinished), "\u0000\u202e:1" },
        { nameof(CrossPlatform.OnGetAllPurchasableItemsFinished), "garbage" },
        { nameof(CrossPlatform.OnGetAllPurchasableItemsFinished), "||||;;;;" },
        { nameof(CrossPlatform.OnGetAllPurchasableItemsFinished), new string('x', 100_000) },
        { nameof(CrossPlatform.OnPicChooseFinished), "no separator" },
        { nameof(CrossPlatform.OnPicChooseFinished), "" },
        { nameof(CrossPlatform.OnWaittingTaskFinished), "maybe" },
        { nameof(CrossPlatform.OnRestoreItemFinished), "no_such_pack" },
        { nameof(CrossPlatform.HideLoaddingDialog), "\u0000" },
    };

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void AnAnswerWithoutAMethodNameIsSkippedAndTheOnesBehindItAreDelivered(string? method)
    {
        using var log = new LogWatch();
        using var rig = new BotRig();
        rig.Runtime.Step();
        rig.Runtime.Scenes.LoadSceneNow(GameConstans.SCENE_GAME);
        rig.Runtime.StepSeconds(0.1f);
        GameObject.Find("Canvas")!.GetComponent<GameLogic>()!.GetCoins();
        rig.Runtime.StepSeconds(0.1f);
        int coins = CoinStore.getCoinCount();

        CrossPlatform.Instance!.HostMessages.Post(method!, "x");
        CrossPlatform.Instance!.HostMessages.Post(nameof(CrossPlatform.OnBuyItemFinished), StoreConstants.coins30 + ":1");
        rig.Runtime.Step();

        Assert.Equal(coins + 200, CoinStore.getCoinCount());
        Assert.Empty(log.Exceptions);
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void AMalformedAnswerChangesNothing(string method, string text)
    {
        using var log = new LogWatch();
        using var rig = new BotRig();
        rig.Runtime.Step();
        rig.Runtime.Scenes.LoadSceneNow(GameConstans.SCENE_GAME);
        rig.Runtime.StepSeconds(0.1f);
        var logic = GameObject.Find("Canvas")!.GetComponent<GameLogic>()!;
        logic.GetCoins();
        rig.Runtime.StepSeconds(0.1f);
        Assert.NotNull(GameObject.Find("CoinStore"));
        var before = Snapshot(rig.Runtime, logic);

        CrossPlatform.Instance!.HostMessages.Post(method, text);
        rig.Runtime.StepSeconds(0.1f);

        Assert.Equal(before, Snapshot(rig.Runtime, logic));
        Assert.Empty(log.Exceptions);
    }

    private static string Snapshot(Runtime runtime, GameLogic logic)
    {
        var saved = string.Join(";", runtime.Store.Entries.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => e.Key + "=" + e.Value));
        // What is on screen: every shown graphic, with the words of the labels (the store's prices among them).
        var shown = string.Join(";", runtime.Scenes.AllRoots()
            .SelectMany(r => r.GetComponentsInChildren<Quillfable.Engine.UI.Graphic>())
            .Select(g => g is Quillfable.Engine.UI.Text t ? g.GameObject.Name + ":" + t.text : g.GameObject.Name));
        return $"{saved}|{shown}|{TheGame.Instance.CurrentState}|{logic.CurrentLevelIndex}|{logic.CurrentHeartCount}|{CoinStore.getCoinCount()}|{runtime.Audio.Played.Count}";
    }
}
