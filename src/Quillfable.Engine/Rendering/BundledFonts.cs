using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// The faces the game draws with, loaded from the Fonts folder of the content (subsets of Noto made by
/// tools/fonts/subset_fonts.py). Nothing is asked of the system's fonts, so every machine draws the
/// same pixels. Faces are loaded once per process.
/// </summary>
public static class BundledFonts
{
    public const string FolderName = "Fonts";

    internal enum Script { Latin, Arabic, Symbols, ChineseSimplified, ChineseTraditional, Japanese, Korean }

    private static readonly Dictionary<(Script, bool), string> Files = new()
    {
        [(Script.Latin, false)] = "NotoSans-Regular.ttf",
        [(Script.Latin, true)] = "NotoSans-Bold.ttf",
        [(Script.Arabic, false)] = "NotoSansArabic-Regular.ttf",
        [(Script.Arabic, true)] = "NotoSansArabic-Bold.ttf",
        // Symbols have one weight; bold text emboldens it.
        [(Script.Symbols, false)] = "NotoSansSymbols2-Regular.ttf",
        [(Script.Symbols, true)] = "NotoSansSymbols2-Regular.ttf",
        [(Script.ChineseSimplified, false)] = "NotoSansSC-Regular.otf",
        [(Script.ChineseSimplified, true)] = "NotoSansSC-Bold.otf",
        [(Script.ChineseTraditional, false)] = "NotoSansTC-Regular.otf",
        [(Script.ChineseTraditional, true)] = "NotoSansTC-Bold.otf",
        [(Script.Japanese, false)] = "NotoSansJP-Regular.otf",
        [(Script.Japanese, true)] = "NotoSansJP-Bold.otf",
        [(Script.Korean, false)] = "NotoSansKR-Regular.otf",
        [(Script.Korean, true)] = "NotoSansKR-Bold.otf",
    };

    private static readonly object Gate = new();
    private static readonly Dictionary<(Script, bool), SKTypeface> Loaded = new();
    private static string? _folder;

    /// <summary>The folder the faces are read from: the content's Fonts folder.</summary>
    public static string Folder => _folder ??= Path.Combine(ContentLocator.Find(), FolderName);

    /// <summary>Whether text in <paramref name="language"/> (a face tag as <see cref="TextStyle.Language"/>, or null)
    /// draws <paramref name="codepoint"/> with a real glyph of a bundled face in the given weight.</summary>
    public static bool Covers(int codepoint, bool bold, string? language) =>
        FontResolver.Has(FontResolver.FaceFor(codepoint, bold, language), codepoint);

    internal static SKTypeface Face(Script script, bool bold)
    {
        lock (Gate)
        {
            if (Loaded.TryGetValue((script, bold), out var face)) return face;
            var path = Path.Combine(Folder, Files[(script, bold)]);
            if (!File.Exists(path))
                throw new FileNotFoundException($"The bundled font {path} is missing; the game cannot draw text without it.", path);
            face = SKTypeface.FromFile(path)
                ?? throw new InvalidDataException($"The bundled font {path} could not be read.");
            Loaded[(script, bold)] = face;
            return face;
        }
    }

    /// <summary>The CJK face for a text's language tag: Traditional for zh-TW and zh-HK, Japanese, Korean, else Simplified.</summary>
    internal static Script CjkScript(string language) => language switch
    {
        "zh-TW" or "zh-HK" or "zh-Hant" => Script.ChineseTraditional,
        "ja" => Script.Japanese,
        "ko" => Script.Korean,
        _ => Script.ChineseSimplified,
    };

    /// <summary>Every face in the order a character without a glyph in its own face looks for one.</summary>
    internal static readonly Script[] FallbackOrder =
        [Script.Latin, Script.Arabic, Script.Symbols, Script.ChineseSimplified, Script.ChineseTraditional, Script.Japanese, Script.Korean];
}
