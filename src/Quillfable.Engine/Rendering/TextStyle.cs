namespace Quillfable.Engine.Rendering;

/// <summary>How a text is rasterised. <see cref="MaxWidth"/> in pixels wraps lines (0: no wrapping);
/// <see cref="RichText"/> honours &lt;b&gt;, &lt;color=#RRGGBB&gt; and &lt;size=N&gt;; <see cref="Language"/> picks
/// the CJK face ("zh-CN", "zh-TW", "ja", "ko") when the text needs one.</summary>
public sealed record TextStyle(
    float FontSize,
    Color Color,
    bool Bold = false,
    TextAlignment Alignment = TextAlignment.Center,
    float MaxWidth = 0,
    bool RichText = false,
    string? Language = null);
