using System.Numerics;

namespace Quillfable.Engine.Tweening;

/// <summary>
/// Tweens of a transform's position, rotation and scale. Each is targeted at the transform, so it dies
/// with its object. One-axis tweens leave the other axes free, so tweens of X and Y can run together.
/// </summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.Position, v => transform.Position = v, to, duration).SetTarget(transform);

    public static Tween TweenMoveX(this Transform transform, float to, float duration) => WorldAxis(transform, 0, to, duration);

    public static Tween TweenMoveY(this Transform transform, float to, float duration) => WorldAxis(transform, 1, to, duration);

    public static Tween TweenMoveZ(this Transform transform, float to, float duration) => WorldAxis(transform, 2, to, duration);

    public static Tween TweenLocalMove(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalPosition, v => transform.LocalPosition = v, to, duration).SetTarget(transform);

    public static Tween TweenLocalMoveX(this Transform transform, float to, float duration) => LocalAxis(transform, 0, to, duration);

    public static Tween TweenLocalMoveY(this Transform transform, float to, float duration) => LocalAxis(transform, 1, to, duration);

    public static Tween TweenLocalMoveZ(this Transform transform, float to, float duration) => LocalAxis(transform, 2, to, duration);

    /// <summary>Turns the world rotation to <paramref name="eulerTo"/> the shortest way; relative, it turns about the object's own axes.</summary>
    public static Tween TweenRotate(this Transform transform, Vector3 eulerTo, float duration) =>
        Rotation(() => transform.Rotation, q => transform.Rotation = q, eulerTo, duration).SetTarget(transform);

    /// <summary>Turns the local rotation to <paramref name="eulerTo"/> the shortest way.</summary>
    public static Tween TweenLocalRotate(this Transform transform, Vector3 eulerTo, float duration) =>
        Rotation(() => transform.LocalRotation, q => transform.LocalRotation = q, eulerTo, duration).SetTarget(transform);

    /// <summary>
    /// Adds <paramref name="eulerDelta"/> degrees about the object's own axes. The added angle itself is
    /// tweened, so whole turns (360, 3600 ...) spin rather than stand still.
    /// </summary>
    public static Tween TweenRotateBy(this Transform transform, Vector3 eulerDelta, float duration)
    {
        var from = Quaternion.Identity;
        return Tween.To(
                () =>
                {
                    from = transform.LocalRotation;
                    return Vector3.Zero;
                },
                added => transform.LocalRotation = from * EulerMath.FromEuler(WrapDegrees(added)),
                eulerDelta,
                duration)
            .SetTarget(transform);
    }

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalScale, v => transform.LocalScale = v, to, duration).SetTarget(transform);

    public static Tween TweenScale(this Transform transform, float uniform, float duration) =>
        transform.TweenScale(new Vector3(uniform), duration);

    /// <summary>Kills the tweens of this transform; returns how many.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Runtime.Current.Tweens.Kill(transform, complete);

    private static Tween WorldAxis(Transform transform, int axis, float to, float duration) =>
        Tween.To(() => Get(transform.Position, axis), v => transform.Position = With(transform.Position, axis, v), to, duration)
            .SetTarget(transform);

    private static Tween LocalAxis(Transform transform, int axis, float to, float duration) =>
        Tween.To(() => Get(transform.LocalPosition, axis), v => transform.LocalPosition = With(transform.LocalPosition, axis, v), to, duration)
            .SetTarget(transform);

    private static Tween Rotation(Func<Quaternion> getter, Action<Quaternion> setter, Vector3 eulerTo, float duration) =>
        new ValueTween<Quaternion>(getter, setter, EulerMath.FromEuler(eulerTo), duration, Quaternion.Slerp, static (start, by) => start * by);

    private static float Get(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static Vector3 With(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };

    // Large angles lose precision in the sine and cosine; whole turns change nothing, so drop them first.
    private static Vector3 WrapDegrees(Vector3 degrees) =>
        new(MathF.IEEERemainder(degrees.X, 360f), MathF.IEEERemainder(degrees.Y, 360f), MathF.IEEERemainder(degrees.Z, 360f));
}
