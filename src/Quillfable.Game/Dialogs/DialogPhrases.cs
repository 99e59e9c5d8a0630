/*
 * Holds localization keys for the help and continue dialogs. Each dialog hands three of them to
 * HelpOffer.Phrase, in the order coin or video, video only, coin only.
 */
namespace Quillfable.Game.Dialogs;

/// <summary>Phrase names of the help and continue offers.</summary>
public static class DialogPhrases
{
    public const string askcoinorvideoforhelp = "askcoinorvideoforhelp";
    public const string askvideoforhelp = "askvideoforhelp";
    public const string askcoinforhelp = "askcoinforhelp";
    public const string nomorecoins = "nomorecoins";
    public const string ask_use_coin_or_video_continue = "ask_use_coin_or_video_continue";
    public const string ask_use_coin_continue = "ask_use_coin_continue";
    public const string ask_use_video_continue = "ask_use_video_continue";
}
