using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Templates;

/// <summary>
/// Loading ahead: a template the game will want soon (the next level, the game scene from the start
/// screen) has its art, and the art of the templates it uses, rasterised on the thread pool; then
/// these templates are parsed on the frame's thread at the end of later frames, one per frame and the
/// used ones first, so that the switch only copies them.
/// </summary>
public sealed partial class ContentLibrary
{
    private readonly Queue<Task<List<string>>> _aheadQueue = new();
    // Asked for this frame: their reading starts at the end of the next, off the frame that asked.
    private readonly List<string> _asked = new();
    private readonly List<string> _askedBefore = new();
    private readonly Queue<string> _toParse = new();
    // Loaded ahead and not copied yet: unloading keeps them.
    private readonly HashSet<Template> _ahead = new();
    private readonly List<Task> _textsAhead = new();

    /// <summary>Ends when the text sprites of the templates parsed ahead so far are rasterised.</summary>
    internal Task TextsAhead => Task.WhenAll(_textsAhead);

    /// <summary>Whether <see cref="LoadAhead"/> does anything; off, a template is parsed when it is asked for.</summary>
    public bool LoadsAhead { get; init; }

    /// <summary>Queues <paramref name="path"/> to be loaded ahead (see the class remarks); a template already loaded is left as it is.</summary>
    public void LoadAhead(string path)
    {
        if (!LoadsAhead || ContentPath.TemplateFile(path) is not { } file || IsCached(ContentPath.ResourcePath(file))) return;
        _asked.Add(ContentPath.ResourcePath(file));
    }

    private void StartReadingAhead(string path)
    {
        var root = Root;
        float scale = ArtLibrary.RasterScale;
        _aheadQueue.Enqueue(Task.Run(async () =>
        {
            var order = new List<string>();
            var art = new HashSet<string>(StringComparer.Ordinal);
            Collect(root, path, order, art, depth: 0);
            await ArtLibrary.Prefetch(art, PixelsPerUnit, scale).ConfigureAwait(false);
            return order;
        }));
    }

    /// <summary>The full paths of the SVG files these templates (and those they use) name.</summary>
    public static IReadOnlyCollection<string> ArtNamedIn(string root, IEnumerable<string> templatePaths)
    {
        var order = new List<string>();
        var art = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in templatePaths) Collect(root, path, order, art, depth: 0);
        return art;
    }

    /// <summary>The templates <paramref name="path"/> uses, then itself, in <paramref name="order"/>; their art files in <paramref name="art"/>.</summary>
    private static void Collect(string root, string path, List<string> order, HashSet<string> art, int depth)
    {
        if (depth > 8 || order.Contains(path) || ContentPath.TemplateFile(path) is not { } file || ContentPath.Full(root, file) is not { } full) return;
        string text;
        try { text = File.ReadAllText(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var used in TemplateReferences.UsedTemplates(text)) Collect(root, ContentPath.ResourcePath(used), order, art, depth + 1);
        foreach (var named in TemplateReferences.ArtPaths(text))
            if (ContentPath.Full(root, named) is { } svg && File.Exists(svg)) art.Add(svg);
        order.Add(path);
    }

    /// <summary>
    /// End of frame: parses templates loaded ahead whose art is ready, the next one only while the
    /// frame (begun at <paramref name="frameStart"/>) has taken less than <see cref="AheadBudgetMs"/>.
    /// </summary>
    internal void LoadAheadStep(long frameStart)
    {
        foreach (var path in _askedBefore) StartReadingAhead(path);
        _askedBefore.Clear();
        _askedBefore.AddRange(_asked);
        _asked.Clear();
        while (System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds < AheadBudgetMs)
        {
            if (_toParse.Count == 0 && _aheadQueue.Count > 0 && _aheadQueue.Peek().IsCompleted)
            {
                // A failed read-ahead only loses its head start: the template is parsed when it is asked for.
                var ready = _aheadQueue.Dequeue();
                if (ready.IsCompletedSuccessfully) foreach (var path in ready.Result) _toParse.Enqueue(path);
            }
            if (!_toParse.TryDequeue(out var next)) return;
            if (IsCached(next)) continue;
            FrameNotes.Note("load ahead " + next);
            if (!TryLoad(next, out var template)) continue;
            _ahead.Add(template);
            _textsAhead.RemoveAll(t => t.IsCompleted);
            foreach (var sprite in template.TextSprites) _textsAhead.Add(sprite.RasteriseAhead());
            // What it uses stays loaded through it.
            foreach (var used in template.Uses) _ahead.Remove(used);
        }
    }

    private const double AheadBudgetMs = 2;

    /// <summary>Whether templates asked for ahead are still being read, rasterised or parsed.</summary>
    internal bool IsLoadingAhead => _asked.Count > 0 || _askedBefore.Count > 0 || _aheadQueue.Count > 0 || _toParse.Count > 0;

    private void CopiedFromAhead(Template template) => _ahead.Remove(template);
}
