using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

/// <summary>The poses of levels 43 and 44, frame by frame at exactly a quarter of a second each.</summary>
public sealed class Level43Tests
{
    private static readonly Vector3 UpsideDown = new(0, 1, 0);

    /// <summary>
    /// Each letter is one frame of 0.25 s: U upside down, u upright. 1/60 s scaled by 15 rounds to
    /// exactly 0.25, so the sums land on the edges.
    /// </summary>
    public static TheoryData<string, bool> Poses => new()
    {
        { "UU", false },          // exactly 0.5 s is not enough
        { "UUU", true },
        { "UuuuUU", true },       // 0.75 s away keeps what was gathered
        { "UuuuuUU", false },     // a whole second away starts again from 0
    };

    internal static void PlayPoses(LevelHarness game, string poses, Func<char, Vector3> pose)
    {
        game.Runtime.Clock.TimeScale = 15f;
        foreach (char c in poses)
        {
            game.Runtime.Motion.Acceleration = pose(c);
            game.Runner.Step();
        }
        game.Runtime.Motion.Acceleration = DeviceMotion.Upright;
    }

    /// <summary>At the real frame time 30 frames sum to a hair over 0.5 s, and still are not more than half a second.</summary>
    public static TheoryData<int, int, bool> FrameEdges => new()
    {
        { 43, 30, false }, { 43, 31, true },
        { 44, 30, false }, { 44, 31, true },
    };

    [Theory]
    [MemberData(nameof(FrameEdges))]
    public void ThirtyFramesOfASixtiethAreNotMoreThanHalfASecond(int level, int frames, bool solved)
    {
        using var game = new LevelHarness(level, LevelHarness.Chinese);
        game.Runtime.Motion.Acceleration = level == 43 ? UpsideDown : new Vector3(2.5f, 1f, 0f);
        game.Runner.Step(frames);
        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void TheFireGoesOutAfterMoreThanHalfASecondUpsideDown(string poses, bool solved)
    {
        using var game = new LevelHarness(43, LevelHarness.English);
        PlayPoses(game, poses, c => c == 'U' ? UpsideDown : DeviceMotion.Upright);
        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(!solved, game.Find("火焰").GetComponent<ParticleEffect>()!.IsPlaying);
    }

    [Fact]
    public void TheWaterPoursUpOntoTheFireWhileThePhoneIsUpsideDownAndOnThroughTheWin()
    {
        using var game = new LevelHarness(43, LevelHarness.English);
        var water = ((Quillfable.Game.Levels.Level_43)game.Script).water!;
        Assert.False(water.IsPlaying);
        game.Runtime.Motion.Acceleration = UpsideDown;
        game.Runner.Step(12);
        Assert.True(water.IsPlaying);
        game.Snapshot("pouring");
        game.Runtime.Motion.Acceleration = DeviceMotion.Upright;
        game.Runner.Step();
        Assert.False(water.IsPlaying);
        game.Runtime.Motion.Acceleration = UpsideDown;
        game.Runner.Step(40);
        Assert.Equal(GameState.Finished, game.State);
        game.Runner.Step(10);
        game.Snapshot("quenched");
        Assert.True(water.IsPlaying);
    }

    public static TheoryData<string, string> Errors => LevelHarness.Cases(43, "tap fire", "drag bucket", "drag fire");

    [Theory]
    [MemberData(nameof(Errors))]
    public void ATapOrADragCostsOneHeartAndTheObjectGoesBack(string language, string move)
    {
        using var game = new LevelHarness(43, language);
        var name = move.EndsWith("bucket") ? "水桶" : "火";
        var start = game.Find(name).Transform.Position;
        game.Do(move.StartsWith("tap") ? game.Moves.Tap(name) : game.Moves.Drag(name, new Vector3(0, 0.5f, 0)));
        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(name).Transform.Position);
    }

    [Fact]
    public void TheFireBurnsUntilPutOut()
    {
        using var game = new LevelHarness(43, LevelHarness.English);
        game.Runner.StepSeconds(1f);
        Assert.True(game.Find("火焰").GetComponent<ParticleEffect>()!.ParticleCount > 10);
        game.Snapshot("burning");
    }
}
