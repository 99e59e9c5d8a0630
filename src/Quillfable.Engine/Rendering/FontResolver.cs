using Quillfable.Engine.Diagnostics;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Picks the face for each character: DejaVu Sans for Latin, Cyrillic and Arabic, the fontconfig match for
/// the text's CJK language for Han, kana and hangul, and a per-character match for anything else.
/// Faces and their shapers are cached for the process.
/// </summary>
internal static class FontResolver
{
    private const string PrimaryFamily = "DejaVu Sans";
    private static readonly Dictionary<bool, SKTypeface> Primary = new();
    private static readonly Dictionary<(string Language, bool Bold), SKTypeface> Cjk = new();
    private static readonly Dictionary<(int Codepoint, bool Bold, string Language), SKTypeface> PerCharacter = new();
    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<SKTypeface, SKFont> Probes = new(ReferenceEqualityComparer.Instance);

    static FontResolver() => ProcessState.Register(Reset);

    public static SKTypeface PrimaryFace(bool bold)
    {
        if (Primary.TryGetValue(bold, out var face)) return face;
        face = SKTypeface.FromFamilyName(PrimaryFamily, bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? SKTypeface.Default;
        Primary[bold] = face;
        return face;
    }

    public static SKTypeface FaceFor(int codepoint, bool bold, string? language)
    {
        var primary = PrimaryFace(bold);
        bool cjk = TextScript.IsCjk(codepoint);
        if (!cjk && (codepoint < 0x20 || Has(primary, codepoint))) return primary;

        var tag = TextScript.CjkLanguage(codepoint, language);
        if (cjk)
        {
            if (!Cjk.TryGetValue((tag, bold), out var cjkFace))
            {
                cjkFace = Match(codepoint, bold, tag);
                if (cjkFace is not null) Cjk[(tag, bold)] = cjkFace;
            }
            if (cjkFace is not null && Has(cjkFace, codepoint)) return cjkFace;
        }

        if (PerCharacter.TryGetValue((codepoint, bold, tag), out var face)) return face;
        face = Match(codepoint, bold, tag) ?? primary;
        PerCharacter[(codepoint, bold, tag)] = face;
        return face;
    }

    public static SKShaper ShaperFor(SKTypeface face)
    {
        if (!Shapers.TryGetValue(face, out var shaper))
        {
            FrameNotes.Note("first shaping with " + face.FamilyName);
            shaper = new SKShaper(face);
            Shapers[face] = shaper;
        }
        return shaper;
    }

    private static bool Has(SKTypeface face, int codepoint)
    {
        if (!Probes.TryGetValue(face, out var probe))
        {
            probe = new SKFont(face);
            Probes[face] = probe;
        }
        return probe.ContainsGlyph(codepoint);
    }

    private static SKTypeface? Match(int codepoint, bool bold, string language) =>
        SKFontManager.Default.MatchCharacter(PrimaryFamily, bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
            SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [language], codepoint);

    private static void Reset()
    {
        foreach (var shaper in Shapers.Values) shaper.Dispose();
        Shapers.Clear();
        foreach (var probe in Probes.Values) probe.Dispose();
        Probes.Clear();
        PerCharacter.Clear();
        Cjk.Clear();
        Primary.Clear();
    }
}
