namespace Quillfable.Engine.Tweening;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, T> _add;
    private readonly T _to;
    private T _start = default!;
    private T _end = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T to, float duration, Func<T, T, float, T> lerp, Func<T, T, T> add)
        : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _lerp = lerp;
        _add = add;
        _to = to;
    }

    private protected override void Begin()
    {
        _start = _getter();
        _end = IsRelative ? _add(_start, _to) : _to;
    }

    private protected override void Render(int pass, double passTime)
    {
        double p = Duration > 0 ? passTime / Duration : 1;
        if (LoopType == LoopType.Yoyo && (pass & 1) == 1) p = 1 - p;
        // The ends are assigned, not interpolated, so a finished tween sits exactly on its target.
        _setter(p >= 1 ? _end : p <= 0 ? _start : _lerp(_start, _end, Easing.Evaluate(Ease, (float)p)));
    }

    private protected override void ResetToStart() => Render(0, 0);
}
