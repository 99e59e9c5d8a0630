/*
 * Checks level 27, where holding the phone upside down for more than half a second solves the
 * level and brings the plate into the scene. Tests either set the motion reading directly and step
 * the runner, or play timed tilt moves, then read the game state. The cup's lean is read from its
 * draw offset, apart from its transform.
 */
using System.Numerics;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level27Tests
{
    /// <summary>
    /// A reading of 1 on Y, past the 0.9 that must be exceeded; the upright phone reads -1 there.
    /// </summary>
    private static readonly Vector3 UpsideDown = new(0f, 1f, 0f);

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(27);

    [Theory]
    [MemberData(nameof(Languages))]
    public void TappingTheCupCostsAHeart(string language)
    {
        using var game = new LevelHarness(27, language);
        game.Do(game.Moves.Tap("杯子"));

        Assert.Equal(1, game.HeartsLost);
    }

    /// <summary>Drawn only: the cup's transform and collider stay put.</summary>
    [Fact]
    public void TheCupLeansWithATiltAndTurnsOverWithThePhone()
    {
        using var game = new LevelHarness(27, LevelHarness.Chinese);
        var cup = game.Find("杯子");
        var at = cup.Transform.Position;
        float Drawn() => cup.GetComponent<Quillfable.Engine.Rendering.DrawOffset>()!.Angle;

        game.Runtime.Motion.Acceleration = new Vector3(-1f, 0f, 0f);
        game.Runner.StepSeconds(1f);
        // A phone fully on its side draws the cup leaning by under a third of a right angle more
        // or less, not by 90 degrees.
        Assert.InRange(Drawn(), 25f, 31f);
        Assert.Equal(GameState.Playing, game.State);

        game.Runtime.Motion.Acceleration = new Vector3(0.2f, 0.98f, 0f);
        game.Runner.StepSeconds(1f);
        // The reading is about 11.5 degrees off straight up, so the cup is drawn near 168.5; the
        // absolute value accepts a turn either way.
        Assert.InRange(MathF.Abs(Drawn()), 150f, 180f);
        Assert.Equal(at, cup.Transform.Position);

        game.Runtime.Motion.Acceleration = new Vector3(0f, -1f, 0f);
        game.Runner.StepSeconds(1f);
        Assert.InRange(Drawn(), -1f, 1f);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void AReadingOfExactlyPointNineDoesNotCount(string language)
    {
        using var game = new LevelHarness(27, language);
        // Two seconds is four times the hold needed, so only the strict comparison with 0.9 keeps
        // the level unsolved.
        game.Do(game.Moves.Tilt(new Vector3(0f, 0.9f, 0f), 2f));

        Assert.Equal(GameState.Playing, game.State);
        Assert.False(game.Exists("盘子"));
    }

    /// <summary>Two turns of 0.3 seconds sum past half a second only when the dip between them is under a second.</summary>
    public static TheoryData<string, float, bool> Dips
    {
        get
        {
            var rows = new TheoryData<string, float, bool>();
            foreach (var language in LevelHarness.LanguagesOf(27))
            {
                // 0.3 + 0.3 = 0.6 passes the half second if the first turn is kept; after a dip of
                // 1.2 only the second 0.3 counts.
                rows.Add(language, 0.5f, true);
                rows.Add(language, 1.2f, false);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Dips))]
    public void ShortDipsKeepTheSummedTime(string language, float dip, bool solved)
    {
        using var game = new LevelHarness(27, language);
        game.Do(game.Moves.Tilt(UpsideDown, 0.3f));
        Assert.Equal(GameState.Playing, game.State);

        game.Do(PlayerMoves.Then(game.Moves.Wait(dip), game.Moves.Tilt(UpsideDown, 0.3f)));

        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(solved, game.Exists("盘子"));
    }
}
