using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Input;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level44Tests
{
    /// <summary>One pose held for a second: only upside down with X or Z beyond 1 g counts.</summary>
    public static TheoryData<float, float, float, bool> Poses => new()
    {
        { 0f, 1f, 0f, false },
        { 1f, 1f, 0f, false },    // exactly 1 g is not beyond it
        { 1.5f, 1f, 0f, true },
        { -1.5f, 1f, 0f, true },
        { 0f, 1f, -1.5f, true },
        { 2.5f, 0.5f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void TheBinEmptiesOnlyUpsideDownAndShaken(float x, float y, float z, bool solved)
    {
        using var game = new LevelHarness(44, LevelHarness.English);
        game.Do(game.Moves.Tilt(new Vector3(x, y, z), 1f));
        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(solved, game.Exists("垃圾"));
        var lid = game.Find("盖子").Transform;
        if (solved) Assert.Equal(new Vector3(0, 4.81f, 0), lid.LocalPosition);
    }

    /// <summary>Each half of the move shows on the bin, drawn only: turned over it tips and holds still,
    /// shaken upright it wobbles about level, and the bin's transform never moves.</summary>
    [Theory]
    [InlineData(0f, 1f, "turned")]
    [InlineData(2.5f, -1f, "shaken")]
    public void HalfTheMoveShowsOnTheBin(float x, float y, string half)
    {
        using var game = new LevelHarness(44, LevelHarness.English);
        var bin = game.Find("垃圾桶").Transform;
        var at = bin.Position;
        var angles = new List<float>();
        for (int frame = 0; frame < 40; frame++)
        {
            game.Runtime.Motion.Acceleration = new Vector3(frame % 2 == 0 ? x : -x, y, 0f);
            game.Runner.Step();
            if (frame >= 25) angles.Add(bin.GetComponent<Quillfable.Engine.Rendering.DrawOffset>()!.Angle);
        }
        if (half == "turned") game.Snapshot("tipped");
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(at, bin.Position);
        Assert.Equal(Vector3.Zero, bin.LocalEulerAngles);
        if (half == "turned") Assert.All(angles, a => Assert.InRange(a, 20f, 30f));
        else Assert.True(angles.Min() < -3f && angles.Max() > 3f, $"wobble {angles.Min()}..{angles.Max()}");
    }

    [Fact]
    public void ShakingBeatsTheHalfSecondAtTheFrameEdges()
    {
        using var game = new LevelHarness(44, LevelHarness.Chinese);
        // Two quarter-second frames upside down and shaken are exactly 0.5 s; the third solves.
        Level43Tests.PlayPoses(game, "SS", _ => new Vector3(2.5f, 1f, 0f));
        Assert.Equal(GameState.Playing, game.State);
        Level43Tests.PlayPoses(game, "S", _ => new Vector3(-2.5f, 1f, 0f));
        Assert.Equal(GameState.Finished, game.State);
    }

    public static TheoryData<string, string> Errors => LevelHarness.Cases(44, "tap bin", "drag bin", "drag lid");

    [Theory]
    [MemberData(nameof(Errors))]
    public void ATapOrADragCostsOneHeartAndTheObjectGoesBack(string language, string move)
    {
        using var game = new LevelHarness(44, language);
        var name = move.EndsWith("lid") ? "盖子" : "垃圾桶";
        var start = game.Find(name).Transform.Position;
        game.Do(move.StartsWith("tap") ? game.Moves.Tap(name) : game.Moves.Drag(name, start + new Vector3(1.2f, -1f, 0)));
        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(name).Transform.Position);
    }
}
