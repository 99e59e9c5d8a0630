using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Rendering;

/// <summary>A short note at the top of the window ("Copied" in the player's language) after a copy to the clipboard.</summary>
public sealed class CopiedNote
{
    public const string Phrase = "Copied";
    public const double ShownSeconds = 1.6;
    private const float FontSize = 22f;
    private const float Padding = 12f;
    private static readonly Color Panel = new(0.1f, 0.11f, 0.16f, 0.88f);
    private static readonly Color TextColor = new(0.95f, 0.96f, 1f);

    private readonly Texture2D _white = new(1, 1);
    private double _left;

    public CopiedNote()
    {
        _white.SetPixel(0, 0, Color.White);
        _white.Apply();
    }

    public bool Visible => _left > 0;

    public void Show() => _left = ShownSeconds;

    public void Advance(double seconds) => _left = Math.Max(0, _left - seconds);

    public void Append(List<DrawItem> items, Runtime runtime, int screenWidth, int screenHeight, float uiScale)
    {
        if (!Visible) return;
        var text = runtime.Localization.GetPhrase(Phrase);
        if (text.Length == 0) text = Phrase;
        var label = TextRasterizer.Render(text, new TextStyle(FontSize, TextColor, Bold: true, Language: runtime.Localization.CurrentFaceTag,
            RightToLeft: runtime.Localization.CurrentIsRightToLeft));
        // Fades out over its last quarter second.
        float alpha = (float)Math.Min(1, _left / 0.25);
        float width = (label.Width + Padding * 2) * uiScale, height = (label.Height + Padding) * uiScale;
        // At the top, clear of the start screen's buttons and the advert banner below.
        float x = (screenWidth - width) / 2f, y = 14f * uiScale;
        items.Add(ScreenQuad.Fill(_white, x, y, width, height, Panel.WithAlpha(Panel.A * alpha)));
        items.Add(ScreenQuad.At(label, x + Padding * uiScale, y + Padding / 2 * uiScale, uiScale, Color.White.WithAlpha(alpha)));
    }
}
