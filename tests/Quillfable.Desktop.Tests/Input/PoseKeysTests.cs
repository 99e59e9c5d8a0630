/*
 * Checks the translation from a wanted phone pose to the keys that produce it, then goes back the
 * other way. PoseKeys.For yields scancodes, which become MotionKeys flags for
 * KeyboardMotion.Target. A change to the bindings or to the target poses has to keep the two in
 * agreement.
 */
using System.Numerics;
using Quillfable.Desktop.Input;
using Quillfable.Desktop.Input.Sdl;

namespace Quillfable.Desktop.Tests.Input;

public sealed class PoseKeysTests
{
    /// <summary>
    /// Upright needs no key, and a shake adds Space at the end. Diagonals are normalised because
    /// Target returns vectors of length 1.
    /// </summary>
    public static TheoryData<Vector3, bool, int[]> Poses => new()
    {
        { new Vector3(0, -1, 0), false, [] },
        { new Vector3(0, -1, 0), true, [SdlScancodes.Space] },
        { new Vector3(0, 1, 0), false, [SdlScancodes.F] },
        { new Vector3(0, 1, 0), true, [SdlScancodes.F, SdlScancodes.Space] },
        { new Vector3(0, 0, 1), false, [SdlScancodes.B] },
        { new Vector3(1, 0, 0), false, [SdlScancodes.Right] },
        { new Vector3(-1, 0, 0), false, [SdlScancodes.Left] },
        { Vector3.Normalize(new Vector3(1, 1, 0)), false, [SdlScancodes.Right, SdlScancodes.Up] },
        { Vector3.Normalize(new Vector3(-1, -1, 0)), false, [SdlScancodes.Left, SdlScancodes.Down] },
    };

    /// <summary>The keys held for a pose bring the keyboard's phone to that very pose.</summary>
    [Theory]
    [MemberData(nameof(Poses))]
    public void KeysForAPoseSettleTheKeyboardPhoneInIt(Vector3 pose, bool shake, int[] expected)
    {
        var keys = PoseKeys.For(pose, shake);
        // Order counts in this comparison, for example Right before Up.
        Assert.Equal(expected, keys);
        var held = new MotionKeys(
            Left: keys.Contains(SdlScancodes.Left), Right: keys.Contains(SdlScancodes.Right),
            Up: keys.Contains(SdlScancodes.Up), Down: keys.Contains(SdlScancodes.Down),
            Shake: keys.Contains(SdlScancodes.Space), UpsideDown: keys.Contains(SdlScancodes.F), FaceDown: keys.Contains(SdlScancodes.B));
        // Target gives the final pose without easing or shake, so no frames are stepped and the
        // tolerance can be tight.
        Assert.True(Vector3.Distance(pose, KeyboardMotion.Target(held)) < 1e-5f);
    }
}
