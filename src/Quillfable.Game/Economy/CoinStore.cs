using Quillfable.Game.Game;

namespace Quillfable.Game.Economy;

/// <summary>The coin wallet and the store dialog. Interim version: the wallet and opening the dialog.</summary>
public sealed class CoinStore : Behaviour
{
    public Action<string, int>? OnNotifyGetItemSuccessAction;
    public Action? OnStoreCloseAction;

    public static int getCoinCount() => MyPlayerPrefs.GetInt(StoreConstants.key_coins_count, 0);

    public static void setCoinCount(int count)
    {
        MyPlayerPrefs.SetInt(StoreConstants.key_coins_count, Math.Max(0, count));
        MyPlayerPrefs.SaveToDisk();
    }

    public static void show(RectTransform canvasTransform, Action<string, int>? notifySuccessAction, Action? closeAction)
    {
        if (!Runtime.Current.Content.TryLoad("CoinStore", out var template)) return;
        var store = Runtime.Current.Content.Instantiate(template, canvasTransform).GetComponent<CoinStore>();
        if (store is null) return;
        store.OnNotifyGetItemSuccessAction = notifySuccessAction;
        store.OnStoreCloseAction = closeAction;
    }
}
