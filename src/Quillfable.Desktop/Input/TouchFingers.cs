using System.Numerics;
using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Input;

/// <summary>
/// The fingers of a touch screen, from the window's finger events: each touch is its own contact,
/// however many are down, so a two-finger pinch on the screen pinches. Positions are engine screen points.
/// </summary>
public sealed class TouchFingers
{
    /// <summary>Contact ids of touches start here, clear of the mouse's.</summary>
    public const int FirstId = 16;

    private readonly Dictionary<long, Contact> _contacts = new();
    private readonly List<long> _lifted = new();

    public int Count => _contacts.Count;

    public bool IsDown(long finger) => _contacts.TryGetValue(finger, out var c) && c.Down;

    public void Press(long finger, Vector2 screen)
    {
        if (_contacts.TryGetValue(finger, out var c) && c.Down) return;
        _contacts[finger] = new Contact(LowestFreeId(), screen, true);
    }

    public void Move(long finger, Vector2 screen)
    {
        if (_contacts.TryGetValue(finger, out var c) && c.Down) _contacts[finger] = c with { Screen = screen };
    }

    public void Release(long finger, Vector2 screen)
    {
        if (_contacts.TryGetValue(finger, out var c) && c.Down) _contacts[finger] = c with { Screen = screen, Down = false };
    }

    public void ReleaseAll()
    {
        foreach (var (finger, c) in _contacts.ToArray())
            if (c.Down) _contacts[finger] = c with { Down = false };
    }

    /// <summary>Adds this frame's contacts; a lifted touch is reported once, then forgotten.</summary>
    public void AppendContacts(List<PointerInput> contacts)
    {
        _lifted.Clear();
        foreach (var (finger, c) in _contacts)
        {
            contacts.Add(new PointerInput(c.Id, c.Screen, c.Down));
            if (!c.Down) _lifted.Add(finger);
        }
        foreach (var finger in _lifted) _contacts.Remove(finger);
    }

    private int LowestFreeId()
    {
        for (int id = FirstId; ; id++)
            if (!_contacts.Values.Any(c => c.Id == id)) return id;
    }

    private readonly record struct Contact(int Id, Vector2 Screen, bool Down);
}
