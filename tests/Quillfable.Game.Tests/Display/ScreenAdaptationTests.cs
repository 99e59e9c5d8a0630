/*
 * Checks how the display components adapt to the screen and to the text they decorate. A test
 * starts a camera scene of a chosen size, builds a game object with the component under test, runs
 * the runtime by a step or by seconds, and then reads back the transform or the child text meshes.
 * Outline tests share OutlinedText for setup, and compare ScreenOffsets, measured in screen
 * pixels, with the ring built by Ring. The scene must be started before objects are created, and
 * component fields must be set before the step that is to use them.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Display;
using Quillfable.Game.Tests.Fixtures;
using Quillfable.Game.Texts;

namespace Quillfable.Game.Tests.Display;

public sealed class ScreenAdaptationTests
{
    /// <summary>
    /// The expected value is (width / height) / (750 / 1334). For 1080 x 2340 that is 0.4615 /
    /// 0.5622 = 0.8209, so a taller screen narrows the object; 750 x 1334 gives exactly 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.0005f)]
    [InlineData(1080, 2340, 0.8209f)]
    [InlineData(1536, 2048, 1.3340f)]
    [InlineData(750, 1334, 1f)]
    public void XScaleIsTheAspectOverTheDesignAspect(int width, int height, float expected)
    {
        CameraScene.Start(width, height);
        var go = new GameObject("Background");
        // Starting from a scale that is not one shows that the component replaces the scale:
        // multiplying would leave 3 times the ratio in X, and 4 and 5 in Y and Z.
        go.Transform.LocalScale = new Vector3(3, 4, 5);
        go.AddComponent<ScaleWithResolution>();

        Runtime.Current.Step();

        Assert.Equal(expected, go.Transform.LocalScale.X, 4);
        Assert.Equal((1f, 1f), (go.Transform.LocalScale.Y, go.Transform.LocalScale.Z));
    }

    /// <summary>
    /// The outline is attached last, to a text that is already filled in, and no frame runs here,
    /// so a caller can still change the outline's fields before its first step.
    /// </summary>
    private static (TextMesh Text, TextOutline Outline) OutlinedText(Vector3 position, Color color)
    {
        var go = new GameObject("Title");
        go.Transform.Position = position;
        var text = go.AddComponent<TextMesh>();
        text.Text = "Quill";
        text.Color = color;
        text.SortingOrder = 4;
        return (text, go.AddComponent<TextOutline>());
    }

    /// <summary>Each copy's offset from the text in screen pixels.</summary>
    private static Vector2[] ScreenOffsets(Camera camera, TextMesh text)
    {
        // Projecting both points and subtracting gives pixels whatever the camera's scale.
        // Rounding to three decimals removes float noise, so the arrays can be compared exactly.
        var centre = camera.WorldToScreenPoint(text.Transform.Position);
        return text.Transform.Children
            .Select(c => camera.WorldToScreenPoint(c.Position) - centre)
            .Select(d => new Vector2(MathF.Round(d.X, 3), MathF.Round(d.Y, 3)))
            .ToArray();
    }

    /// <summary>
    /// Diagonal entries are not normalised: with a step of 2 the first two offsets are (0, 2) and
    /// (2, 2), so corner copies lie further out than side copies.
    /// </summary>
    private static Vector2[] Ring(float step) =>
        new Vector2[] { new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1) }
            .Select(d => d * step).ToArray();

    /// <summary>
    /// Doubling needs the flag and one side strictly above the threshold; a side of exactly 1024
    /// does not count. With a pixel size of 2, factor 2 puts the first copy at (0, 4) and factor 1
    /// at (0, 2).
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true, 1024, 2f)]    // the height is over 1024
    [InlineData(1920, 1080, true, 1024, 2f)]    // so is the width
    [InlineData(720, 1024, true, 1024, 1f)]     // neither is over it
    [InlineData(1080, 1920, false, 1024, 1f)]   // not resolution dependant
    [InlineData(1080, 1920, true, 2000, 1f)]
    public void CopiesRingTheTextUpThenClockwiseDoublingOnLargeScreens(int width, int height, bool dependant, int threshold, float factor)
    {
        var camera = CameraScene.Start(width, height);
        // An off-centre position makes the test fail if offsets are taken from the origin and not
        // from the text.
        var (text, outline) = OutlinedText(new Vector3(1.2f, -0.7f, 0), Color.White);
        outline.pixelSize = 2;
        outline.resolutionDependant = dependant;
        outline.doubleResolution = threshold;

        Runtime.Current.Step();

        Assert.Equal(8, text.Transform.ChildCount);
        Assert.All(text.Transform.Children, c => Assert.Equal("outline", c.GameObject.Name));
        Assert.Equal(Ring(2 * factor), ScreenOffsets(camera, text));
    }

    /// <summary>
    /// Half alpha gives 0.5 x 0.5 = 0.25. The result is written back to the outline's own colour
    /// field as well as to the copies, while red, green and blue stay as set.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    public void TheOutlineFadesWithTheSquareOfTheTextsAlpha(float textAlpha, float outlineAlpha)
    {
        CameraScene.Start();
        var (text, outline) = OutlinedText(Vector3.Zero, new Color(1, 1, 1, textAlpha));
        outline.outlineColor = new Color(0.2f, 0.3f, 0.4f, 1f);

        Runtime.Current.Step();

        var expected = new Color(0.2f, 0.3f, 0.4f, outlineAlpha);
        Assert.Equal(expected, outline.outlineColor);
        // The search returns the text's own mesh first, so Skip(1) leaves just the copies.
        Assert.All(text.GetComponentsInChildren<TextMesh>().Skip(1), copy => Assert.Equal(expected, copy.Color));
    }

    [Fact]
    public void CopiesFollowTheTextsMovesAndChangesEveryFrameAndDrawBehindIt()
    {
        var camera = CameraScene.Start();
        var (text, _) = OutlinedText(Vector3.Zero, Color.White);
        // The first step creates the copies, so the changes below can reach them only through a
        // later frame's update.
        Runtime.Current.Step();

        text.Transform.Position = new Vector3(-2, 3, 0);
        text.Text = "Fable";
        text.FontSize = 64;
        text.Anchor = TextAnchor.UpperLeft;
        text.Bold = true;
        Runtime.Current.Step();

        Assert.Equal(Ring(1), ScreenOffsets(camera, text));
        foreach (var copy in text.GetComponentsInChildren<TextMesh>().Skip(1))
        {
            Assert.Equal(("Fable", 64, TextAnchor.UpperLeft, true, 4), (copy.Text, copy.FontSize, copy.Anchor, copy.Bold, copy.SortingOrder));
            // Copies share the text's sorting order of 4, which leaves depth to separate them: the
            // larger Z lies further back.
            Assert.True(copy.Transform.Position.Z > text.Transform.Position.Z);
        }
    }

    [Fact]
    public void ATemplateThatCarriesChildrenGetsNoCopies()
    {
        CameraScene.Start();
        var (text, _) = OutlinedText(Vector3.Zero, Color.White);
        var own = new GameObject("shadow");
        // The child has to be in place before the first step, because that is when the copies
        // would be made.
        own.Transform.SetParent(text.Transform, worldPositionStays: false);
        own.AddComponent<TextMesh>();

        Runtime.Current.Step();

        var child = Assert.Single(text.Transform.Children);
        // The child's mesh was given no text of its own, so finding "Quill" shows that the outline
        // still writes to children that were already there.
        Assert.Equal("Quill", child.GameObject.GetComponent<TextMesh>()!.Text);
    }

    /// <summary>
    /// Position and scale must come through 0.2 seconds of frames unchanged; code relying on this
    /// component to move or resize anything would get no effect.
    /// </summary>
    [Fact]
    public void TheIphoneFixDoesNothing()
    {
        CameraScene.Start();
        var go = new GameObject("Canvas");
        go.Transform.Position = new Vector3(1, 2, 3);
        go.AddComponent<FixReselutionForIphoneX>();
        Runtime.Current.StepSeconds(0.2f);
        Assert.Equal(new Vector3(1, 2, 3), go.Transform.Position);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }
}
