/*
 * Handles the platform's answers while a store dialog is enabled: prices, purchases and the coin
 * video. Bought coins are already in the wallet when the notice arrives, because
 * BuyItemSuccessListener adds them first, whereas the video's coins are added here. OnEnable and
 * OnDisable pair AddListeners with RemoveListeners.
 */
using Quillfable.Game.Game;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Economy;

public sealed partial class CoinStore
{
    private const float TipSeconds = 2f;

    public void OnGetAllItemPriceFinished(Dictionary<string, PurchasItem> items)
    {
        // The cache outlives this dialog. An answer with three of the four packs leaves a count of
        // 3, so the next opening asks for prices again.
        purchasItems.Clear();
        foreach (var (id, item) in items) purchasItems[id] = item;
        ShowPrices(purchasItems);
    }

    public void NotifyUIBuyItemFinished(string itemId, int addCount, bool isSuccess)
    {
        // Only shows the credit; adding coins here would pay twice. For coins30 the wallet has
        // already grown by 200 and addCount is 200.
        if (itemId == StoreConstants.remove_ads || !isSuccess) return;
        ShowBalance();
        AudioManager.PlaySound(getCoinsSound);
        ShowSuccessTip(addCount);
        OnNotifyGetItemSuccessAction?.Invoke(itemId, addCount);
    }

    /// <summary>The reward carries the coins; the sound and tip wait for the waiting task's success.</summary>
    public void OnRewardVideoFinished(string taskName)
    {
        // Other videos raise the same event, such as the continue video of OverPanel, and must not
        // earn coins here.
        if (taskName != StoreConstants.task_name_watch_video_get_coin) return;
        addCoins(StoreConstants.watch_video_reward_coin_count);
        ShowBalance();
        OnNotifyGetItemSuccessAction?.Invoke(StoreConstants.task_name_watch_video_get_coin, StoreConstants.watch_video_reward_coin_count);
    }

    public void OnWaitTaskFinished(string taskName, bool isSuccess)
    {
        if (taskName != StoreConstants.task_name_watch_video_get_coin) return;
        if (isSuccess)
        {
            AudioManager.PlaySound(getCoinsSound);
            ShowSuccessTip(StoreConstants.watch_video_reward_coin_count);
        }
        // Runs after a failure too, so the button matches whether another video is available.
        btCoins5?.SetActive(ADManager.HasRewardAD());
    }

    /// <summary>A newer credit restarts the tip's two seconds.</summary>
    private void ShowSuccessTip(int addCount)
    {
        if (successCountText is not null) successCountText.text = "+" + addCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        successTip?.SetActive(true);
        // A running countdown would hide the new tip early: with credits at 0 s and 1.5 s, the tip
        // would vanish at 2 s, not 3.5 s.
        if (successEffectSequnce is { IsActive: true }) successEffectSequnce.Kill(false);
        successEffectSequnce = Tween.Sequence().AppendInterval(TipSeconds).AppendCallback(HideSuccessTip).SetTarget(this);
    }

    private void HideSuccessTip() => successTip?.SetActive(false);

    private void AddListeners()
    {
        if (CrossPlatform.sInstance is { } facade)
        {
            facade.OnGetAllPurchasableItemsFinishedEvent.AddListener(OnGetAllItemPriceFinished);
            facade.OnWaittingTaskFinishedEvent.AddListener(OnWaitTaskFinished);
            facade.OnRewardVideoCompleteEvent.AddListener(OnRewardVideoFinished);
        }
        // First use of Instance creates the run-long listener, so it exists before a pack can be
        // bought in this dialog.
        BuyItemSuccessListener.Instance.NotifyUIEvents.AddListener(NotifyUIBuyItemFinished);
    }

    private void RemoveListeners()
    {
        if (CrossPlatform.sInstance is { } facade)
        {
            facade.OnGetAllPurchasableItemsFinishedEvent.RemoveListener(OnGetAllItemPriceFinished);
            facade.OnWaittingTaskFinishedEvent.RemoveListener(OnWaitTaskFinished);
            facade.OnRewardVideoCompleteEvent.RemoveListener(OnRewardVideoFinished);
        }
        BuyItemSuccessListener.Instance.NotifyUIEvents.RemoveListener(NotifyUIBuyItemFinished);
    }
}
