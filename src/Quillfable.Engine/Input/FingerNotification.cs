using Quillfable.Engine.Services;

namespace Quillfable.Engine.Input;

/// <summary>
/// The listeners of one kind of finger notification. Adding and removing swap in a new array, so a
/// dispatch walks the array it started with: listeners may subscribe or unsubscribe while it runs
/// (the change counts from the next notification), and a listener that throws is logged without
/// stopping the others.
/// </summary>
internal sealed class FingerNotification(string name)
{
    private Action<Finger>[] _listeners = [];

    public int Count => _listeners.Length;

    public void Add(Action<Finger>? listener)
    {
        if (listener is null) return;
        _listeners = [.. _listeners, listener];
    }

    public void Remove(Action<Finger>? listener)
    {
        if (listener is null) return;
        int i = Array.LastIndexOf(_listeners, listener);
        if (i < 0) return;
        var next = new Action<Finger>[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, i);
        Array.Copy(_listeners, i + 1, next, i, next.Length - i);
        _listeners = next;
    }

    public void Raise(Finger finger)
    {
        var snapshot = _listeners;
        foreach (var listener in snapshot)
        {
            try { listener(finger); }
            catch (Exception e)
            {
                Log.Exception($"{name} listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name}", e);
            }
        }
    }
}
