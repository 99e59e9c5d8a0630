/*
 * Plays levels 11, 61, 62 and 66 through a LevelHarness and checks the hints drawn when an object
 * is pressed, pulled, carried or approached. Lifts and twitches show up in a DrawOffset while
 * Transform.Position must stay equal to the value read beforehand, which proves that the hint is
 * drawing and not movement. The press tests share one order: press, run frames so the hint can
 * build up, assert, lift, then run two frames so it can settle before the resting state is
 * checked.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Feedback;
using Quillfable.Game.Flow;
using Quillfable.Game.Tests.Levels;

namespace Quillfable.Game.Tests.Feedback;

public sealed class PressCueTests
{
    /// <summary>
    /// A missing DrawOffset counts as no shift, so an object that was never cued passes the same
    /// zero check as one that has settled.
    /// </summary>
    private static Vector2 DrawnShift(GameObject obj) => obj.GetComponent<DrawOffset>()?.Offset ?? Vector2.Zero;

    /// <summary>Loose objects lift under a press on them (or on what they sit on): level, object cued, object pressed.</summary>
    public static TheoryData<int, string, string> LooseObjects => new()
    {
        { 61, "技能1", "技能1" }, { 61, "技能3", "技能3" }, { 62, "停字", "停字" },
        // The button's rim, clear of the character.
        { 62, "停字", "停按钮背景" },
    };

    [Theory]
    [MemberData(nameof(LooseObjects))]
    public void APressLiftsTheLooseObjectInDrawingOnlyAndALiftSettlesIt(int level, string cued, string pressed)
    {
        using var game = new LevelHarness(level, LevelHarness.Chinese);
        var obj = game.Find(cued);
        var position = obj.Transform.Position;
        var at = SceneLocator.WorldCentre(game.Find(pressed));
        if (pressed != cued) at += new Vector3(0f, -0.7f, 0f);

        game.Press(at);
        game.Runner.StepSeconds(0.2f);
        Assert.True(DrawnShift(obj).Y > 0.1f);
        Assert.Equal(position, obj.Transform.Position);
        game.Snapshot("pressed_" + cued);

        game.Lift();
        game.Runner.Step(2);
        Assert.Equal(Vector2.Zero, DrawnShift(obj));
        // Unlike DrawnShift, this needs the component to be there still: settling means zero
        // offset and zero angle, not removal.
        Assert.Equal(0f, obj.GetComponent<DrawOffset>()!.Angle);
    }

    [Fact]
    public void APressElsewhereLeavesTheSkillsAtRest()
    {
        using var game = new LevelHarness(61, LevelHarness.Chinese);
        game.Press(SceneLocator.WorldCentre(game.Find("技能4")));
        game.Runner.StepSeconds(0.2f);
        foreach (var name in new[] { "技能1", "技能2", "技能3" }) Assert.Equal(Vector2.Zero, DrawnShift(game.Find(name)));
        game.Lift();
    }

    [Fact]
    public void TheSlotGlowsOnlyWhileASkillIsCarried()
    {
        using var game = new LevelHarness(61, LevelHarness.Chinese);
        var glow = game.Find("技能4").GetComponent<CarryGlow>()!;
        var from = SceneLocator.WorldCentre(game.Find("技能2"));
        game.Runner.Step(2);
        Assert.False(glow.IsLit);

        game.Press(from);
        // Two moves carry the skill 1.2 units along both axes, so the glow is checked during a
        // drag and not during a mere press.
        game.MoveTo(from + new Vector3(0.6f, 0.6f, 0f));
        game.MoveTo(from + new Vector3(1.2f, 1.2f, 0f));
        game.Runner.Step(2);
        Assert.True(glow.IsLit);
        game.Snapshot("slot_glow");

        game.Lift();
        game.Runner.Step(2);
        Assert.False(glow.IsLit);
    }

    [Fact]
    public void APulledPlugStrainsTowardsTheFingerButStaysAndCostsNothing()
    {
        using var game = new LevelHarness(11, LevelHarness.Chinese);
        var plug = game.Find("长插头");
        var position = plug.Transform.Position;
        var at = SceneLocator.WorldCentre(plug);

        game.Press(at);
        // The finger ends 1.8 left and 0.6 up, about 1.9 units from where it pressed.
        for (int i = 1; i <= 6; i++) game.MoveTo(at + new Vector3(-0.3f * i, 0.1f * i, 0f));
        game.Runner.StepSeconds(0.2f);
        var shift = DrawnShift(plug);
        Assert.True(shift.X < -0.1f, $"drawn shift {shift}");
        // Against that pull of 1.9 units the drawn shift may reach 0.23 at most, so the plug leans
        // towards the finger without following it.
        Assert.InRange(shift.Length(), 0f, 0.23f);
        Assert.Equal(position, plug.Transform.Position);

        game.Lift();
        game.Runner.Step(2);
        Assert.Equal(Vector2.Zero, DrawnShift(plug));
        Assert.Equal(0, game.HeartsLost);
        Assert.True(plug.ActiveSelf);
    }

    [Fact]
    public void GrandpasFootTwitchesOncePerPassAsXiaomingComesUpBeforeTheTripWindow()
    {
        using var game = new LevelHarness(66, LevelHarness.English);
        var foot = game.Find("停在原地的脚");
        var twitch = foot.GetComponent<ApproachTwitch>()!;
        var walker = game.Find("小明").Transform;
        var position = foot.Transform.Position;

        game.Do(game.Moves.WaitUntil(() => twitch.Count == 1, 5f));
        Assert.InRange(walker.Position.X, 0.6f, 1.1f); // before the leg could trip him
        // Six frames after the count rises the twitch must still be in progress, seen as a
        // non-zero angle.
        game.Runner.Step(6);
        Assert.NotEqual(0f, foot.GetComponent<DrawOffset>()!.Angle);
        Assert.Equal(position, foot.Transform.Position);

        // A second later the foot is at rest and the count is still 1, so one approach gives one
        // twitch; the next four seconds must bring the second.
        game.Runner.StepSeconds(1f);
        Assert.Equal(1, twitch.Count);
        Assert.Equal(0f, foot.GetComponent<DrawOffset>()!.Angle);
        game.Runner.StepSeconds(4f);
        Assert.Equal(2, twitch.Count);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(0, game.HeartsLost);
    }
}
