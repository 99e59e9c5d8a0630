using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level51Tests
{
    private const string Answer = "正确答案";
    private static readonly Vector3 UpsideDown = new(0f, 1f, 0f);

    public static TheoryData<string, string> EarlyMoves => LevelHarness.Cases(51, "tap answer", "tap box", "drop box");

    /// <summary>Frames upside down, frames upright, frames upside down again; and whether the pile fell.</summary>
    public static TheoryData<int, int, int, bool> Poses => new()
    {
        // Exactly half a second is not more than half a second.
        { 30, 0, 0, false },
        { 31, 0, 0, true },
        // Upright for less than a second keeps the time gathered so far.
        { 20, 50, 11, true },
        // Upright for longer starts it again.
        { 20, 70, 11, false },
        { 20, 70, 31, true },
    };

    [Theory]
    [MemberData(nameof(EarlyMoves))]
    public void BeforeThePhoneIsTurnedOverEveryMoveCostsOneHeart(string language, string move)
    {
        using var game = new LevelHarness(51, language);
        var box = game.Find("箱子1").Transform.Position;
        switch (move)
        {
            case "tap answer": game.Do(game.Moves.Tap(Answer)); break;
            case "tap box": game.Do(game.Moves.Tap("箱子1")); break;
            default: game.DropInPlace("箱子1"); break;
        }

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        game.AwaitSlideBack();
        Assert.Equal(box, game.Find("箱子1").Transform.Position);
    }

    [Fact]
    public void ADraggedBoxGoesBackToWhereItsDragStarted()
    {
        using var game = new LevelHarness(51, LevelHarness.English);
        var box = game.Find("箱子3").Transform.Position;
        game.Do(game.Moves.Drag("箱子3", box + new Vector3(1.5f, 1.5f, 0f)));

        game.AwaitSlideBack();
        Assert.Equal(box, game.Find("箱子3").Transform.Position);
        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void ThePileFallsAfterMoreThanHalfASecondUpsideDown(int first, int upright, int second, bool fell)
    {
        using var game = new LevelHarness(51, LevelHarness.English);
        // Each tilt ends with one frame upright.
        game.Runner.Run(game.Moves.Tilt(UpsideDown, first / 60f));
        if (upright > 1) game.Runner.Step(upright - 1);
        if (second > 0) game.Runner.Run(game.Moves.Tilt(UpsideDown, second / 60f));

        var pile = game.Find("箱子堆").Transform;
        Assert.Equal(fell, pile.Position == new Vector3(0f, 7.41f, 0f));
        Assert.All(pile.Children, box => Assert.Equal(!fell, box.GetComponent<BoxCollider2D>()!.Enabled));
        // Falling is no verdict; the tap on the answer is.
        Assert.Equal(GameState.Playing, game.State);

        game.Do(game.Moves.Tap(Answer));
        Assert.Equal(fell ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(fell ? 0 : 1, game.HeartsLost);
    }

    /// <summary>Drawn only: the pile tips while the phone turns, then is drawn falling off the top and stays out of sight.</summary>
    [Fact]
    public void ThePileTipsWithThePhoneAndIsDrawnFallingOffTheTop()
    {
        using var game = new LevelHarness(51, LevelHarness.English);
        var pile = game.Find("箱子堆");
        var start = pile.Transform.Position;
        var drawn = pile.GetComponent<Quillfable.Engine.Rendering.DrawOffset>()!;

        game.Runtime.Motion.Acceleration = new Vector3(1f, 0f, 0f);
        game.Runner.StepSeconds(1f);
        Assert.InRange(MathF.Abs(drawn.Angle), 8f, 10.5f);
        Assert.Equal(start, pile.Transform.Position);

        game.Runtime.Motion.Acceleration = UpsideDown;
        game.Runner.StepSeconds(0.55f);
        // Moved by the rule, still drawn on its way up.
        Assert.Equal(new Vector3(0f, 7.41f, 0f), pile.Transform.Position);
        Assert.True(pile.Transform.Position.Y + drawn.Offset.Y < 7f, $"drawn at {pile.Transform.Position.Y + drawn.Offset.Y}");
        game.Runner.StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, drawn.Offset);
        Assert.Equal(0f, drawn.Angle);
    }
}
