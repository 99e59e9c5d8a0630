using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Economy;

/// <summary>
/// The default utilities (every waiting request answered at once with success) with a fixed video
/// readiness, a count of price queries and, when asked, answers held back so a test can send them.
/// </summary>
internal sealed class RecordingPlatformUtils : BasePlatformUtils
{
    public bool VideoReady { get; set; }

    /// <summary>When set, a price query is answered with only these products.</summary>
    public string[]? PricedProducts { get; set; }

    /// <summary>When set, a video request gets no answer: the test answers for the host.</summary>
    public bool HoldVideoAnswers { get; set; }

    public int PriceQueries { get; private set; }

    public List<string> Purchases { get; } = new();

    public int RewardVideoRequests { get; private set; }

    public override bool HasRewardAD() => VideoReady;

    public override void GetAllPurchasableItems(string items)
    {
        PriceQueries++;
        base.GetAllPurchasableItems(PricedProducts is { } some ? string.Join(",", some) : items);
    }

    public override void BuyItem(string itemId)
    {
        Purchases.Add(itemId);
        base.BuyItem(itemId);
    }

    public override void ShowRewardAD()
    {
        RewardVideoRequests++;
        if (!HoldVideoAnswers) base.ShowRewardAD();
    }
}
