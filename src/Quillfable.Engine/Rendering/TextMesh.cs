using System.Numerics;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Text drawn in the world. A line of <see cref="FontSize"/> at <see cref="CharacterSize"/> 0.1 is
/// <see cref="FontSize"/> pixels tall on the design screen (100 pixels per unit): the world height of a
/// line is FontSize × CharacterSize ÷ 10 units. The text is rasterised again only when something changes.
/// </summary>
public sealed class TextMesh : Component, IWorldDrawable
{
    private string _text = "";
    private int _fontSize = 48;
    private float _characterSize = 0.1f;
    private Color _color = new(0.176f, 0.165f, 0.196f);
    private TextAnchor _anchor = TextAnchor.MiddleCenter;
    private TextAlignment _alignment = TextAlignment.Center;
    private bool _bold;
    private bool _richText = true;
    private Sprite? _sprite;
    private float _spriteScale;

    public string Text { get => _text; set => Change(ref _text, value ?? ""); }
    public int FontSize { get => _fontSize; set => Change(ref _fontSize, Math.Max(1, value)); }
    public float CharacterSize { get => _characterSize; set => Change(ref _characterSize, value); }
    /// <summary>The text colour; its alpha is applied when drawing, so fades never rasterise again.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            if (value.WithAlpha(1f) != _color.WithAlpha(1f)) _sprite = null;
            _color = value;
        }
    }
    public TextAnchor Anchor { get => _anchor; set => Change(ref _anchor, value); }
    public TextAlignment Alignment { get => _alignment; set => Change(ref _alignment, value); }
    public bool Bold { get => _bold; set => Change(ref _bold, value); }
    public bool RichText { get => _richText; set => Change(ref _richText, value); }

    /// <summary>CJK face language ("zh-CN", "zh-TW", "ja", "ko"); null follows the text.</summary>
    public string? Language { get; set; }

    public int SortingOrder { get; set; }

    public bool Enabled { get; set; } = true;

    public Bounds Bounds
    {
        get
        {
            var sprite = CurrentSprite();
            if (sprite is null) return new Bounds(Transform.Position, Vector3.Zero);
            var (min, size) = WorldQuad.LocalRect(sprite, false, false);
            return WorldQuad.WorldBounds(min, size, Transform.LocalToWorldMatrix);
        }
    }

    bool IWorldDrawable.IsVisible => Enabled && _text.Length > 0 && _color.A > 0f && _characterSize > 0 && !destroyed && GameObject.ActiveInHierarchy;

    float IWorldDrawable.SortDepth => Transform.Position.Z;

    void IWorldDrawable.AppendTo(DrawList list, in Matrix3x2 worldToScreen)
    {
        var sprite = CurrentSprite();
        if (sprite is null) return;
        var toScreen = WorldQuad.TexelToLocal(sprite, false, false)
            * WorldQuad.FlattenToWorld(Transform.LocalToWorldMatrix)
            * worldToScreen;
        list.Items.Add(new DrawItem(sprite.Texture, sprite.Rect, toScreen, Color.White.WithAlpha(_color.A)));
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _sprite = null;
    }

    // Rasterised at the pixel size the design screen shows (times the raster scale), so it stays crisp.
    private Sprite? CurrentSprite()
    {
        if (_text.Length == 0 || _characterSize <= 0) return null;
        float scale = ArtLibrary.RasterScale;
        if (_sprite is not null && _spriteScale == scale) return _sprite;
        var style = new TextStyle(_fontSize * _characterSize * 10f, _color.WithAlpha(1f), _bold, _alignment, 0, _richText, Language);
        var texture = TextRasterizer.Render(_text, style, scale);
        _sprite = new Sprite(texture, new RectInt(0, 0, texture.Width, texture.Height), PivotOf(_anchor), 100f * scale, _text);
        _spriteScale = scale;
        return _sprite;
    }

    private static Vector2 PivotOf(TextAnchor anchor)
    {
        int i = (int)anchor;
        return new Vector2((i % 3) * 0.5f, 1f - (i / 3) * 0.5f);
    }
}
