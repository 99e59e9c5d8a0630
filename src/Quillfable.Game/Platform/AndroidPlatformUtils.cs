/*
 * Forwards platform requests on an Android device to the host bridge. CrossPlatform creates one
 * instance when it wakes and sends its requests here; each override passes its arguments to one of
 * the two Call helpers, which open the bridge, run the call and dispose of the handle. Unlike the
 * base versions, these overrides raise no answers themselves. Results that take time must come
 * back as host messages, which CrossPlatform handles in its next update.
 */
using Quillfable.Game.Settings;

namespace Quillfable.Game.Platform;

/// <summary>
/// Android: every operation calls the same-named method of the host bridge class named by the
/// setting <c>bridge_class</c>, on a handle opened for that call alone. Failures are not caught here;
/// they reach the caller. The host answers by messages to the facade.
/// </summary>
public sealed class AndroidPlatformUtils : BasePlatformUtils
{
    private readonly HostBridgeRegistry _registry;
    /// <summary>
    /// Read from the settings once, at construction, so a later change of the setting does not
    /// reach an existing object.
    /// </summary>
    private readonly string _bridgeClass;

    public AndroidPlatformUtils() : this(HostBridgeRegistry.BuiltIn, GameSettings.Current.bridge_class) { }

    public AndroidPlatformUtils(HostBridgeRegistry registry, string bridgeClass)
    {
        _registry = registry;
        _bridgeClass = bridgeClass;
    }

    public string BridgeClass => _bridgeClass;

    private void Call(Action<IHostBridge> call)
    {
        // The using declaration disposes of the handle even when the call throws, before the
        // exception reaches the caller.
        using var bridge = _registry.Open(_bridgeClass);
        call(bridge);
    }

    private T Call<T>(Func<IHostBridge, T> call)
    {
        using var bridge = _registry.Open(_bridgeClass);
        // The result is taken before the handle is disposed of, so a T must stay usable without
        // the bridge.
        return call(bridge);
    }

    public override void ShowAlertDialog(string msg, string btText) => Call(b => b.ShowAlertDialog(msg, btText));

    public override void InitAllADs() => Call(b => b.InitAllADs());

    public override void ShowBannerAD(bool isBottom) => Call(b => b.ShowBannerAD(isBottom));

    public override void HideBannerAD() => Call(b => b.HideBannerAD());

    public override void ShowScreenAD() => Call(b => b.ShowScreenAD());

    public override void ShowRewardAD() => Call(b => b.ShowRewardAD());

    /// <summary>
    /// ADManager picks between a video and an interstitial on this return value, so it is needed at
    /// once, not as a later message.
    /// </summary>
    public override bool HasRewardAD() => Call(b => b.HasRewardAD());

    public override void RateGame(string appid) => Call(b => b.RateGame(appid));

    public override void LoginGameCenter() => Call(b => b.LoginGameCenter());

    public override void PostScore(int score, string leaderboardId) => Call(b => b.PostScore(score, leaderboardId));

    public override void ShowLeaderboard(string leaderboardId) => Call(b => b.ShowLeaderboard(leaderboardId));

    /// <summary>
    /// Returning says nothing about the purchase; the facade learns the outcome from a text such as
    /// "itemId:1".
    /// </summary>
    public override void BuyItem(string itemId) => Call(b => b.BuyItem(itemId));

    public override void RestoreItems() => Call(b => b.RestoreItems());

    public override void GetAllPurchasableItems(string items) => Call(b => b.GetAllPurchasableItems(items));

    public override void ShareGame(string msg, string url, string img) => Call(b => b.ShareGame(msg, url, img));

    public override void ShowWebView(string url) => Call(b => b.ShowWebView(url));

    public override void GameSartupFinished() => Call(b => b.GameSartupFinished());

    public override bool SaveImageToPhoneAlbum(string sourceImagePath, string saveImageName) =>
        Call(b => b.SaveImageToPhoneAlbum(sourceImagePath, saveImageName));

    public override bool CheckAppIsInstalledByPackgeName(string packgeName) =>
        Call(b => b.CheckAppIsInstalledByPackgeName(packgeName));

    public override string GetTwoLetterCountryCode() => Call(b => b.GetTwoLetterCountryCode());

    public override void PostAnalytics(string evnetName, string paramJsonStr) => Call(b => b.PostAnalytics(evnetName, paramJsonStr));

    public override void OpenAlbum() => Call(b => b.OpenAlbum());
}
