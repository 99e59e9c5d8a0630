/*
 * Turns the touch service's events into text lines that tests compare with expected sequences. The
 * constructor subscribes to the events, so a recorder must be created before the gestures it
 * should see. Lines keep the order of arrival, and a finger joins Released on its up notification.
 */
using System.Numerics;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Input;

/// <summary>Writes every finger notification as "frame kind index", e.g. "3 held 1".</summary>
internal sealed class TouchRecorder
{
    public readonly List<string> Lines = new();
    public readonly List<Finger> Released = new();

    public TouchRecorder(TouchService touch)
    {
        touch.FingerDown += f => Add("down", f);
        touch.FingerSet += f => Add("held", f);
        touch.FingerUp += f => { Add("up", f); Released.Add(f); };
        touch.FingerTap += f => Add("tap", f);
        touch.FingerSwipe += f => Add("swipe", f);
    }

    /// <summary>
    /// The space after the number keeps frame 1 from also matching frames 10 to 19.
    /// </summary>
    public IEnumerable<string> OnFrame(int frame) => Lines.Where(l => l.StartsWith($"{frame} ", StringComparison.Ordinal));

    private void Add(string kind, Finger f) => Lines.Add($"{Time.FrameCount} {kind} {f.Index}");

    /// <summary>An orthographic main camera at <paramref name="position"/>.</summary>
    public static Camera MainCamera(Vector3 position)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = position;
        return go.AddComponent<Camera>();
    }
}
