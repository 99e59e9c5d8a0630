namespace Quillfable.Engine.Templates;

/// <summary>
/// A parsed, checked template: a reusable description of a tree of objects. It is never changed by
/// copying it; every copy made by <see cref="ContentLibrary.Instantiate(Template, Transform?)"/> is fresh.
/// </summary>
public sealed class Template
{
    private readonly List<GameObject> _liveRoots = new();

    internal Template(string path, string kind, IReadOnlyList<ObjectPlan> roots, IReadOnlyList<ShapeNode> shape,
        IReadOnlyCollection<Template> uses, IReadOnlyCollection<string> artFiles, IReadOnlyList<Values.TextSpriteValue>? textSprites = null)
    {
        TextSprites = textSprites ?? [];
        Path = path;
        Kind = kind;
        Roots = roots;
        Shape = shape;
        Uses = uses;
        ArtFiles = artFiles;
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

    internal IReadOnlyCollection<string> ArtFiles { get; }

    internal IReadOnlyList<Values.TextSpriteValue> TextSprites { get; }

    internal void AddLiveRoot(GameObject root) => _liveRoots.Add(root);

    internal bool HasLiveCopy()
    {
        _liveRoots.RemoveAll(r => !EngineObject.IsAlive(r));
        return _liveRoots.Count > 0;
    }

    public override string ToString() => $"Template '{Path}' ({Kind})";
}
