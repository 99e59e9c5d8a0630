namespace Quillfable.Game.Platform;

/// <summary>
/// One open handle on the host's bridge class: the static methods of the application's host layer,
/// in the order the platform utilities declare them. Asynchronous requests are answered later by
/// messages to the facade (<see cref="HostMessageQueue"/>). Disposing releases the handle.
/// </summary>
public interface IHostBridge : IDisposable
{
    void ShowAlertDialog(string msg, string btText);
    void InitAllADs();
    void ShowBannerAD(bool isBottom);
    void HideBannerAD();
    void ShowScreenAD();
    void ShowRewardAD();
    bool HasRewardAD();
    void RateGame(string appid);
    void LoginGameCenter();
    void PostScore(int score, string leaderboardId);
    void ShowLeaderboard(string leaderboardId);
    void BuyItem(string itemId);
    void RestoreItems();
    void GetAllPurchasableItems(string items);
    void ShareGame(string msg, string url, string img);
    void ShowWebView(string url);
    void GameSartupFinished();
    bool SaveImageToPhoneAlbum(string sourceImagePath, string saveImageName);
    bool CheckAppIsInstalledByPackgeName(string packgeName);
    string GetTwoLetterCountryCode();
    void PostAnalytics(string evnetName, string paramJsonStr);
    void OpenAlbum();
}
