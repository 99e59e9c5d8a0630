using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;

namespace Quillfable.Desktop.Rendering;

/// <summary>
/// The card listing the desktop controls: shown by itself on the first start, with F1 and from the
/// pause panel's controls button; a click, Esc or F1 closes it. Its lines are rasterised on first
/// show (or ahead, on the thread pool, when it is about to show), in the player's language, and kept.
/// </summary>
public sealed class ControlsCard
{
    // Every text of the card is a phrase of the phrase table.
    public const string TitlePhrase = "Controls_Title";
    public const string FooterPhrase = "Controls_Footer";

    /// <summary>One row per control: the keys (a phrase name where they are words, else the key as
    /// printed on the keyboard) and the phrase of what they do.</summary>
    public static readonly IReadOnlyList<(string Keys, string Action)> Lines =
    [
        ("Controls_LeftButton_Keys", "Controls_LeftButton"),
        ("Controls_CtrlDrag_Keys", "Controls_CtrlDrag"),
        ("Controls_Wheel_Keys", "Controls_Wheel"),
        ("Controls_Touch_Keys", "Controls_Touch"),
        ("Controls_Arrows_Keys", "Controls_Arrows"),
        ("Controls_Space_Keys", "Controls_Space"),
        ("Controls_UpsideDown_Keys", "Controls_UpsideDown"),
        ("Controls_FaceDown_Keys", "Controls_FaceDown"),
        ("Esc", "Controls_Back"),
        ("Controls_Typing_Keys", "Controls_Typing"),
        ("S", "Controls_Screenshot"),
        ("F3", "Controls_FrameRate"),
        ("F11", "Controls_FullScreen"),
        ("F1", "Controls_Card"),
    ];

    /// <summary>The row texts in the current language.</summary>
    public static IEnumerable<(string Keys, string Action)> Texts(Localization localization) =>
        Lines.Select(l => (localization.HasPhrase(l.Keys) ? localization.GetPhrase(l.Keys) : l.Keys, localization.GetPhrase(l.Action)));

    private const float FontSize = 17f;
    private const float Padding = 18f;
    private const float LineGap = 8f;

    private static readonly Color Panel = new(0.1f, 0.11f, 0.16f, 0.88f);
    private static readonly Color KeyColor = new(1f, 0.84f, 0.35f);
    private static readonly Color TextColor = new(0.95f, 0.96f, 1f);

    private readonly Texture2D _white;
    private CardTexts? _texts;

    /// <summary>The card's rasterised texts, in the order <see cref="Styled"/> lists them.</summary>
    private sealed record CardTexts(Texture2D Title, Texture2D Footer, (Texture2D Keys, Texture2D Action)[] Rows)
    {
        public static CardTexts From(Texture2D[] made) =>
            new(made[0], made[1], Enumerable.Range(0, (made.Length - 2) / 2).Select(i => (made[2 + 2 * i], made[3 + 2 * i])).ToArray());
    }

    public ControlsCard()
    {
        _white = new Texture2D(1, 1, "white");
        _white.SetPixel(0, 0, Color.White);
        _white.Apply();
    }

    public bool Visible { get; set; }

    public void Toggle() => Visible = !Visible;

    /// <summary>The card's texts with their styles: the title, the footer, then each row's keys and action.</summary>
    private static List<(string Text, TextStyle Style)> Styled(Localization localization)
    {
        var face = localization.CurrentFaceTag;
        bool rtl = localization.CurrentIsRightToLeft;
        var align = rtl ? TextAlignment.Right : TextAlignment.Left;
        var texts = new List<(string, TextStyle)>
        {
            (localization.GetPhrase(TitlePhrase), new TextStyle(FontSize * 1.3f, TextColor, Bold: true, Language: face, RightToLeft: rtl)),
            (localization.GetPhrase(FooterPhrase), new TextStyle(FontSize * 0.8f, KeyColor, Alignment: align, Language: face, RightToLeft: rtl)),
        };
        foreach (var (keys, action) in Texts(localization))
        {
            texts.Add((keys, new TextStyle(FontSize, KeyColor, Bold: true, Alignment: align, Language: face, RightToLeft: rtl)));
            texts.Add((action, new TextStyle(FontSize, TextColor, Alignment: align, Language: face, RightToLeft: rtl)));
        }
        return texts;
    }

    /// <summary>
    /// Starts rasterising the card's texts on the thread pool, side by side, as made ahead (so they are
    /// copied to the GPU before the frame that first shows them, which finds them made).
    /// </summary>
    public static Task<Texture2D[]> RasteriseAhead(Localization localization) =>
        Task.WhenAll(Styled(localization).Select(t => Task.Run(() => TextRasterizer.RenderAhead(t.Text, t.Style))));

    public void Append(List<DrawItem> items, int screenWidth, int screenHeight, float uiScale)
    {
        if (!Visible) return;
        bool rtl = Runtime.Current.Localization.CurrentIsRightToLeft;
        var (title, footer, rows) = _texts ??= CardTexts.From(Styled(Runtime.Current.Localization).Select(t => TextRasterizer.Render(t.Text, t.Style)).ToArray());

        // Text is rasterised once at its font size; the whole card scales with the window and
        // shrinks to fit one that is too small for it.
        float keyColumn = rows.Max(r => r.Keys.Width) + 14f;
        float width = Padding * 2 + Math.Max(keyColumn + rows.Max(r => r.Action.Width), footer.Width);
        float height = Padding * 2 + title.Height + LineGap * 2 + rows.Sum(r => Math.Max(r.Keys.Height, r.Action.Height) + LineGap)
            + LineGap + footer.Height;
        float s = Math.Min(uiScale, Math.Min((screenWidth - 16f) / width, (screenHeight - 16f) / height));

        float x = (screenWidth - width * s) / 2f, y = Math.Max(8f, (screenHeight - height * s) / 2f);
        items.Add(ScreenQuad.Fill(_white, x, y, width * s, height * s, Panel));

        float cursor = y + Padding * s;
        items.Add(ScreenQuad.At(title, x + (width * s - title.Width * s) / 2f, cursor, s, Color.White));
        cursor += (title.Height + LineGap * 2) * s;
        foreach (var (keys, action) in rows)
        {
            // Right to left the key column is on the right and both columns hug their right edges.
            float keysX = rtl ? x + (width - Padding - keys.Width) * s : x + Padding * s;
            float actionX = rtl ? x + (width - Padding - keyColumn - action.Width) * s : x + (Padding + keyColumn) * s;
            items.Add(ScreenQuad.At(keys, keysX, cursor, s, Color.White));
            items.Add(ScreenQuad.At(action, actionX, cursor, s, Color.White));
            cursor += (Math.Max(keys.Height, action.Height) + LineGap) * s;
        }
        float footerX = rtl ? x + (width - Padding - footer.Width) * s : x + Padding * s;
        items.Add(ScreenQuad.At(footer, footerX, cursor + LineGap * s, s, Color.White));
    }
}
