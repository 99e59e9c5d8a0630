namespace Quillfable.Engine.Rendering;

/// <summary>One laid-out line: its pieces in visual order (left to right) and its measures in pixels.</summary>
internal sealed class TextLine(List<ShapedPiece> visual, float width, float ascent, float descent)
{
    public List<ShapedPiece> Visual { get; } = visual;
    public float Width { get; } = width;
    public float Ascent { get; } = ascent;
    public float Descent { get; } = descent;
    public float Height => Ascent + Descent;
}
