/*
 * Passes the game's requests on to the utilities object chosen for the platform. Purchases,
 * restores, item lists and rewarded videos also record a task name, under which CrossPlatform
 * later reports the answer. The order in those methods matters because the default utilities may
 * answer before their call returns.
 */
namespace Quillfable.Game.Platform;

// Requests to the host. Those that wait for an answer take the task-name slot first and show the
// loading dialog; the answer hides it.
public sealed partial class CrossPlatform
{
    public void ShowAlertDialog(string msg, string bttext) => utils.ShowAlertDialog(msg, bttext);

    public void InitAllADS() => utils.InitAllADs();

    public void ShowBannerAD(bool isBottom) => utils.ShowBannerAD(isBottom);

    public void HideBannerAD() => utils.HideBannerAD();

    public void ShowScreenAD()
    {
        // Shown before the request, since the utilities may hide it during the call; shown
        // afterwards, it would stay open. The task name is left alone, as an interstitial reports
        // no task.
        ShowLoaddingDialog();
        utils.ShowScreenAD();
    }

    public void ShowRewardAD(string taskName)
    {
        waittingTaskName = taskName;
        ShowLoaddingDialog();
        utils.ShowRewardAD();
    }

    public bool HasRewardAD() => utils.HasRewardAD();

    public void RateGame() => utils.RateGame(PlatformConstants.app_id);

    public void LoginGameCenter() => utils.LoginGameCenter();

    public void PostScore(int score, string leaderboardId) => utils.PostScore(score, leaderboardId);

    public void ShowLeaderboard(string leaderboardId) => utils.ShowLeaderboard(leaderboardId);

    public void BuyItem(string itemId, string taskName)
    {
        // Must precede the request: the default utilities finish the purchase inside BuyItem, and
        // the waiting-task event reads this name then. Set later, the answer would go out under
        // the previous task's name.
        waittingTaskName = taskName;
        ShowLoaddingDialog();
        utils.BuyItem(itemId);
    }

    public void RestoreItems(string taskName)
    {
        waittingTaskName = taskName;
        ShowLoaddingDialog();
        utils.RestoreItems();
    }

    public void GetAllPurchasableItems(string itemIds, string taskName)
    {
        waittingTaskName = taskName;
        ShowLoaddingDialog();
        utils.GetAllPurchasableItems(itemIds);
    }

    public void ShareGame(string msg, string url, string img) => utils.ShareGame(msg, url, img);

    public void ShowWebView(string url) => utils.ShowWebView(url);

    public void GameSartupFinished() => utils.GameSartupFinished();

    /// <summary>
    /// Takes no task name and shows no dialog; the picture event carries the path and a success
    /// flag instead.
    /// </summary>
    public void OpenAlbum() => utils.OpenAlbum();

    public bool SaveImageToPhoneAlbum(string sourceImagePath, string saveImageName) =>
        utils.SaveImageToPhoneAlbum(sourceImagePath, saveImageName);

    public bool CheckAppIsInstalledByPackgeName(string packgeName) => utils.CheckAppIsInstalledByPackgeName(packgeName);

    public string GetTwoLetterCountryCode() => utils.GetTwoLetterCountryCode();

    /// <summary>
    /// Null or empty pairs become an empty text, not an empty JSON object.
    /// </summary>
    public void PostAnalytics(string eventName, IEnumerable<KeyValuePair<string, string>>? paramsDic) =>
        utils.PostAnalytics(eventName, AnalyticsParamText.Build(paramsDic));

    /// <summary>One value: sent as the pair (event name, value), or with no parameters when empty.</summary>
    public void PostAnalytics(string eventName, string? paramStr)
    {
        if (string.IsNullOrEmpty(paramStr))
        {
            utils.PostAnalytics(eventName, "");
            return;
        }
        // The list selects the overload above, which builds the JSON: event "level" with value "3"
        // sends an object holding "level":"3".
        PostAnalytics(eventName, [new KeyValuePair<string, string>(eventName, paramStr)]);
    }
}
