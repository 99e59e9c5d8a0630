using Quillfable.Game.Settings;

namespace Quillfable.Game.Platform;

/// <summary>What identifies the application to the host; the first three come from the settings.</summary>
public static class PlatformConstants
{
    public const string share_thumbimg = "share_thumbimg.jpg";

    public static string app_id => GameSettings.Current.app_id;

    public static string leaderboard_id => GameSettings.Current.leaderboard_id;

    public static string share_url => GameSettings.Current.share_url;
}
