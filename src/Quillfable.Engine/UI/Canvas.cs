using System.Numerics;

namespace Quillfable.Engine.UI;

/// <summary>
/// A screen-space overlay for the user interface. Its rectangle is the screen in reference pixels:
/// the scale factor is the smaller of screen width ÷ reference width and screen height ÷ reference
/// height, so the whole 750 × 1334 design area stays visible in any window shape and the longer
/// side gains room. Canvases draw above the world, in ascending <see cref="SortingOrder"/> (ties in
/// the order they were enabled). A canvas inside another UI rect is laid out as a plain rect.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DefaultReferenceResolution = new(750, 1334);

    private int _sortingOrder;

    internal long enableSequence;

    public int SortingOrder
    {
        get => _sortingOrder;
        set { _sortingOrder = value; Runtime.Current.Ui.MarkDirty(); }
    }

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    public RectTransform RectTransform => GameObject.EnsureRectTransform();

    /// <summary>Screen pixels per canvas pixel.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = Runtime.Current.Screen;
            if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0 || screen.Width <= 0 || screen.Height <= 0) return 1f;
            return MathF.Min(screen.Width / ReferenceResolution.X, screen.Height / ReferenceResolution.Y);
        }
    }

    /// <summary>The canvas rectangle's size in canvas pixels (the screen ÷ the scale factor).</summary>
    public Vector2 Size
    {
        get
        {
            var screen = Runtime.Current.Screen;
            return new Vector2(screen.Width, screen.Height) / ScaleFactor;
        }
    }

    /// <summary>True when this canvas draws on its own rather than as part of an enclosing one.</summary>
    internal bool IsRoot => Transform.Parent is not Quillfable.Engine.RectTransform;

    /// <summary>A screen point (pixels from the bottom-left, y up) in canvas pixels.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;

    protected internal override void Awake() => GameObject.EnsureRectTransform();

    protected internal override void OnEnable() => Runtime.Current.Ui.AddCanvas(this);

    protected internal override void OnDisable() => Runtime.Current.Ui.RemoveCanvas(this);
}
