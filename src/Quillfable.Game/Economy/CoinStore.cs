using System.Globalization;
using Quillfable.Game.Game;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Economy;

/// <summary>
/// The coin wallet (static) and the store dialog, the template "CoinStore": four coin packs, a coin
/// video, the balance and a tip for each credit. Host answers are handled in CoinStore_Answers.cs.
/// </summary>
public sealed partial class CoinStore : Behaviour
{
    public const string TemplatePath = "CoinStore";
    public const string BuyCoinsTaskName = "BuyCoins";
    public const string PriceTaskName = "GetAllPurchasableItems";

    /// <summary>The packs in shop order; their ids joined by "," are the price query.</summary>
    public static readonly IReadOnlyList<string> PackIds =
        [StoreConstants.coins30, StoreConstants.coins70, StoreConstants.coins150, StoreConstants.coins320];

    public Text? coins30PriceText;
    public Text? coins70PriceText;
    public Text? coins150PriceText;
    public Text? coins320PriceText;
    public GameObject? btCoins5;
    public GameObject? successTip;
    public Text? successCountText;
    public Text? userCointCountText;
    public AudioClip? getCoinsSound;
    public GameObject? noVideoForCoinText;

    public Action? OnStoreCloseAction;
    public Action<string, int>? OnNotifyGetItemSuccessAction;

    /// <summary>Prices by product id, kept for the run; complete only with all four packs.</summary>
    public static Dictionary<string, PurchasItem> purchasItems => Runtime.Current.Services.Get<PurchasItemCache>();

    private sealed class PurchasItemCache() : Dictionary<string, PurchasItem>(StringComparer.Ordinal);

    public Sequence? successEffectSequnce;

    public static int getCoinCount() => MyPlayerPrefs.GetInt(StoreConstants.key_coins_count, 0);

    /// <summary>Sets the balance (never below 0) and saves at once.</summary>
    public static void setCoinCount(int count)
    {
        MyPlayerPrefs.SetInt(StoreConstants.key_coins_count, Math.Max(0, count));
        MyPlayerPrefs.SaveToDisk();
    }

    /// <summary>Adds (or with a negative amount takes) coins; the balance stays within 0..<see cref="int.MaxValue"/> instead of wrapping.</summary>
    public static void addCoins(int amount) =>
        setCoinCount((int)Math.Clamp((long)getCoinCount() + amount, 0L, int.MaxValue));

    /// <summary>Opens the store under <paramref name="canvasTransform"/>. The copy has run its opening steps before the callbacks are given.</summary>
    public static void show(RectTransform canvasTransform, Action<string, int>? notifySuccessAction, Action? closeAction)
    {
        if (!Runtime.Current.Content.TryLoad(TemplatePath, out var template)) return;
        var store = Runtime.Current.Content.Instantiate(template, canvasTransform).GetComponent<CoinStore>();
        if (store is null)
        {
            Log.Write("CoinStore.show: the template has no CoinStore on its root");
            return;
        }
        store.OnNotifyGetItemSuccessAction = notifySuccessAction;
        store.OnStoreCloseAction = closeAction;
    }

    // Listeners go in before the price request, so an answer given at once is heard.
    protected override void OnEnable()
    {
        ShowBalance();
        AddListeners();
        btCoins5?.SetActive(ADManager.HasRewardAD());
        if (purchasItems.Count == PackIds.Count) ShowPrices(purchasItems);
        else CrossPlatform.sInstance?.GetAllPurchasableItems(string.Join(",", PackIds), PriceTaskName);
        noVideoForCoinText?.SetActive(false);
        ADManager.showBannerAD(true);
    }

    protected override void OnDisable() => RemoveListeners();

    public void Buy30Coins() => Buy(StoreConstants.coins30);

    public void Buy70Coins() => Buy(StoreConstants.coins70);

    public void Buy150Coins() => Buy(StoreConstants.coins150);

    public void Buy320Coins() => Buy(StoreConstants.coins320);

    public void WatchVideoGetCoins()
    {
        AudioManager.PlayClickSound();
        CrossPlatform.sInstance?.ShowRewardAD(StoreConstants.task_name_watch_video_get_coin);
    }

    public void CloseStore()
    {
        AudioManager.PlayClickSound();
        var close = OnStoreCloseAction;
        OnStoreCloseAction = null;
        close?.Invoke();
        Destroy(GameObject);
        Runtime.Current.Content.UnloadUnused();
    }

    private static void Buy(string productId)
    {
        AudioManager.PlayClickSound();
        CrossPlatform.sInstance?.BuyItem(productId, BuyCoinsTaskName);
    }

    private void ShowBalance()
    {
        if (userCointCountText is not null) userCointCountText.text = getCoinCount().ToString(CultureInfo.InvariantCulture);
    }

    private void ShowPrices(IReadOnlyDictionary<string, PurchasItem> items)
    {
        SetPrice(coins30PriceText, StoreConstants.coins30, items);
        SetPrice(coins70PriceText, StoreConstants.coins70, items);
        SetPrice(coins150PriceText, StoreConstants.coins150, items);
        SetPrice(coins320PriceText, StoreConstants.coins320, items);
    }

    // A pack the answer left out keeps its template text.
    private static void SetPrice(Text? label, string productId, IReadOnlyDictionary<string, PurchasItem> items)
    {
        if (label is not null && items.TryGetValue(productId, out var item)) label.text = item.Price;
    }
}
