using Quillfable.Game.Economy;
using Quillfable.Game.Platform;
using Quillfable.Game.Rating;

namespace Quillfable.Game.Game;

public sealed partial class GameLogic
{
    /// <summary>Wrong answers taken since the scene started (the monkey's checks read it).</summary>
    public int ErrorVerdicts { get; private set; }

    private Coroutine? finishedPanelDelay;

    /// <summary>A win counts only while the level is being played: never after the last heart, never twice.</summary>
    public void AnswerCorrect(string msg)
    {
        if (TheGame.Instance.CurrentState != GameState.Playing) return;
        TheGame.Instance.CurrentState = GameState.Finished;
        if (finishedMessage is not null) finishedMessage.text = msg;
        AudioManager.PlaySound(CorrectSound);
        CoinStore.addCoins(1);
        coinBt?.updateCoinsUIText(1);
        finishedPanelDelay = StartCoroutine(showFinishedPanel());
    }

    private IEnumerator<object?> showFinishedPanel()
    {
        yield return new WaitForSeconds(1f);
        finishedPanel?.SetActive(true);
        bool rateShown = canvasTransform is not null && RequestRateLogic.ShowDialogWithLogic(canvasTransform, currentLevelIndex);
        ADManager.showBannerAD(true);
        if (!rateShown) ADManager.ShowScreenAD(false);
    }

    /// <summary>A mistake costs hearts only while the level is being played; the emptying opens the over panel.</summary>
    public void AnswerError(int count)
    {
        ErrorVerdicts++;
        if (TheGame.Instance.CurrentState != GameState.Playing) return;
        AudioManager.PlaySound(errorSound);
        currentHeartCount = Math.Max(0, currentHeartCount - count);
        updateHeartDisplay();
        if (currentHeartCount == 0)
        {
            TheGame.Instance.CurrentState = GameState.GameOver;
            Invoke(nameof(showOverPanel), 1f);
        }
    }

    /// <summary>
    /// The panels' delays belong to the attempt that started them: any move to another attempt (retry,
    /// continue, next, skip, back, home) cancels them before it starts the new one.
    /// </summary>
    private void CancelVerdictDelays()
    {
        StopCoroutine(finishedPanelDelay);
        finishedPanelDelay = null;
        CancelInvoke(nameof(showOverPanel));
    }

    public void showOverPanel()
    {
        overPanel?.SetActive(true);
        ADManager.showBannerAD(true);
        ADManager.ShowScreenAD(false);
    }
}
