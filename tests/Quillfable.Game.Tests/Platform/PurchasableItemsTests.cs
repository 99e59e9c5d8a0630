/*
 * Pins the text format in which a price list travels: entries are separated by ^ and the fields
 * id, title, description and price by #. Parse is tested alone first, then through the facade's
 * answer method, then through a full request to the default utilities. The last test fixes the
 * text that Simulate builds, which is in the same format that Parse reads.
 */
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

public sealed class PurchasableItemsTests
{
    /// <summary>
    /// An entry with fewer than four fields is dropped, a fifth field is ignored, empty entries are
    /// skipped, and the first entry of a repeated id wins. "###" counts as complete because it
    /// holds four fields, all empty, and so yields an item with an empty id, shown as "=||".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("coins_30#Title#Desc", "")]
    [InlineData("coins_30#Title#Desc#$1", "coins_30=Title|Desc|$1")]
    [InlineData("coins_30#Title#Desc#$1#extra", "coins_30=Title|Desc|$1")]
    [InlineData("coins_30#First#D#$1^coins_30#Second#D#$9", "coins_30=First|D|$1")]
    [InlineData("^coins_30#T#D#$1", "coins_30=T|D|$1")]
    [InlineData("coins_30#T#D#$1^^coins_70#U#E#$2", "coins_30=T|D|$1;coins_70=U|E|$2")]
    [InlineData("coins_30#T#D#$1^", "coins_30=T|D|$1")]
    [InlineData("^^", "")]
    [InlineData("a#b#c^coins_70#U#E#$2", "coins_70=U|E|$2")]
    [InlineData("###", "=||")]
    public void TheItemsTextYieldsOneItemPerCompleteEntryAndTheFirstOfAnId(string? text, string expected)
    {
        var items = PurchasableItemsText.Parse(text);

        var shown = string.Join(";", items.Values.Select(i => $"{i.Identifer}={i.Title}|{i.Description}|{i.Price}"));
        Assert.Equal(expected, shown);
        Assert.All(items, pair => Assert.Equal(pair.Key, pair.Value.Identifer));
    }

    [Fact]
    public void AnEmptyAnswerStillRaisesTheHookWithAnEmptyTable()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        // An empty text is still an answer: listeners receive a table with no items rather than
        // null or silence.
        facade.OnGetAllPurchasableItemsFinished("");

        Assert.Equal(["GetAllPurchasableItemsFinished 0"], events.Lines);
        Assert.Empty(events.LastItems!);
    }

    [Fact]
    public void TheDefaultUtilitiesPriceTheFourCoinProductsOneToFourDollars()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        // No engine step follows, so the default utilities must have answered before this call
        // returns.
        facade.GetAllPurchasableItems("coins_30,coins_70,coins_150,coins_320", "GetAllPurchasableItems");

        var items = events.LastItems!;
        Assert.Equal(["coins_30", "coins_70", "coins_150", "coins_320"], items.Keys);
        Assert.Equal(["$1", "$2", "$3", "$4"], items.Values.Select(i => i.Price));
        Assert.Equal(["Title0", "Title1", "Title2", "Title3"], items.Values.Select(i => i.Title));
        Assert.Equal("Description3", items["coins_320"].Description);
        // The order matters to listeners: the dialog closes first, then the items arrive, and the
        // waiting task finishes last under the name given in the request.
        Assert.Equal(
            ["LoaddingShow", "LoaddingHide", "GetAllPurchasableItemsFinished 4", "WaittingTaskFinished GetAllPurchasableItems True"],
            events.Lines);
    }

    [Fact]
    public void TheSimulatedAnswerIsTheHostFormat()
    {
        // Titles and prices follow the position in the request, not the product: coins_320 comes
        // second here and costs $2, but $4 as the fourth item above.
        Assert.Equal("coins_30#Title0#Description0#$1^coins_320#Title1#Description1#$2",
            PurchasableItemsText.Simulate("coins_30,coins_320"));
    }
}
