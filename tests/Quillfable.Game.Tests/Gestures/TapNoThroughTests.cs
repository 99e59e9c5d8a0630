/*
 * Checks TapNoThrough, which reports a short touch on its object through OnTapFinishedEvent. Each
 * test builds an ActScene, gets a target and a list of reported names from Target, plays touches
 * and looks at the list. The tests vary the length of the touch, the game state, what covers the
 * target and the number of fingers.
 */
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Services;
using Quillfable.Game.Flow;
using Quillfable.Game.Gestures;
using static Quillfable.Game.Tests.Gestures.ActScene;

namespace Quillfable.Game.Tests.Gestures;

public sealed class TapNoThroughTests
{
    /// <summary>
    /// This event passes no finger, so none of the HookLog overloads fits and the names go into a
    /// plain list. Call it once the scene exists.
    /// </summary>
    private static (TapNoThrough Target, List<string> Taps) Target(string name = "target")
    {
        var target = Box<TapNoThrough>(name);
        var taps = new List<string>();
        target.OnTapFinishedEvent.AddListener(o => taps.Add(o.Name));
        return (target, taps);
    }

    [Fact]
    public void QuickTapsAreEachReportedAndALongerTouchIsNot()
    {
        var scene = new ActScene();
        var (_, taps) = Target();

        scene.Run.Tap(Screen(0, 0));
        scene.Run.Step(3);
        scene.Run.Tap(Screen(0.3f, 0.3f));
        Assert.Equal(["target", "target"], taps);

        // A hold of 0.15 s is too long, while the 0.05 s further down still counts, so the time
        // limit lies between them.
        scene.Run.HoldAt(Screen(0, 0), 0.15f);
        Assert.Equal(2, taps.Count);

        scene.Run.HoldAt(Screen(0, 0), 0.05f);
        Assert.Equal(3, taps.Count);
        Assert.True(Log.Contains("temp name = target"));
    }

    [Theory]
    [InlineData(GameState.Playing)]
    [InlineData(GameState.Finished)]
    [InlineData(GameState.GameOver)]
    [InlineData(GameState.WaitForStart)]
    public void TheGameStateDoesNotMatter(GameState state)
    {
        var scene = new ActScene { State = state };
        var (_, taps) = Target();

        scene.Run.Tap(Screen(0, 0));

        Assert.Equal(["target"], taps);
    }

    [Fact]
    public void OnlyTheTopmostColliderCountsButByName()
    {
        var scene = new ActScene();
        var (_, taps) = Target();
        var cover = new Quillfable.Engine.GameObject("cover");
        // At x 0.5 and nearer the camera, the cover hides the right part of the target and leaves
        // the left part free.
        cover.Transform.Position = new System.Numerics.Vector3(0.5f, 0, -1);
        cover.AddComponent<BoxCollider2D>();

        scene.Run.Tap(Screen(0.3f, 0)); // under the cover
        scene.Run.Tap(Screen(-0.3f, 0)); // beside it
        Assert.Equal(["target"], taps);

        cover.Name = "target"; // a namesake on top counts as the target
        scene.Run.Tap(Screen(0.3f, 0));
        Assert.Equal(2, taps.Count);
    }

    [Fact]
    public void ASecondFingerExtendsTheTouchAndATouchOnTheBackgroundIsNotReported()
    {
        var scene = new ActScene();
        var (_, taps) = Target();

        scene.Run.Press(Screen(0, 0), id: 0);
        scene.Run.Press(Screen(2, 0), id: 1);
        // Finger 0 was down only briefly, but its release is no tap while finger 1 is still held.
        scene.Run.Release(0);
        scene.Run.Step(8);
        scene.Run.Release(1); // the touch lasted ten frames in all
        scene.Run.Tap(Screen(3, 3));

        // The list is empty for two reasons: the two-finger touch lasted too long, and the last
        // tap was short but met no target.
        Assert.Empty(taps);
    }
}
