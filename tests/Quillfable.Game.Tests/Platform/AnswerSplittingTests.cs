/*
 * Feeds raw host answers to the facade's callbacks and checks the events that come out. A purchase
 * answer is the item and then a flag, a picture answer is the flag and then a path, and a waiting
 * task is a flag alone. In all three only the exact text "1" means success.
 */
using Quillfable.Engine.Services;

namespace Quillfable.Game.Tests.Platform;

public sealed class AnswerSplittingTests
{
    /// <summary>
    /// Nothing is trimmed or read as a boolean, so " 1" and "true" fail. Text after a second colon
    /// is ignored.
    /// </summary>
    [Theory]
    [InlineData("coins_30:1", "coins_30", true)]
    [InlineData("coins_30:0", "coins_30", false)]
    [InlineData("coins_30:true", "coins_30", false)]
    [InlineData("coins_30:", "coins_30", false)]
    [InlineData("coins_30:1:extra", "coins_30", true)]
    [InlineData("coins_30: 1", "coins_30", false)]
    public void APurchaseSucceedsOnlyWhenItsFlagIsExactlyOne(string answer, string itemId, bool success)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        facade.OnBuyItemFinished(answer);

        Assert.Equal([$"BuyItemFinished {itemId} {success}"], events.Lines);
    }

    /// <summary>
    /// With no colon the whole answer serves as the item name, even when it is empty, and the event
    /// is still raised so that listeners hear of the failure.
    /// </summary>
    [Theory]
    [InlineData("coins_30")]
    [InlineData("")]
    public void APurchaseAnswerWithoutAColonIsAFailureForThatTextAndIsLogged(string answer)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        facade.OnBuyItemFinished(answer);

        Assert.Equal([$"BuyItemFinished {answer} False"], events.Lines);
        Assert.True(Log.Contains("CrossPlatform.OnBuyItemFinished: no ':'"));
    }

    /// <summary>
    /// An empty path after "1:" still succeeds, while "1" without a colon fails.
    /// </summary>
    [Theory]
    [InlineData("1:/sdcard/pic.png", "/sdcard/pic.png", true)]
    [InlineData("1:", "", true)]
    [InlineData("0:/sdcard/pic.png", "/sdcard/pic.png", false)]
    [InlineData("1:C:/pic.png", "C", true)]
    [InlineData("1", "", false)]
    [InlineData("", "", false)]
    public void APictureAnswerReadsItsFlagThenItsPath(string answer, string path, bool success)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        facade.OnPicChooseFinished(answer);

        Assert.Equal([$"PicChooseFinished '{path}' {success}"], events.Lines);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    [InlineData("", false)]
    [InlineData("1 ", false)]
    public void AWaitingTaskSucceedsOnlyOnOne(string answer, bool success)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        facade.OnWaittingTaskFinished(answer);

        // No request has named a task here, so the event carries the name "default".
        Assert.Equal([$"WaittingTaskFinished default {success}"], events.Lines);
    }
}
