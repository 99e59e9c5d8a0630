/*
 * Follows a host's text message from its method name to the facade event it raises. OnHostMessage
 * dispatches at once and returns whether the name is an entry point, while HostMessages.Post only
 * queues the message for the next engine step. Each test starts a fresh engine and facade and
 * attaches FacadeEvents before sending, so the recorded lines show what was raised and in which
 * order. The refused names are checked through the log as well, since they raise nothing.
 */
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

public sealed class HostMessageDispatchTests
{
    /// <summary>
    /// The rows also pin how the text is read: "coins_30:1" splits into an id and a success flag,
    /// "1:/p.png" puts the flag first, and "a#b#c#d" is one complete item. RewardVideoComplete
    /// ignores its text and reports the current task name, here still "default".
    /// </summary>
    [Theory]
    [InlineData("OnWaittingTaskFinished", "1", "WaittingTaskFinished default True")]
    [InlineData("RewardVideoComplete", "whatever", "RewardVideoComplete default")]
    [InlineData("OnBuyItemFinished", "coins_30:1", "BuyItemFinished coins_30 True")]
    [InlineData("OnRestoreItemFinished", "remove_all_ads", "IAPRestoreFinished remove_all_ads")]
    [InlineData("OnGetAllPurchasableItemsFinished", "a#b#c#d", "GetAllPurchasableItemsFinished 1")]
    [InlineData("OnShareGameSuccessed", "", "ShareGameFinished")]
    [InlineData("OnPicChooseFinished", "1:/p.png", "PicChooseFinished '/p.png' True")]
    [InlineData("ShowLoaddingDialog", "", "LoaddingShow")]
    public void EachAnswerEntryPointRaisesItsHook(string method, string text, string expected)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        Assert.True(facade.OnHostMessage(method, text));

        Assert.Equal([expected], events.Lines);
    }

    [Fact]
    public void HidingTheDialogIsAnEntryPointTooAndTheNineAreAllThereIs()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);
        facade.ShowLoaddingDialog();

        Assert.True(facade.OnHostMessage("HideLoaddingDialog", null));

        Assert.Equal(["LoaddingShow", "LoaddingHide"], events.Lines);
        // Sorting makes the comparison independent of the order in which the names are kept. A new
        // entry point has to be added to this list too.
        Assert.Equal(
            ["HideLoaddingDialog", "OnBuyItemFinished", "OnGetAllPurchasableItemsFinished", "OnPicChooseFinished", "OnRestoreItemFinished",
             "OnShareGameSuccessed", "OnWaittingTaskFinished", "RewardVideoComplete", "ShowLoaddingDialog"],
            HostAnswers.Names.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Names must match exactly: requests such as BuyItem, a different letter case and a trailing
    /// space are all refused. The last assertion shows that a message named "Destroy" leaves the
    /// facade alive and enabled.
    /// </summary>
    [Theory]
    [InlineData("ShowScreenAD")]
    [InlineData("BuyItem")]
    [InlineData("OpenAlbum")]
    [InlineData("Awake")]
    [InlineData("Destroy")]
    [InlineData("utils")]
    [InlineData("onwaittingtaskfinished")]
    [InlineData("OnWaittingTaskFinished ")]
    [InlineData("System.IO.File.Delete")]
    public void AnyOtherNameIsLoggedAndIgnored(string method)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);
        int mark = PlatformFixture.LogMark();

        Assert.False(facade.OnHostMessage(method, "1"));

        Assert.Empty(events.Lines);
        Assert.Equal([$"CrossPlatform: ignored host message '{method}', not an answer entry point"], PlatformFixture.LogSince(mark));
        Assert.True(facade.IsActiveAndEnabled);
    }

    [Fact]
    public void PostedMessagesAreHandledInOrderAtTheNextFrameWhateverThreadPostedThem()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        var host = new Thread(() =>
        {
            facade.HostMessages.Post("HideLoaddingDialog");
            facade.HostMessages.Post("Bogus", "x");
            facade.HostMessages.Post("OnBuyItemFinished", "coins_70:1");
            facade.HostMessages.Post("OnWaittingTaskFinished", "0");
        });
        facade.ShowLoaddingDialog();
        host.Start();
        // Joining the thread ensures that all four messages are queued before the check below,
        // which then proves that posting alone runs no handler.
        host.Join();
        Assert.Equal(["LoaddingShow"], events.Lines);

        Runtime.Current.Step();

        // The unknown message in the middle costs only a log line and does not hold up those
        // behind it; the text "0" arrives as False.
        Assert.Equal(["LoaddingShow", "LoaddingHide", "BuyItemFinished coins_70 True", "WaittingTaskFinished default False"], events.Lines);
        Assert.True(Log.Contains("ignored host message 'Bogus'"));
        Assert.Equal(0, facade.HostMessages.Count);
    }

    [Fact]
    public void AnAnswerPostedWhileAnswersAreHandledWaitsForTheNextFrame()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);
        // The listener posts another answer whenever it is raised, so draining the queue until it
        // is empty would never end. A step handles only what was waiting when it began: one line
        // after the first step, two after the second, with one message still queued.
        facade.OnShareGameFinishedEvent.AddListener(() => facade.HostMessages.Post("OnShareGameSuccessed"));
        facade.HostMessages.Post("OnShareGameSuccessed");

        Runtime.Current.Step();
        Assert.Single(events.Lines);
        Runtime.Current.Step();

        Assert.Equal(2, events.Lines.Count);
        Assert.Equal(1, facade.HostMessages.Count);
    }
}
