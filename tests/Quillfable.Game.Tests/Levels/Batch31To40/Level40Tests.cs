using System.Numerics;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level40Tests
{
    private const string Key = "打印键";
    private const float PaperOutY = -3.17f;

    public static TheoryData<string, string> Taps => LevelHarness.Cases(40, Key, "打印机");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(40);

    /// <summary>Frames held on the key, at exactly a quarter of a second each, and whether that prints.</summary>
    public static TheoryData<int, bool> Holds => new()
    {
        // Twelve frames are exactly 3 s, which is not more than 3.
        { 12, false },
        { 13, true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapCostsAHeart(string language, string name)
    {
        using var game = new LevelHarness(40, language);
        game.Do(game.Moves.Tap(name));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Holds))]
    public void TheKeyHasToBeHeldForMoreThanThreeSeconds(int frames, bool prints)
    {
        using var game = new LevelHarness(40, LevelHarness.English);
        // 1/60 s scaled by 15 rounds to exactly 0.25 s, so the sum is exact.
        game.Runtime.Clock.TimeScale = 15f;
        // The hold is counted from the frame the finger lands on.
        var key = SceneLocator.WorldCentre(game.Find(Key));
        game.Press(key);
        game.Runner.Step(frames - 1);

        Assert.Equal(prints, game.State == GameState.Finished);
        // Twelve frames are still a tap's length in real time: slide off before lifting.
        game.MoveTo(key + new Vector3(0f, -2.5f, 0f));
        game.Lift();
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TwoHoldsOfTwoSecondsWithTheFingerLiftedBetweenPrint(string language)
    {
        using var game = new LevelHarness(40, language);
        game.Do(game.Moves.Hold(Key, 2f));
        Assert.Equal(GameState.Playing, game.State);

        game.Do(game.Moves.Hold(Key, 2f));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void SlidingOffTheKeyStartsTheCountAgain(string language)
    {
        using var game = new LevelHarness(40, language);
        var key = SceneLocator.WorldCentre(game.Find(Key));
        game.Press(key);
        game.Runner.StepSeconds(2f);
        game.MoveTo(key + new Vector3(0f, -2.5f, 0f));
        game.MoveTo(key);
        // Back on the key with the same finger: it no longer counts until the next touch.
        game.Runner.StepSeconds(2f);
        Assert.Equal(GameState.Playing, game.State);
        game.Lift();

        game.Do(game.Moves.Hold(Key, 2f));

        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ThePrintedSheetComesOutUnderThePrinter(string language)
    {
        using var game = new LevelHarness(40, language);
        var paper = ((Level_40)game.Script).paper!;
        var before = paper.Position;

        game.Do(game.Moves.Hold(Key, 3.2f));
        game.Runner.StepSeconds(0.8f);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(PaperOutY, paper.Position.Y, 3);
        Assert.Equal(before.X, paper.Position.X);
    }
}
