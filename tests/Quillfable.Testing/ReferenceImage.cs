using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Testing;

/// <summary>
/// A small committed picture a rendered frame must look like: the frame is shrunk to the picture's size
/// (box average) and compared within a tolerance, so antialiasing and font hinting do not matter but a
/// missing panel, a wrong colour or a moved card do. With QUILLFABLE_UPDATE_REFERENCES=1 the references
/// are written from the frames instead (review them before committing).
/// </summary>
public static class ReferenceImage
{
    public const string UpdateVariable = "QUILLFABLE_UPDATE_REFERENCES";

    /// <summary>Shrink factor from a frame to its reference.</summary>
    public const int Shrink = 10;

    /// <summary>Mean difference per channel allowed over the whole picture (0 to 1).</summary>
    public const float MeanTolerance = 0.02f;

    /// <summary>A reference pixel differs when a channel is off by more than this...</summary>
    public const float PixelTolerance = 0.2f;

    /// <summary>... and at most this share of the pixels may differ.</summary>
    public const float DifferingShareTolerance = 0.02f;

    /// <summary>
    /// Asserts that <paramref name="frame"/> matches the reference <paramref name="name"/> (a PNG under
    /// <paramref name="folder"/>, the test project's source folder of references).
    /// </summary>
    public static void AssertMatches(Texture2D frame, string folder, string name)
    {
        var small = Shrunk(frame, Shrink);
        var path = Path.Combine(folder, name + ".png");
        if (Environment.GetEnvironmentVariable(UpdateVariable) == "1")
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, TexturePng.Encode(small));
            return;
        }
        if (!File.Exists(path))
            throw new FileNotFoundException($"No reference picture {path}; make it with {UpdateVariable}=1 and review it", path);
        var reference = TexturePng.Decode(File.ReadAllBytes(path))
            ?? throw new InvalidDataException($"The reference picture {path} is not a PNG");
        var difference = Compare(small, reference);
        if (difference.Mean > MeanTolerance || difference.DifferingShare > DifferingShareTolerance)
        {
            ReviewSnapshots.WriteIfAsked(small, Path.Combine("differences", name + ".png"));
            throw new ReferenceMismatchException(
                $"{name} differs from its reference: mean {difference.Mean:F3} (at most {MeanTolerance}), " +
                $"{difference.DifferingShare:P1} of the pixels off by more than {PixelTolerance} (at most {DifferingShareTolerance:P0})");
        }
    }

    /// <summary>Mean channel difference and share of clearly different pixels; pictures of another size differ entirely.</summary>
    public static (float Mean, float DifferingShare) Compare(Texture2D a, Texture2D b)
    {
        if (a.Width != b.Width || a.Height != b.Height) return (1f, 1f);
        double sum = 0;
        int differing = 0;
        for (int y = 0; y < a.Height; y++)
        for (int x = 0; x < a.Width; x++)
        {
            var p = a.GetPixel(x, y);
            var q = b.GetPixel(x, y);
            float dr = MathF.Abs(p.R - q.R), dg = MathF.Abs(p.G - q.G), db = MathF.Abs(p.B - q.B), da = MathF.Abs(p.A - q.A);
            sum += (dr + dg + db + da) / 4;
            if (MathF.Max(MathF.Max(dr, dg), MathF.Max(db, da)) > PixelTolerance) differing++;
        }
        int pixels = a.Width * a.Height;
        return ((float)(sum / pixels), (float)differing / pixels);
    }

    /// <summary>Each <paramref name="factor"/>×<paramref name="factor"/> block averaged into one pixel.</summary>
    public static Texture2D Shrunk(Texture2D frame, int factor)
    {
        int width = Math.Max(1, frame.Width / factor), height = Math.Max(1, frame.Height / factor);
        var small = new Texture2D(width, height, frame.Name + " shrunk");
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float r = 0, g = 0, b = 0, a = 0;
            for (int dy = 0; dy < factor; dy++)
            for (int dx = 0; dx < factor; dx++)
            {
                var c = frame.GetPixel(x * factor + dx, y * factor + dy);
                r += c.R; g += c.G; b += c.B; a += c.A;
            }
            float n = factor * factor;
            small.SetPixel(x, y, new Color(r / n, g / n, b / n, a / n));
        }
        small.Apply();
        return small;
    }
}

/// <summary>A rendered frame does not look like its reference picture.</summary>
public sealed class ReferenceMismatchException(string message) : Exception(message);
