using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Opens the bundled faces a language's text needs and shapes a sample with each, on the thread pool,
/// so that the first text of each face and script later costs the frame no face loading or shaper set-up.
/// </summary>
public static class FontWarmUp
{
    public static Task Begin(string language) => Task.Run(() =>
    {
        var scripts = new List<BundledFonts.Script> { BundledFonts.Script.Latin, BundledFonts.Script.Symbols };
        scripts.AddRange(language switch
        {
            "Arabic" => [BundledFonts.Script.Arabic],
            "ChineseTraditional" => [BundledFonts.Script.ChineseTraditional],
            "Japanese" => [BundledFonts.Script.Japanese],
            "Korean" => [BundledFonts.Script.Korean],
            // The Chinese catalogue is played in Simplified Chinese whatever the interface language.
            _ => new[] { BundledFonts.Script.ChineseSimplified },
        });
        foreach (var script in scripts)
            foreach (bool bold in new[] { false, true })
            {
                var face = BundledFonts.Face(script, bold);
                using var font = new SKFont(face, 40);
                FontResolver.ShaperFor(face).Shape("Aa 字", font);
            }
    });
}
