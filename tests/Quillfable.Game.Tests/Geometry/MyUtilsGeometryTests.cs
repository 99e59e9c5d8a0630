/*
 * Checks the angle, aspect ratio, canvas conversion and network helpers of MyUtils. The angle
 * tests work on plain vectors without a runtime; the others begin with CameraScene.Start, which
 * also sets the screen size and returns the camera. The conversion tests then build a canvas with
 * CanvasRect and pass its rectangle and the camera to WorldToUGUIPosition. One of them sends the
 * result back through UGUIToWorldPosition and compares it with the starting point.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.UI;
using Quillfable.Game.Geometry;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Geometry;

public sealed class MyUtilsGeometryTests
{
    /// <summary>
    /// The quadrants run on up to 360: (-1, -1) gives 225, where a bare arctangent would give -135.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 45f)]
    [InlineData(-1f, 1f, 135f)]
    [InlineData(-1f, -1f, 225f)]
    [InlineData(1f, -1f, 315f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, -1f, 270f)]
    [InlineData(0.8660254f, 0.5f, 30f)]
    [InlineData(-0.5f, -0.8660254f, 240f)]
    public void AngleIsCounterclockwiseFromPlusXInDegrees(float x, float y, float expected)
    {
        Assert.Equal(expected, MyUtils.GetAngle(new Vector2(x, y), Vector2.Zero), 3);
        // Only the difference counts, not where the centre is.
        Assert.Equal(expected, MyUtils.GetAngle(new Vector2(x + 3, y - 2), new Vector2(3, -2)), 3);
    }

    /// <summary>
    /// Normalising a zero vector divides zero by zero, so equal points need an answer of their own,
    /// and it must be exactly 0.
    /// </summary>
    [Fact]
    public void AZeroVectorHasNoDirectionAndGivesZeroNotNaN() =>
        Assert.Equal(0f, MyUtils.GetAngle(new Vector2(2, 2), new Vector2(2, 2)));

    /// <summary>
    /// The longer side is divided by the shorter one, so 1920 × 1080 and 1080 × 1920 both give
    /// 16/9.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 16f / 9f)]
    [InlineData(1080, 1920, 16f / 9f)]
    [InlineData(1000, 1000, 1f)]
    [InlineData(750, 1334, 1334f / 750f)]
    [InlineData(2048, 1536, 4f / 3f)]
    public void ResolutionRateIsTheAspectRatioAtLeastOne(int width, int height, float expected)
    {
        CameraScene.Start(width, height);
        Assert.Equal(expected, MyUtils.GetScreenResolutionRate(), 5);
    }

    /// <summary>
    /// Needs a started runtime. Callers read the rectangle's size at once, so the engine gets one
    /// step with the new canvas before it is returned.
    /// </summary>
    private static RectTransform CanvasRect()
    {
        var canvas = new GameObject("Canvas", withRectTransform: true).AddComponent<Canvas>();
        Runtime.Current.Step();
        return canvas.RectTransform;
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(450, 800)]
    [InlineData(1080, 2340)]
    public void TheCentreOfTheViewIsTheCentreOfTheCanvas(int width, int height)
    {
        var camera = CameraScene.Start(width, height);
        // The camera leaves the origin and the world point shares its x and y. A conversion that
        // ignored the camera's position would miss the centre.
        camera.Transform.Position = new Vector3(1.5f, -2f, -5f);
        var canvas = CanvasRect();

        var position = MyUtils.WorldToUGUIPosition(canvas, camera, new Vector3(1.5f, -2f, 0));

        Assert.Equal(canvas.Rect.Width / 2, position.X, 3);
        Assert.Equal(canvas.Rect.Height / 2, position.Y, 3);
    }

    [Theory]
    [InlineData(750, 1334, 2.1f, 4.4f)]
    [InlineData(450, 800, -1.7f, -5.9f)]
    [InlineData(1536, 2048, 0.3f, 6.1f)]
    public void AnElementPlacedFromTheWorldPointLeadsBackToIt(int width, int height, float x, float y)
    {
        var camera = CameraScene.Start(width, height);
        var canvas = CanvasRect();
        var world = new Vector3(x, y, 0);

        var element = new GameObject("Marker", withRectTransform: true);
        element.Transform.SetParent(canvas, worldPositionStays: false);
        var rect = (RectTransform)element.Transform;
        // Both anchors sit at the zero corner because the returned position is measured from
        // there; centred anchors would shift the marker by half the canvas.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = MyUtils.WorldToUGUIPosition(canvas, camera, world);

        // The way back starts from screen pixels, so the marker's centre is converted from canvas
        // units first. The 7 passed as z is not converted and must come back unchanged.
        var screen = canvas.GameObject.GetComponent<Canvas>()!.CanvasToScreen(rect.RectInCanvas.Center);
        var back = MyUtils.UGUIToWorldPosition(canvas, camera, new Vector3(screen, 7f));

        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
        Assert.Equal(7f, back.Z);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NetworkFollowsThePlatformsReachability(bool reachable)
    {
        CameraScene.Start();
        Runtime.Current.Platform.IsNetworkReachable = reachable;
        Assert.Equal(reachable, MyUtils.IsNetworkAvailable());
    }
}
