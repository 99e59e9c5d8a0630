/*
 * Checks when a button counts as clicked and how its tint follows the pointer. Each test starts
 * the engine through UiFixture, places a button on a canvas, sends pointer samples and then counts
 * the OnClick calls or reads the image's draw colour. A click needs a press that begins on the
 * button and ends over it, so the order of the samples is what tells the cases apart.
 */
using System.Numerics;
using Quillfable.Engine.UI;
using static Quillfable.Engine.Tests.UI.UiFixture;

namespace Quillfable.Engine.Tests.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// The centre of the 750 × 1334 canvas, where a button placed at offset (0, 0) lies.
    /// </summary>
    private static readonly Vector2 OnButton = new(375, 667);
    private static readonly Vector2 BesideButton = new(375, 900);

    /// <summary>
    /// The ways a press can end. Lifted ends it through Lift, which is called without a position.
    /// </summary>
    public enum Release { Inside, Outside, OutsideAndBack, Lifted }

    [Theory]
    [InlineData(Release.Inside, true, 1)]
    [InlineData(Release.Lifted, true, 1)]
    [InlineData(Release.OutsideAndBack, true, 1)]
    [InlineData(Release.Outside, true, 0)]
    [InlineData(Release.Inside, false, 0)]
    public void AClickIsAPressAndAReleaseOverTheSameButton(Release release, bool interactable, int expectedClicks)
    {
        Start();
        var button = Button("button", Canvas().Transform, 0, 0);
        button.Interactable = interactable;
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Press(OnButton);
        // A second Press while the pointer is down is a move. A small one within the button must
        // not cancel the click.
        Press(OnButton + new Vector2(5, 5));
        switch (release)
        {
            case Release.Inside: UiFixture.Release(OnButton); break;
            // No position is passed here, so the click must be judged by where the pointer was
            // last.
            case Release.Lifted: Lift(); break;
            case Release.Outside: Press(BesideButton); UiFixture.Release(BesideButton); break;
            // Sliding off does not cancel the press for good; what counts is being over the button
            // again at release.
            case Release.OutsideAndBack: Press(BesideButton); Press(OnButton); UiFixture.Release(OnButton); break;
        }
        // Clears any pointer still down. After an earlier release or lift it must not add a second
        // click.
        Lift();

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void APressThatStartsElsewhereDoesNotClickWhenReleasedOnTheButton()
    {
        Start();
        var button = Button("button", Canvas().Transform, 0, 0);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The press belongs to the place where it began, so sliding onto the button afterwards
        // does not adopt it.
        Press(BesideButton);
        Press(OnButton);
        UiFixture.Release(OnButton);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TheLabelOnAButtonLetsThePressThroughButAPanelAboveSwallowsIt()
    {
        Start();
        var canvas = Canvas().Transform;
        var button = Button("button", canvas, 0, 0);
        // The text covers the whole button, so the tap gets through only because a label is no
        // raycast target by default.
        var label = FullStretch("label", button.Transform).GameObject.AddComponent<Text>();
        label.text = "NEXT";
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Tap(OnButton);
        Assert.Equal(1, clicks);

        // Added later under the same canvas, so it lies above the button and takes the second tap.
        // The count stays at 1.
        Panel("overPanel", canvas, 0, 0, 750, 1334);
        Tap(OnButton);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PressingTintsTheImageUntilRelease()
    {
        Start();
        var button = Button("button", Canvas().Transform, 0, 0);
        var image = button.GetComponent<Image>()!;
        var baseColor = new Color(1f, 0.5f, 0.25f);
        image.Color = baseColor;

        Assert.Equal(baseColor, image.DrawColor);
        Press(OnButton);
        // The tint multiplies the draw colour and leaves image.Color alone, so the base colour can
        // come back on release.
        Assert.Equal(baseColor * button.PressedColor, image.DrawColor);
        // The pointer is still down, but the tint goes as soon as it leaves the button.
        Press(BesideButton);
        Assert.Equal(baseColor, image.DrawColor);
        Press(OnButton);
        UiFixture.Release(OnButton);
        Assert.Equal(baseColor, image.DrawColor);

        button.Interactable = false;
        Assert.Equal(baseColor * button.DisabledColor, image.DrawColor);
    }

    [Fact]
    public void AButtonHiddenBetweenPressAndReleaseDoesNotClick()
    {
        Start();
        var button = Button("button", Canvas().Transform, 0, 0);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Press(OnButton);
        // Hiding the button drops the pending press, so the release in the same place finds
        // nothing to click.
        button.GameObject.SetActive(false);
        UiFixture.Release(OnButton);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void EachFingerClicksOnItsOwn()
    {
        Start();
        var canvas = Canvas().Transform;
        var left = Button("left", canvas, -200, 0);
        var right = Button("right", canvas, 200, 0);
        var clicks = new List<string>();
        left.OnClick.AddListener(() => clicks.Add("left"));
        right.OnClick.AddListener(() => clicks.Add("right"));
        var ui = Runtime.Current.Ui;
        var onLeft = new Vector2(175, 667);
        var onRight = new Vector2(575, 667);

        ui.ProcessPointers([new(1, onLeft, true), new(2, onRight, true)]);
        // Finger 1 is missing from this list, which counts as lifting it and clicks the left
        // button while finger 2 stays down.
        ui.ProcessPointers([new(2, onRight, true)]);
        // Finger 2 ends the other way, with an explicit sample that is no longer down, so "right"
        // comes second.
        ui.ProcessPointers([new(2, onRight, false)]);

        Assert.Equal(["left", "right"], clicks);
    }
}
