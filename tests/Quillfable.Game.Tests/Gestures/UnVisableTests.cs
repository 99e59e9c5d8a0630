/*
 * Checks the watcher that reports an object once a frame while its collider lies wholly outside
 * the screen. The tests subscribe a listener, step the runner and then compare the number of
 * reports, or the frames they came in. Reporting depends on the object's position and on the game
 * state, and it uses a screen box that does not follow later camera moves.
 */
using System.Numerics;
using Quillfable.Game.Flow;
using Quillfable.Game.Gestures;
using static Quillfable.Game.Tests.Gestures.ActScene;

namespace Quillfable.Game.Tests.Gestures;

public sealed class UnVisableTests
{
    // The design screen spans x −3.75 … 3.75 and y −6.67 … 6.67 in the world.
    [Theory]
    [InlineData(4.26f, 0f, true)] // left edge past the right edge
    [InlineData(4.2f, 0f, false)] // still overlapping
    [InlineData(-4.26f, 0f, true)]
    [InlineData(0f, 7.18f, true)]
    [InlineData(0f, -7.18f, true)]
    [InlineData(0f, -7.1f, false)]
    public void ItReportsEveryFrameWhileTheColliderIsWhollyOffScreen(float x, float y, bool off)
    {
        var scene = new ActScene();
        var watcher = Box<UnVisable>("ball", x, y);
        int reports = 0;
        watcher.OnObjectUnVisable.AddListener(o => { Assert.Same(watcher.GameObject, o); reports++; });

        scene.Run.Step(5);

        // The box reaches half a unit to each side. At x 4.26 its left edge is 3.76, past 3.75,
        // and it reports in all 5 frames; at 4.2 the edge is 3.7 and it stays silent.
        Assert.Equal(off ? 5 : 0, reports);
    }

    [Fact]
    public void ADraggedObjectReportsUntilItComesBackOrPlayEnds()
    {
        var scene = new ActScene();
        var drag = Box<Drag>("ball");
        var watcher = drag.GameObject.AddComponent<UnVisable>();
        var frames = new List<int>();
        watcher.OnObjectUnVisable.AddListener(_ => frames.Add(scene.Run.FrameCount));

        scene.Run.Press(Screen(0, 0));
        scene.Run.MoveTo(Screen(0.2f, 0));
        scene.Run.MoveTo(Screen(4.6f, 0)); // the object is now at 4.4
        int outFrame = scene.Run.FrameCount;
        scene.Run.Step(3);
        scene.Run.MoveTo(Screen(3f, 0));
        scene.Run.Step(2);
        scene.Run.MoveTo(Screen(4.6f, 0));
        scene.Run.Step();
        scene.State = GameState.Finished;
        scene.Run.Step(3);

        // The move out and three steps give +0 to +3. The move back and two steps are the silent
        // +4 to +6, the second move out and its step give +7 and +8, and the three frames after
        // Finished add nothing.
        Assert.Equal([outFrame, outFrame + 1, outFrame + 2, outFrame + 3, outFrame + 7, outFrame + 8], frames);
    }

    [Fact]
    public void TheScreenBoxIsTakenOnceBeforeTheFirstFrame()
    {
        var scene = new ActScene();
        var watcher = Box<UnVisable>("ball", 5, 0);
        int reports = 0;
        watcher.OnObjectUnVisable.AddListener(_ => reports++);
        scene.Run.Step();

        // This centres the camera on the box, which would bring it into view if the screen box
        // were taken again. The two further reports show that the first box is kept.
        scene.Camera.Transform.Position = new Vector3(5, 0, -5);
        scene.Run.Step(2);

        Assert.Equal(3, reports);
    }
}
