namespace Quillfable.Engine.Rendering;

/// <summary>A stretch of plain text with one look: [<see cref="Start"/>, <see cref="Start"/> + <see cref="Length"/>).</summary>
internal readonly record struct TextSpan(int Start, int Length, bool Bold, Color Color, float Size)
{
    public int End => Start + Length;
}
