using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Templates.Values;

/// <summary>
/// A sprite drawn from text (a character or word that is the object itself). Rasterised once per
/// text and face and kept with the template, so copies share it.
/// </summary>
internal sealed class TextSpriteValue(ITemplateValue text, float size, Color color, bool bold, string? language) : ITemplateValue
{
    private readonly Dictionary<(string Text, string? Face), Sprite> _made = new();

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
