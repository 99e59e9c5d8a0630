using System.Numerics;
using Quillfable.Desktop.Input.Sdl;

namespace Quillfable.Desktop.Input;

/// <summary>The keys a player holds for a phone pose: the inverse of <see cref="KeyboardMotion.Target"/>.</summary>
public static class PoseKeys
{
    private const float Lean = 0.3f;

    /// <summary>The scancodes held for <paramref name="pose"/>, plus Space when shaking; none for upright.</summary>
    public static IReadOnlyList<int> For(Vector3 pose, bool shake)
    {
        var keys = new List<int>(3);
        if (pose.Z > 0.5f) keys.Add(SdlScancodes.B);
        else if (pose.Y > 0.5f && MathF.Abs(pose.X) < Lean) keys.Add(SdlScancodes.F);
        else if (pose != Quillfable.Engine.Input.DeviceMotion.Upright)
        {
            if (pose.X > Lean) keys.Add(SdlScancodes.Right);
            else if (pose.X < -Lean) keys.Add(SdlScancodes.Left);
            if (pose.Y > Lean) keys.Add(SdlScancodes.Up);
            else if (pose.Y < -Lean && MathF.Abs(pose.X) > Lean) keys.Add(SdlScancodes.Down);
        }
        if (shake) keys.Add(SdlScancodes.Space);
        return keys;
    }
}
