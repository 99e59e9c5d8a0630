using System.Numerics;

namespace Quillfable.Engine.UI;

/// <summary>
/// Something a canvas draws in its rect: an image or a text. Graphics draw in hierarchy order
/// (parents before children, siblings in order); a graphic marked <see cref="RaycastTarget"/>
/// catches the pointer and blocks it from reaching the world.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => GameObject.EnsureRectTransform();

    /// <summary>The press and disabled tint of a button, multiplied with <see cref="Color"/> when drawn.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal Color DrawColor => Color * Tint;

    /// <summary>Appends this graphic's quads; <paramref name="localRect"/> is its rect in its own space.</summary>
    internal abstract void AppendDrawItems(in UiDrawContext context, Rect localRect, Matrix3x2 localToScreen);

    /// <summary>Whether a point in the graphic's own space falls on it.</summary>
    internal virtual bool Contains(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    protected internal override void Awake() => GameObject.EnsureRectTransform();

    protected internal override void OnEnable() => Runtime.Current.Ui.MarkDirty();

    protected internal override void OnDisable() => Runtime.Current.Ui.MarkDirty();
}
