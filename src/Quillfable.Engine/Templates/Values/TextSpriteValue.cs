using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Templates.Values;

/// <summary>
/// A sprite drawn from text (a character or word that is the object itself, or a level's question).
/// Rasterised once per text and face and kept by the copying run's library while the template is
/// loaded there, so copies share it; fitted to its width and lines as <see cref="TextSpriteFit"/> says.
/// </summary>
internal sealed class TextSpriteValue(ITemplateValue text, float size, Color color, bool bold, string? language, TextSpriteFit fit) : ITemplateValue
{
    private const float ShrinkStep = 0.94f;

    /// <summary>
    /// Rasterises the text (as the current language shows it) on the thread pool, so that copying finds
    /// it made, even after level loads in between; the task ends when it is made.
    /// </summary>
    public Task RasteriseAhead()
    {
        string content;
        try { content = (string?)text.Produce(new InstanceScope()) ?? ""; }
        catch (Exception e) when (e is InvalidOperationException or InvalidCastException or NullReferenceException) { return Task.CompletedTask; }
        var localization = Runtime.Current.Localization;
        var face = language ?? TemplateLanguages.FaceTag(localization.CurrentLanguage);
        bool rtl = localization.CurrentIsRightToLeft;
        float scale = ArtLibrary.RasterScale;
        // Fitting tries sizes by rasterising them; that is done there too.
        return Task.Run(() => TextRasterizer.MakeAhead(() => TextRasterizer.Render(content, Fitted(content, face, rtl), scale)));
    }

    public object? Produce(InstanceScope scope)
    {
        var content = (string?)text.Produce(scope) ?? "";
        var localization = Runtime.Current.Localization;
        var face = language ?? TemplateLanguages.FaceTag(localization.CurrentLanguage);
        bool rtl = localization.CurrentIsRightToLeft;
        return Runtime.Current.Content.TextSprite(this, content, face, rtl);
    }

    /// <summary>Rasterises the text as a sprite (the library keeps it).</summary>
    internal Sprite Make(string content, string? face, bool rtl) =>
        ArtLibrary.CreateTextSprite(content, Fitted(content, face, rtl), ContentLibrary.PixelsPerUnit);

    /// <summary>The style the text is drawn with: its own size, or smaller where it does not fit.</summary>
    internal TextStyle Fitted(string content, string? face, bool rtl)
    {
        float maxWidth = fit.Width * ContentLibrary.PixelsPerUnit;
        TextStyle Style(float s, float wrap) => new(s, color, bold, MaxWidth: wrap, Language: face, RightToLeft: rtl);
        float smallest = fit.MinSize > 0 ? MathF.Min(fit.MinSize, size) : size * TextSpriteFit.DefaultMinShare;
        float current = size;
        while (true)
        {
            var style = Style(current, maxWidth);
            if (maxWidth <= 0 || current <= smallest) return style;
            var wrapped = TextRasterizer.Render(content, style);
            float ownLines = TextRasterizer.Render(content, Style(current, 0)).Height;
            float oneLine = (ownLines - 2 * TextRasterizer.Margin) / (content.Count(c => c == '\n') + 1);
            bool fits = wrapped.Width - 2 * TextRasterizer.Margin <= maxWidth + 0.5f && wrapped.Height <= ownLines + (fit.Lines - 1) * oneLine + 0.5f;
            if (fits) return style;
            current = MathF.Max(smallest, current * ShrinkStep);
        }
    }
}
