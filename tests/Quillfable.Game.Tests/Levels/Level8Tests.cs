using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels;

public sealed class Level8Tests
{
    private const string Sticks = "木柴";

    public static TheoryData<string, string> EarlyLifts => LevelHarness.Cases(8, "tap", "fast rub for 3 s", "slow rub for 6 s");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(8);

    /// <summary>Hook frames of one touch at a quarter of a second each: fast (1 unit) or slow (0.05, under the 0.06 a frame that counts) strokes.</summary>
    public static TheoryData<string, bool> Rubs => new()
    {
        // 20 fast frames: exactly 5 s, which is not more than 5.
        { "FFFFFFFFFFFFFFFFFFFF", false },
        // 21 fast frames: 5.25 s at exactly 4 hits a second.
        { "FFFFFFFFFFFFFFFFFFFFF", true },
        // 21 frames with one slow stroke: 20 hits in 5.25 s is under 4 a second.
        { "FFFFFFFFFFSFFFFFFFFFF", false },
    };

    [Theory]
    [MemberData(nameof(EarlyLifts))]
    public void LiftingBeforeTheFireCostsOneHeart(string language, string move)
    {
        using var game = new LevelHarness(8, language);
        game.Do(move switch
        {
            "tap" => game.Moves.Tap(Sticks),
            "fast rub for 3 s" => game.Moves.Rub(Sticks, seconds: 3f, width: 5f, stroke: 1f),
            _ => game.Moves.Rub(Sticks, seconds: 6f, width: 5f, stroke: 0.05f),
        });

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.False(game.Exists("火"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ATouchThatStartedOnTheInterfaceCostsNothingWhenLifted(string language)
    {
        using var game = new LevelHarness(8, language);
        game.Do(game.Moves.PressButton("TopBar"));

        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Rubs))]
    public void TheFireNeedsMoreThanFiveSecondsAtFourHitsASecond(string strokes, bool lit)
    {
        using var game = new LevelHarness(8, LevelHarness.English);
        // Frames of exactly 0.25 s (1/60 s scaled by 15 rounds to it), so the sums are exact.
        game.Runtime.Clock.TimeScale = 15f;
        var at = SceneLocator.WorldCentre(game.Find(Sticks)) + new Vector3(-1f, 0f, 0f);

        // The first move only passes the move threshold; every later frame held reaches the script.
        var points = new List<Vector3> { at, at + new Vector3(0.5f, 0f, 0f) };
        foreach (char stroke in strokes)
        {
            float length = stroke == 'F' ? 1f : 0.05f;
            var last = points[^1];
            points.Add(last + new Vector3(last.X > at.X ? -length : length, 0f, 0f));
        }
        game.PressAlong(points);

        Assert.Equal(lit, game.State == GameState.Finished);
        Assert.Equal(lit, game.Exists("火"));
        game.Lift();
        Assert.Equal(lit ? 0 : 1, game.HeartsLost);
    }
}
