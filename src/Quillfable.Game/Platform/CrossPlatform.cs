namespace Quillfable.Game.Platform;

/// <summary>The platform facade. Interim version: the leaderboard, rating, sharing and analytics calls, log only.</summary>
public sealed class CrossPlatform : Behaviour
{
    public static CrossPlatform? sInstance;

    static CrossPlatform() => ProcessState.Register(() => sInstance = null);

    protected override void Awake() => sInstance = this;

    public void PostScore(int score, string leaderboardId) => Log.Write($"BasePlatformUtils.PostScore {score} {leaderboardId}");

    public void RateGame() => Log.Write("BasePlatformUtils.RateGame " + Game.GameSettings.Current.app_id);

    public void ShareGame(string msg, string url, string img) => Log.Write($"BasePlatformUtils.ShareGame {msg} {url} {img}");

    public void PostAnalytics(string eventName, string paramStr) => Log.Write($"PostAnalytics eventName = {eventName}:{paramStr}");
}
