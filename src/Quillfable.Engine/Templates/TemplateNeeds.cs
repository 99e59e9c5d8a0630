namespace Quillfable.Engine.Templates;

/// <summary>What a template's values take from the run that copies it: art, text sprites, phrases and sounds.</summary>
internal sealed record TemplateNeeds(
    IReadOnlyCollection<string> ArtFiles,
    IReadOnlyList<Values.TextSpriteValue> TextSprites,
    IReadOnlyCollection<string> Phrases,
    IReadOnlyCollection<string> Sounds);
