/*
 * Plays the host's side of the bridge without a real host. All handles made for one RecordingHost
 * share its call list, counters and settings. Each bridge method first goes through Record, which
 * refuses a released handle and can fail on demand. Methods that answer then post to the facade's
 * message queue, so the answers are handled at a later engine step and not inside the call.
 */
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

/// <summary>One handle on the fake bridge class: records each call and answers later, like a host.</summary>
internal sealed class RecordingHostBridge : IHostBridge
{
    private readonly RecordingHost _host;
    private bool _released;

    public RecordingHostBridge(RecordingHost host)
    {
        _host = host;
        // Together with Released this tells how many handles are still held: Opened minus
        // Released.
        host.Opened++;
    }

    public void Dispose()
    {
        // Stricter than the usual Dispose, which tolerates repeats: a second release throws before
        // the counter moves, so Released rises at most once per handle.
        if (_released) throw new InvalidOperationException("handle released twice");
        _released = true;
        _host.Released++;
    }

    /// <summary>
    /// A call on a released handle throws before it is listed, whereas a call made to fail is
    /// listed first and then throws, so its answers are not posted. FailOn is compared with the
    /// first word only: "BuyItem" matches the call "BuyItem coins_30".
    /// </summary>
    private void Record(string call)
    {
        if (_released) throw new InvalidOperationException("call on a released handle");
        _host.Calls.Add(call);
        var name = call.Split(' ')[0];
        if (_host.FailOn == name) throw new HostBridgeException($"host failed in {name}");
    }

    public void ShowAlertDialog(string msg, string btText) => Record($"ShowAlertDialog {msg} {btText}");
    public void InitAllADs() => Record("InitAllADs");
    public void ShowBannerAD(bool isBottom) => Record($"ShowBannerAD {isBottom}");
    public void HideBannerAD() => Record("HideBannerAD");

    /// <summary>
    /// Only closes the dialog; unlike a video or a purchase, an interstitial has no waiting task to
    /// finish.
    /// </summary>
    public void ShowScreenAD()
    {
        Record("ShowScreenAD");
        _host.Answer("HideLoaddingDialog");
    }

    public void ShowRewardAD()
    {
        Record("ShowRewardAD");
        _host.Answer("HideLoaddingDialog");
        // The reward is posted before the end of the task, and the queue keeps that order, so
        // listeners hear of the reward first.
        _host.Answer("RewardVideoComplete");
        _host.Answer("OnWaittingTaskFinished", "1");
    }

    public bool HasRewardAD()
    {
        Record("HasRewardAD");
        return _host.VideoReady;
    }

    public void RateGame(string appid) => Record($"RateGame {appid}");
    public void LoginGameCenter() => Record("LoginGameCenter");
    public void PostScore(int score, string leaderboardId) => Record($"PostScore {score} {leaderboardId}");
    public void ShowLeaderboard(string leaderboardId) => Record($"ShowLeaderboard {leaderboardId}");

    public void BuyItem(string itemId)
    {
        Record($"BuyItem {itemId}");
        _host.Answer("HideLoaddingDialog");
        // The answer is the id, a colon and the success flag: "coins_30" becomes "coins_30:1",
        // which the facade reports as coins_30 and True.
        _host.Answer("OnBuyItemFinished", itemId + ":1");
        _host.Answer("OnWaittingTaskFinished", "1");
    }

    public void RestoreItems()
    {
        Record("RestoreItems");
        _host.Answer("HideLoaddingDialog");
        _host.Answer("OnRestoreItemFinished", "remove_all_ads");
        _host.Answer("OnWaittingTaskFinished", "1");
    }

    public void GetAllPurchasableItems(string items)
    {
        Record($"GetAllPurchasableItems {items}");
        _host.Answer("HideLoaddingDialog");
        // Sends the configured list whatever items were requested, so a test sets PriceList to
        // control what arrives.
        _host.Answer("OnGetAllPurchasableItemsFinished", _host.PriceList);
        _host.Answer("OnWaittingTaskFinished", "1");
    }

    public void ShareGame(string msg, string url, string img)
    {
        Record($"ShareGame {msg} {url} {img}");
        _host.Answer("OnShareGameSuccessed");
    }

    public void ShowWebView(string url) => Record($"ShowWebView {url}");
    public void GameSartupFinished() => Record("GameSartupFinished");

    public bool SaveImageToPhoneAlbum(string sourceImagePath, string saveImageName)
    {
        Record($"SaveImageToPhoneAlbum {sourceImagePath} {saveImageName}");
        // The result depends on the name alone and no image is touched: "a.png" succeeds, while
        // "a.PNG" fails because the comparison respects case.
        return saveImageName.EndsWith(".png", StringComparison.Ordinal);
    }

    public bool CheckAppIsInstalledByPackgeName(string packgeName)
    {
        Record($"CheckAppIsInstalledByPackgeName {packgeName}");
        // One fixed name counts as installed, so a test can get either result by its choice of
        // argument.
        return packgeName == "com.example.installed";
    }

    public string GetTwoLetterCountryCode()
    {
        Record("GetTwoLetterCountryCode");
        return "DE";
    }

    public void PostAnalytics(string evnetName, string paramJsonStr) => Record($"PostAnalytics {evnetName} {paramJsonStr}");

    public void OpenAlbum()
    {
        Record("OpenAlbum");
        // Here the success flag stands before the colon and the path after it, the reverse of the
        // purchase answer.
        _host.Answer("OnPicChooseFinished", "1:/sdcard/DCIM/cat.jpg");
    }
}
