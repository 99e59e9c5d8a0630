using System.Numerics;
using Quillfable.Engine.UI;

namespace Quillfable.Engine;

/// <summary>
/// A user-interface rectangle placed inside its parent rectangle by anchors, pivot, anchored position
/// and size delta, in canvas reference pixels (origin at the canvas's bottom-left corner, y up).
/// The anchored values are the truth: <see cref="LocalPosition"/> is derived from them (the pivot's
/// offset from the parent's pivot), so a parent that grows or shrinks moves its children the way
/// their anchors say, and <c>SetParent(p, worldPositionStays: false)</c> keeps the anchored values.
/// Setting <see cref="LocalPosition"/> or <see cref="Transform.Position"/> moves the anchored position
/// to match. Under a canvas at the scene root, the world position of a UI object is the canvas pixel
/// of its pivot. A canvas root's rectangle is the canvas itself and is never rotated or scaled.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private float _z;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { _anchorMin = value; Touch(); }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { _anchorMax = value; Touch(); }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set { _pivot = value; Touch(); }
    }

    /// <summary>The pivot's offset from the anchor reference point (the anchors blended by the pivot).</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set { _anchoredPosition = value; Touch(); }
    }

    /// <summary>The size beyond the span of the anchors (the whole size when both anchors coincide).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { _sizeDelta = value; Touch(); }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor (a margin for stretched rects).</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - OffsetMin;
            _sizeDelta -= change;
            _anchoredPosition += change * (Vector2.One - _pivot);
            Touch();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - OffsetMax;
            _sizeDelta += change;
            _anchoredPosition += change * _pivot;
            Touch();
        }
    }

    /// <summary>Width and height in canvas pixels.</summary>
    public Vector2 Size => DrivingCanvas is { } canvas ? canvas.Size : SizeIn(ParentSize);

    /// <summary>The rectangle in its own space: the pivot is the origin.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The axis-aligned bounds of the four corners in canvas pixels.</summary>
    public Rect RectInCanvas
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            CornersInCanvas(c);
            float minX = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
            float maxX = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
            float minY = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
            float maxY = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            if (DrivingCanvas is { } canvas)
            {
                var centre = new Vector3(canvas.Size * _pivot, _z);
                return Parent is null ? centre : Vector3.Transform(centre, Parent.WorldToLocalMatrix);
            }
            return new Vector3(LocalPivotIn(ParentRect), _z);
        }
        set
        {
            _z = value.Z;
            if (DrivingCanvas is null)
                _anchoredPosition += new Vector2(value.X, value.Y) - LocalPivotIn(ParentRect);
            Touch();
        }
    }

    /// <summary>
    /// Writes the corners in canvas pixels, in the order bottom-left, top-left, top-right, bottom-right.
    /// </summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        Span<Vector2> c = stackalloc Vector2[4];
        CornersInCanvas(c);
        for (int i = 0; i < 4; i++) corners[i] = new Vector3(c[i], _z);
    }

    private protected override void OnHierarchyChanged() => Runtime.Current.Ui.MarkDirty();

    /// <summary>The canvas that lays this rect out as its whole area: its own, when it is not inside another rect.</summary>
    internal Canvas? DrivingCanvas => Parent is RectTransform ? null : GameObject.GetComponent<Canvas>();

    /// <summary>Maps this rect's own space (pivot at the origin) to canvas pixels.</summary>
    internal Matrix3x2 LocalToCanvas
    {
        get
        {
            if (DrivingCanvas is { } canvas) return Matrix3x2.CreateTranslation(canvas.Size * _pivot);
            var local = FlatMatrix(LocalPivotIn(ParentRect));
            return Parent is RectTransform parent ? local * parent.LocalToCanvas : local;
        }
    }

    /// <summary>The size inside a parent of the given size (layout walks pass sizes down instead of asking up).</summary>
    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    internal Rect RectOfSize(Vector2 size) => new(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);

    /// <summary>This rect's own space to its parent's space, for a parent rect already known.</summary>
    internal Matrix3x2 LocalToParentIn(Rect parentRect) => FlatMatrix(LocalPivotIn(parentRect));

    /// <summary>The pivot's place in the parent's space (parent pivot at the origin).</summary>
    private Vector2 LocalPivotIn(Rect parentRect)
    {
        var blend = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return new Vector2(parentRect.X + parentRect.Width * blend.X, parentRect.Y + parentRect.Height * blend.Y) + _anchoredPosition;
    }

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    // Rotations about X and Y show as their flat projection, like world sprites.
    private Matrix3x2 FlatMatrix(Vector2 localPivot)
    {
        var m = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, localPivot.X, localPivot.Y);
    }

    private void CornersInCanvas(Span<Vector2> corners)
    {
        var r = Rect;
        var m = LocalToCanvas;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }
}
