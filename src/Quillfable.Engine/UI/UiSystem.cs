using System.Numerics;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.UI;

/// <summary>
/// The user interface of all enabled canvases: draws them above the world, tells whether a screen
/// point is over a blocking element, turns the host's contacts into button presses and clicks, and
/// routes typing to the focused input field. Canvases register themselves while enabled; only their
/// own subtrees are walked: once per drawn frame, and for queries again only after graphics were
/// enabled, disabled or reordered.
/// </summary>
public sealed class UiSystem
{
    private const int CaretBlinkFrames = 30;

    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<UiGraphicEntry> _ordered = new();
    private readonly List<UiPointer> _pointers = new();
    private long _canvasSequence;
    private bool _orderDirty = true;
    private int _focusFrame;

    /// <summary>Raised when the player presses Esc (back / pause).</summary>
    public event Action? BackPressed;

    /// <summary>The field that typing edits, or null.</summary>
    public InputField? FocusedField { get; private set; }

    internal UiTextures Textures { get; } = new();

    /// <summary>True when the screen point (pixels from the bottom-left) is over an active raycast-target graphic.</summary>
    public bool IsOverBlockingElement(Vector2 screenPosition) => GraphicAt(screenPosition) is not null;

    /// <summary>The topmost raycast-target graphic at the screen point, or null.</summary>
    public Graphic? GraphicAt(Vector2 screenPosition)
    {
        EnsureOrder();
        for (int i = _ordered.Count - 1; i >= 0; i--)
        {
            var (graphic, canvas) = _ordered[i];
            if (!graphic.RaycastTarget || !graphic.IsActiveAndEnabled || !canvas.IsActiveAndEnabled) continue;
            if (!Matrix3x2.Invert(graphic.RectTransform.LocalToCanvas, out var toLocal)) continue;
            var local = Vector2.Transform(canvas.ScreenToCanvas(screenPosition), toLocal);
            if (graphic.Contains(local)) return graphic;
        }
        return null;
    }

    /// <summary>Presses and releases buttons; called by the touch service each frame with the host's contacts.</summary>
    internal void ProcessPointers(IReadOnlyList<PointerInput> pointers)
    {
        foreach (var p in _pointers) p.Seen = false;
        for (int i = 0; i < pointers.Count; i++)
        {
            var input = pointers[i];
            var state = FindPointer(input.Id);
            if (input.Down)
            {
                if (state is null)
                {
                    state = new UiPointer(input.Id);
                    _pointers.Add(state);
                    Press(state, input.ScreenPosition);
                }
                else Move(state, input.ScreenPosition);
                state.Seen = true;
            }
            else if (state is not null)
            {
                _pointers.Remove(state);
                Release(state, input.ScreenPosition);
            }
        }
        // A contact the host no longer reports was lifted where it was last seen.
        for (int i = _pointers.Count - 1; i >= 0; i--)
        {
            var state = _pointers[i];
            if (state.Seen) continue;
            _pointers.RemoveAt(i);
            Release(state, state.Position);
        }
    }

    /// <summary>Typed text goes to the focused input field.</summary>
    public void TypeText(string text)
    {
        if (FocusedField is { } field && field.IsActiveAndEnabled && field.Interactable && !string.IsNullOrEmpty(text)) field.Type(text);
    }

    public void PressBackspace()
    {
        if (FocusedField is { } field && field.IsActiveAndEnabled && field.Interactable) field.Backspace();
    }

    public void PressBack() => BackPressed?.Invoke();

    /// <summary>Moves the focus (null: none); the field that loses it ends its edit.</summary>
    public void Focus(InputField? field)
    {
        if (ReferenceEquals(FocusedField, field)) return;
        var previous = FocusedField;
        FocusedField = field;
        _focusFrame = Runtime.Current.Clock.FrameCount;
        if (previous is not null && EngineObject.IsAlive(previous)) previous.EndEdit();
    }

    /// <summary>Appends the canvases' quads, back to front, after the world's.</summary>
    public void AppendDrawItems(DrawList list) => Rebuild(list);

    internal void AddCanvas(Canvas canvas)
    {
        canvas.enableSequence = ++_canvasSequence;
        _canvases.Add(canvas);
        _orderDirty = true;
    }

    internal void RemoveCanvas(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _orderDirty = true;
    }

    internal void MarkDirty() => _orderDirty = true;

    private UiPointer? FindPointer(int id)
    {
        foreach (var p in _pointers)
            if (p.Id == id) return p;
        return null;
    }

    private void Press(UiPointer state, Vector2 position)
    {
        state.Position = position;
        var target = SelectableAt(position);
        if (FocusedField is not null && !ReferenceEquals(target, FocusedField)) Focus(null);
        if (target is null || !target.Interactable) return;
        state.Target = target;
        target.PressBegan();
    }

    private void Move(UiPointer state, Vector2 position)
    {
        state.Position = position;
        state.Target?.PointerOverChanged(ReferenceEquals(SelectableAt(position), state.Target));
    }

    private void Release(UiPointer state, Vector2 position)
    {
        var target = state.Target;
        state.Target = null;
        if (target is null) return;
        bool over = ReferenceEquals(SelectableAt(position), target);
        target.PressEnded();
        if (over && target.IsActiveAndEnabled && target.Interactable) target.Click();
    }

    /// <summary>The control that handles a press at the point: the nearest enabled one at or above the topmost graphic.</summary>
    private Selectable? SelectableAt(Vector2 screenPosition)
    {
        var graphic = GraphicAt(screenPosition);
        for (var t = graphic?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Selectable s && s.IsActiveAndEnabled) return s;
            if (t.GameObject.GetComponent<Canvas>() is { IsRoot: true }) break;
        }
        return null;
    }

    private void EnsureOrder()
    {
        if (_orderDirty) Rebuild(null);
    }

    private void Rebuild(DrawList? list)
    {
        _ordered.Clear();
        _sorted.Clear();
        _sorted.AddRange(_canvases);
        _sorted.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.enableSequence.CompareTo(b.enableSequence));
        int screenHeight = Runtime.Current.Screen.Height;
        foreach (var canvas in _sorted)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot) continue;
            var rect = canvas.RectTransform;
            var size = canvas.Size;
            float scale = canvas.ScaleFactor;
            var context = new UiDrawContext(list!, scale, Textures, new Matrix3x2(scale, 0, 0, -scale, 0, screenHeight));
            Walk(rect, canvas, size, rect.LocalToCanvas, list is not null, context);
        }
        _orderDirty = false;
    }

    // Sizes and matrices are passed down so each rect is laid out once per walk.
    private void Walk(RectTransform rect, Canvas canvas, Vector2 size, Matrix3x2 toCanvas, bool draw, in UiDrawContext context)
    {
        var localRect = rect.RectOfSize(size);
        var components = rect.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic graphic || !graphic.Enabled || !EngineObject.IsAlive(graphic)) continue;
            _ordered.Add(new UiGraphicEntry(graphic, canvas));
            if (!draw) continue;
            var toScreen = toCanvas * context.CanvasToScreen;
            graphic.AppendDrawItems(context, localRect, toScreen);
            if (graphic is Text label && FocusedField is { } field && ReferenceEquals(field.TextComponent, label)) AppendCaret(context, label, toScreen);
        }
        var children = rect.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child || !child.GameObject.ActiveSelf || !EngineObject.IsAlive(child.GameObject)) continue;
            var childSize = child.SizeIn(size);
            Walk(child, canvas, childSize, child.LocalToParentIn(localRect) * toCanvas, draw, context);
        }
    }

    private void AppendCaret(in UiDrawContext context, Text label, Matrix3x2 toScreen)
    {
        if ((Runtime.Current.Clock.FrameCount - _focusFrame) / CaretBlinkFrames % 2 != 0) return;
        var glyphs = label.LastTextRect;
        float height = label.FontSize * 1.2f;
        var caret = new Rect(glyphs.XMax + 2, glyphs.Y + glyphs.Height / 2 - height / 2, 3, height);
        UiQuads.Add(context.List, Textures.White, new RectInt(0, 0, 1, 1), caret, toScreen, label.Color);
    }
}
