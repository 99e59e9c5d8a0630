using Quillfable.Engine.Diagnostics;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Picks the bundled face for each character: Noto Sans for Latin, Greek and Cyrillic, Noto Sans Arabic for
/// Arabic, the CJK face of the text's language for Han, kana and hangul, and otherwise the first bundled face
/// that has the glyph (Noto Sans Symbols 2 for marks such as ✕, the CJK faces for arrows and maths signs). Choices and shapers are cached for the
/// process, shared by every runtime, behind one lock.
/// </summary>
internal static class FontResolver
{
    private static readonly Dictionary<(int Codepoint, bool Bold, string Language), SKTypeface> PerCharacter = new();
    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<SKTypeface, SKFont> Probes = new(ReferenceEqualityComparer.Instance);
    private static readonly object Gate = new();

    public static SKTypeface PrimaryFace(bool bold) => BundledFonts.Face(BundledFonts.Script.Latin, bold);

    public static SKTypeface FaceFor(int codepoint, bool bold, string? language)
    {
        var primary = PrimaryFace(bold);
        bool cjk = TextScript.IsCjk(codepoint);
        if (!cjk && (codepoint < 0x20 || Has(primary, codepoint))) return primary;

        var tag = TextScript.CjkLanguage(codepoint, language);
        if (cjk)
        {
            var own = BundledFonts.Face(BundledFonts.CjkScript(tag), bold);
            if (Has(own, codepoint)) return own;
        }

        lock (Gate)
        {
            if (PerCharacter.TryGetValue((codepoint, bold, tag), out var face)) return face;
            face = primary;
            foreach (var script in BundledFonts.FallbackOrder)
            {
                var candidate = BundledFonts.Face(script, bold);
                if (Has(candidate, codepoint))
                {
                    face = candidate;
                    break;
                }
            }
            PerCharacter[(codepoint, bold, tag)] = face;
            return face;
        }
    }

    public static SKShaper ShaperFor(SKTypeface face)
    {
        lock (Gate)
        {
            if (!Shapers.TryGetValue(face, out var shaper))
            {
                FrameNotes.Note("first shaping with " + face.FamilyName);
                shaper = new SKShaper(face);
                Shapers[face] = shaper;
            }
            return shaper;
        }
    }

    public static bool Has(SKTypeface face, int codepoint)
    {
        lock (Gate)
        {
            if (!Probes.TryGetValue(face, out var probe))
            {
                probe = new SKFont(face);
                Probes[face] = probe;
            }
            return probe.ContainsGlyph(codepoint);
        }
    }
}
