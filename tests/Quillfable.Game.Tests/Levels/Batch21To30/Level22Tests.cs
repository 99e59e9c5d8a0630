/*
 * Checks level 22, where a finger must rest on a fingerprint pad for five seconds to open a safe.
 * Taps on the pad or safe and a drag of the safe cost a heart; holds that are too short are free
 * but do not add up. Two tests work the runner's hand directly instead of using ready-made moves,
 * because they need to look at the game in mid-press or to place two fingers.
 */
using System.Numerics;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level22Tests
{
    private static readonly Vector3 Floor = new(0f, -4.5f, 0f);

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(22);

    public static TheoryData<string, string> Errors => LevelHarness.Cases(22, "tap 指纹", "tap 保险箱", "drag 保险箱");

    [Theory]
    [MemberData(nameof(Errors))]
    public void TapsAndDragsCostAHeart(string language, string move)
    {
        using var game = new LevelHarness(22, language);
        // "drag 保险箱" splits into the gesture and the object name; any gesture other than "tap" is
        // played as a drag.
        var (gesture, target) = (move.Split(' ')[0], move.Split(' ')[1]);

        game.Do(gesture == "tap" ? game.Moves.Tap(target) : game.Moves.Drag(target, new Vector3(1.5f, -3.5f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void LiftingRestartsTheCount(string language)
    {
        using var game = new LevelHarness(22, language);
        // Two holds of 3 seconds come to 6, more than the 5 needed, so the level can stay unsolved
        // only if lifting the finger clears the count.
        game.Do(game.Moves.Hold("指纹", 3f));
        game.Do(game.Moves.Hold("指纹", 3f));

        Assert.Equal(GameState.Playing, game.State);
        Assert.False(game.Exists("打开"));
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void FiveSecondsOpenTheSafeAndFourDoNot(string language)
    {
        using var game = new LevelHarness(22, language);
        var pad = SceneLocator.ScreenCentre(game.Find("指纹"));
        game.Runner.Hand.Down(pad);
        // The finger is never lifted between the two waits: 4.8 seconds is still short, and 0.3
        // more makes 5.1, just past the limit.
        game.Runner.StepSeconds(4.8f);
        Assert.Equal(GameState.Playing, game.State);

        game.Runner.StepSeconds(0.3f);

        Assert.Equal(GameState.Finished, game.State);
        Assert.True(game.Exists("打开"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ASecondFingerOnThePadAddsNoTime(string language)
    {
        using var game = new LevelHarness(22, language);
        // Finger 0 goes down on the floor and gets a frame of its own, so it is already the first
        // touch when finger 1 reaches the pad. Finger 1 then stays for 6 seconds, which would be
        // enough if its time counted.
        game.Runner.Hand.Down(SceneLocator.WorldToScreen(Floor), 0);
        game.Runner.Step();
        game.Runner.Hand.Down(SceneLocator.ScreenCentre(game.Find("指纹")), 1);
        game.Runner.StepSeconds(6f);

        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(0, game.HeartsLost);
    }
}
