namespace Quillfable.Engine.Templates;

/// <summary>
/// A parsed, checked template: a reusable description of a tree of objects. It holds nothing of a
/// run (no copies, no rasterised art, no registered sound), so one parse serves every runtime of the
/// process (<see cref="ParsedTemplates"/>); copying never changes it, and every copy made by
/// <see cref="ContentLibrary.Instantiate(Template, Transform?)"/> is fresh.
/// </summary>
public sealed class Template
{
    internal Template(string path, string kind, IReadOnlyList<ObjectPlan> roots, IReadOnlyList<ShapeNode> shape,
        IReadOnlyCollection<Template> uses, TemplateNeeds needs, TemplateSource source)
    {
        Path = path;
        Kind = kind;
        Roots = roots;
        Shape = shape;
        Uses = uses;
        ArtFiles = needs.ArtFiles;
        TextSprites = needs.TextSprites;
        Phrases = needs.Phrases;
        Sounds = needs.Sounds;
        Source = source;
        Name = IsScene ? path[(path.LastIndexOf('/') + 1)..] : shape[0].Name;
    }

    /// <summary>The resource path it was loaded from ("Levels/LevelContents_7").</summary>
    public string Path { get; }

    /// <summary>The kind line of the file: level, dialog, global, prefab or scene.</summary>
    public string Kind { get; }

    /// <summary>The name of the root object (a scene: the scene's name); copies carry it.</summary>
    public string Name { get; }

    public bool IsScene => Kind == TemplateParser.SceneKind;

    internal IReadOnlyList<ObjectPlan> Roots { get; }

    internal IReadOnlyList<ShapeNode> Shape { get; }

    /// <summary>Templates this one copies or holds in fields; they stay loaded while it does.</summary>
    internal IReadOnlyCollection<Template> Uses { get; }

    /// <summary>The art files its values name (content-relative).</summary>
    internal IReadOnlyCollection<string> ArtFiles { get; }

    internal IReadOnlyList<Values.TextSpriteValue> TextSprites { get; }

    /// <summary>The phrase names and sound names its values were checked against.</summary>
    internal IReadOnlyCollection<string> Phrases { get; }

    internal IReadOnlyCollection<string> Sounds { get; }

    /// <summary>The text it was parsed from, to tell whether a file holds the same.</summary>
    internal TemplateSource Source { get; }

    public override string ToString() => $"Template '{Path}' ({Kind})";
}
