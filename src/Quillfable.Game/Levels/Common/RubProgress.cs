namespace Quillfable.Game.Levels.Common;

/// <summary>How far a rub has got towards "longer than N seconds at M fast frames a second".</summary>
public static class RubProgress
{
    /// <summary>0 to 1: the share of the time done, held back while the fast frames come too slowly.</summary>
    public static float Of(float passTime, int hitCount, float rubSeconds, float hitsPerSecond)
    {
        float time = Math.Clamp(passTime / rubSeconds, 0f, 1f);
        float rate = hitCount / Math.Max(passTime, 1f / 60f) / hitsPerSecond;
        return time * Math.Clamp(rate, 0f, 1f);
    }
}
