using System.Runtime.CompilerServices;

namespace Quillfable.Game.Platform;

/// <summary>
/// The platform services where there is no host (the desktop, and iOS, which overrides nothing):
/// each request writes a log line and every request that expects an answer is answered at once with
/// a success, so the whole game plays without a host. Banners, interstitials and videos go to the
/// advert simulation when it is present. In a desktop window sharing copies the message and link to the
/// clipboard and rating opens the game's page in the browser.
/// </summary>
public partial class BasePlatformUtils
{
    private const string LogPrefix = "BasePlatformUtils.";

    public virtual void ShowAlertDialog(string msg, string btText) => Trace();

    public virtual void InitAllADs() => Trace();

    public virtual void ShowBannerAD(bool isBottom)
    {
        if (CrossPlatformTest.Instance is { } simulation) simulation.showBanner(isBottom);
        else Trace();
    }

    public virtual void HideBannerAD()
    {
        if (CrossPlatformTest.Instance is { } simulation) simulation.hideBannerAD();
        else Trace();
    }

    public virtual void ShowScreenAD()
    {
        if (CrossPlatformTest.Instance is { } simulation)
        {
            simulation.ShowScreenAD();
            return;
        }
        Trace();
        HideLoaddingDialog("");
    }

    public virtual void ShowRewardAD()
    {
        if (CrossPlatformTest.Instance is { } simulation)
        {
            simulation.showRewardAD();
            return;
        }
        Trace();
        HideLoaddingDialog("");
        RewardVideoComplete("");
        OnWaittingTaskFinished(AnswerText.Success);
    }

    /// <summary>A video is ready half of the time, drawn from the engine's seedable random source.</summary>
    public virtual bool HasRewardAD()
    {
        Trace();
        return Runtime.Current.Random.Range(0, 2) == 1;
    }

    public virtual void RateGame(string appid)
    {
        Trace();
        if (DesktopShell.Current is not { } shell) return;
        if (DesktopShell.WebAddress(PlatformConstants.share_url) is { } page) shell.OpenInBrowser(page);
        else Log.Error($"The game's page '{PlatformConstants.share_url}' is not an http or https address; not opened");
    }

    public virtual void LoginGameCenter() => Trace();

    public virtual void PostScore(int score, string leaderboardId) => Trace();

    public virtual void ShowLeaderboard(string leaderboardId) => Trace();

    public virtual void BuyItem(string itemId)
    {
        Trace();
        HideLoaddingDialog("");
        OnBuyItemFinished(itemId + ":" + AnswerText.Success);
        OnWaittingTaskFinished(AnswerText.Success);
    }

    public virtual void RestoreItems()
    {
        Trace();
        HideLoaddingDialog("");
        OnRestoreItemFinished(LogPrefix + nameof(RestoreItems));
        OnWaittingTaskFinished(AnswerText.Success);
    }

    public virtual void GetAllPurchasableItems(string items)
    {
        Trace();
        HideLoaddingDialog("");
        OnGetAllPurchasableItemsFinished(PurchasableItemsText.Simulate(items));
        OnWaittingTaskFinished(AnswerText.Success);
    }

    public virtual void ShareGame(string msg, string url, string img)
    {
        Trace();
        DesktopShell.Current?.CopyToClipboard(string.IsNullOrEmpty(url) ? msg : msg + " " + url);
    }

    public virtual void ShowWebView(string url) => Trace();

    public virtual void GameSartupFinished() => Trace();

    public virtual bool SaveImageToPhoneAlbum(string sourceImagePath, string saveImageName)
    {
        Trace();
        return true;
    }

    public virtual bool CheckAppIsInstalledByPackgeName(string packgeName)
    {
        Trace();
        return false;
    }

    public virtual string GetTwoLetterCountryCode() => "US";

    public virtual void PostAnalytics(string evnetName, string paramJsonStr) =>
        Log.Write("PostAnalytics eventName = " + evnetName + ":" + paramJsonStr);

    public virtual void OpenAlbum()
    {
        Trace();
        OnPicChooseFinished(true, "");
    }

    private static void Trace([CallerMemberName] string operation = "") => Log.Write(LogPrefix + operation);
}
