using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Templates;

/// <summary>
/// Templates and assets loaded from the content folder by resource path ("Levels/LevelContents_7" →
/// content/Levels/LevelContents_7.yaml). Loaded templates stay loaded in this run until
/// <see cref="UnloadUnused"/> finds nothing live using them; their parsed form is kept for the
/// process (<see cref="ParsedTemplates"/>), so loading one again, here or in another run, parses nothing.
/// </summary>
public sealed partial class ContentLibrary(string root)
{
    public const float PixelsPerUnit = 100f;
    public const string SceneFolder = "Scenes";
    public const string SoundFolder = "Sounds";

    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loading = new(StringComparer.Ordinal);
    // The copies of each template made in this run, so unloading keeps what they use.
    private readonly Dictionary<Template, List<GameObject>> _liveRoots = new();

    public string Root { get; } = root;

    /// <summary>The parsed template at <paramref name="path"/>; throws <see cref="TemplateException"/> on any problem.</summary>
    public Template Load(string path)
    {
        var file = ContentPath.TemplateFile(path) ?? throw new TemplateException(path, 0, "not a resource path under the content folder");
        var key = ContentPath.ResourcePath(file);
        if (_templates.TryGetValue(key, out var cached)) return cached;
        var full = ContentPath.Full(Root, file);
        if (full is null || !File.Exists(full)) throw new TemplateException(file, 0, $"template not found in {Root}");
        if (!_loading.Add(key)) throw new TemplateException(file, 0, "the template uses itself");
        try
        {
            var text = File.ReadAllText(full);
            // Parsed before in this process (by this run or another): it only joins this run.
            if (ParsedTemplates.Find(Root, key, text) is { } parsed && Adopt(parsed)) return parsed;
            FrameNotes.Note("parse " + key);
            // Templates parse the ones they use inside; only the outermost parse is timed.
            using var timed = _loading.Count == 1 ? StartupPhases.Measure("template parsing") : default;
            var template = ParsedTemplates.Keep(Root, TemplateParser.Parse(key, file, text, this));
            if (!Adopt(template)) _templates[key] = template;
            return template;
        }
        finally { _loading.Remove(key); }
    }

    /// <summary>
    /// Makes a template parsed elsewhere in the process loaded here, with the templates it uses, as its
    /// parse would have: its art loaded, its sounds registered, its phrases there. False when this run
    /// lacks one of them; it is then parsed here, which names the problem.
    /// </summary>
    private bool Adopt(Template template)
    {
        if (_templates.ContainsKey(template.Path)) return true;
        foreach (var used in template.Uses)
            if (!Adopt(used)) return false;
        var localization = Runtime.Current.Localization;
        foreach (var phrase in template.Phrases)
            if (!localization.HasPhrase(phrase)) return false;
        try
        {
            foreach (var sound in template.Sounds)
                if (FindClip(sound, template.Path, 0) is null) return false;
        }
        catch (TemplateException) { return false; }
        foreach (var art in template.ArtFiles)
            if (!ContentFileExists(art) || LoadSprite(art) is null) return false;
        _templates[template.Path] = template;
        return true;
    }

    /// <summary>Like <see cref="Load"/>, but a problem is logged and the answer is false: running content never throws.</summary>
    public bool TryLoad(string path, [NotNullWhen(true)] out Template? template)
    {
        try
        {
            template = Load(path);
            return true;
        }
        catch (TemplateException e)
        {
            Log.Error($"Template {path} not loaded: {e.Message}");
            template = null;
            return false;
        }
    }

    /// <summary>A fresh copy of a (non-scene) template at the scene root or under <paramref name="parent"/>, keeping its local transform.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null) => Copy(template, parent, null);

    /// <summary>A fresh copy placed at a local position and rotation (under <paramref name="parent"/>, or in the world).</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Copy(template, parent, (position, rotation));

    private GameObject Copy(Template template, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement)
    {
        if (template.IsScene) throw new ArgumentException($"{template.Path} is a scene; switch to it by name", nameof(template));
        FrameNotes.Note("copy " + template.Path);
        CopiedFromAhead(template);
        var lifecycle = Runtime.Current.Lifecycle;
        lifecycle.Suspend();
        try
        {
            var builder = new TemplateInstantiator(template.Path);
            var scope = new InstanceScope();
            var root = builder.Create(template.Roots[0], parent, scope);
            scope.Root = root;
            if (placement is { } p)
            {
                root.Transform.LocalPosition = p.Position;
                root.Transform.LocalRotation = p.Rotation;
            }
            builder.ApplyValues();
            AddLiveRoot(template, root);
            return root;
        }
        finally { lifecycle.Resume(); }
    }

    /// <summary>Copies the roots of "Scenes/NAME" into the active scene; false (logged) when it cannot be loaded.</summary>
    internal bool InstantiateScene(string name)
    {
        if (!TryLoad($"{SceneFolder}/{name}", out var scene)) return false;
        CopiedFromAhead(scene);
        if (!scene.IsScene)
        {
            Log.Write($"Template {scene.Path} is a {scene.Kind}, not a scene");
            return false;
        }
        var lifecycle = Runtime.Current.Lifecycle;
        lifecycle.Suspend();
        try
        {
            var builder = new TemplateInstantiator(scene.Path);
            var scope = new InstanceScope { SceneRoots = new List<GameObject>() };
            foreach (var plan in scene.Roots)
            {
                var root = builder.Create(plan, null, scope);
                scope.SceneRoots.Add(root);
                AddLiveRoot(scene, root);
            }
            builder.ApplyValues();
            return true;
        }
        finally { lifecycle.Resume(); }
    }

    /// <summary>The resource paths of every template file under the content folder (the phrase table is not one).</summary>
    public IReadOnlyList<string> TemplatePaths()
    {
        if (!Directory.Exists(Root)) return [];
        var rootFull = Path.GetFullPath(Root);
        return Directory.EnumerateFiles(rootFull, "*" + ContentPath.TemplateExtension, SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(rootFull, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(f => !f.StartsWith(PhraseTableReader.Folder + "/", StringComparison.Ordinal))
            .Select(ContentPath.ResourcePath)
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>A template another file refers to (by 'use' or a template field); problems in it surface as they are.</summary>
    internal Template LoadDependency(string path, SourceFile from, YamlDotNet.RepresentationModel.YamlNode node)
    {
        var file = ContentPath.TemplateFile(path) ?? throw from.Error(node, $"\"{path}\" is not a template path");
        var key = ContentPath.ResourcePath(file);
        if (_loading.Contains(key)) throw from.Error(node, $"template \"{path}\" uses itself (directly or through others)");
        var full = ContentPath.Full(Root, file);
        if (!_templates.ContainsKey(key) && (full is null || !File.Exists(full))) throw from.Error(node, $"template \"{path}\" not found");
        return Load(key);
    }

    private void AddLiveRoot(Template template, GameObject root)
    {
        if (!_liveRoots.TryGetValue(template, out var roots)) _liveRoots[template] = roots = new List<GameObject>();
        roots.Add(root);
    }

    private bool HasLiveCopy(Template template)
    {
        if (!_liveRoots.TryGetValue(template, out var roots)) return false;
        roots.RemoveAll(r => !EngineObject.IsAlive(r));
        if (roots.Count > 0) return true;
        _liveRoots.Remove(template);
        return false;
    }

    /// <summary>Number of templates loaded in this run (tests and diagnostics).</summary>
    internal int CachedTemplateCount => _templates.Count;

    internal bool IsCached(string path) => _templates.ContainsKey(path);
}
