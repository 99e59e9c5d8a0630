using Quillfable.Game.Audio;
using Quillfable.Game.Platform;
using Quillfable.Game.Platform.Adverts;
using Quillfable.Game.Saves;

namespace Quillfable.Game.Rating;

/// <summary>
/// The rating dialog: fills its labels in the player's language when first enabled and answers its
/// three buttons. Rating and refusing end the requests for good; "later" lets them come back.
/// </summary>
public sealed class RequestRatePanel : Behaviour
{
    public Text? askRateMsg;
    public Text? askRateBtYesText;
    public Text? askRateBtLaterText;
    public Text? askRateBtNoText;

    /// <summary>The texts in use, taken when the panel is first enabled and kept for its lifetime.</summary>
    public RequestRateLanguage? language;

    protected override void OnEnable()
    {
        if (language is null) Fill();
    }

    /// <summary>Puts the message the player reads into the label (filling the panel first if it was never enabled).</summary>
    public void SetMsg()
    {
        var texts = language ?? Fill();
        SetLabel(askRateMsg, texts.askRateMsgMoreThanOneTime);
    }

    public void GoToRate()
    {
        AudioManager.PlayClickSound();
        MyPlayerPrefs.SetInt(RequestRateLogic.KEY_HAS_RATED, 1);
        CrossPlatform.sInstance?.RateGame();
        CrossPlatform.sInstance?.PostAnalytics(RequestRateLogic.a_clicked_rate_bt_dialog, RequestRateLogic.AnalyticsParam);
        Close();
    }

    public void Later()
    {
        AudioManager.PlayClickSound();
        ADManager.ForceShowScreenAD(false);
        Close();
        CrossPlatform.sInstance?.PostAnalytics(RequestRateLogic.a_clicked_rate_bt_later, RequestRateLogic.AnalyticsParam);
    }

    public void NoWay()
    {
        AudioManager.PlayClickSound();
        MyPlayerPrefs.SetInt(RequestRateLogic.KEY_HAS_RATED, 1);
        ADManager.ForceShowScreenAD(false);
        Close();
        CrossPlatform.sInstance?.PostAnalytics(RequestRateLogic.a_clicked_rate_bt_no_way, RequestRateLogic.AnalyticsParam);
    }

    private RequestRateLanguage Fill()
    {
        var texts = RequestRateLanguageUtils.getCurrentRequestRateLanguage();
        language = texts;
        SetLabel(askRateMsg, texts.askRateMsg);
        SetLabel(askRateBtYesText, texts.askRateBtYesText);
        SetLabel(askRateBtLaterText, texts.askRateBtLaterText);
        SetLabel(askRateBtNoText, texts.askRateBtNoText);
        return texts;
    }

    private void Close()
    {
        Destroy(GameObject);
        Runtime.Current.Content.UnloadUnused();
    }

    private static void SetLabel(Text? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
