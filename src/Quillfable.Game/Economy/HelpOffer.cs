using Quillfable.Game.Platform;

namespace Quillfable.Game.Economy;

/// <summary>
/// What the help and continue dialogs offer, read afresh at each opening: coins when the balance is
/// at least <see cref="Price"/>, a video when one is ready, and with neither the store (not on Android).
/// </summary>
public readonly record struct HelpOffer(bool CanPayCoins, bool VideoReady, bool StoreAllowed)
{
    public const int Price = 20;

    public static HelpOffer Read() =>
        new(CoinStore.getCoinCount() >= Price, ADManager.HasRewardAD(), !Runtime.Current.Platform.IsAndroid);

    public bool ShowCoinButton => CanPayCoins;

    public bool ShowVideoButton => VideoReady;

    public bool ShowStoreButton => !CanPayCoins && !VideoReady && StoreAllowed;

    /// <summary>The message phrase for this offer; with nothing to offer, "nomorecoins".</summary>
    public string Phrase(string coinOrVideo, string videoOnly, string coinOnly) => (CanPayCoins, VideoReady) switch
    {
        (true, true) => coinOrVideo,
        (false, true) => videoOnly,
        (true, false) => coinOnly,
        _ => DialogPhrases.nomorecoins,
    };

    /// <summary>Pays for a hint, continue or skip. The button was offered only at 20 or more, and the wallet never goes below 0.</summary>
    public static void Pay(CoinBt? coinBt)
    {
        CoinStore.addCoins(-Price);
        coinBt?.updateCoinsUIText(-Price);
    }
}
