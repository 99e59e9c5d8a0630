namespace Quillfable.Engine.Rendering;

/// <summary>
/// Makes its object's sprite from text: a character or word drawn as an object (wordplay levels), with
/// the object's sprite renderer doing the drawing, bounds and tint. Rasterised when a field changes.
/// </summary>
public sealed class TextSprite : Behaviour
{
    private string _text = "";
    private float _fontSize = 120f;
    private Color _color = new(0.176f, 0.165f, 0.196f);
    private bool _bold = true;
    private Color? _outlineColor;
    private float _outlineWidth;
    private string? _language;
    private SpriteRenderer? _renderer;

    public string Text { get => _text; set => Change(ref _text, value ?? ""); }

    /// <summary>Pixels at the design size (100 pixels per world unit).</summary>
    public float FontSize { get => _fontSize; set => Change(ref _fontSize, Math.Max(1f, value)); }

    public Color Color { get => _color; set => Change(ref _color, value); }
    public bool Bold { get => _bold; set => Change(ref _bold, value); }
    public Color? OutlineColor { get => _outlineColor; set => Change(ref _outlineColor, value); }
    public float OutlineWidth { get => _outlineWidth; set => Change(ref _outlineWidth, Math.Max(0f, value)); }
    public string? Language { get => _language; set => Change(ref _language, value); }

    protected internal override void Awake() => Refresh();

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (awoken) Refresh();
    }

    private void Refresh()
    {
        _renderer ??= GetComponent<SpriteRenderer>() ?? GameObject.AddComponent<SpriteRenderer>();
        _renderer.Sprite = _text.Length == 0
            ? null
            : ArtLibrary.CreateTextSprite(_text, new TextStyle(_fontSize, _color, _bold, Language: _language, OutlineColor: _outlineColor, OutlineWidth: _outlineWidth));
    }
}
