using System.Numerics;

namespace Quillfable.Engine.Input;

/// <summary>The accelerometer in g along the device axes (X right, Y up, Z out of the screen), set by the host.</summary>
public sealed class DeviceMotion
{
    /// <summary>A phone held upright and still: gravity pulls towards its bottom edge.</summary>
    public static readonly Vector3 Upright = new(0, -1, 0);

    public Vector3 Acceleration { get; set; } = Upright;
}
