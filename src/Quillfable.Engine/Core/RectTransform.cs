using System.Numerics;

namespace Quillfable.Engine;

/// <summary>
/// A user-interface rectangle placed inside its parent rectangle by anchors, pivot, anchored position
/// and size delta, in canvas reference pixels. The world <see cref="Transform.Position"/> of a UI
/// object is kept in the same canvas pixel space (origin at the canvas's bottom-left corner).
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);
}
