namespace Quillfable.Engine.Tweening;

/// <summary>Easing curves a tween can follow; <see cref="Tween.DefaultEase"/> is used when none is set.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,

    /// <summary>Overshoots a little past the target and settles back: springy interface feedback.</summary>
    OutBack,
}
