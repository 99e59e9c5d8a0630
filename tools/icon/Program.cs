// Renders an SVG into square PNG icons and a Windows .ico holding them (PNG-compressed entries).
// Usage: QuillfableIcon ART.svg OUT_DIR   writes quillfable.png (256 px), quillfable-512.png and quillfable.ico.
using SkiaSharp;
using Quillfable.Engine.Rendering.Svg;

// Exit code 2 means wrong arguments, 1 an SVG that can't be used and 0 success; both SVG checks
// come before anything is written.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: QuillfableIcon ART.svg OUT_DIR");
    return 2;
}

SvgArt art;
try { art = SvgArt.Load(args[0]); }
catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"{args[0]}: not a readable SVG ({e.Message})");
    return 1;
}
if (art.Width <= 0 || art.Height <= 0)
{
    Console.Error.WriteLine($"{args[0]}: the SVG has no size");
    return 1;
}
Directory.CreateDirectory(args[1]);

// Fits the art's longer side to the square and centres the shorter: 200×100 art at 256 px is
// scaled by 1.28 and moved down 50 units, leaving 64 px clear above and below.
byte[] Png(int size)
{
    using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
    surface.Canvas.Clear(SKColors.Transparent);
    float side = Math.Max(art.Width, art.Height);
    surface.Canvas.Scale(size / side);
    // Called after Scale, so the offsets are in SVG units, not pixels.
    surface.Canvas.Translate((side - art.Width) / 2, (side - art.Height) / 2);
    art.Draw(surface.Canvas);
    using var image = surface.Snapshot();
    using var data = image.Encode(SKEncodedImageFormat.Png, 100);
    return data.ToArray();
}

File.WriteAllBytes(Path.Combine(args[1], "quillfable.png"), Png(256));
File.WriteAllBytes(Path.Combine(args[1], "quillfable-512.png"), Png(512));

int[] sizes = [16, 24, 32, 48, 64, 128, 256];
var images = sizes.Select(Png).ToArray();
using (var ico = new BinaryWriter(File.Create(Path.Combine(args[1], "quillfable.ico"))))
{
    // The casts set the field widths: BinaryWriter must emit exactly 6 header bytes, then 16 per
    // entry.
    ico.Write((ushort)0);
    ico.Write((ushort)1);
    ico.Write((ushort)sizes.Length);
    // Image data starts after the directory: 6 + 16 × 7 = 118.
    int offset = 6 + 16 * sizes.Length;
    for (int i = 0; i < sizes.Length; i++)
    {
        ico.Write((byte)(sizes[i] % 256)); // 0 means 256
        ico.Write((byte)(sizes[i] % 256));
        ico.Write((byte)0);
        ico.Write((byte)0);
        ico.Write((ushort)1);
        ico.Write((ushort)32);
        ico.Write(images[i].Length);
        ico.Write(offset);
        offset += images[i].Length;
    }
    // Must keep the entries' order, because the offsets were summed in it.
    foreach (var image in images) ico.Write(image);
}
return 0;
