/*
 * Records which gesture hooks reach a script, and in which order. Each handler has the parameters
 * of its hook and passes its own name and the object to Add, which appends one line to Calls.
 * Fingers, distances, shares and collisions are accepted so that the signatures fit, but they are
 * not recorded.
 */
using Quillfable.Engine;
using Quillfable.Engine.Input;
using Quillfable.Engine.Physics;

namespace Quillfable.Game.Tests.Gestures;

/// <summary>A level-like script whose handlers, bound from template data, write "handler object".</summary>
public sealed class ActHookProbe : Behaviour
{
    /// <summary>
    /// Nothing here empties the list, so a check on a later phase has to clear it or count on from
    /// the earlier lines.
    /// </summary>
    public readonly List<string> Calls = new();

    /// <summary>
    /// The binding data refers to handlers by name and nameof writes that same name, so renaming a
    /// method, or changing its odd casing, affects both the binding and the expected lines.
    /// </summary>
    public void OnActStart(GameObject o, Finger f) => Add(nameof(OnActStart), o);
    public void onTap(GameObject o, Finger f) => Add(nameof(onTap), o);
    public void onSwipe(GameObject o, Finger f) => Add(nameof(onSwipe), o);
    public void OnHold(GameObject o, Finger f) => Add(nameof(OnHold), o);
    public void OnHoldOn(GameObject o, Finger f) => Add(nameof(OnHoldOn), o);
    public void onDragStart(GameObject o, Finger f) => Add(nameof(onDragStart), o);
    public void onDrag(GameObject o, Finger f) => Add(nameof(onDrag), o);
    public void onFingerMove(GameObject o, Finger f) => Add(nameof(onFingerMove), o);
    /// <summary>
    /// The flag stays out of the line, so a finish with and without movement look alike here.
    /// </summary>
    public void OnFingerMoveFinished(GameObject o, Finger f, bool moved) => Add(nameof(OnFingerMoveFinished), o);
    public void OnFingerMoveCollision(GameObject o, Collision2D c) => Add(nameof(OnFingerMoveCollision), o);
    public void OnActEnd(GameObject o, Finger f) => Add(nameof(OnActEnd), o);
    public void OnPinchFinished(GameObject o, Finger f) => Add(nameof(OnPinchFinished), o);
    public void OnPinchGestureFinished(GameObject o, Finger f, float sum) => Add(nameof(OnPinchGestureFinished), o);
    public void onWipeProgress(GameObject o, Finger f, float share) => Add(nameof(onWipeProgress), o);
    public void OnWipeFinished(GameObject o, Finger f, float share) => Add(nameof(OnWipeFinished), o);
    public void onTapNoThrough(GameObject o) => Add(nameof(onTapNoThrough), o);
    public void onUnvisable(GameObject o) => Add(nameof(onUnvisable), o);

    private void Add(string handler, GameObject o) => Calls.Add($"{handler} {o.Name}");
}
