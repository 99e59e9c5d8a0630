/*
 * Turns YAML text into a Template. Parse loads the single document and creates a parser for that
 * one file; ParseDocument then walks the tree into ObjectPlans, with ParseObject and
 * ParseOverrides checking their own keys and sharing ParseCommon, which recurses into children.
 * Component values go through one ValueCompiler, whose path checks, templates and needs are read
 * only when the walk is over. The first problem throws, so a half-built template is never
 * returned.
 */
using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

/// <summary>
/// Reads one template file: a "kind" line, then the root object's keys (or, for a scene, "roots").
/// Every problem is a <see cref="TemplateException"/> naming the file and line.
/// </summary>
internal sealed partial class TemplateParser
{
    public const string SceneKind = "scene";

    public static readonly IReadOnlySet<string> Kinds = new HashSet<string>(StringComparer.Ordinal) { "level", "dialog", "global", "prefab", SceneKind };

    /// <summary>
    /// No 'kind' here: ParseObject drops it from the top object only, so deeper in the file it is
    /// reported as an unknown key.
    /// </summary>
    private static readonly HashSet<string> ObjectKeys = new(StringComparer.Ordinal)
        { "name", "tag", "active", "layer", "ui", "transform", "components", "children", "use", "overrides" };

    /// <summary>
    /// These are the keys ParseCommon handles. A key added here without a case there would be
    /// accepted and then ignored.
    /// </summary>
    private static readonly HashSet<string> PatchKeys = new(StringComparer.Ordinal)
        { "tag", "active", "layer", "transform", "components", "children" };

    private readonly SourceFile _file;
    private readonly ContentLibrary _library;
    private readonly ValueCompiler _values;

    private TemplateParser(SourceFile file, ContentLibrary library)
    {
        _file = file;
        _library = library;
        _values = new ValueCompiler(file, library);
    }

    public static Template Parse(string resourcePath, string relativeFile, string text, ContentLibrary library)
    {
        var file = new SourceFile(relativeFile);
        var stream = new YamlStream();
        try { stream.Load(new StringReader(text)); }
        catch (YamlDotNet.Core.YamlException e) { throw new TemplateException(relativeFile, e.Start.Line, $"malformed YAML: {e.Message}", e); }
        if (stream.Documents.Count != 1) throw file.Error(0, $"a template file holds exactly one document, not {stream.Documents.Count}");
        if (stream.Documents[0].RootNode is not YamlMappingNode top) throw file.Error(stream.Documents[0].RootNode, "a template starts with 'kind:' and the root object's keys");
        return new TemplateParser(file, library).ParseDocument(resourcePath, top, new TemplateSource(text));
    }

    private Template ParseDocument(string resourcePath, YamlMappingNode top, TemplateSource source)
    {
        // Without a match FirstOrDefault gives a default pair whose Value is null, which leads to
        // the throw. Only presence is checked, so 'kind' may also follow other keys.
        var kindNode = top.Children.FirstOrDefault(e => e.Key is YamlScalarNode { Value: "kind" }).Value
            ?? throw _file.Error(top, $"a template needs a 'kind:' line at the top, one of {string.Join(", ", Kinds)}");
        var kind = kindNode is YamlScalarNode { Value: { } k } && Kinds.Contains(k) ? k
            : throw _file.Error(kindNode, $"unknown kind {YamlNodes.Describe(kindNode)} (one of {string.Join(", ", Kinds)})");

        List<ObjectPlan> roots;
        // Outside scenes the top map is itself the one root object, which is why copying a used
        // template can rely on Roots[0] and Shape[0].
        if (kind == SceneKind) roots = ParseSceneRoots(top);
        else roots = [ParseObject(top, parentIsUi: false, isTop: true)];

        var shapes = roots.Select(ShapeOf).ToList();
        var shape = new FileShape(shapes, kind == SceneKind);
        // Run only now because a value can name an object that stands further down the file, which
        // had no plan yet when the value was compiled.
        foreach (var check in _values.PathChecks) check(shape);
        // Joins the templates that values refer to with those copied through 'use'; the set counts
        // a template once however often it is named.
        var uses = new HashSet<Template>(_values.Templates);
        CollectUses(roots, uses);
        return new Template(resourcePath, kind, roots, shapes, uses, _values.Needs, source);
    }

    private List<ObjectPlan> ParseSceneRoots(YamlMappingNode body)
    {
        var roots = new List<ObjectPlan>();
        foreach (var (key, keyNode, value) in YamlNodes.Entries(body, _file))
        {
            if (key == "kind") continue;
            if (key != "roots") throw _file.Error(keyNode, $"a scene holds only 'kind' and 'roots', not '{key}'");
            if (value is not YamlSequenceNode seq) throw _file.Error(value, "'roots' needs a list of objects");
            // A scene root has no parent to inherit from, so it starts as not UI until its own
            // 'ui' or its used template says otherwise.
            foreach (var item in seq.Children) roots.Add(ParseObject(Map(item, "a root object"), parentIsUi: false));
        }
        // Catches both a missing 'roots' key and an empty list.
        if (roots.Count == 0) throw _file.Error(body, "a scene needs 'roots' with at least one object");
        return roots;
    }

    private ObjectPlan ParseObject(YamlMappingNode map, bool parentIsUi, bool isTop = false)
    {
        var plan = new ObjectPlan(map.Start.Line);
        var entries = YamlNodes.Entries(map, _file).Where(e => !(isTop && e.Key == "kind")).ToList();
        foreach (var (key, keyNode, _) in entries)
            if (!ObjectKeys.Contains(key)) throw _file.Error(keyNode, $"unknown object key '{key}' (known: {string.Join(", ", ObjectKeys)})");

        // Looked up before the other keys, since 'ui', 'overrides' and 'name' depend on it and may
        // be written above it. Without a 'use' entry the default tuple has a null Value.
        var useEntry = entries.FirstOrDefault(e => e.Key == "use");
        if (useEntry.Value is not null)
        {
            plan.Use = _library.LoadDependency(Text(useEntry.Value, "use"), _file, useEntry.Value);
            if (plan.Use.IsScene) throw _file.Error(useEntry.Value, $"'use': {plan.Use.Path} is a scene, not a template to copy");
            // The used root decides, whatever the parent is; the children added here inherit it.
            plan.IsUi = plan.Use.Shape[0].IsUi;
        }
        else
        {
            plan.IsUi = parentIsUi;
            // With 'use' the name is optional: the copy then keeps the name of the used root.
            if (!entries.Exists(e => e.Key == "name")) throw _file.Error(map, "an object needs a 'name' (or 'use: Template/Path')");
        }

        foreach (var (key, keyNode, value) in entries)
        {
            switch (key)
            {
                case "name": plan.Name = Text(value, "name"); break;
                case "ui":
                    if (plan.Use is not null) throw _file.Error(keyNode, "'ui' comes from the used template");
                    plan.IsUi = Flag(value, "ui");
                    break;
                case "overrides":
                    if (plan.Use is null) throw _file.Error(keyNode, "'overrides' needs 'use'");
                    ParseOverrides(plan, Map(value, "a map of path to patch"));
                    break;
            }
        }
        // Must follow the loop above, because children inherit plan.IsUi. In a map that lists
        // 'children' before 'ui: true', they would otherwise be parsed as not UI.
        ParseCommon(plan, entries);
        return plan;
    }

    /// <summary>The keys an object and a patch share.</summary>
    private void ParseCommon(ObjectPlan plan, List<(string Key, YamlNode KeyNode, YamlNode Value)> entries)
    {
        foreach (var (key, _, value) in entries)
        {
            switch (key)
            {
                case "tag": plan.Tag = Text(value, "tag"); break;
                case "active": plan.Active = Flag(value, "active"); break;
                case "layer":
                    // Parsed the same under every system culture: "3" and "-1" pass, "1.5" throws.
                    plan.Layer = int.TryParse(Text(value, "layer"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var layer)
                        ? layer : throw _file.Error(value, $"'layer': {YamlNodes.Describe(value)} is not a whole number");
                    break;
                case "transform": ParseTransform(plan, Map(value, "a map of transform values")); break;
                case "components": ParseComponents(plan, value); break;
                case "children":
                    if (value is not YamlSequenceNode seq) throw _file.Error(value, "'children' needs a list of objects");
                    foreach (var child in seq.Children) plan.Children.Add(ParseObject(Map(child, "a child object"), plan.IsUi));
                    break;
            }
        }
    }

    private void ParseOverrides(ObjectPlan plan, YamlMappingNode map)
    {
        // The used template's own shape, without what this object adds: an override cannot reach
        // an object listed under this object's 'children'.
        var baseShape = new FileShape(plan.Use!.Shape, isScene: false);
        foreach (var (pathText, keyNode, value) in YamlNodes.Entries(map, _file))
        {
            // "Panels/Pause" passes. "Leaf1#Pinch" names a component and "." has no segments, so
            // both are refused; the root is patched by the object's own keys.
            if (!ReferencePath.TryParse(pathText, out var path) || path.ComponentName is not null || path.Segments.Length == 0)
                throw _file.Error(keyNode, $"'{pathText}' is not a path to an object inside {plan.Use.Path}");
            // Resolving the path at load lets TemplateInstantiator walk it later without checking
            // each step for null.
            var target = baseShape.Resolve(path.Segments, out var problem) ?? throw _file.Error(keyNode, $"overrides of {plan.Use.Path}: {problem}");
            var patchMap = Map(value, "a patch");
            // Takes the target's UI flag so that children the patch adds inherit it, as they would
            // from a plain parent.
            var patch = new ObjectPlan(patchMap.Start.Line) { IsUi = target.IsUi };
            var entries = YamlNodes.Entries(patchMap, _file).ToList();
            foreach (var (key, patchKeyNode, _) in entries)
                if (!PatchKeys.Contains(key)) throw _file.Error(patchKeyNode, $"an override may set {string.Join(", ", PatchKeys)}, not '{key}'");
            ParseCommon(patch, entries);
            plan.Overrides.Add(new OverridePlan(path.Segments, patch, keyNode.Start.Line));
        }
    }

    private void ParseComponents(ObjectPlan plan, YamlNode value)
    {
        if (value is not YamlSequenceNode seq) throw _file.Error(value, "'components' needs a list (- TypeName: {field: value})");
        foreach (var item in seq.Children)
        {
            YamlNode nameNode;
            YamlNode? fields = null;
            // A bare name is a component without values. A map must have exactly one key, so a
            // field indented level with the type name makes two keys and is refused.
            if (item is YamlScalarNode) nameNode = item;
            else if (item is YamlMappingNode { Children.Count: 1 } one) (nameNode, fields) = (one.Children.First().Key, one.Children.First().Value);
            else throw _file.Error(item, "a component is 'TypeName' or 'TypeName: {field: value}'");

            var typeName = Text(nameNode, "component");
            if (typeName is "Transform" or "RectTransform") throw _file.Error(nameNode, "set transform values under 'transform'");
            var component = new ComponentPlan(_values.ResolveComponent(nameNode, typeName), nameNode.Start.Line);
            // 'TypeName:' with a null value is treated like the bare name, and the component gets
            // no members.
            if (fields is not null && !YamlNodes.IsNull(fields))
                component.Members.AddRange(_values.CompileMembers(Map(fields, $"a map of {typeName} fields"), component.Type));
            plan.Components.Add(component);
        }
    }

    /// <summary>
    /// Gathers direct uses at any depth of children and patches. It does not enter the used
    /// templates, since each one lists its own in Uses.
    /// </summary>
    private static void CollectUses(IEnumerable<ObjectPlan> plans, HashSet<Template> uses)
    {
        foreach (var s in plans)
        {
            if (s.Use is not null) uses.Add(s.Use);
            CollectUses(s.Children, uses);
            CollectUses(s.Overrides.Select(o => o.Patch), uses);
        }
    }

    private YamlMappingNode Map(YamlNode node, string what) =>
        node as YamlMappingNode ?? throw _file.Error(node, $"expected {what}, not {YamlNodes.Describe(node)}");

    /// <summary>
    /// An empty text is refused like a list or map, so name: "" is an error.
    /// </summary>
    private string Text(YamlNode node, string key) =>
        node is YamlScalarNode { Value: { } v } && v.Length > 0 ? v : throw _file.Error(node, $"'{key}' needs a text, not {YamlNodes.Describe(node)}");

    /// <summary>
    /// Accepts only these four spellings; "yes", "TRUE" and "1" throw.
    /// </summary>
    private bool Flag(YamlNode node, string key) => Text(node, key) switch
    {
        "true" or "True" => true,
        "false" or "False" => false,
        var v => throw _file.Error(node, $"'{key}': \"{v}\" is not true or false"),
    };
}
