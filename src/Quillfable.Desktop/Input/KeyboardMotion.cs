using System.Numerics;
using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Input;

/// <summary>
/// Turns held keys into accelerometer readings in g. The arrows point "down" for the phone (Right
/// reads X ≈ +1, Up reads Y ≈ +1, both together split the tilt), F turns it upside down (Y ≈ +1),
/// B lays it face down (Z ≈ +1); with nothing held it returns to upright (0, −1, 0). The pose eases
/// towards its target so readings move like a hand-held phone; Space adds a shake on X and Z in
/// opposite phase, flipping every frame, well above 1 g: every shaken frame reads above +1 g on one
/// axis (the levels count only positive readings) and |X| stays above 1, while Y keeps the pose.
/// </summary>
public sealed class KeyboardMotion
{
    public const float SmoothingSeconds = 0.12f;
    public const float ShakeAmplitude = 2.5f;
    private const float SnapDistance = 1e-4f;

    private Vector3 _pose = DeviceMotion.Upright;
    private float _shakeSign = 1f;

    /// <summary>The eased pose without the shake (the pose icon shows it).</summary>
    public Vector3 Pose => _pose;

    /// <summary>The last reading handed to the engine.</summary>
    public Vector3 Reading { get; private set; } = DeviceMotion.Upright;

    public bool Shaking { get; private set; }

    /// <summary>Advances one engine frame of <paramref name="deltaSeconds"/> and returns the reading.</summary>
    public Vector3 Step(MotionKeys keys, float deltaSeconds)
    {
        var target = Target(keys);
        float blend = 1f - MathF.Exp(-Math.Max(0f, deltaSeconds) / SmoothingSeconds);
        _pose += (target - _pose) * blend;
        if (Vector3.DistanceSquared(_pose, target) < SnapDistance * SnapDistance) _pose = target;

        Shaking = keys.Shake;
        if (Shaking)
        {
            _shakeSign = -_shakeSign;
            Reading = _pose + new Vector3(ShakeAmplitude * _shakeSign, 0f, -ShakeAmplitude * _shakeSign);
        }
        else
        {
            Reading = _pose;
        }
        return Reading;
    }

    /// <summary>Where the pose settles for these keys: face down wins over upside down, which wins over the arrows.</summary>
    public static Vector3 Target(MotionKeys keys)
    {
        if (keys.FaceDown) return new Vector3(0f, 0f, 1f);
        if (keys.UpsideDown) return new Vector3(0f, 1f, 0f);
        var arrows = new Vector2((keys.Right ? 1f : 0f) - (keys.Left ? 1f : 0f), (keys.Up ? 1f : 0f) - (keys.Down ? 1f : 0f));
        if (arrows == Vector2.Zero) return DeviceMotion.Upright;
        arrows = Vector2.Normalize(arrows);
        return new Vector3(arrows.X, arrows.Y, 0f);
    }
}
