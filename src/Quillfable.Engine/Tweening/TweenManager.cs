using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tweening;

/// <summary>
/// Runs the tweens of one engine. Tweens register themselves when made and are advanced once a frame,
/// in the order they were made; those made during a tick first run at the next one. Tweens inside a
/// sequence are left to their sequence.
/// </summary>
public sealed class TweenManager
{
    private readonly List<Tween> _tweens = new();

    /// <summary>Tweens and sequences still running or waiting to run (not counting those inside sequences).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var tween in _tweens)
                if (IsRoot(tween)) count++;
            return count;
        }
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Advances every tween by <paramref name="deltaTime"/> seconds of scaled game time.</summary>
    public void Tick(float deltaTime)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsRoot(tween)) tween.TickRoot(deltaTime);
        }
        _tweens.RemoveAll(static t => !IsRoot(t));
    }

    /// <summary>Kills every tween; with <paramref name="complete"/> each first jumps to its end. Returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!IsRoot(tween)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>
    /// Kills the tweens whose target is <paramref name="target"/>; given a scene object, also those whose
    /// target is one of its components (its transform's tweens among them). Returns how many.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!IsRoot(tween) || !Matches(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    private static bool IsRoot(Tween tween) => tween.IsActive && tween.Parent is null;

    private static bool Matches(EngineObject? tweenTarget, object target)
    {
        if (tweenTarget is null) return false;
        if (ReferenceEquals(tweenTarget, target)) return true;
        return target is GameObject owner && tweenTarget is Component component && ReferenceEquals(OwnerOf(component), owner);
    }

    private static GameObject? OwnerOf(Component component)
    {
        try { return component.GameObject; }
        catch (InvalidOperationException)
        {
            Log.Write($"Tween target {component.GetType().Name} is not attached to an object");
            return null;
        }
    }
}
