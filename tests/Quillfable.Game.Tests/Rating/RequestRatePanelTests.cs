/*
 * Drives the open rating dialog: its texts in each language, and what its three buttons do to the
 * saved flag, the platform calls and later requests. A test opens the panel with Ask, presses a
 * button by its object name through the game rig and then reads the counts. Expected texts come
 * from RatingTexts, and level indices count from zero.
 */
using Quillfable.Game.Rating;
using Quillfable.Game.Saves;
using Quillfable.Game.Tests.Fixtures;
using Quillfable.Game.Tests.StartScreen;

namespace Quillfable.Game.Tests.Rating;

public sealed class RequestRatePanelTests
{
    public const string Rate = "GoToRateButton", Later = "LaterButton", Never = "NoWayButton";

    /// <summary>
    /// The last two entries have no row in RatingTexts and are expected to show the English texts.
    /// With the twelve rows that makes 14 cases here and 28 for the two ending buttons.
    /// </summary>
    private static readonly string[] Languages = [.. RatingTexts.Languages, "Dutch", ""];

    public static TheoryData<string> AllLanguages() => new(Languages);

    public static TheoryData<string, string> EndingButtonsInEveryLanguage()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in Languages)
        {
            data.Add(Rate, language);
            data.Add(Never, language);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void ThePanelShowsTheSecondMessageAndTheButtonsOfItsLanguage(string language)
    {
        var rig = new RatingRig(language);
        var row = RatingTexts.Row(RatingTexts.Languages.Contains(language) ? language : "English");

        Assert.True(rig.Ask(0));
        var panel = rig.Panel!;

        Assert.Equal(row[1], panel.askRateMsg!.text);
        // The panel's language object holds both messages, and the label shows the second even on
        // the first request; the one that names coins is loaded but not shown.
        Assert.Equal(row[2], panel.language!.askRateMsg);
        Assert.Equal(row[1], panel.language.askRateMsgMoreThanOneTime);
        Assert.Equal(row[3], panel.askRateBtYesText!.text);
        Assert.Equal(row[4], panel.askRateBtLaterText!.text);
        Assert.Equal(row[5], panel.askRateBtNoText!.text);
    }

    [Fact]
    public void ThePanelKeepsItsTextsWhenTheLanguageChangesWhileItIsOpen()
    {
        var rig = new RatingRig("ChineseTraditional");
        Assert.True(rig.Ask(0));
        var panel = rig.Panel!;

        // Switching the panel off and on and calling SetMsg give it the chance to pick up the new
        // language; its texts still have to be those it opened with.
        rig.Game.Runtime.Localization.CurrentLanguage = "German";
        panel.GameObject.SetActive(false);
        panel.GameObject.SetActive(true);
        panel.SetMsg();

        Assert.Equal(RatingTexts.Row("ChineseTraditional")[1], panel.askRateMsg!.text);
        Assert.Equal(RatingTexts.Row("ChineseTraditional")[3], panel.askRateBtYesText!.text);
    }

    [Fact]
    public void LaterAtTheThirdLevelBringsTheRequestBackAtTheNinth()
    {
        var rig = new RatingRig();
        Assert.True(rig.Ask(2));
        // Counted before the press, because the platform may have recorded interstitials already;
        // the press has to add exactly one.
        int interstitials = rig.Platform.Count(RecordingPlatform.Interstitial);

        rig.Game.Press(Later);

        Assert.Equal(0, rig.PanelCount);
        Assert.Equal(1, rig.Game.ClicksPlayed);
        Assert.Equal(interstitials + 1, rig.Platform.Count(RecordingPlatform.Interstitial));
        Assert.Equal(1, rig.AnalyticsPosts(RequestRateLogic.a_clicked_rate_bt_later));
        Assert.Equal(0, rig.Platform.Count(RecordingPlatform.Rate));
        Assert.False(RequestRateLogic.IsRated());

        Assert.False(rig.Ask(3));
        Assert.True(rig.Ask(8));
        Assert.Equal(2, rig.ShowedCount);
    }

    [Theory]
    [MemberData(nameof(EndingButtonsInEveryLanguage))]
    public void RateAndNeverEndTheRequestsInAnyLanguage(string button, string language)
    {
        var rig = new RatingRig(language);
        Assert.True(rig.Ask(0));
        int interstitials = rig.Platform.Count(RecordingPlatform.Interstitial);

        rig.Game.Press(button);

        Assert.Equal(0, rig.PanelCount);
        Assert.Equal(1, rig.Game.ClicksPlayed);
        Assert.Equal(1, MyPlayerPrefs.GetInt(RequestRateLogic.KEY_HAS_RATED, 0));
        // Rate makes one Rate call and adds no interstitial; Never makes no Rate call and adds one
        // interstitial. Both save the flag as 1.
        bool rated = button == Rate;
        Assert.Equal(rated ? 1 : 0, rig.Platform.Count(RecordingPlatform.Rate));
        Assert.Equal(interstitials + (rated ? 0 : 1), rig.Platform.Count(RecordingPlatform.Interstitial));
        Assert.Equal(1, rig.AnalyticsPosts(rated ? RequestRateLogic.a_clicked_rate_bt_dialog : RequestRateLogic.a_clicked_rate_bt_no_way));

        // These indices are due on a fresh install, so the refusals come from the flag, and the
        // count stays at the one showing.
        foreach (var index in new[] { 2, 8, 16, 32, 48, 64 }) Assert.False(rig.Ask(index));
        Assert.Equal(1, rig.ShowedCount);
    }

    [Fact]
    public void TheDialogGivesNoCoins()
    {
        var rig = new RatingRig();
        // Set after the rig is built, so the comparison starts from a known 5 whatever the start
        // left behind.
        Quillfable.Game.Economy.CoinStore.setCoinCount(5);
        Assert.True(rig.Ask(0));
        rig.Game.Press(Never);
        Assert.Equal(5, Quillfable.Game.Economy.CoinStore.getCoinCount());
    }
}
