using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Quillfable.Engine.Rendering;

/// <summary>Text inside SVG art is drawn with the bundled Latin face in its weight, whatever family the file names:
/// the system's fonts are never asked.</summary>
internal sealed class BundledTypefaceProvider : ITypefaceProvider
{
    public static readonly BundledTypefaceProvider Instance = new();

    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        FontResolver.PrimaryFace(fontWeight >= SKFontStyleWeight.SemiBold);
}
