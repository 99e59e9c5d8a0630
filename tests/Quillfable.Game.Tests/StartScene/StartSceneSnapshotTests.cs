/*
 * Loads the start scene at the rig's default 750 by 1334 in each language, checks the layout of
 * the buttons by arithmetic and then compares the rendered frame with a stored picture.
 */
using Quillfable.Testing;

namespace Quillfable.Game.Tests.StartScene;

/// <summary>The start screen as the player first sees it: its buttons in place, and its picture like the committed reference.</summary>
public sealed class StartSceneSnapshotTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void TheStartScreenDrawsItsTitleAndAllFiveButtons(string language)
    {
        var rig = new GameRig(language);
        rig.LoadStartScene();
        // Runs past the one-second delay of the banner request before anything is measured.
        rig.Runner.StepSeconds(1.1f);

        var names = new[] { "PlayButton", "StoreButton", "SoundButton", "ShareButton", "RateButton" };
        var rects = names.Select(n => rig.Runner.Find(n).GetComponent<Engine.RectTransform>()!.RectInCanvas).ToArray();
        for (int i = 0; i < rects.Length; i++)
        {
            var r = rects[i];
            Assert.True(r.X >= 0 && r.XMax <= 750 && r.Y >= 150 && r.YMax <= 1334, $"{names[i]} at {r} leaves the screen or sits in the banner's strip");
            for (int j = i + 1; j < rects.Length; j++)
            {
                var o = rects[j];
                // Strict comparisons let buttons touch: one ending at x = 100 beside one starting
                // at 100 does not overlap.
                bool overlap = r.X < o.XMax && o.X < r.XMax && r.Y < o.YMax && o.Y < r.YMax;
                Assert.False(overlap, $"{names[i]} overlaps {names[j]}");
            }
        }
        var frame = ReviewSnapshots.Render(rig.Runtime);
        // Comes before the comparison, so a picture that fails it can still be written for review.
        ReviewSnapshots.WriteIfAsked(frame, Path.Combine("startscene", $"start_{language}.png"));
        ReferenceImage.AssertMatches(frame, References.Folder, $"start_{language}");
    }
}
