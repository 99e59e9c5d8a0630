using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Tweening;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level66Tests
{
    public static TheoryData<string> Languages => LevelHarness.LanguageRows(66);

    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(66, "爷爷", "停止牌", "小明");

    private static float WalkerX(LevelHarness game) => game.PositionOf("小明").X;

    /// <summary>Holds the finger on the foot (its centre, or <paramref name="dx"/> from it) until the walker is at <paramref name="x"/> in the release frame, then lifts.</summary>
    private static void TapFootWithWalkerAt(LevelHarness game, float x, float dx = 0f)
    {
        game.Runner.Step();
        game.Do(game.Moves.WaitUntil(() => WalkerX(game) > x - 0.2f && WalkerX(game) < x - 0.1f, 8f));
        var foot = Quillfable.Game.Autoplay.SceneLocator.WorldCentre(game.Find("停在原地的脚"));
        game.Press(foot + new Vector3(dx, 0f, 0f));
        // The walker is moved to the exact X in the frame that releases; the tween moves him after the acts.
        game.Find("小明").Transform.KillTweens();
        var at = game.PositionOf("小明");
        game.Find("小明").Transform.Position = new Vector3(x, at.Y, at.Z);
        game.Lift();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void XiaomingWalksInFromJustPastTheLeftEdgeAndWrapsAround(string language)
    {
        using var game = new LevelHarness(66, language);
        var camera = game.Runtime.Scenes.ActiveScene is not null ? Quillfable.Engine.Rendering.Camera.Main! : throw new InvalidOperationException();
        float left = camera.ScreenToWorldPoint(Vector3.Zero).X, right = camera.ScreenToWorldPoint(new Vector3(game.Runtime.Screen.Width, 0, 0)).X;
        Assert.InRange(WalkerX(game), left - 1f, left - 0.9f);

        game.Runner.StepSeconds(3.9f);
        Assert.InRange(WalkerX(game), right, right + 1f);
        game.Runner.StepSeconds(0.2f);
        Assert.InRange(WalkerX(game), left - 1f, left);
    }

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void ATapOnAnythingButTheFootCostsAHeartAtOnce(string language, string target)
    {
        using var game = new LevelHarness(66, language);
        if (target == "小明") game.Runner.StepSeconds(2f);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [InlineData(1.1f)]
    [InlineData(2.2f)]
    [InlineData(-2f)]
    public void AMistimedTapShowsTheLegThenCostsAHeart(float x)
    {
        using var game = new LevelHarness(66, LevelHarness.English);
        TapFootWithWalkerAt(game, x);

        Assert.True(game.Exists("伸出的脚"));
        Assert.False(game.Exists("停在原地的脚"));
        game.Runner.StepSeconds(0.1f);
        Assert.Equal(0, game.HeartsLost);
        game.Runner.StepSeconds(0.5f);

        Assert.Equal(1, game.HeartsLost);
        Assert.True(game.Exists("停在原地的脚"));
        Assert.False(game.Exists("伸出的脚"));
        Assert.Equal(GameState.Playing, game.State);
    }

    /// <summary>The window runs from X 1.1 to 2.2 (about 0.46 s of his walk), centred on his leading
    /// foot meeting grandpa's; a click on the part of the foot he walks over still reaches the foot.</summary>
    [Theory]
    [InlineData(1.11f, 0f)]
    [InlineData(1.65f, 0f)]
    [InlineData(2.19f, 0f)]
    [InlineData(1.65f, -0.4f)]
    [InlineData(2.1f, -0.5f)]
    public void ATapAsHisFootMeetsGrandpasTripsHim(float x, float dx)
    {
        using var game = new LevelHarness(66, LevelHarness.Chinese);
        var y = game.PositionOf("小明").Y;
        TapFootWithWalkerAt(game, x, dx);
        game.Runner.StepSeconds(0.5f);

        Assert.Equal(GameState.Finished, game.State);
        Assert.True(game.Exists("伸出的脚"));
        Assert.False(game.Exists("停在原地的脚"));
        Assert.Equal(new Vector3(x, y - 1f, 0f), game.PositionOf("小明"));
        Assert.Equal(1, game.Component<Animator>("小明").GetInteger("state"));
    }

    /// <summary>Too early, the leg is pulled back as he comes up to it and he walks on; too late, it stays
    /// out half a second behind him.</summary>
    [Theory]
    [InlineData(0.5f, 0.15f, 0.45f)]
    [InlineData(-2f, 0.45f, 0.55f)]
    [InlineData(2.4f, 0.45f, 0.55f)]
    public void TheLegShowsWhyTheTapMissed(float x, float shownAtLeast, float shownAtMost)
    {
        using var game = new LevelHarness(66, LevelHarness.English);
        game.Runner.Step();
        game.Do(game.Moves.WaitUntil(() => WalkerX(game) > x - 0.2f && WalkerX(game) < x - 0.1f, 8f));
        game.Do(game.Moves.Tap("停在原地的脚"));
        float shown = 0f;
        while (game.Exists("伸出的脚") && shown < 1f)
        {
            Assert.True(WalkerX(game) < 1.1f || x > 2.2f || WalkerX(game) > 2.2f, "the leg is out as he reaches it");
            game.Runner.Step();
            shown += 1f / 60f;
        }
        Assert.InRange(shown, shownAtLeast - 0.05f, shownAtMost);
        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void ADragSendsTheSignBackForAHeart()
    {
        using var game = new LevelHarness(66, LevelHarness.English);
        var start = game.PositionOf("停止牌");
        game.Do(game.Moves.Drag("停止牌", start + new Vector3(1.5f, -1f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf("停止牌"));
    }
}
