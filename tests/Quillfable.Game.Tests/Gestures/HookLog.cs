/*
 * Turns the hooks of acts into lists that a test can compare. Each Watch overload adds a listener
 * that ends in Add, which appends to Lines and Fingers together, so equal indexes in the two
 * belong to the same hook.
 */
using Quillfable.Engine;
using Quillfable.Engine.Input;
using Quillfable.Game.Gestures;
using Quillfable.Game.Gestures.Events;

namespace Quillfable.Game.Tests.Gestures;

/// <summary>Writes every raised hook as "hook object", in the order raised.</summary>
internal sealed class HookLog
{
    public readonly List<string> Lines = new();
    /// <summary>
    /// Clearing Lines alone breaks the match of indexes with this list.
    /// </summary>
    public readonly List<Finger> Fingers = new();
    public readonly List<float> Values = new();

    public void Watch(ObjectAndFingerEvent hook, string name) =>
        hook.AddListener((o, f) => Add(name, o, f));

    /// <summary>
    /// The number is kept out of the line, so Values counts float hooks only and its indexes do not
    /// match those of Lines.
    /// </summary>
    public void Watch(ObjectAndFingerFloatEvent hook, string name) =>
        hook.AddListener((o, f, v) => { Values.Add(v); Add(name, o, f); });

    /// <summary>
    /// The flag becomes part of the line, as in "moveFinished(True) move".
    /// </summary>
    public void Watch(ObjectAndFingerBoolEvent hook, string name) =>
        hook.AddListener((o, f, b) => Add($"{name}({b})", o, f));

    /// <summary>The base hooks of an act, named "start" and "finish".</summary>
    public void Watch(BaseAct act)
    {
        Watch(act.OnActStartEvent, "start");
        Watch(act.OnActFinishedEvent, "finish");
    }

    public int Count(string line) => Lines.Count(l => l == line);

    private void Add(string name, GameObject o, Finger f)
    {
        Lines.Add($"{name} {o.Name}");
        Fingers.Add(f);
    }
}
