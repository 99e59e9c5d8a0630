/*
 * Holds the scene paths that AutoplayBot passes to SceneLocator.FindPath. That method takes the
 * part before the first slash as an active root object and looks the rest up below it. Only active
 * objects are found, so a hidden panel reads as null, and the bot uses that to tell whether it is
 * showing. A renamed scene object must be renamed here too.
 */
using Quillfable.Game.Dialogs;

namespace Quillfable.Game.Autoplay;

/// <summary>
/// Where the bot looks outside the levels: the buttons, dialogs and advert placeholders a player sees,
/// as paths from a root object (or plain names where the name alone is unique).
/// </summary>
internal static class PlayerTargets
{
    public const string PlayButton = "Canvas/Buttons/PlayButton";

    public const string NextButton = "Canvas/FinishedPanel/Card/NextBt";
    /// <summary>
    /// Shown after the last level, and also in place of a level the game could not load.
    /// </summary>
    public const string ComingSoonPanel = "Canvas/CommingSoonPanel";

    public const string PauseButton = "Canvas/TopBar/PauseBt";
    public const string CoinButton = "Canvas/TopBar/CoinBt";
    public const string ResumeButton = "Canvas/PausePanel/Card/ResumeBt";
    public const string SkipButton = "Canvas/PausePanel/Card/SkipBt";
    public const string PausePassDialog = "Canvas/PausePanel/AskPassPanel";

    public const string OverPanel = "Canvas/OverPanel";
    public const string ContinueButton = "Canvas/OverPanel/Card/ContinueBt";
    public const string OverPassButton = "Canvas/OverPanel/Card/PassBt";
    public const string HomeButton = "Canvas/OverPanel/Card/HomeBt";
    public const string OverPassDialog = "Canvas/OverPanel/AskPassPanel";
    public const string ContinueWithVideo = "Canvas/OverPanel/CheckContinuePanel/Card/WatchADBt";
    public const string ContinueWithCoins = "Canvas/OverPanel/CheckContinuePanel/Card/UseCoinBt";
    public const string CloseContinueDialog = "Canvas/OverPanel/CheckContinuePanel/Card/CloseBt";

    // Inside either pass dialog.
    public const string PassWithCoins = "Card/UseCoinPanel/UseCoinBt";
    /// <summary>
    /// Relative to PausePassDialog or OverPassDialog: look it up with FindUnder, since FindPath
    /// would search for a root named Card.
    /// </summary>
    public const string PassRefused = "Card/NoMoreCoinPanel/OkBt";

    public const string StoreVideoButton = "Canvas/CoinStore/Card/VideoBt";
    public const string StoreCloseButton = "Canvas/CoinStore/Card/CloseBt";

    /// <summary>
    /// Without a slash, FindPath searches by name alone, wherever the object hangs.
    /// </summary>
    public const string RatingLater = "LaterButton";
    public const string LoadingDialog = "ScreenADLoaddingDialog";
    public const string InterstitialClose = "InterstitialClose";
    public const string RewardVideo = "RewardAD";
    public const string RewardVideoClose = "VideoClose";
}
