using Quillfable.Game.Economy;
using Quillfable.Game.Platform;
using Quillfable.Game.Rating;

namespace Quillfable.Game.Game;

public sealed partial class GameLogic
{
    /// <summary>Wrong answers taken since the scene started (the monkey's checks read it).</summary>
    public int ErrorVerdicts { get; private set; }

    public void AnswerCorrect(string msg)
    {
        if (TheGame.Instance.CurrentState == GameState.Finished) return;
        TheGame.Instance.CurrentState = GameState.Finished;
        if (finishedMessage is not null) finishedMessage.text = msg;
        AudioManager.PlaySound(CorrectSound);
        CoinStore.setCoinCount(CoinStore.getCoinCount() + 1);
        coinBt?.updateCoinsUIText(1);
        StartCoroutine(showFinishedPanel());
    }

    private IEnumerator<object?> showFinishedPanel()
    {
        yield return new WaitForSeconds(1f);
        finishedPanel?.SetActive(true);
        bool rateShown = canvasTransform is not null && RequestRateLogic.ShowDialogWithLogic(canvasTransform, currentLevelIndex);
        ADManager.showBannerAD(true);
        if (!rateShown) ADManager.ShowScreenAD(false);
    }

    /// <summary>Takes hearts even after a correct answer; only the first emptying opens the over panel.</summary>
    public void AnswerError(int count)
    {
        ErrorVerdicts++;
        AudioManager.PlaySound(errorSound);
        currentHeartCount = Math.Max(0, currentHeartCount - count);
        updateHeartDisplay();
        if (currentHeartCount == 0 && TheGame.Instance.CurrentState != GameState.GameOver)
        {
            TheGame.Instance.CurrentState = GameState.GameOver;
            Invoke(nameof(showOverPanel), 1f);
        }
    }

    public void showOverPanel()
    {
        overPanel?.SetActive(true);
        ADManager.showBannerAD(true);
        ADManager.ShowScreenAD(false);
    }
}
