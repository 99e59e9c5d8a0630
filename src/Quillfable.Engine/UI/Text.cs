using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.UI;

/// <summary>
/// A text label, wrapped to its rect's width, aligned horizontally by <see cref="Alignment"/> and
/// centred vertically. A text too big for its rect (a long word, too many lines) is set smaller, down
/// to <see cref="MinFontSize"/>. In a right-to-left language left and right alignment swap. It is
/// rasterised at screen resolution and again only when the text, the style, the rect or the canvas
/// scale changes. <see cref="RichText"/> makes it the rich-text label.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>The smallest size a label shrinks to when <see cref="MinFontSize"/> is not set, as a share of <see cref="FontSize"/>.</summary>
    public const float DefaultMinShare = 0.7f;

    private const float ShrinkStep = 0.94f;

    // Half a canvas pixel: rounding of the raster, not text that shows outside its box.
    private const float FitTolerance = 0.5f;

    // The leading above and below the letters (a share of the font size) may pass the box's top and
    // bottom: a one-line label as tall as its font still fits.
    private const float LeadingAllowance = 0.45f;

    private Texture2D? _texture;
    private object? _renderedKey;

    public Text() => RaycastTarget = false;

    public string text { get; set; } = "";

    /// <summary>Font size in canvas pixels.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>The smallest font size (canvas pixels) the label may shrink to so it fits; 0: <see cref="DefaultMinShare"/> of <see cref="FontSize"/>.</summary>
    public float MinFontSize { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public bool Bold { get; set; }

    public bool RichText { get; set; }

    /// <summary>Where the text's glyphs were last placed, in the label's own space (the caret follows it).</summary>
    public Rect LastTextRect { get; private set; }

    /// <summary>The font size last drawn (canvas pixels): <see cref="FontSize"/>, or smaller where the text had to shrink.</summary>
    public float ShownFontSize { get; private set; }

    /// <summary>How far the last drawn text passed its rect (canvas pixels, width and height); zero when it fits.</summary>
    public Vector2 Overflow { get; private set; }

    /// <summary>The rect the text was last drawn into and its glyphs' size, in the label's own space (checks and tests).</summary>
    public (Rect Box, Vector2 Glyphs) LastLayout { get; private set; }

    internal override void AppendDrawItems(in UiDrawContext context, Rect localRect, Matrix3x2 localToScreen)
    {
        var alignment = ShownAlignment;
        LastTextRect = Place(localRect, Vector2.Zero, alignment);
        Overflow = Vector2.Zero;
        if (string.IsNullOrEmpty(text)) return;
        var texture = Rasterise(context.Scale, localRect, alignment);
        var size = new Vector2(texture.Width, texture.Height) / context.Scale;
        LastTextRect = Place(localRect, size, alignment);
        var glyphs = Glyphs(texture, context.Scale);
        LastLayout = (localRect, glyphs);
        Overflow = Vector2.Max(Vector2.Zero, glyphs - Room(localRect, ShownFontSize));
        var color = DrawColor;
        // The glyphs carry the colour; alpha and the button tint ride on the quad so fades need no new raster.
        var tint = new Color(Tint.R, Tint.G, Tint.B, color.A);
        UiQuads.Add(context.List, texture, new RectInt(0, 0, texture.Width, texture.Height), LastTextRect, localToScreen, tint);
    }

    private static Vector2 Room(Rect rect, float fontSize) =>
        new(rect.Width + FitTolerance, rect.Height + FitTolerance + LeadingAllowance * fontSize);

    private TextAlignment ShownAlignment => Runtime.Current.Localization.CurrentIsRightToLeft
        ? Alignment switch { TextAlignment.Left => TextAlignment.Right, TextAlignment.Right => TextAlignment.Left, var a => a }
        : Alignment;

    private static Rect Place(Rect rect, Vector2 size, TextAlignment alignment)
    {
        float x = alignment switch
        {
            TextAlignment.Left => rect.X,
            TextAlignment.Right => rect.XMax - size.X,
            _ => rect.X + (rect.Width - size.X) / 2,
        };
        return new Rect(x, rect.Y + (rect.Height - size.Y) / 2, size.X, size.Y);
    }

    // The glyphs' own extent: the texture less the rasteriser's margin on each side.
    private static Vector2 Glyphs(Texture2D texture, float scale) =>
        Vector2.Max(Vector2.Zero, new Vector2(texture.Width, texture.Height) - new Vector2(2 * TextRasterizer.Margin)) / scale;

    private Texture2D Rasterise(float scale, Rect rect, TextAlignment alignment)
    {
        var color = Color.WithAlpha(1f);
        string? language = Runtime.Current.Localization.CurrentFaceTag;
        bool rtl = Runtime.Current.Localization.CurrentIsRightToLeft;
        var key = (text, FontSize, MinFontSize, color, Bold, alignment, RichText, language, rtl, rect.Width, rect.Height, scale);
        if (_texture is not null && Equals(_renderedKey, key)) return _texture;

        float maxWidth = MathF.Max(0, MathF.Floor(rect.Width * scale));
        float smallest = MinFontSize > 0 ? MathF.Min(MinFontSize, FontSize) : FontSize * DefaultMinShare;
        float size = FontSize;
        Texture2D texture;
        while (true)
        {
            texture = TextRasterizer.Render(text, new TextStyle(size * scale, color, Bold, alignment, maxWidth, RichText, language, RightToLeft: rtl));
            var glyphs = Glyphs(texture, scale);
            var room = Room(rect, size);
            bool fits = glyphs.X <= room.X && glyphs.Y <= room.Y;
            if (fits || size <= smallest) break;
            size = MathF.Max(smallest, size * ShrinkStep);
        }
        ShownFontSize = size;
        _renderedKey = key;
        _texture = texture;
        return texture;
    }
}
