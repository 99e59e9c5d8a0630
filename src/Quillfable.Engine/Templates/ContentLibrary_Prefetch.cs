using System.Text.RegularExpressions;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Templates;

public sealed partial class ContentLibrary
{
    // SVG paths as template data writes them (Sprite: Art/Levels/L09/card.svg).
    [GeneratedRegex(@"(?<![\w/.])Art/[\w./-]+\.svg")]
    private static partial Regex ArtReference();

    /// <summary>
    /// Rasterises the art the template at <paramref name="path"/> names, on the thread pool, so that
    /// loading it later (the next level) finds the art made. Reads only the file's text; a path that is
    /// not a template is ignored. The art stays cached until an <see cref="UnloadUnused"/> after it was used.
    /// </summary>
    public void PrefetchArt(string path)
    {
        if (ContentPath.TemplateFile(path) is not { } file || ContentPath.Full(Root, file) is not { } full) return;
        var root = Root;
        _ = Task.Run(() =>
        {
            string text;
            try { text = File.ReadAllText(full); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
            var files = ArtReference().Matches(text).Select(m => m.Value).Distinct(StringComparer.Ordinal)
                .Select(a => ContentPath.Full(root, a)).OfType<string>().Where(File.Exists).ToList();
            ArtLibrary.Prefetch(files, PixelsPerUnit);
        });
    }
}
