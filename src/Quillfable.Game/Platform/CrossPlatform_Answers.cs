namespace Quillfable.Game.Platform;

// Answer entry points, called by the host's messages or by the default utilities. No answer clears
// the task-name slot: an older request answered after a newer one is reported under the newer name.
public sealed partial class CrossPlatform
{
    public void OnWaittingTaskFinished(string msg) =>
        OnWaittingTaskFinishedEvent.Invoke(waittingTaskName, AnswerText.IsSuccess(msg));

    public void RewardVideoComplete(string msg) => OnRewardVideoCompleteEvent.Invoke(waittingTaskName);

    /// <summary>"itemId:1" is a success; any other flag, or no ":" at all, a failure for that item.</summary>
    public void OnBuyItemFinished(string msg)
    {
        if (!AnswerText.TrySplit(msg, out var itemId, out var flag))
            Log.Write($"CrossPlatform.OnBuyItemFinished: no ':' in the answer '{msg}'; reported as failed");
        OnBuyItemFinishedEvent.Invoke(itemId, AnswerText.IsSuccess(flag));
    }

    public void OnRestoreItemFinished(string itemId) => OnIAPRestoreFinishedEvent.Invoke(itemId);

    public void OnGetAllPurchasableItemsFinished(string msg) =>
        OnGetAllPurchasableItemsFinishedEvent.Invoke(PurchasableItemsText.Parse(msg));

    public void OnShareGameSuccessed() => OnShareGameFinishedEvent.Invoke();

    /// <summary>"1:path" is a chosen picture; an answer without ":" names no picture and is a failure.</summary>
    public void OnPicChooseFinished(string msg)
    {
        if (!AnswerText.TrySplit(msg, out var flag, out var path))
        {
            Log.Write($"CrossPlatform.OnPicChooseFinished: no ':' in the answer '{msg}'; reported as failed");
            OnPicChooseFinishedEvent.Invoke("", false);
            return;
        }
        OnPicChooseFinishedEvent.Invoke(path, AnswerText.IsSuccess(flag));
    }
}
