namespace Quillfable.Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks, built before it first runs and then fixed. The
/// tweens in it are driven by the sequence only (pausing or killing the sequence holds or ends them
/// all). Its timeline is played linearly, whatever easing is set on it, and its loops always restart.
/// The sequence dies with the target of any tween in it, so its callbacks never run after one of the
/// objects it moves has been destroyed.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> _items = new();
    private double _length;
    private double _lastStart;
    private int _renderedPass;

    internal Sequence() : base(0f) { }

    /// <summary>Adds a tween after everything already in the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        Adopt(tween);
        _lastStart = _length;
        return Add(new SequenceItem(_length, tween, null));
    }

    /// <summary>Adds a tween starting together with the tween added last.</summary>
    public Sequence Join(Tween tween)
    {
        Adopt(tween);
        return Add(new SequenceItem(_lastStart, tween, null));
    }

    /// <summary>Adds a tween starting <paramref name="atTime"/> seconds into the sequence.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        Adopt(tween);
        _lastStart = ClampTime(atTime);
        return Add(new SequenceItem(_lastStart, tween, null));
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        _length += ClampTime(seconds);
        Duration = (float)_length;
        return this;
    }

    /// <summary>Adds a callback at the end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        EnsureEditable();
        ArgumentNullException.ThrowIfNull(callback);
        return Add(new SequenceItem(_length, null, callback));
    }

    /// <summary>Adds a callback <paramref name="atTime"/> seconds into the sequence.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        EnsureEditable();
        ArgumentNullException.ThrowIfNull(callback);
        return Add(new SequenceItem(ClampTime(atTime), null, callback));
    }

    internal override bool HasDeadTarget()
    {
        if (base.HasDeadTarget()) return true;
        foreach (var item in _items)
            if (item.Tween is { } tween && tween.HasDeadTarget()) return true;
        return false;
    }

    internal override void MarkKilled()
    {
        base.MarkKilled();
        foreach (var item in _items) item.Tween?.MarkKilled();
    }

    private protected override void Begin()
    {
        // Appended intervals live only in the length, so it only grows here.
        foreach (var item in _items)
        {
            if (item.Tween is { } tween) item.Length = tween.SequenceLength;
            _length = Math.Max(_length, item.End);
        }
        Duration = (float)_length;
    }

    private protected override void Render(int pass, double passTime)
    {
        // Each pass that ended since the last frame is played out (its callbacks fire) before the next.
        while (_renderedPass < pass)
        {
            RunTo(_length);
            if (!IsActive) return;
            RewindItems();
            _renderedPass++;
        }
        RunTo(passTime);
    }

    private protected override void RenderFinal() => RunTo(_length);

    private protected override void ResetToStart()
    {
        RewindItems();
        _renderedPass = 0;
    }

    private void RunTo(double time)
    {
        foreach (var item in _items)
        {
            if (!IsActive) return;
            if (item.Start > time + Epsilon) return; // items are kept in order of start
            if (item.Tween is { } tween) tween.DriveTo(Math.Clamp(time - item.Start, 0, item.Length));
            else if (!item.Fired)
            {
                item.Fired = true;
                RunCallback(item.Callback, "sequence");
            }
        }
    }

    // Latest first, so a value that several tweens touch ends at the start of the earliest.
    private void RewindItems()
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            item.Fired = false;
            item.Tween?.Rewind();
        }
    }

    private Sequence Add(SequenceItem item)
    {
        int at = _items.Count;
        while (at > 0 && _items[at - 1].Start > item.Start) at--;
        _items.Insert(at, item);
        _length = Math.Max(_length, item.End);
        Duration = (float)_length;
        return this;
    }

    private void Adopt(Tween tween)
    {
        EnsureEditable();
        ArgumentNullException.ThrowIfNull(tween);
        if (ReferenceEquals(tween, this)) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        if (tween.Parent is not null) throw new ArgumentException("The tween is already in a sequence.", nameof(tween));
        if (!tween.IsActive || tween.HasRun)
            throw new ArgumentException("Only a tween that has not run yet can join a sequence.", nameof(tween));
        tween.Parent = this;
    }

    private void EnsureEditable()
    {
        if (HasRun || !IsActive) throw new InvalidOperationException("A sequence cannot change once it has started.");
    }

    private static double ClampTime(float seconds) => float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0;
}
