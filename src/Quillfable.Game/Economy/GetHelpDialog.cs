using Quillfable.Game.Game;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Economy;

/// <summary>
/// The hint dialog: an offer page (coins, a video or the store, by what the player has) and an
/// answer page with the level's hint.
/// </summary>
public sealed class GetHelpDialog : Behaviour
{
    public const string HelpVideoTaskName = "default";

    public GameLogic? logic;
    public Text? msg;
    public GameObject? btUseCoin;
    public GameObject? btWatchVideo;
    public GameObject? btBuyCoins;
    public Text? answerText;
    public GameObject? CheckPanel;
    public GameObject? AnswerPanel;

    protected override void OnEnable()
    {
        CheckPanel?.SetActive(true);
        AnswerPanel?.SetActive(false);

        var offer = HelpOffer.Read();
        btUseCoin?.SetActive(offer.ShowCoinButton);
        btWatchVideo?.SetActive(offer.ShowVideoButton);
        btBuyCoins?.SetActive(offer.ShowStoreButton);
        var phrase = offer.Phrase(DialogPhrases.askcoinorvideoforhelp, DialogPhrases.askvideoforhelp, DialogPhrases.askcoinforhelp);
        if (msg is not null) msg.text = Runtime.Current.Localization.GetPhrase(phrase);

        ADManager.showBannerAD(true);
        CrossPlatform.sInstance?.OnRewardVideoCompleteEvent.AddListener(OnWatchVideoFinished);
    }

    protected override void OnDisable()
    {
        ADManager.HideBannerAd();
        CrossPlatform.sInstance?.OnRewardVideoCompleteEvent.RemoveListener(OnWatchVideoFinished);
    }

    public void LookADForHelp()
    {
        AudioManager.PlayClickSound();
        CrossPlatform.sInstance?.ShowRewardAD(HelpVideoTaskName);
    }

    public void UseCoinForHelp()
    {
        AudioManager.PlayClickSound();
        HelpOffer.Pay(logic?.coinBt);
        RevealAnswer();
    }

    public void OpenStore()
    {
        AudioManager.PlayClickSound();
        GameObject.SetActive(false);
        // The help dialog is gone, so nothing wants the store's banner once the store closes.
        if (logic is { canvasTransform: { } canvas }) CoinStore.show(canvas, logic.updateCoinBtUIText, logic.OnCoinStoreClosed);
    }

    public void CloseHelpPanel()
    {
        AudioManager.PlayClickSound();
        GameObject.SetActive(false);
    }

    /// <summary>Any video finished while the dialog is open counts, whatever its task name.</summary>
    public void OnWatchVideoFinished(string taskName) => RevealAnswer();

    private void RevealAnswer()
    {
        CheckPanel?.SetActive(false);
        AnswerPanel?.SetActive(true);
        if (answerText is not null) answerText.text = logic?.currentLevelScript?.GetTipMsg() ?? "";
    }
}
