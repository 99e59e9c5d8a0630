/*
 * Builds a scene with an outlined title and a frame-rate label, runs it for a moment and renders
 * it in memory. The test then reads one pixel row through the title and checks that the outline
 * colour appears to the left of the fill colour. The picture is written to disk only on request,
 * and the check does not depend on it.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Util;
using Quillfable.Testing;

namespace Quillfable.Game.Tests.Util;

/// <summary>Draws an outlined world text and the frame-rate indicator headless (written for review when asked).</summary>
public sealed class UtilSnapshotTests
{
    private static void Scene()
    {
        UtilScene.Start(450, 800);
        var title = new GameObject("Title");
        title.Transform.Position = new Vector3(0, 1, 0);
        var text = title.AddComponent<TextMesh>();
        text.Text = "Quillfable";
        text.FontSize = 96;
        text.Bold = true;
        text.Color = new Color(1f, 0.85f, 0.2f);
        var outline = title.AddComponent<TextOutline>();
        outline.pixelSize = 3;
        outline.outlineColor = new Color(0.15f, 0.1f, 0.25f);

        var canvas = new GameObject("Canvas", withRectTransform: true);
        canvas.AddComponent<Canvas>();
        var fps = new GameObject("FPS", withRectTransform: true);
        fps.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var rect = (RectTransform)fps.Transform;
        // Anchors and pivot share the top left corner, so the offset below places the label 16
        // right of and 16 down from it.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = new Vector2(16, -16);
        rect.SizeDelta = new Vector2(260, 50);
        var label = fps.AddComponent<Text>();
        label.Alignment = TextAlignment.Left;
        label.Color = new Color(0.1f, 0.1f, 0.1f);
        fps.AddComponent<FPSIndicator_NewUI>().text = label;
        // Runs about 36 frames at 60 Hz, so the components have updated before the frame is
        // rendered.
        Runtime.Current.StepSeconds(0.6f);
    }

    [Fact]
    public void OutlinedTextAndFrameRateSnapshot()
    {
        Scene();
        var frame = ReviewSnapshots.Render(Runtime.Current);
        ReviewSnapshots.WriteIfAsked(frame, "util_outline_fps.png");

        // Across the middle of the title: the outline's dark edge comes before the text's yellow fill.
        int row = (int)Camera.Main!.WorldToScreenPoint(new Vector3(0, 1, 0)).Y;
        var colours = Enumerable.Range(0, frame.Width).Select(x => frame.GetPixel(x, row)).ToList();
        // Blue is left out of the test because the outline's own blue is 0.25, its strongest
        // channel.
        int firstDark = colours.FindIndex(c => c.R < 0.3f && c.G < 0.3f);
        int firstYellow = colours.FindIndex(c => c.R > 0.9f && c.G > 0.75f && c.B < 0.4f);
        // FindIndex gives -1 when no pixel matches, which the lower bound of 0 rejects.
        Assert.InRange(firstDark, 0, frame.Width - 1);
        Assert.InRange(firstYellow, firstDark + 1, frame.Width - 1);
    }
}
