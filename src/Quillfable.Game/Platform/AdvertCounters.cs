namespace Quillfable.Game.Platform;

/// <summary>The advert policy's counters of one run (see <see cref="ADManager"/>).</summary>
internal sealed class AdvertCounters
{
    public int IntervalTime { get; } = 1;
    public int ScreenAdRequests { get; set; }
    public int ScreenAdsShown { get; set; }
    public int ForcedAdsShown { get; set; }
}
