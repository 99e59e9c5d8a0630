/*
 * Checks that the pose icon turns only while the phone is being shaken, by reading the angle out
 * of the drawing matrix of the one item that Append adds per frame. A single icon goes through a
 * still, a shaken and another still run, so a turn left over from the shaking would show in the
 * last.
 */
using System.Numerics;
using Quillfable.Desktop.Rendering;
using Quillfable.Engine;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Tests.Rendering;

public sealed class PoseIconTests
{
    // The icon's turn on screen, from its drawing matrix.
    private static float Turn(DrawItem item) => MathF.Atan2(item.ToScreen.M12, item.ToScreen.M11);

    private static List<float> Turns(PoseIcon icon, bool shaking, int frames)
    {
        var turns = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            var items = new List<DrawItem>();
            icon.Append(items, DeviceMotion.Upright, shaking, 450, 800, 1f);
            turns.Add(Turn(Assert.Single(items)));
        }
        return turns;
    }

    [Fact]
    public void AShakeRocksTheIconVisiblyAndItStandsStillOtherwise()
    {
        Runtime.Start(new RuntimeOptions());
        var icon = new PoseIcon();

        // The first still frame gives the resting angle that the shaken and later frames are
        // measured against.
        var still = Turns(icon, shaking: false, 10);
        var shaken = Turns(icon, shaking: true, 10);
        var after = Turns(icon, shaking: false, 3);

        Assert.All(still, t => Assert.Equal(still[0], t, 4));
        // Both ways, by well over a few degrees.
        Assert.True(shaken.Max() - still[0] > 0.2f && still[0] - shaken.Min() > 0.2f, string.Join(", ", shaken));
        Assert.All(after, t => Assert.Equal(still[0], t, 4));
    }
}
