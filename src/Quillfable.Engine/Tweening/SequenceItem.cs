namespace Quillfable.Engine.Tweening;

/// <summary>One entry of a sequence's timeline: a nested tween or a callback at a point in time.</summary>
internal sealed class SequenceItem
{
    internal SequenceItem(double start, Tween? tween, Action? callback)
    {
        Start = start;
        Tween = tween;
        Callback = callback;
        Length = tween?.SequenceLength ?? 0;
    }

    internal double Start { get; }
    internal Tween? Tween { get; }
    internal Action? Callback { get; }

    /// <summary>Re-read when the sequence starts, so settings made after adding still count.</summary>
    internal double Length { get; set; }

    internal double End => Start + Length;

    internal bool Fired { get; set; }
}
