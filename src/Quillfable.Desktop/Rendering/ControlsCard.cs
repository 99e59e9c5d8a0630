using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Rendering;

/// <summary>
/// The card listing the desktop controls: shown by itself on the first start, with F1 and from the
/// pause panel's controls button; a click, Esc or F1 closes it. Its lines are rasterised on first
/// show and kept.
/// </summary>
public sealed class ControlsCard
{
    // Every text of the card is here.
    public const string Title = "Controls";
    public const string Footer = "Click, Esc or F1 to close. F1 or Pause > Controls shows it again.";

    public static readonly IReadOnlyList<(string Keys, string Action)> Lines =
    [
        ("Left mouse", "one finger: tap, hold, drag, swipe"),
        ("Ctrl + drag", "two fingers: pinch out and in"),
        ("Mouse wheel", "pinch the thing under the cursor"),
        ("Touch screen", "your fingers; two fingers pinch"),
        ("Arrow keys", "tilt the phone"),
        ("Space (hold)", "shake the phone"),
        ("F (hold)", "turn the phone upside down"),
        ("B (hold)", "lay the phone face down"),
        ("Esc", "back / pause"),
        ("Typing", "goes to the text field"),
        ("S", "save a screenshot"),
        ("F3", "show or hide the frame rate"),
        ("F11", "full screen"),
        ("F1", "show or hide this card"),
    ];

    private const float FontSize = 17f;
    private const float Padding = 18f;
    private const float LineGap = 8f;

    private static readonly Color Panel = new(0.1f, 0.11f, 0.16f, 0.88f);
    private static readonly Color KeyColor = new(1f, 0.84f, 0.35f);
    private static readonly Color TextColor = new(0.95f, 0.96f, 1f);

    private readonly Texture2D _white;
    private Texture2D? _title;
    private Texture2D? _footer;
    private (Texture2D Keys, Texture2D Action)[]? _rows;

    public ControlsCard()
    {
        _white = new Texture2D(1, 1, "white");
        _white.SetPixel(0, 0, Color.White);
        _white.Apply();
    }

    public bool Visible { get; set; }

    public void Toggle() => Visible = !Visible;

    public void Append(List<DrawItem> items, int screenWidth, int screenHeight, float uiScale)
    {
        if (!Visible) return;
        _title ??= TextRasterizer.Render(Title, new TextStyle(FontSize * 1.3f, TextColor, Bold: true));
        _footer ??= TextRasterizer.Render(Footer, new TextStyle(FontSize * 0.8f, KeyColor, Alignment: TextAlignment.Left));
        _rows ??= Lines.Select(l => (
            TextRasterizer.Render(l.Keys, new TextStyle(FontSize, KeyColor, Bold: true, Alignment: TextAlignment.Left)),
            TextRasterizer.Render(l.Action, new TextStyle(FontSize, TextColor, Alignment: TextAlignment.Left)))).ToArray();

        // Text is rasterised once at its font size; the whole card scales with the window and
        // shrinks to fit one that is too small for it.
        float keyColumn = _rows.Max(r => r.Keys.Width) + 14f;
        float width = Padding * 2 + Math.Max(keyColumn + _rows.Max(r => r.Action.Width), _footer.Width);
        float height = Padding * 2 + _title.Height + LineGap * 2 + _rows.Sum(r => Math.Max(r.Keys.Height, r.Action.Height) + LineGap)
            + LineGap + _footer.Height;
        float s = Math.Min(uiScale, Math.Min((screenWidth - 16f) / width, (screenHeight - 16f) / height));

        float x = (screenWidth - width * s) / 2f, y = Math.Max(8f, (screenHeight - height * s) / 2f);
        items.Add(ScreenQuad.Fill(_white, x, y, width * s, height * s, Panel));

        float cursor = y + Padding * s;
        items.Add(ScreenQuad.At(_title, x + (width * s - _title.Width * s) / 2f, cursor, s, Color.White));
        cursor += (_title.Height + LineGap * 2) * s;
        foreach (var (keys, action) in _rows)
        {
            items.Add(ScreenQuad.At(keys, x + Padding * s, cursor, s, Color.White));
            items.Add(ScreenQuad.At(action, x + (Padding + keyColumn) * s, cursor, s, Color.White));
            cursor += (Math.Max(keys.Height, action.Height) + LineGap) * s;
        }
        items.Add(ScreenQuad.At(_footer, x + Padding * s, cursor + LineGap * s, s, Color.White));
    }
}
