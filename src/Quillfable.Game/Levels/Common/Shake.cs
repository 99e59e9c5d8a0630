namespace Quillfable.Game.Levels.Common;

/// <summary>The shake test of the shaking levels.</summary>
public static class Shake
{
    /// <summary>
    /// True when X, Y or Z reads above <paramref name="shakeValue"/>. Only the positive direction of
    /// each axis counts, so the upright phone's Y = -1 never does.
    /// </summary>
    public static bool IsShaking(Vector3 reading, float shakeValue) =>
        reading.X > shakeValue || reading.Y > shakeValue || reading.Z > shakeValue;
}
