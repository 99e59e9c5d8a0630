using Quillfable.Game.Audio;
using Quillfable.Game.Economy;
using Quillfable.Game.Flow;
using Quillfable.Game.Platform;
using Quillfable.Game.Platform.Adverts;
using Quillfable.Game.Saves;
using Quillfable.Game.Settings;

namespace Quillfable.Game.StartScreen;

/// <summary>
/// The start screen: shows the sound switch, gives the one-time coin gift, asks for the banner a
/// second after every entry, and answers the play, coin store, sound, share and rate buttons.
/// </summary>
public sealed class StartSceneUI : Behaviour
{
    public const string KEY_HAS_REWARD_COINS = "hasRewardCoins";
    public const int FirstRunGiftCoins = 20;
    public const string StoreDialogPath = "StoreDialog";
    public const string ShareMsgPhrase = "Share_Msg";

    public Button? soundButton;

    protected override void Start()
    {
        // Play leads to the game scene and the saved level: have them ready by then.
        Runtime.Current.Content.LoadAhead("Scenes/" + GameConstans.SCENE_GAME);
        Runtime.Current.Content.LoadAhead(GameLogic.SavedLevelPath());
        StartCoroutine(StartSequence());
    }

    private IEnumerator<object?> StartSequence()
    {
        if (soundButton is not null) AudioManager.UpdateSoundButton(soundButton);
        if (MyPlayerPrefs.GetInt(KEY_HAS_REWARD_COINS, 0) == 0)
        {
            // The flag goes first, so a crash between the two writes can never give the gift twice.
            MyPlayerPrefs.SetInt(KEY_HAS_REWARD_COINS, 1);
            CoinStore.setCoinCount(FirstRunGiftCoins);
        }
        yield return new WaitForSeconds(1f);
        ADManager.showBannerAD(true);
    }

    public void startGame()
    {
        AudioManager.PlayClickSound();
        // The start screen's garbage is collected without stopping a frame for it (see GarbageCollection).
        Runtime.Current.Garbage.Request();
        Runtime.Current.Scenes.LoadScene(GameConstans.SCENE_GAME);
    }

    public void OpenStoreDialog()
    {
        AudioManager.PlayClickSound();
        if (Runtime.Current.Content.TryLoad(StoreDialogPath, out var template))
            Runtime.Current.Content.Instantiate(template, Transform);
    }

    public void setMusic()
    {
        // The click comes before the switch flips, so it is heard only when sound was on.
        AudioManager.PlayClickSound();
        if (soundButton is not null) AudioManager.SetSound(soundButton);
    }

    public void shareGame()
    {
        AudioManager.PlayClickSound();
        var msg = Runtime.Current.Localization.GetPhrase(ShareMsgPhrase);
        CrossPlatform.sInstance?.ShareGame(msg, GameSettings.Current.share_url, PlatformConstants.share_thumbimg);
    }

    public void RateGame()
    {
        AudioManager.PlayClickSound();
        CrossPlatform.sInstance?.RateGame();
    }
}
