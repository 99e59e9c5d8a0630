using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Templates.Values;

/// <summary>
/// A sprite drawn from text (a character or word that is the object itself). Rasterised once per
/// text and face and kept with the template, so copies share it.
/// </summary>
internal sealed class TextSpriteValue(ITemplateValue text, float size, Color color, bool bold, string? language) : ITemplateValue
{
    private readonly Dictionary<(string Text, string? Face), Sprite> _made = new();

    /// <summary>Rasterises the text (as the current language shows it) on the thread pool, so that copying finds it made.</summary>
    public void RasteriseAhead()
    {
        string content;
        try { content = (string?)text.Produce(new InstanceScope()) ?? ""; }
        catch (Exception e) when (e is InvalidOperationException or InvalidCastException or NullReferenceException) { return; }
        var face = language ?? TemplateLanguages.FaceTag(Runtime.Current.Localization.CurrentLanguage);
        var style = new TextStyle(size, color, bold, Language: face);
        float scale = ArtLibrary.RasterScale;
        _ = Task.Run(() => TextRasterizer.Render(content, style, scale));
    }

    public object? Produce(InstanceScope scope)
    {
        var content = (string?)text.Produce(scope) ?? "";
        var face = language ?? TemplateLanguages.FaceTag(Runtime.Current.Localization.CurrentLanguage);
        if (!_made.TryGetValue((content, face), out var sprite))
        {
            sprite = ArtLibrary.CreateTextSprite(content, new TextStyle(size, color, bold, Language: face), ContentLibrary.PixelsPerUnit);
            _made[(content, face)] = sprite;
        }
        return sprite;
    }
}
