namespace Quillfable.Game.Platform;

/// <summary>The platform facade. Interim version with the leaderboard call only.</summary>
public sealed class CrossPlatform : Behaviour
{
    public static CrossPlatform? sInstance;

    static CrossPlatform() => ProcessState.Register(() => sInstance = null);

    protected override void Awake() => sInstance = this;

    public void PostScore(int score, string leaderboardId) => Log.Write($"BasePlatformUtils.PostScore {score} {leaderboardId}");
}
