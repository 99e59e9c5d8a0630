/*
 * Compiles the values that point at content: sprites, sounds and templates. Each name is looked up
 * while compiling, so a wrong one fails at its node, and is recorded in the compiler's collections
 * only once it has passed. Sprite and sound values then keep just the path or name, which Produce
 * looks up again in the copying run, whereas a template is held directly. Text sprites are only
 * described here and drawn later.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Engine.Templates.Values;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

internal sealed partial class ValueCompiler
{
    /// <summary>
    /// Serves only the error message; the switch in CompileSprite decides what is accepted, so a
    /// new key belongs in both.
    /// </summary>
    private static readonly HashSet<string> TextSpriteKeys = new(StringComparer.Ordinal) { "text", "size", "color", "bold", "language", "width", "lines", "minSize" };

    /// <summary>"Art/leaf.svg", or a text sprite {text: "正", size: 120, color: "#2D2A32", bold: true}
    /// (optional: language, and width, lines, minSize, see <see cref="TextSpriteFit"/>).</summary>
    private ITemplateValue CompileSprite(YamlNode node, string key)
    {
        if (node is YamlScalarNode { Value: { } path }) return SvgSprite(node, path, key);
        if (node is not YamlMappingNode map) throw file.Error(node, $"'{key}' needs an art path or a text sprite map, not {YamlNodes.Describe(node)}");

        ITemplateValue? text = null;
        float size = 100f;
        var color = Color.Black;
        bool bold = false;
        string? language = null;
        var fit = TextSpriteFit.Default;
        foreach (var (name, keyNode, value) in YamlNodes.Entries(map, file))
        {
            switch (name)
            {
                // Goes through CompileText, so the text may also be a map of languages or a
                // phrase, which is then recorded in Phrases.
                case "text": text = CompileText(value, $"{key}.text"); break;
                case "size": size = (float)Number(value, typeof(float), $"{key}.size"); break;
                case "color": color = ColorValue(value, $"{key}.color"); break;
                case "bold": bold = Bool(value, $"{key}.bold"); break;
                case "language": language = Scalar(value, $"{key}.language", "a face tag such as zh-CN"); break;
                case "width": fit = fit with { Width = (float)Number(value, typeof(float), $"{key}.width") }; break;
                case "lines": fit = fit with { Lines = (int)Number(value, typeof(int), $"{key}.lines") }; break;
                case "minSize": fit = fit with { MinSize = (float)Number(value, typeof(float), $"{key}.minSize") }; break;
                default: throw file.Error(keyNode, $"'{key}': unknown text sprite key '{name}' (known: {string.Join(", ", TextSpriteKeys)})");
            }
        }
        // Checked after the loop because the keys may come in any order.
        if (text is null) throw file.Error(node, $"'{key}': a text sprite needs 'text'");
        if (size <= 0) throw file.Error(node, $"'{key}': the text size must be positive");
        // Zero is allowed for width (no wrapping) and for minSize, where a size of 100 may shrink
        // to 70. A minSize above the size is accepted too; Fitted caps it at the size, so the text
        // never shrinks.
        if (fit.Width < 0 || fit.Lines < 1 || fit.MinSize < 0) throw file.Error(node, $"'{key}': width and minSize must not be negative, lines at least 1");
        var sprite = new TextSpriteValue(text, size, color, bold, language, fit);
        // The very object the template will produce from is listed, and two identical maps give
        // two entries.
        TextSprites.Add(sprite);
        return sprite;
    }

    private SvgSpriteValue SvgSprite(YamlNode node, string path, string key)
    {
        var clean = ContentPath.Clean(path);
        if (clean is null || !clean.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            throw file.Error(node, $"'{key}': \"{path}\" is not an SVG path under the content folder (like Art/leaf.svg)");
        if (!library.ContentFileExists(clean)) throw file.Error(node, $"'{key}': art file \"{path}\" not found");
        // Loaded only to prove that it can be read; the result is dropped, and each copy asks its
        // own run's library by the cleaned path.
        _ = library.LoadSprite(clean) ?? throw file.Error(node, $"'{key}': art file \"{path}\" could not be read");
        ArtFiles.Add(clean);
        return new SvgSpriteValue(clean);
    }

    private SoundValue Sound(YamlNode node, string key)
    {
        var name = Scalar(node, key, "a sound name");
        // The clip found is not kept: SoundValue asks the audio service of the copying run for the
        // name.
        _ = library.FindClip(name, file.RelativePath, node.Start.Line)
            ?? throw file.Error(node, $"'{key}': unknown sound \"{name}\" (not registered with the audio service and no {ContentLibrary.SoundFolder}/{name}.wav)");
        Sounds.Add(name);
        return new SoundValue(name);
    }

    private Template TemplateValue(YamlNode node, string key)
    {
        var path = Scalar(node, key, "a template path");
        var template = library.LoadDependency(path, file, node);
        // Whether it is a scene is known only once it is loaded, so a refused scene has been
        // loaded but is not added to Templates.
        if (template.IsScene) throw file.Error(node, $"'{key}': \"{path}\" is a scene, not a template to copy");
        Templates.Add(template);
        return template;
    }
}
