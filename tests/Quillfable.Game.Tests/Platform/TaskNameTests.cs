/*
 * Describes the facade's single slot for the name of the waiting task. A request writes its name
 * there, and an answer, which carries no name of its own, is reported under whatever the slot
 * holds at that moment. Answers do not empty the slot, so it keeps the last name until the next
 * request.
 */
namespace Quillfable.Game.Tests.Platform;

public sealed class TaskNameTests
{
    [Fact]
    public void BeforeAnyRequestAnswersCarryTheDefaultName()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        facade.RewardVideoComplete("");
        facade.OnWaittingTaskFinished("1");

        Assert.Equal("default", facade.waittingTaskName);
        Assert.Equal(["RewardVideoComplete default", "WaittingTaskFinished default True"], events.Lines);
    }

    [Fact]
    public void AnOlderAnswerArrivingAfterANewerRequestCarriesTheNewerName()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        facade.BuyItem("coins_30", "BuyCoins");
        // Attached only after the purchase, so that the request's own events stay out of the list.
        var events = new FacadeEvents(facade);

        facade.OnWaittingTaskFinished("1");
        facade.ShowRewardAD("forcontinue");
        events.Lines.Clear();
        // Stands for a late answer to the purchase: its text is just "1", so it is reported as
        // forcontinue although BuyCoins was asked first.
        facade.OnWaittingTaskFinished("1");

        Assert.Equal(["WaittingTaskFinished forcontinue True"], events.Lines);
        Assert.Equal("forcontinue", facade.waittingTaskName);
    }

    /// <summary>
    /// Each of the four requests must replace "default" with its own task name, and neither the
    /// finishing answer nor hiding the dialog may reset it.
    /// </summary>
    [Theory]
    [InlineData("video")]
    [InlineData("buy")]
    [InlineData("restore")]
    [InlineData("prices")]
    public void EveryWaitingRequestTakesTheSlotAndNoAnswerClearsIt(string request)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();

        switch (request)
        {
            case "video": facade.ShowRewardAD("task_name_watch_video_get_coin"); break;
            case "buy": facade.BuyItem("coins_30", "task_name_watch_video_get_coin"); break;
            case "restore": facade.RestoreItems("task_name_watch_video_get_coin"); break;
            case "prices": facade.GetAllPurchasableItems("coins_30", "task_name_watch_video_get_coin"); break;
        }
        facade.OnWaittingTaskFinished("1");
        facade.HideLoaddingDialog("");

        Assert.Equal("task_name_watch_video_get_coin", facade.waittingTaskName);
    }
}
