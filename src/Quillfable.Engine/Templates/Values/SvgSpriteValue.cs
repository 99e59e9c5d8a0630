namespace Quillfable.Engine.Templates.Values;

/// <summary>An SVG art file: the copying run's rasterised sprite of it, shared by that run's copies.</summary>
internal sealed class SvgSpriteValue(string cleanRelative) : ITemplateValue
{
    public object? Produce(InstanceScope scope) => Runtime.Current.Content.LoadSprite(cleanRelative);
}
