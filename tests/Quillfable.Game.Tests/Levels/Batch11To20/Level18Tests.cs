using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>
/// Level 18: the hole is rubbed out after more than 1.0 s of moving frames with at least five fast
/// frames (over 0.4 a frame, on the paper) a second. The finger is driven frame by frame.
/// </summary>
public sealed class Level18Tests
{
    private const float Fast = 0.5f, Slow = 0.05f;

    /// <summary>Presses the paper, crosses the move threshold, then makes the given strokes one frame each.</summary>
    private static void Rub(LevelHarness game, IEnumerable<float> strokes, bool lift = true)
    {
        var at = game.Find("纸").Transform.Position + new Vector3(-1.5f, 0f, 0f);
        float dir = 1;
        game.Press(at);
        at += new Vector3(0.2f, 0f, 0f);
        game.MoveTo(at);
        foreach (var stroke in strokes)
        {
            // Back and forth inside the paper.
            if (MathF.Abs(at.X + dir * stroke) > 2.5f) dir = -dir;
            at += new Vector3(dir * stroke, 0f, 0f);
            game.MoveTo(at);
        }
        if (lift) game.Lift();
    }

    private static IEnumerable<float> Strokes(int frames, int fastEvery) =>
        Enumerable.Range(1, frames).Select(i => i % fastEvery == 0 ? Fast : Slow);

    public static TheoryData<int, int, bool> Rubs => new()
    {
        { 60, 1, false },  // exactly 1.0 s of frame time is not more than a second
        { 61, 1, true },
        { 120, 11, true }, // a little over five fast frames a second
        { 180, 13, false }, // a little under
        { 180, 100, false },
    };

    [Theory]
    [MemberData(nameof(Rubs))]
    public void TheHoleGoesOnlyForAFastEnoughRubOfMoreThanASecond(int frames, int fastEvery, bool rubbedOut)
    {
        using var game = new LevelHarness(18, LevelHarness.English);

        Rub(game, Strokes(frames, fastEvery), lift: false);

        Assert.Equal(rubbedOut ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(!rubbedOut, game.Exists("洞"));
        game.Lift();
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void ARubLogsItsStartOncePerTouchAndItsResultNotEveryFrame()
    {
        using var game = new LevelHarness(18, LevelHarness.English);
        int before = Quillfable.Engine.Services.Log.Lines().Count();

        Rub(game, Strokes(40, 100));
        Rub(game, Strokes(70, 1));

        var lines = Quillfable.Engine.Services.Log.Lines().Skip(before).ToList();
        Assert.Equal(2, lines.Count(l => l.Contains("onFingerMove", StringComparison.Ordinal)));
        Assert.Single(lines, l => l.Contains("rubbed out", StringComparison.Ordinal));
        Assert.Equal(GameState.Finished, game.State);
    }

    [Fact]
    public void TheHoleFadesAsTheRubGathersAndComesBackWhenItStops()
    {
        using var game = new LevelHarness(18, LevelHarness.English);
        var hole = game.Find("洞").GetComponent<Quillfable.Engine.Rendering.SpriteRenderer>()!;

        Rub(game, Strokes(50, 1), lift: false);
        float rubbing = hole.Color.A;
        game.Lift();
        game.Runner.StepSeconds(1f);

        Assert.InRange(rubbing, 0.2f, 0.6f);
        Assert.Equal(1f, hole.Color.A, 2);
    }

    [Fact]
    public void ANewTouchStartsTheRubAgain()
    {
        using var game = new LevelHarness(18, LevelHarness.Chinese);
        Rub(game, Strokes(50, 1));
        Rub(game, Strokes(50, 1));

        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void TheTapeGoesBackWhereItsDragStarted()
    {
        using var game = new LevelHarness(18, LevelHarness.English);
        var start = game.Find("胶带").Transform.LocalPosition;

        game.PlaceAndDrop("胶带", game.Find("纸").Transform.Position);
        game.AwaitSlideBack();

        Assert.Equal(start, game.Find("胶带").Transform.LocalPosition);
        Assert.True(game.Exists("洞"));
        Assert.Equal(1, game.HeartsLost);
    }

    /// <summary>A mouse's first motion event may land far from where the button went down.</summary>
    [Fact]
    public void TheTapeGoesBackAfterADragWhoseFirstMoveJumpsOffIt()
    {
        using var game = new LevelHarness(18, LevelHarness.English);
        var tape = game.Find("胶带");
        var start = tape.Transform.Position;

        game.Press(start);
        game.MoveTo(game.Find("纸").Transform.Position);
        game.Lift();
        game.AwaitSlideBack();

        DropMoves.AssertNear(start, tape.Transform.Position);
        Assert.Equal(1, game.HeartsLost);
    }
}
