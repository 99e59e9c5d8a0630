/*
 * Subscribes to the facade's events in the constructor and turns each raise into one text line, so
 * a test can compare a whole sequence, repeats included, with a plain list. Nothing raised before
 * construction is seen, so create it before the action to be observed.
 */
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

/// <summary>Every hook the facade raises, written as one line each in the order raised.</summary>
internal sealed class FacadeEvents
{
    public List<string> Lines { get; } = new();

    /// <summary>
    /// Null until the items event first fires, then the table of the latest raise; the text line
    /// keeps only its count.
    /// </summary>
    public Dictionary<string, PurchasItem>? LastItems { get; private set; }

    public FacadeEvents(CrossPlatform facade)
    {
        facade.OnLoaddingDialogShowEvent.AddListener(() => Lines.Add("LoaddingShow"));
        facade.OnLoaddingDialogHideEvent.AddListener(() => Lines.Add("LoaddingHide"));
        facade.OnRewardVideoCompleteEvent.AddListener(task => Lines.Add($"RewardVideoComplete {task}"));
        facade.OnWaittingTaskFinishedEvent.AddListener((task, ok) => Lines.Add($"WaittingTaskFinished {task} {ok}"));
        facade.OnBuyItemFinishedEvent.AddListener((id, ok) => Lines.Add($"BuyItemFinished {id} {ok}"));
        facade.OnIAPRestoreFinishedEvent.AddListener(id => Lines.Add($"IAPRestoreFinished {id}"));
        facade.OnGetAllPurchasableItemsFinishedEvent.AddListener(items =>
        {
            LastItems = items;
            Lines.Add($"GetAllPurchasableItemsFinished {items.Count}");
        });
        facade.OnShareGameFinishedEvent.AddListener(() => Lines.Add("ShareGameFinished"));
        // The quotes keep an empty path visible: a successful choice of /p.png reads
        // PicChooseFinished '/p.png' True.
        facade.OnPicChooseFinishedEvent.AddListener((path, ok) => Lines.Add($"PicChooseFinished '{path}' {ok}"));
    }
}
