/*
 * Turns YAML nodes into ITemplateValue objects, which hold checked data and build the real value
 * later, when Produce runs for a copy. CompileMembers matches each map entry to a member of the
 * owner type and hands its value to Compile, which picks a conversion by the declared type and
 * calls itself again for nullables, list items and nested members. A value that does not fit
 * throws file.Error at its node. The public collections fill as values compile, so they are
 * complete only after the last one.
 */
using System.Globalization;
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Engine.Templates.Values;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

/// <summary>
/// Turns a YAML value into a checked value for a member of a given type. Everything that can be
/// checked without the finished tree is checked here; paths are queued in <see cref="PathChecks"/>.
/// </summary>
internal sealed partial class ValueCompiler(SourceFile file, ContentLibrary library)
{
    /// <summary>Checks run once the file's whole shape is known (paths may point forward).</summary>
    public List<Action<FileShape>> PathChecks { get; } = new();

    /// <summary>Templates and art files this file's values use.</summary>
    public HashSet<Template> Templates { get; } = new();
    /// <summary>
    /// Holds cleaned paths, so two spellings that clean to the same path count once; paths
    /// differing in case stay apart.
    /// </summary>
    public HashSet<string> ArtFiles { get; } = new(StringComparer.Ordinal);

    /// <summary>The text sprites the file names, so they can be rasterised ahead.</summary>
    public List<TextSpriteValue> TextSprites { get; } = new();

    /// <summary>Phrases and sounds the file's values were checked against.</summary>
    public HashSet<string> Phrases { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Sounds { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Hands over the collections themselves, so read it once compiling is done; Templates is not
    /// among them.
    /// </summary>
    public TemplateNeeds Needs => new(ArtFiles, TextSprites, Phrases, Sounds);

    /// <summary>
    /// The key names the value in error messages and grows with depth: in "points: [[0, 1], [2]]"
    /// with Vector2 items, the second item fails as 'points[1]'. Members of a nested object start
    /// again from their own name.
    /// </summary>
    public ITemplateValue Compile(YamlNode node, Type type, string key)
    {
        // Unwrapped before the other tests, because int? is not primitive and IsPlainData would
        // refuse it for its System namespace.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return YamlNodes.IsNull(node) ? new ConstantValue(null) : Compile(node, inner, key);
        // Null fits a reference type whatever it is; for a value type it falls through to that
        // type's conversion, where an empty number, for example, fails to parse.
        if (YamlNodes.IsNull(node) && !type.IsValueType && !typeof(HookEventBase).IsAssignableFrom(type))
            return new ConstantValue(null);
        if (typeof(HookEventBase).IsAssignableFrom(type)) return CompileHooks(node, type, key);
        if (type == typeof(string)) return CompileText(node, key);
        if (type == typeof(bool)) return new ConstantValue(Bool(node, key));
        if (type.IsEnum) return new ConstantValue(EnumValue(node, type, key));
        if (type.IsPrimitive || type == typeof(decimal)) return new ConstantValue(Number(node, type, key));
        if (type == typeof(Vector2)) { var v = Floats(node, key, 2, 2); return new ConstantValue(new Vector2(v[0], v[1])); }
        // Two numbers leave z at 0: [1, 2] becomes (1, 2, 0).
        if (type == typeof(Vector3)) { var v = Floats(node, key, 2, 3); return new ConstantValue(new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 0)); }
        if (type == typeof(Color)) return new ConstantValue(ColorValue(node, key));
        if (type == typeof(Sprite)) return CompileSprite(node, key);
        if (type == typeof(AudioClip)) return Sound(node, key);
        if (type == typeof(Template)) return new ConstantValue(TemplateValue(node, key));
        if (type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type)) return CompileReference(node, type, key);
        if (SequenceElement(type) is { } element) return CompileSequence(node, type, element, key);
        if (IsPlainData(type)) return CompileNested(node, type, key);
        throw file.Error(node, $"'{key}' is of type {type.Name}, which template data cannot set");
    }

    /// <summary>
    /// Matches exactly what SequenceValue can build: a one-dimensional array, or List&lt;T&gt;
    /// itself, made without arguments and filled through IList. Interfaces such as IList&lt;T&gt;
    /// and classes derived from List&lt;T&gt; give null.
    /// </summary>
    private static Type? SequenceElement(Type type)
    {
        if (type.IsArray && type.GetArrayRank() == 1) return type.GetElementType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return type.GetGenericArguments()[0];
        return null;
    }

    /// <summary>
    /// NestedValue creates the object without arguments, so a class needs a public parameterless
    /// constructor, while a value type can do without. A type with no namespace passes the last
    /// test.
    /// </summary>
    private static bool IsPlainData(Type type) =>
        !type.IsAbstract && !type.IsInterface && !typeof(Delegate).IsAssignableFrom(type) && !typeof(EngineObject).IsAssignableFrom(type)
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    private ITemplateValue CompileSequence(YamlNode node, Type type, Type element, string key)
    {
        if (node is not YamlSequenceNode seq) throw file.Error(node, $"'{key}' needs a list, not {YamlNodes.Describe(node)}");
        var items = seq.Children.Select((n, i) => Compile(n, element, $"{key}[{i}]")).ToArray();
        return new SequenceValue(type, element, items);
    }

    private ITemplateValue CompileNested(YamlNode node, Type type, string key)
    {
        if (node is not YamlMappingNode map) throw file.Error(node, $"'{key}' needs a map of {type.Name} members, not {YamlNodes.Describe(node)}");
        // Members the map leaves out keep what the type's constructor gave them, since NestedValue
        // applies only these settings.
        return new NestedValue(type, CompileMembers(map, type));
    }

    /// <summary>The "member: value" entries of a component or plain data object.</summary>
    public List<MemberSetting> CompileMembers(YamlMappingNode map, Type owner)
    {
        // Kept in file order, which is the order NestedValue applies them in, so a property setter
        // can see the members written above it.
        var settings = new List<MemberSetting>();
        foreach (var (key, keyNode, value) in YamlNodes.Entries(map, file))
        {
            var member = TemplateMember.Find(owner, key);
            if (member is null)
            {
                var similar = TemplateMember.SimilarName(owner, key);
                throw file.Error(keyNode, $"{owner.Name} has no public field or settable property '{key}'" + (similar is null ? "" : $" (did you mean '{similar}'?)"));
            }
            settings.Add(new MemberSetting(member, Compile(value, member.Type, key), keyNode.Start.Line));
        }
        return settings;
    }

    private ITemplateValue CompileText(YamlNode node, string key)
    {
        if (node is YamlScalarNode s) return new ConstantValue(s.Value ?? "");
        if (node is not YamlMappingNode map) throw file.Error(node, $"'{key}' needs a text, a map of language to text or {{phrase: NAME}}, not {YamlNodes.Describe(node)}");
        // Tested before the languages, and only for a map with this single key; beside other keys,
        // "phrase" has to pass the language check like any other name.
        if (map.Children.Count == 1 && map.Children.Keys.First() is YamlScalarNode { Value: "phrase" }) return CompilePhrase(map.Children.Values.First(), key);
        var byLanguage = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (language, keyNode, value) in YamlNodes.Entries(map, file))
        {
            if (!TemplateLanguages.Names.Contains(language)) throw file.Error(keyNode, $"'{key}': unknown language '{language}'");
            if (value is not YamlScalarNode { Value: var text }) throw file.Error(value, $"'{key}': the {language} text must be plain text");
            byLanguage[language] = text ?? "";
        }
        // Missing languages are not reported here: Resolve picks a text when a copy is made, and
        // is given this description of the place.
        return new LocalizedTextValue(byLanguage, $"'{key}' in {file.RelativePath} line {node.Start.Line}");
    }

    /// <summary>
    /// Checks the name against the phrase table of the current Runtime, which must therefore be in
    /// place while compiling; the wording itself is fetched anew for each copy.
    /// </summary>
    private PhraseTextValue CompilePhrase(YamlNode node, string key)
    {
        var name = Scalar(node, $"{key}.phrase", "a phrase name");
        if (!Runtime.Current.Localization.HasPhrase(name))
            throw file.Error(node, $"'{key}': no phrase '{name}' in {PhraseTableReader.File}");
        Phrases.Add(name);
        return new PhraseTextValue(name);
    }

    /// <summary>
    /// Looks only at the scalar's text, so a quoted "5" serves as a number too; an empty text
    /// passes and is left to the caller to judge.
    /// </summary>
    private string Scalar(YamlNode node, string key, string what) =>
        node is YamlScalarNode { Value: { } v } ? v : throw file.Error(node, $"'{key}' needs {what}, not {YamlNodes.Describe(node)}");

    private bool Bool(YamlNode node, string key) => Scalar(node, key, "true or false") switch
    {
        "true" or "True" => true,
        "false" or "False" => false,
        var v => throw file.Error(node, $"'{key}': \"{v}\" is not true or false"),
    };

    /// <summary>
    /// The name test comes first because Enum.Parse would also take numbers and comma-separated
    /// lists; here "3" or "A, B" is refused, and case must match.
    /// </summary>
    private object EnumValue(YamlNode node, Type type, string key)
    {
        var text = Scalar(node, key, $"a {type.Name} name");
        if (!Enum.GetNames(type).Contains(text))
            throw file.Error(node, $"'{key}': \"{text}\" is not a {type.Name} (one of {string.Join(", ", Enum.GetNames(type))})");
        return Enum.Parse(type, text);
    }

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every system. For an int "1.5" fails as a
    /// format error, for a byte "300" overflows, and both become an error at the node. The boxed
    /// result has exactly the asked type, which the callers' unboxing casts rely on.
    /// </summary>
    private object Number(YamlNode node, Type type, string key)
    {
        var text = Scalar(node, key, "a number");
        try { return Convert.ChangeType(text, type, CultureInfo.InvariantCulture); }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            throw file.Error(node, $"'{key}': \"{text}\" is not a valid {type.Name}");
        }
    }

    private float[] Floats(YamlNode node, string key, int min, int max)
    {
        var what = min == max ? $"[{min} numbers]" : $"[{min} to {max} numbers]";
        if (node is not YamlSequenceNode seq || seq.Children.Count < min || seq.Children.Count > max)
            throw file.Error(node, $"'{key}' needs {what}, not {YamlNodes.Describe(node)}");
        return seq.Children.Select(n => (float)Number(n, typeof(float), key)).ToArray();
    }

    /// <summary>
    /// Takes a text starting with '#', which YAML needs quoted because a bare # after a space
    /// starts a comment, or a list of 3 or 4 numbers: [1, 0.5, 0] becomes Color(1, 0.5, 0, 1).
    /// </summary>
    private Color ColorValue(YamlNode node, string key)
    {
        if (node is YamlScalarNode { Value: { } hex })
            return Color.TryParseHex(hex, out var c) && hex.StartsWith('#') ? c : throw file.Error(node, $"'{key}': \"{hex}\" is not a colour (#RRGGBB or #RRGGBBAA)");
        var v = Floats(node, key, 3, 4);
        return new Color(v[0], v[1], v[2], v.Length > 3 ? v[3] : 1f);
    }
}
