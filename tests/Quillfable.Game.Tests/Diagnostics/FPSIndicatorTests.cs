/*
 * Checks when the frame-rate label is rewritten, what it shows, and how it is hidden. Indicator
 * builds a canvas with a label and an indicator on one object, and Refreshes steps frames while
 * blanking the label to detect each rewrite. The refresh interval runs on scaled game time, while
 * the value shown does not change with the time scale. Tests start the scene first, because the
 * objects belong to the running engine.
 */
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Engine.UI;
using Quillfable.Game.Diagnostics;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Diagnostics;

public sealed class FPSIndicatorTests
{
    private static (FPSIndicator_NewUI Indicator, Text Label) Indicator()
    {
        var canvas = new GameObject("Canvas", withRectTransform: true);
        canvas.AddComponent<Canvas>();
        var go = new GameObject("FPS", withRectTransform: true);
        go.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var label = go.AddComponent<Text>();
        var indicator = go.AddComponent<FPSIndicator_NewUI>();
        // Linked before the first frame; an indicator that finds no label turns itself off.
        indicator.text = label;
        return (indicator, label);
    }

    /// <summary>The frames (counted from 1) on which the label was rewritten, over <paramref name="frames"/> frames.</summary>
    private static List<int> Refreshes(Text label, int frames, List<string> shown)
    {
        var refreshed = new List<int>();
        for (int frame = 1; frame <= frames; frame++)
        {
            // Blanking first means a rewrite is noticed even when the new text equals the old one.
            // The label is left empty after a frame without a refresh.
            label.text = "";
            Runtime.Current.Step();
            if (label.text.Length == 0) continue;
            refreshed.Add(frame);
            shown.Add(label.text);
        }
        return refreshed;
    }

    /// <summary>
    /// At scale 2 a frame adds 1/30 s of game time, so 0.5 s takes 15 frames; at scale 0.5 it takes
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]     // half a second of game time is 30 frames
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    public void ASteady60HzShowsSixtyEveryHalfSecondOfGameTime(float timeScale, int framesApart)
    {
        CameraScene.Start();
        var (_, label) = Indicator();
        Time.TimeScale = timeScale;

        var shown = new List<string>();
        // Room for four refreshes even if float rounding delays each by one frame: 4 × 31 = 124
        // frames at normal speed, where a fifth would need about 150.
        var refreshed = Refreshes(label, 4 * (framesApart + 1), shown);

        Assert.Equal(4, refreshed.Count);
        Assert.InRange(refreshed[0], framesApart, framesApart + 1);
        // Each gap equals the wait before the first refresh, so the count starts from zero again
        // after every rewrite.
        Assert.All(refreshed.Zip(refreshed.Skip(1)), pair => Assert.Equal(refreshed[0], pair.Second - pair.First));
        Assert.All(shown, text => Assert.Equal("FPS : 60.00", text));
    }

    [Fact]
    public void AFrozenTimeScaleNeitherRefreshesNorSpoilsTheMean()
    {
        CameraScene.Start();
        var (_, label) = Indicator();
        // Stops short of the half second, so the freeze falls in the middle of a measurement.
        Runtime.Current.StepSeconds(0.2f);
        Time.TimeScale = 0;
        var shown = new List<string>();
        Assert.Empty(Refreshes(label, 60, shown));

        Time.TimeScale = 1;
        // 0.2 s before the freeze and 40 frames (about 0.67 s) after it make about 0.87 s: enough
        // for one refresh, not for a second. Its value of 60.00 shows that the 60 frozen frames
        // did not distort it.
        Refreshes(label, 40, shown);

        Assert.Equal(["FPS : 60.00"], shown);
    }

    [Fact]
    public void WithoutALabelItLogsAndTurnsItselfOff()
    {
        CameraScene.Start();
        var indicator = new GameObject("FPS").AddComponent<FPSIndicator_NewUI>();

        Runtime.Current.StepSeconds(1f);

        Assert.False(indicator.Enabled);
        Assert.True(Log.Contains("FPSIndicator_NewUI needs a Text component"));
    }

    [Fact]
    public void ToggleShownHidesAndShowsTheIndicatorWithItsLabel()
    {
        CameraScene.Start();
        var (indicator, label) = Indicator();
        // This label lives on another object than its indicator, so hiding the indicator alone
        // would leave it visible.
        var separate = new GameObject("FPS label", withRectTransform: true).AddComponent<Text>();
        var second = new GameObject("FPS 2").AddComponent<FPSIndicator_NewUI>();
        second.text = separate;
        // A frame runs before the toggle so that both indicators have started.
        Runtime.Current.Step();

        FPSIndicator_NewUI.ToggleShown();
        Assert.False(indicator.GameObject.ActiveInHierarchy);
        Assert.False(second.GameObject.ActiveSelf);
        Assert.False(separate.GameObject.ActiveSelf);

        label.text = "";
        // A full second would bring a refresh if the hidden indicator still ran.
        Runtime.Current.StepSeconds(1f);
        Assert.Equal("", label.text);

        FPSIndicator_NewUI.ToggleShown();
        Assert.True(indicator.GameObject.ActiveInHierarchy);
        Assert.True(separate.GameObject.ActiveSelf);
        // 0.6 s passes the half-second interval, so a rewrite is due after showing it again.
        Runtime.Current.StepSeconds(0.6f);
        Assert.Equal("FPS : 60.00", label.text);
    }
}
