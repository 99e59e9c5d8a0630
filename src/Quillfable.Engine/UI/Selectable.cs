namespace Quillfable.Engine.UI;

/// <summary>
/// A control the pointer presses: the nearest one at or above the topmost graphic under the pointer
/// takes the press. It tints its target graphic while pressed and when not interactable; a press
/// released over the same control is a click.
/// </summary>
public abstract class Selectable : Behaviour
{
    private bool _interactable = true;
    private int _pressCount;
    private bool _pointerOver;

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; RefreshTint(); }
    }

    /// <summary>The graphic tinted by the press; the graphic on the same object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    internal bool IsPressed => _pressCount > 0 && _pointerOver;

    /// <summary>Run when a press that began on this control is released over it.</summary>
    internal abstract void Click();

    internal void PressBegan()
    {
        _pressCount++;
        _pointerOver = true;
        RefreshTint();
    }

    internal void PointerOverChanged(bool over)
    {
        if (_pointerOver == over) return;
        _pointerOver = over;
        RefreshTint();
    }

    internal void PressEnded()
    {
        if (_pressCount > 0) _pressCount--;
        RefreshTint();
    }

    protected internal override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        RefreshTint();
    }

    protected internal override void OnDisable()
    {
        _pressCount = 0;
        RefreshTint();
    }

    private void RefreshTint()
    {
        var target = TargetGraphic ?? GetComponent<Graphic>();
        if (target is null) return;
        target.Tint = !_interactable ? DisabledColor : IsPressed ? PressedColor : NormalColor;
    }
}
