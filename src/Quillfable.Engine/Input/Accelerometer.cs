using System.Numerics;

namespace Quillfable.Engine.Input;

/// <summary>The running engine's accelerometer reading, as game code reaches it.</summary>
public static class Accelerometer
{
    /// <summary>Acceleration in g along the device axes; upright reads (0, −1, 0).</summary>
    public static Vector3 Current => Runtime.Current.Motion.Acceleration;
}
