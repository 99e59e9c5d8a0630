/*
 * Handles the game scene's button presses: pausing, help, the coin store, leaving, and moving
 * between levels. Level moves share one path: the new index is saved under key_current_level,
 * DestroyCurrentLevel drops the old level, and init reads the index back and loads its template.
 * Saving must therefore come before init, which would otherwise reload the old level.
 */
using Quillfable.Game.Economy;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Game;

public sealed partial class GameLogic
{
    /// <summary>
    /// CurrentState is left alone here; BackKey tells a paused game by pausePanel being active.
    /// </summary>
    public void PauseGame()
    {
        AudioManager.PlayClickSound();
        ADManager.showBannerAD(true);
        pausePanel?.SetActive(true);
    }

    public void ResumeGame()
    {
        AudioManager.PlayClickSound();
        ADManager.HideBannerAd();
        pausePanel?.SetActive(false);
    }

    public void HelpGame()
    {
        AudioManager.PlayClickSound();
        getHelpPanel?.SetActive(true);
    }

    public void GetCoins()
    {
        AudioManager.PlayClickSound();
        if (canvasTransform is not null) CoinStore.show(canvasTransform, updateCoinBtUIText, null);
    }

    /// <summary>
    /// Takes the change in coins, not the new total, so spending passes a negative number.
    /// </summary>
    public void updateCoinBtUIText(string itemId, int changedCoinCount) => coinBt?.updateCoinsUIText(changedCoinCount);

    public void CloseGame()
    {
        AudioManager.PlayClickSound();
        CancelVerdictDelays();
        Runtime.Current.Scenes.LoadScene(GameConstans.SCENE_START);
        ADManager.ForceShowScreenAD(false);
    }

    public void ContinueGame()
    {
        AudioManager.PlayClickSound();
        CheckContinuePanel?.SetActive(true);
        overPanel?.GetComponent<OverPanel>()?.initCheckContinuePanel();
    }

    /// <summary>The pause dialog's restart: the same level from its start, free.</summary>
    public void RestartLevel()
    {
        AudioManager.PlayClickSound();
        RestartGame();
    }

    /// <summary>
    /// The old level goes first because init overwrites currentLevel, the only reference
    /// DestroyCurrentLevel has to it.
    /// </summary>
    public void RestartGame()
    {
        DestroyCurrentLevel();
        init();
    }

    public void GoBackGame()
    {
        AudioManager.PlayClickSound();
        // Index 10 goes back to 7, and index 2 stops at 0. The best score stays as it was.
        currentLevelIndex = Math.Max(0, currentLevelIndex - 3);
        MyPlayerPrefs.SetInt(key_current_level, currentLevelIndex);
        DestroyCurrentLevel();
        init();
    }

    /// <summary>Skips for 20 coins; the last level has nothing to skip to, so there it costs nothing and shows the coming-soon panel.</summary>
    public void UseCoinToSkipLevel()
    {
        if (currentLevelIndex < totalLevelCount - 1)
        {
            CoinStore.addCoins(-HelpOffer.Price);
            coinBt?.updateCoinsUIText(-HelpOffer.Price);
        }
        // Needed on the last level, where NextLevel returns before init can hide this panel.
        pausePanel?.SetActive(false);
        NextLevel();
    }

    public void NextLevel()
    {
        AudioManager.PlayClickSound();
        if (currentLevelIndex >= totalLevelCount - 1)
        {
            // The coming-soon card takes the finished card's place rather than showing it through its veil.
            finishedPanel?.SetActive(false);
            CommingSoonPanel?.SetActive(true);
            return;
        }
        currentLevelIndex += 1;
        MyPlayerPrefs.SetInt(key_current_level, currentLevelIndex);
        // Replayed levels post nothing: with a best of 10, moving from 7 to 8 leaves the score
        // alone.
        if (MyPlayerPrefs.GetInt(key_best_score, 0) < currentLevelIndex)
        {
            MyPlayerPrefs.SetInt(key_best_score, currentLevelIndex);
            CrossPlatform.sInstance?.PostScore(currentLevelIndex, GameSettings.Current.leaderboard_id);
        }
        DestroyCurrentLevel();
        init();
        TheGame.Instance.CurrentState = GameState.Playing;
    }

    public void ResetGame()
    {
        AudioManager.PlayClickSound();
        // init does not hide this panel, so it is closed here.
        CommingSoonPanel?.SetActive(false);
        currentLevelIndex = 0;
        MyPlayerPrefs.SetInt(key_current_level, 0);
        RestartGame();
        ADManager.ForceShowScreenAD(true);
    }

    public void ShareGame() => AudioManager.PlayClickSound();

    public void OnCoinStoreClosed() => ADManager.HideBannerAd();

    private void DestroyCurrentLevel()
    {
        CancelVerdictDelays();
        if (currentLevel is not null) Destroy(currentLevel);
        // Cleared so that a second call, or a failed load, finds no level to destroy.
        currentLevel = null;
    }
}
