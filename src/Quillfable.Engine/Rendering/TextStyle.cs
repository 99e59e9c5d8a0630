namespace Quillfable.Engine.Rendering;

/// <summary>How a text is rasterised. <see cref="FontSize"/> and <see cref="MaxWidth"/> are pixels; <see cref="MaxWidth"/>
/// wraps lines (0: no wrapping); <see cref="RichText"/> honours &lt;b&gt;, &lt;color=#RRGGBB[AA]&gt; and &lt;size=N&gt;;
/// <see cref="Language"/> picks the CJK face ("zh-CN", "zh-TW", "ja", "ko") when the text needs one (zh-CN when null);
/// an <see cref="OutlineColor"/> with a positive <see cref="OutlineWidth"/> (pixels) draws a round-joined outline;
/// <see cref="RightToLeft"/> (a right-to-left language) makes every paragraph that holds right-to-left letters run right to left.</summary>
public sealed record TextStyle(
    float FontSize,
    Color Color,
    bool Bold = false,
    TextAlignment Alignment = TextAlignment.Center,
    float MaxWidth = 0,
    bool RichText = false,
    string? Language = null,
    Color? OutlineColor = null,
    float OutlineWidth = 0,
    bool RightToLeft = false);
