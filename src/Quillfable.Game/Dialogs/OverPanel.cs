/*
 * Offers a way on after a level ends: pay coins, watch a video, open the store or go to the pass
 * dialog. Coins restart the level at once. A video restarts it only when the platform's completion
 * event returns with this panel's task name, and that event is heard only while the panel is
 * enabled.
 */
using Quillfable.Game.Audio;
using Quillfable.Game.Economy;
using Quillfable.Game.Flow;
using Quillfable.Game.Platform;
using Quillfable.Game.Platform.Adverts;

namespace Quillfable.Game.Dialogs;

/// <summary>
/// The level-over panel. It holds the continue dialog (coins, a video or the store) and the pass
/// dialog; a continue restarts the level from its beginning with five hearts.
/// </summary>
public sealed class OverPanel : Behaviour
{
    public const string ContinueVideoTaskName = "forcontinue";

    public GameLogic? logic;
    public GameObject? checkContinuePanel;
    public GameObject? askPassPanel;
    public Text? msg;
    public GameObject? btWatchAD;
    public GameObject? btUseCoin;
    public GameObject? btOpenStore;

    protected override void OnEnable() => CrossPlatform.sInstance?.OnRewardVideoCompleteEvent.AddListener(OnWatchADFinished);

    protected override void OnDisable() => CrossPlatform.sInstance?.OnRewardVideoCompleteEvent.RemoveListener(OnWatchADFinished);

    /// <summary>
    /// Reads the offer once, so the buttons and message follow a balance changed in the store only
    /// after another call.
    /// </summary>
    public void initCheckContinuePanel()
    {
        var offer = HelpOffer.Read();
        btUseCoin?.SetActive(offer.ShowCoinButton);
        btWatchAD?.SetActive(offer.ShowVideoButton);
        btOpenStore?.SetActive(offer.ShowStoreButton);
        var phrase = offer.Phrase(DialogPhrases.ask_use_coin_or_video_continue, DialogPhrases.ask_use_video_continue, DialogPhrases.ask_use_coin_continue);
        if (msg is not null) msg.text = Runtime.Current.Localization.GetPhrase(phrase);
    }

    public void UseCoin()
    {
        AudioManager.PlayClickSound();
        HelpOffer.Pay(logic?.coinBt);
        logic?.RestartGame();
        checkContinuePanel?.SetActive(false);
        GameObject.SetActive(false);
    }

    public void WatchAD()
    {
        AudioManager.PlayClickSound();
        ADManager.ShowRewardAD(ContinueVideoTaskName);
        // Hides the inner dialog only. Deactivating the whole panel would run OnDisable and drop
        // the listener that waits for the video, and the level would not restart.
        checkContinuePanel?.SetActive(false);
    }

    /// <summary>Only the continue video restarts the level; the help video and the store video do not.</summary>
    public void OnWatchADFinished(string taksName)
    {
        if (taksName != ContinueVideoTaskName) return;
        logic?.RestartGame();
        GameObject.SetActive(false);
    }

    public void OpenStore()
    {
        AudioManager.PlayClickSound();
        // Without a logic object and its canvas no store opens, yet the dialog still closes. The
        // over panel itself stays up behind the store.
        if (logic is { canvasTransform: { } canvas }) CoinStore.show(canvas, logic.updateCoinBtUIText, null);
        checkContinuePanel?.SetActive(false);
    }

    public void ClosCheckContinue()
    {
        AudioManager.PlayClickSound();
        checkContinuePanel?.SetActive(false);
    }

    public void AskPassLevel()
    {
        AudioManager.PlayClickSound();
        askPassPanel?.SetActive(true);
    }
}
