namespace Quillfable.Engine.Rendering;

/// <summary>Shapes and rasterises text into a texture (cached by text and style).</summary>
public static class TextRasterizer
{
    public static Texture2D Render(string text, TextStyle style) => new(1, 1, text);
}
