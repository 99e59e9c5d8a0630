using Quillfable.Game.Dialogs;
using Quillfable.Game.Economy;
using Quillfable.Game.Flow;
using Quillfable.Game.Platform.Adverts;

namespace Quillfable.Game.Autoplay;

public sealed partial class AutoplayBot
{
    private const float ButtonSeconds = 5f;
    private const float PopupSeconds = 20f;
    private const int SkipTries = 4;
    private const int StoreVisits = 16;

    // Whether the last PressWhenReachable or ContinueAfterGameOver got through (iterators return nothing).
    private bool _pressed;

    /// <summary>
    /// Waits until the button is on screen with nothing over it, answering adverts and the rating
    /// request meanwhile, and taps it; <see cref="_pressed"/> says whether it did.
    /// </summary>
    private IEnumerable<object?> PressWhenReachable(string path, float seconds)
    {
        _pressed = false;
        for (int i = PlayerMoves.Frames(seconds); i > 0; i--)
        {
            if (SceneLocator.FindPath(path) is { } button && SceneLocator.IsReachable(button))
            {
                foreach (var f in _moves.TapScreen(SceneLocator.ScreenCentre(button))) yield return f;
                _pressed = true;
                yield break;
            }
            if (Popup() is not null)
                foreach (var f in DismissPopups()) yield return f;
            else yield return null;
        }
    }

    /// <summary>The advert or request in the player's way, or null when there is none.</summary>
    private static GameObject? Popup() =>
        SceneLocator.Find(PlayerTargets.LoadingDialog)
        ?? SceneLocator.Find(PlayerTargets.RewardVideo)
        ?? SceneLocator.Find(PlayerTargets.InterstitialClose)
        ?? SceneLocator.Find(PlayerTargets.RatingLater);

    /// <summary>
    /// Closes adverts as a player does: an interstitial at once, a rewarded video only after it has run
    /// (it pays only then), and says "later" to the rating request.
    /// </summary>
    private IEnumerable<object?> DismissPopups()
    {
        for (int i = PlayerMoves.Frames(PopupSeconds); i > 0; i--)
        {
            GameObject? target = null;
            if (SceneLocator.Find(PlayerTargets.LoadingDialog) is not null) target = null;
            else if (SceneLocator.Find(PlayerTargets.RewardVideo) is not null)
                target = CrossPlatformTest.Instance is { isRewardFinished: true } ? SceneLocator.Find(PlayerTargets.RewardVideoClose) : null;
            else if (SceneLocator.Find(PlayerTargets.InterstitialClose) is { } close) target = close;
            else if (SceneLocator.Find(PlayerTargets.RatingLater) is { } later) target = later;
            else yield break;

            if (target is not null && SceneLocator.IsReachable(target))
                foreach (var f in _moves.TapScreen(SceneLocator.ScreenCentre(target))) yield return f;
            else yield return null;
        }
    }

    /// <summary>
    /// Out of hearts: continue with a video when one is offered, else with coins, else go back to the
    /// start screen and play the level again. <see cref="_pressed"/> says whether the level restarted.
    /// </summary>
    private IEnumerable<object?> ContinueAfterGameOver()
    {
        foreach (var f in PressWhenReachable(PlayerTargets.ContinueButton, ButtonSeconds)) yield return f;
        if (!_pressed) yield break;
        foreach (var f in _moves.Wait(PlayerMoves.FrameSeconds)) yield return f;

        if (SceneLocator.FindPath(PlayerTargets.ContinueWithVideo) is not null)
        {
            foreach (var f in PressWhenReachable(PlayerTargets.ContinueWithVideo, ButtonSeconds)) yield return f;
            // The video restarts the level when it has run; closing it comes after.
            foreach (var f in WaitUntil(() => SceneLocator.Find(PlayerTargets.RewardVideo) is not null, ButtonSeconds)) yield return f;
            foreach (var f in DismissPopups()) yield return f;
        }
        else if (SceneLocator.FindPath(PlayerTargets.ContinueWithCoins) is not null)
        {
            foreach (var f in PressWhenReachable(PlayerTargets.ContinueWithCoins, ButtonSeconds)) yield return f;
            if (_pressed) Report.CoinsSpent += HelpOffer.Price;
        }
        else
        {
            foreach (var f in PressWhenReachable(PlayerTargets.CloseContinueDialog, ButtonSeconds)) yield return f;
            foreach (var f in GoHomeAndBack()) yield return f;
        }

        foreach (var f in WaitUntil(LevelRestarted, ButtonSeconds)) yield return f;
        _pressed = LevelRestarted();
        if (!_pressed) yield break;
        Report.Continues++;
        _finishedFrame = null;
        foreach (var f in _moves.Wait(2 * PlayerMoves.FrameSeconds)) yield return f;
    }

    private bool LevelRestarted() => LevelReady() && _logic!.CurrentHeartCount == GameLogic.MaxHearts
        && SceneLocator.FindPath(PlayerTargets.OverPanel) is null;

    /// <summary>Home from the over panel, then play again: the saved level starts over with five hearts.</summary>
    private IEnumerable<object?> GoHomeAndBack()
    {
        foreach (var f in PressWhenReachable(PlayerTargets.HomeButton, ButtonSeconds)) yield return f;
        if (!_pressed) yield break;
        foreach (var f in WaitUntil(() => SceneLocator.FindPath(PlayerTargets.PlayButton) is not null, StartSeconds)) yield return f;
        foreach (var f in PressWhenReachable(PlayerTargets.PlayButton, StartSeconds)) yield return f;
        if (!_pressed) yield break;
        foreach (var f in WaitUntil(LevelReady, StartSeconds)) yield return f;
    }

    /// <summary>
    /// Moves past an unsolved level as a player can: the pass dialog's 20 coins (from the pause
    /// dialog, or the over panel when the hearts are gone); short of coins, videos in the coin store first.
    /// </summary>
    private IEnumerable<object?> SkipLevel(int number)
    {
        int index = _logic!.CurrentLevelIndex;
        for (int tries = 0; tries < SkipTries; tries++)
        {
            bool over = SceneLocator.FindPath(PlayerTargets.OverPanel) is not null
                || TheGame.Instance.CurrentState == GameState.GameOver;
            if (over)
            {
                // The over panel comes a second after the last heart.
                foreach (var f in WaitUntil(() => SceneLocator.FindPath(PlayerTargets.OverPassButton) is not null, ButtonSeconds)) yield return f;
                if (CoinStore.getCoinCount() < HelpOffer.Price)
                {
                    foreach (var f in GoHomeAndBack()) yield return f;
                    continue;
                }
                foreach (var f in PressWhenReachable(PlayerTargets.OverPassButton, ButtonSeconds)) yield return f;
            }
            else
            {
                foreach (var f in PressWhenReachable(PlayerTargets.PauseButton, ButtonSeconds)) yield return f;
                foreach (var f in PressWhenReachable(PlayerTargets.SkipButton, ButtonSeconds)) yield return f;
            }
            var dialog = SceneLocator.FindPath(over ? PlayerTargets.OverPassDialog : PlayerTargets.PausePassDialog);
            if (dialog is not null && SceneLocator.FindUnder(dialog, PlayerTargets.PassWithCoins) is { } pay)
            {
                foreach (var f in PressWhenReachable(PathOf(pay), ButtonSeconds)) yield return f;
                if (_pressed)
                {
                    Report.CoinsSpent += HelpOffer.Price;
                    foreach (var f in WaitForNewLevel(index)) yield return f;
                    yield break;
                }
            }
            else if (dialog is not null && SceneLocator.FindUnder(dialog, PlayerTargets.PassRefused) is { } ok)
            {
                foreach (var f in PressWhenReachable(PathOf(ok), ButtonSeconds)) yield return f;
                if (!over) foreach (var f in PressWhenReachable(PlayerTargets.ResumeButton, ButtonSeconds)) yield return f;
                foreach (var f in EarnCoins()) yield return f;
            }
        }
        Stop($"could not move on from level {number}");
    }

    /// <summary>Watches the coin store's videos until a skip is affordable; the store offers one only when a video is ready.</summary>
    private IEnumerable<object?> EarnCoins()
    {
        for (int visit = 0; visit < StoreVisits && CoinStore.getCoinCount() < HelpOffer.Price; visit++)
        {
            foreach (var f in PressWhenReachable(PlayerTargets.CoinButton, ButtonSeconds)) yield return f;
            if (!_pressed) yield break;
            foreach (var f in _moves.Wait(PlayerMoves.FrameSeconds)) yield return f;
            if (SceneLocator.FindPath(PlayerTargets.StoreVideoButton) is not null)
            {
                foreach (var f in PressWhenReachable(PlayerTargets.StoreVideoButton, ButtonSeconds)) yield return f;
                foreach (var f in WaitUntil(() => SceneLocator.Find(PlayerTargets.RewardVideo) is not null, ButtonSeconds)) yield return f;
                foreach (var f in DismissPopups()) yield return f;
            }
            foreach (var f in PressWhenReachable(PlayerTargets.StoreCloseButton, ButtonSeconds)) yield return f;
        }
    }

    private static string PathOf(GameObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t is not null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
