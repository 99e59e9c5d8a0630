using Quillfable.Engine.Diagnostics;
using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Shapes and rasterises text into a texture, cached by text, style and scale: the same label asked for
/// every frame is rasterised once. The texture is as wide as the longest line plus a small margin (and
/// the outline); lines are aligned inside it by <see cref="TextStyle.Alignment"/>.
/// </summary>
public static class TextRasterizer
{
    private const int CacheLimit = 4096;

    /// <summary>Empty pixels around the glyphs on every side (plus the outline's width).</summary>
    public const int Margin = 2;
    // Larger surfaces fail to allocate; text past this is cut rather than crashing the frame.
    private const int MaxTexturePixels = 8192;
    // One lazy entry per text: rasterising runs outside the lock, so text made ahead on other threads
    // does not hold up the frame's thread, which waits only for a text it needs that is being made.
    private static readonly Dictionary<(string Text, TextStyle Style, float Scale), Lazy<Texture2D>> Cache = new();
    // The level (count of ForgetUnused calls) in which each text was last asked for.
    private static readonly Dictionary<(string Text, TextStyle Style, float Scale), int> LastAsked = new();
    private static int _level;
    // Made ahead (see MakeAhead) and not asked for since: forgetting keeps them, as the level or dialog
    // they were made for may open only after another level load or a dialog closing has come between.
    private static readonly HashSet<(string Text, TextStyle Style, float Scale)> Ahead = new();
    [ThreadStatic] private static bool _makingAhead;
    private static readonly object Gate = new();

    /// <summary>Text textures kept, and the bytes of their pixels (diagnostics).</summary>
    public static int CachedCount
    {
        get { lock (Gate) return Cache.Count; }
    }

    public static long CachedBytes
    {
        get { lock (Gate) return Cache.Values.Where(t => t.IsValueCreated).Sum(t => 4L * t.Value.Width * t.Value.Height); }
    }

    public static Texture2D Render(string text, TextStyle style) => Render(text, style, 1f);

    /// <summary>
    /// Runs <paramref name="make"/> (on this thread) with every text it renders marked as made ahead:
    /// kept through <see cref="ForgetUnused"/> until something asks for it outside such a run.
    /// </summary>
    public static void MakeAhead(Action make)
    {
        bool outer = _makingAhead;
        _makingAhead = true;
        try { make(); }
        finally { _makingAhead = outer; }
    }

    /// <summary>Renders <paramref name="text"/> as <see cref="MakeAhead"/> does: marked as made ahead.</summary>
    public static Texture2D RenderAhead(string text, TextStyle style)
    {
        Texture2D? made = null;
        MakeAhead(() => made = Render(text, style));
        return made!;
    }

    /// <summary>Adds the textures of text made ahead, ready and not yet asked for, to <paramref name="textures"/> (the window copies them to the GPU in quiet frames).</summary>
    public static void CollectMadeAhead(List<Texture2D> textures)
    {
        lock (Gate)
            foreach (var key in Ahead)
                if (Cache.TryGetValue(key, out var entry) && entry.IsValueCreated) textures.Add(entry.Value);
    }

    /// <summary>
    /// A new level begins: texts not asked for during the last one or the one before are dropped from
    /// the cache (what still shows one keeps its texture; asking again rasterises it again).
    /// </summary>
    public static void ForgetUnused()
    {
        lock (Gate)
        {
            _level++;
            // Plain loops (a dictionary may drop entries while it is walked): query operators over these
            // value-tuple keys would be compiled on the frame that first switches levels.
            foreach (var entry in LastAsked)
            {
                if (entry.Value >= _level - 1 || Ahead.Contains(entry.Key)) continue;
                LastAsked.Remove(entry.Key);
                Cache.Remove(entry.Key);
            }
        }
    }

    /// <summary>As <see cref="Render(string, TextStyle)"/> with every pixel measure multiplied by <paramref name="scale"/>.</summary>
    public static Texture2D Render(string text, TextStyle style, float scale)
    {
        text ??= "";
        var key = (text, style, scale);
        Lazy<Texture2D>? entry;
        // What a rehearsal asks for is made ahead for the player's run: kept, and not used up, until
        // the player's run asks for it.
        bool ahead = _makingAhead || Runtime.CurrentOrNull?.Options.Rehearsal == true;
        lock (Gate)
        {
            LastAsked[key] = _level;
            if (ahead) Ahead.Add(key);
            else Ahead.Remove(key);
            if (!Cache.TryGetValue(key, out entry))
            {
                // Labels that change every few frames (counters) must not grow the cache without end.
                if (Cache.Count >= CacheLimit)
                {
                    Cache.Clear();
                    LastAsked.Clear();
                    Ahead.Clear();
                    LastAsked[key] = _level;
                    if (ahead) Ahead.Add(key);
                }
                var content = text;
                entry = new Lazy<Texture2D>(() => Rasterise(content, style, scale), LazyThreadSafetyMode.ExecutionAndPublication);
                Cache[key] = entry;
            }
        }
        return entry.Value;
    }

    private static Texture2D Rasterise(string text, TextStyle style, float scale)
    {
        using var noted = FrameNotes.Measure("text");
        using var timed = StartupPhases.Measure("text shaping and rasterising");
        var fonts = new List<SKFont>();
        try
        {
            var (plain, spans) = RichTextParser.Parse(text, style, scale);
            var lines = TextLayout.Lines(plain, spans, style.MaxWidth * scale, style.Language, fonts, style.RightToLeft);

            float outline = style.OutlineColor is not null ? Math.Max(0, style.OutlineWidth * scale) : 0;
            int pad = (int)MathF.Ceiling(outline) + Margin;
            float contentWidth = 0, contentHeight = 0;
            foreach (var line in lines)
            {
                contentWidth = MathF.Max(contentWidth, line.Width);
                contentHeight += line.Height;
            }
            int width = Math.Min(MaxTexturePixels, (int)MathF.Ceiling(contentWidth) + 2 * pad);
            int height = Math.Min(MaxTexturePixels, (int)MathF.Ceiling(contentHeight) + 2 * pad);

            using var surface = SkiaPixels.CreateSurface(width, height);
            surface.Canvas.Clear(SKColors.Transparent);
            if (outline > 0) Paint(surface.Canvas, lines, style.Alignment, pad, contentWidth, Stroke(style.OutlineColor!.Value, outline));
            Paint(surface.Canvas, lines, style.Alignment, pad, contentWidth, null);
            surface.Canvas.Flush();
            return SkiaPixels.ToTexture(surface, width, height, text.Length <= 32 ? text : text[..32]);
        }
        finally
        {
            foreach (var font in fonts) font.Dispose();
        }
    }

    private static SKPaint Stroke(Color color, float width) => new()
    {
        Color = ToSkia(color),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width * 2,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Draws every line with <paramref name="stroke"/>, or filled in each piece's own colour when null.</summary>
    private static void Paint(SKCanvas canvas, List<TextLine> lines, TextAlignment alignment, float pad, float contentWidth, SKPaint? stroke)
    {
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        float top = pad;
        foreach (var line in lines)
        {
            float x = pad + alignment switch
            {
                TextAlignment.Left => 0,
                TextAlignment.Right => contentWidth - line.Width,
                _ => (contentWidth - line.Width) / 2,
            };
            float baseline = top + line.Ascent;
            foreach (var piece in line.Visual)
            {
                if (!piece.IsSpace && piece.Glyphs.Length > 0)
                {
                    using var blob = Blob(piece, x, baseline);
                    if (blob is not null)
                    {
                        if (stroke is null) fill.Color = ToSkia(piece.Color);
                        canvas.DrawText(blob, 0, 0, stroke ?? fill);
                    }
                }
                x += piece.Width;
            }
            top += line.Height;
        }
        stroke?.Dispose();
    }

    private static SKTextBlob? Blob(ShapedPiece piece, float x, float baseline)
    {
        var positions = new SKPoint[piece.Positions.Length];
        for (int i = 0; i < positions.Length; i++)
            positions[i] = new SKPoint(x + piece.Positions[i].X, baseline + piece.Positions[i].Y);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(piece.Glyphs, piece.Font, positions);
        return builder.Build();
    }

    internal static SKColor ToSkia(Color c)
    {
        uint v = c.ToRgba32();
        return new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}
