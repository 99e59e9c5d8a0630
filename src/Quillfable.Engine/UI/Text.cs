using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.UI;

/// <summary>
/// A text label, wrapped to its rect's width, aligned horizontally by <see cref="Alignment"/> and
/// centred vertically. It is rasterised at screen resolution and again only when the text, the style,
/// the width or the canvas scale changes. <see cref="RichText"/> makes it the rich-text label.
/// </summary>
public sealed class Text : Graphic
{
    private Texture2D? _texture;
    private string? _renderedText;
    private TextStyle? _renderedStyle;

    public Text() => RaycastTarget = false;

    public string text { get; set; } = "";

    /// <summary>Font size in canvas pixels.</summary>
    public float FontSize { get; set; } = 36;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public bool Bold { get; set; }

    public bool RichText { get; set; }

    /// <summary>Where the text's glyphs were last placed, in the label's own space (the caret follows it).</summary>
    internal Rect LastTextRect { get; private set; }

    internal override void AppendDrawItems(in UiDrawContext context, Rect localRect, Matrix3x2 localToScreen)
    {
        LastTextRect = Place(localRect, Vector2.Zero);
        if (string.IsNullOrEmpty(text)) return;
        var texture = Rasterise(context.Scale, localRect.Width);
        var size = new Vector2(texture.Width, texture.Height) / context.Scale;
        LastTextRect = Place(localRect, size);
        var color = DrawColor;
        // The glyphs carry the colour; alpha and the button tint ride on the quad so fades need no new raster.
        var tint = new Color(Tint.R, Tint.G, Tint.B, color.A);
        UiQuads.Add(context.List, texture, new RectInt(0, 0, texture.Width, texture.Height), LastTextRect, localToScreen, tint);
    }

    private Rect Place(Rect rect, Vector2 size)
    {
        float x = Alignment switch
        {
            TextAlignment.Left => rect.X,
            TextAlignment.Right => rect.XMax - size.X,
            _ => rect.X + (rect.Width - size.X) / 2,
        };
        return new Rect(x, rect.Y + (rect.Height - size.Y) / 2, size.X, size.Y);
    }

    private Texture2D Rasterise(float scale, float width)
    {
        float fontSize = FontSize * scale;
        float maxWidth = MathF.Max(0, MathF.Floor(width * scale));
        var color = Color.WithAlpha(1f);
        string? language = Runtime.Current.Localization.CurrentFaceTag;
        var last = _renderedStyle;
        bool same = _texture is not null && last is not null && _renderedText == text &&
            last.FontSize == fontSize && last.Color == color && last.Bold == Bold && last.Alignment == Alignment &&
            last.MaxWidth == maxWidth && last.RichText == RichText && last.Language == language;
        if (!same)
        {
            _renderedStyle = new TextStyle(fontSize, color, Bold, Alignment, maxWidth, RichText, language);
            _renderedText = text;
            _texture = TextRasterizer.Render(text, _renderedStyle);
        }
        return _texture!;
    }
}
