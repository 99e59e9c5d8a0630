/*
 * Checks how anchors, pivots and offsets turn into canvas rectangles, and how these follow screen
 * size, parents and transforms. BuildLayout makes the named arrangements, and the Assert helpers
 * compare rects and points with a small tolerance. Canvas coordinates start at the bottom left
 * with y upwards, and Position is the place of the pivot, not of a corner. Most expected numbers
 * can be worked out from the 750 × 1334 canvas that Start gives by default.
 */
using System.Numerics;
using Quillfable.Engine.UI;
using static Quillfable.Engine.Tests.UI.UiFixture;

namespace Quillfable.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>
    /// In canvas pixels; absorbs float rounding in the layout arithmetic.
    /// </summary>
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The scale is the smaller of width / 750 and height / 1334. For 1080 × 2160 these are 1.44
    /// and 1.619, so the canvas becomes 750 × 1500. For 450 × 800 they are 0.6 and 0.5997.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, 1f)]
    [InlineData(1500, 2668, 2f)]
    [InlineData(1080, 2160, 1.44f)]       // tall phone: width decides, the canvas gains height
    [InlineData(450, 800, 0.5997f)]       // default window: height decides by a hair
    [InlineData(1600, 900, 0.6747f)]      // landscape window: height decides, the canvas gains width
    public void ScaleFactorKeepsTheWholeReferenceAreaOnScreen(int width, int height, float expected)
    {
        Start(width, height);
        var canvas = Canvas();

        Assert.Equal(expected, canvas.ScaleFactor, 3);
        var size = canvas.RectTransform.Size;
        // Taking the larger ratio would make one side smaller than the reference and push content
        // off the screen.
        Assert.True(size.X >= 750 - Tolerance && size.Y >= 1334 - Tolerance);
        Assert.Equal(width, size.X * canvas.ScaleFactor, 1);
        Assert.Equal(height, size.Y * canvas.ScaleFactor, 1);
    }

    /// <summary>
    /// Each row holds the layout, the screen size and the expected x, y, width and height. The top
    /// bar, for example, hangs 180 below the top and is 120 high, so its y is 1334 - 180 - 120 =
    /// 1034, or 1200 on the taller canvas.
    /// </summary>
    public static TheoryData<string, int, int, float, float, float, float> Layouts => new()
    {
        // Canvas 750 × 1334.
        { "anchored", 750, 1334, 335, 662, 100, 50 },
        { "stretched", 750, 1334, 20, 30, 710, 1264 },
        { "top bar", 750, 1334, 0, 1034, 750, 120 },
        { "nested", 750, 1334, 660, 1054, 80, 80 },
        // Canvas 750 × 1500: centred rects move with the centre, stretched ones grow, top-anchored ones follow the top.
        { "anchored", 1080, 2160, 335, 745, 100, 50 },
        { "stretched", 1080, 2160, 20, 30, 710, 1430 },
        { "top bar", 1080, 2160, 0, 1200, 750, 120 },
        { "nested", 1080, 2160, 660, 1220, 80, 80 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void RectsFollowTheirAnchorsWhenTheScreenChanges(string layout, int width, int height, float x, float y, float w, float h)
    {
        Start();
        var rect = BuildLayout(layout, Canvas().Transform);
        // The layout is built at the default size and resized afterwards, so this covers the
        // update of existing rects and not just their first placement.
        Runtime.Current.Screen.Resize(width, height);

        AssertRect(new Rect(x, y, w, h), rect.RectInCanvas);
        // For the top bar the pivot is the middle of the upper edge: (0 + 750 × 0.5, 1034 + 120) =
        // (375, 1154).
        var pivot = new Vector2(x + w * rect.Pivot.X, y + h * rect.Pivot.Y);
        AssertPoint(pivot, rect.Position);
    }

    [Fact]
    public void WorldCornersRunFromBottomLeftClockwise()
    {
        Start();
        var rect = Box("box", Canvas().Transform, 10, 20, 100, 50);
        var corners = new Vector3[4];
        // Fills the caller's array of four: bottom left, top left, top right, bottom right.
        rect.GetWorldCorners(corners);

        Assert.Equal([new(335, 662, 0), new(335, 712, 0), new(435, 712, 0), new(435, 662, 0)], corners);
    }

    [Fact]
    public void SettingPositionsMovesTheAnchoredPosition()
    {
        Start();
        var bar = BuildLayout("top bar", Canvas().Transform);
        var child = bar.Find("badge") as RectTransform;
        Assert.NotNull(child);

        // The badge is anchored to the middle of the bar's right edge, at (750, 1094). Moving its
        // pivot to (700, 1000) therefore gives an anchored position of (-50, -94).
        child.Position = new Vector3(700, 1000, 0);
        Assert.Equal(new Vector2(-50, -94), child.AnchoredPosition);
        AssertPoint(new Vector2(700, 1000), child.Position);

        // A tip anchored at the centre of a centred parent: local y and anchored y are the same number.
        var button = Box("coinBt", bar, 0, -60, 100, 100);
        var tip = Box("tip", button, 0, 0, 40, 20);
        var local = tip.LocalPosition;
        tip.LocalPosition = local with { Y = 55 };
        Assert.Equal(new Vector2(0, 55), tip.AnchoredPosition);
        Assert.Equal(55, tip.LocalPosition.Y, 3);
    }

    [Fact]
    public void ReparentingWithoutKeepingWorldPositionKeepsTheAnchoredValues()
    {
        Start();
        var canvas = Canvas().Transform;
        var levelCanvas = Canvas("LevelCanvas").Transform;
        var field = Rect("field", levelCanvas, Vector2.Zero, Vector2.Zero, Centre, new Vector2(123, 45), new Vector2(300, 80));
        // Stretched over the canvas with a size delta of -100, so it is inset by 50 on each side
        // and its bottom-left corner is (50, 50).
        var holder = Rect("PlaceHolder", canvas, Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new Vector2(-100, -100));

        field.SetParent(holder, worldPositionStays: false);
        Assert.Equal(new Vector2(123, 45), field.AnchoredPosition);
        Assert.Equal(new Vector2(300, 80), field.SizeDelta);
        // The anchored values are now measured from the holder's corner, so the field moves on
        // screen: its centre is at (50 + 123, 50 + 45), less half its size for the corner.
        AssertRect(new Rect(50 + 123 - 150, 50 + 45 - 40, 300, 80), field.RectInCanvas);

        var before = field.RectInCanvas;
        field.SetParent(canvas, worldPositionStays: true);
        AssertRect(before, field.RectInCanvas);
        // Keeping the world position does the reverse: the rect stays put, and the anchored values
        // take up the holder's inset of 50 on each axis.
        Assert.Equal(new Vector2(173, 95), field.AnchoredPosition);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1080, 2160)]
    public void AFieldPlacedFromTheViewportLandsOverTheWorldPoint(int width, int height)
    {
        Start(width, height);
        var camera = new GameObject("Main Camera").AddComponent<Quillfable.Engine.Rendering.Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var canvas = Canvas();
        var holder = FullStretch("PlaceHolder", canvas.Transform);
        var field = Rect("inputField", Canvas("LevelCanvas").Transform, Vector2.Zero, Vector2.Zero, Centre, new Vector2(40, 40), new Vector2(300, 80));

        field.SetParent(holder, worldPositionStays: false);
        var world = new Vector3(-1.22f, -3.8f, 0);
        var viewport = camera.WorldToViewportPoint(world);
        var canvasRect = canvas.RectTransform.Rect;
        // The viewport point is a fraction of the screen and the field is anchored at the bottom
        // left of a holder that fills the canvas, so fraction times canvas size is the anchored
        // position. The size must come from the live canvas, since its height is 1500 and not 1334
        // in the second case.
        field.AnchoredPosition = new Vector2(viewport.X * canvasRect.Width, viewport.Y * canvasRect.Height);

        var screen = camera.WorldToScreenPoint(world);
        // Field positions are in canvas pixels and the camera answers in screen pixels; the scale
        // factor joins the two.
        AssertPoint(new Vector2(screen.X, screen.Y), field.Position * canvas.ScaleFactor);
    }

    [Fact]
    public void ScaledAndRotatedParentsCarryTheirChildren()
    {
        Start();
        var parent = Box("parent", Canvas().Transform, 0, 0, 200, 200);
        var child = Box("child", parent, 50, 0, 20, 20);
        parent.LocalScale = new Vector3(2, 2, 1);
        // The scale works from the parent's centre and doubles both the child's offset, from 50 to
        // 100, and its size, from 20 to 40.
        AssertRect(new Rect(375 + 100 - 20, 667 - 20, 40, 40), child.RectInCanvas);

        parent.LocalScale = Vector3.One;
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        // A quarter turn counter-clockwise carries the offset (50, 0) to (0, 50). The child is
        // square, so its bounds keep their size.
        AssertRect(new Rect(375 - 10, 667 + 50 - 10, 20, 20), child.RectInCanvas);
    }

    private static RectTransform BuildLayout(string layout, Transform canvas)
    {
        switch (layout)
        {
            case "anchored":
                return Box("box", canvas, 10, 20, 100, 50);
            case "stretched":
                var panel = FullStretch("panel", canvas);
                panel.OffsetMin = new Vector2(20, 30);
                // OffsetMax is measured from the upper right corner, so negative values pull the
                // edges inwards. The height becomes 1334 - 30 - 40 = 1264.
                panel.OffsetMax = new Vector2(-20, -40);
                return panel;
            case "top bar":
            case "nested":
                // Anchored to both upper corners, so the size delta of 0 means the full canvas
                // width, while 120 is the real height.
                var bar = Rect("topBar", canvas, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2(0, -180), new Vector2(0, 120));
                // Built for "top bar" too, because one test looks the badge up by name beneath the
                // bar.
                var badge = Rect("badge", bar, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(80, 80));
                return layout == "nested" ? badge : bar;
            default:
                throw new ArgumentOutOfRangeException(nameof(layout), layout, null);
        }
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.True(
            MathF.Abs(expected.X - actual.X) < Tolerance && MathF.Abs(expected.Y - actual.Y) < Tolerance &&
            MathF.Abs(expected.Width - actual.Width) < Tolerance && MathF.Abs(expected.Height - actual.Height) < Tolerance,
            $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Ignores z, as the expected points are flat.
    /// </summary>
    private static void AssertPoint(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < Tolerance, $"expected {expected}, got {actual}");
}
