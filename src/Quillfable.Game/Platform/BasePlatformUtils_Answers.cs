namespace Quillfable.Game.Platform;

// The answer side of the simulation: each hands the answer to the facade, then logs. Not overridable,
// so every utilities object answers the same way.
public partial class BasePlatformUtils
{
    private static CrossPlatform? Facade => CrossPlatform.Instance;

    public void ShowLoaddingDialog()
    {
        Facade?.ShowLoaddingDialog();
        Trace();
    }

    public void HideLoaddingDialog(string msg)
    {
        Facade?.HideLoaddingDialog(msg);
        Trace();
    }

    public void OnWaittingTaskFinished(string msg)
    {
        Facade?.OnWaittingTaskFinished(msg);
        Trace();
    }

    public void RewardVideoComplete(string msg)
    {
        Facade?.RewardVideoComplete(msg);
        Trace();
    }

    public void OnBuyItemFinished(string msg)
    {
        Facade?.OnBuyItemFinished(msg);
        Trace();
    }

    public void OnRestoreItemFinished(string msg)
    {
        Facade?.OnRestoreItemFinished(msg);
        Trace();
    }

    public void OnGetAllPurchasableItemsFinished(string msg)
    {
        Facade?.OnGetAllPurchasableItemsFinished(msg);
        Trace();
    }

    /// <summary>Sent as the text "1" or "0", ":", and the path, as a host would.</summary>
    public void OnPicChooseFinished(bool isOk, string path)
    {
        Facade?.OnPicChooseFinished(AnswerText.Flag(isOk) + ":" + path);
        Trace();
    }
}
