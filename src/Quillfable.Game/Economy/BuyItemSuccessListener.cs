using Quillfable.Game.Game;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Economy;

/// <summary>
/// Turns every successful purchase answer into coins or advert removal, whether or not a store is
/// open, then tells the open store through <see cref="NotifyUIEvents"/>. Made on the first store
/// opening of the run and kept to its end.
/// </summary>
public sealed class BuyItemSuccessListener
{
    /// <summary>The listener of the current run, null before the first store opening.</summary>
    public static BuyItemSuccessListener? sInstance
    {
        get => Runtime.Current.Services.Find<BuyItemSuccessListener>();
        set => Runtime.Current.Services.Set(value);
    }

    public readonly BuyItemSuccessNotifyUIEvent NotifyUIEvents;

    private BuyItemSuccessListener()
    {
        NotifyUIEvents = new BuyItemSuccessNotifyUIEvent();
        if (CrossPlatform.sInstance is { } facade) facade.OnBuyItemFinishedEvent.AddListener(OnBuyItemFinished);
        else Log.Write("BuyItemSuccessListener: no platform facade, purchases will not be credited");
    }

    public static BuyItemSuccessListener Instance => Runtime.Current.Services.Get(static () => new BuyItemSuccessListener());

    public void OnBuyItemFinished(string itemId, bool isSuccess)
    {
        if (!isSuccess) return;
        switch (itemId)
        {
            case StoreConstants.coins30: addCoinAndNotifyUI(200, itemId, true); break;
            case StoreConstants.coins70: addCoinAndNotifyUI(500, itemId, true); break;
            case StoreConstants.coins150: addCoinAndNotifyUI(1100, itemId, true); break;
            case StoreConstants.coins320: addCoinAndNotifyUI(2300, itemId, true); break;
            case StoreConstants.remove_ads:
                ADManager.RemoveAllADForever();
                NotifyUIEvents.Invoke(itemId, 1, true);
                break;
        }
    }

    public void addCoinAndNotifyUI(int addCount, string itemId, bool isSuccess)
    {
        CoinStore.addCoins(addCount);
        NotifyUIEvents.Invoke(itemId, addCount, isSuccess);
    }
}
