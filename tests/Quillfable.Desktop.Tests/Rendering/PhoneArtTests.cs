using Quillfable.Desktop.Rendering;
using Quillfable.Engine;

namespace Quillfable.Desktop.Tests.Rendering;

public sealed class PhoneArtTests
{
    /// <summary>Turned upside down the pose icon only rotates, so the front must not look the same both ways up.</summary>
    [Fact]
    public void TheFrontPointsToThePhonesTop()
    {
        Runtime.Start(new RuntimeOptions());
        var front = PhoneArt.Front();
        int differing = 0;
        for (int y = 0; y < PhoneArt.Height; y++)
            for (int x = 0; x < PhoneArt.Width; x++)
            {
                var a = front.GetPixel(x, y);
                var b = front.GetPixel(PhoneArt.Width - 1 - x, PhoneArt.Height - 1 - y);
                if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.3f) differing++;
            }

        Assert.True(differing > 60, $"only {differing} pixels change when the front is turned upside down");
        // The arrow's tip lies in the upper half (rows count up from the bottom).
        var tip = front.GetPixel(PhoneArt.Width / 2, PhoneArt.Height - 16);
        var tail = front.GetPixel(PhoneArt.Width / 2, 14);
        Assert.True(tip.B < 0.8f && tail.B > 0.9f, $"tip {tip}, below the stem {tail}");
    }
}
