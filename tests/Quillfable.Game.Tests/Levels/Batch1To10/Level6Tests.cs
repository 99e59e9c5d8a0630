/*
 * Checks level 6, where a fan must cool a sweating face. Wrong taps, swipes, drops and rubbing
 * that is too fast cost one heart and leave the sweat in place, while slower rubbing is free. The
 * level is won with the fan over the sweat or over the middle of the face, and the sweat
 * disappears both ways. Rub supplies the back-and-forth motion for the fast and the slow case,
 * which differ in stroke length alone.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch1To10;

public sealed class Level6Tests
{
    private const string Face = "脸";
    private const string Fan = "风扇";

    public static TheoryData<string, string> Errors =>
        LevelHarness.Cases(6, "tap face", "tap fan", "swipe sun", "fan dropped away", "fan beside the sweat", "fast rub");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(6);

    [Theory]
    [MemberData(nameof(Errors))]
    public void EveryWrongMoveCostsExactlyOneHeart(string language, string move)
    {
        using var game = new LevelHarness(6, language);
        // The switch has no default, so a row without a matching case makes no move and then fails
        // on the heart count; a new row in Errors needs its own case here.
        switch (move)
        {
            case "tap face": game.Do(game.Moves.Tap(Face)); break;
            case "tap fan": game.Do(game.Moves.Tap(Fan)); break;
            case "swipe sun": game.Do(game.Moves.Swipe("太阳", new Vector2(1.5f, 0f))); break;
            case "fan dropped away": game.Do(game.Moves.Drag(Fan, new Vector3(-2f, -3.5f, 0f))); break;
            // Over the face, but its bounds stop short of the sweat.
            case "fan beside the sweat": game.Do(game.Moves.Drag(Fan, new Vector3(-1.6f, 0.6f, 0f))); break;
            // A stroke of 1.0 is over the 0.8 limit, and the 0.75 used in the next test is just
            // under it, so the two tests enclose the threshold.
            case "fast rub": Rub(game, stroke: 1.0f); break;
        }

        // The rub makes sixty moves that are all too long, so an exact count of 1 also shows that
        // one press is not charged again for each of them.
        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.True(game.Exists("汗"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void RubbingAtMostPointEightAFrameCostsNothing(string language)
    {
        using var game = new LevelHarness(6, language);
        Rub(game, stroke: 0.75f);

        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFanOverTheSweatBlowsItAway(string language)
    {
        using var game = new LevelHarness(6, language);
        game.Play(game.Walkthrough);

        Assert.False(game.Exists("汗"));
        Assert.Equal(GameState.Finished, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFanOverTheMiddleOfTheFaceCoolsHimThoughItMissesTheSweat(string language)
    {
        using var game = new LevelHarness(6, language);
        // The target is the middle of the drawn sprite, taken from the renderer's bounds instead
        // of the transform's position.
        var face = game.Find(Face).GetComponent<SpriteRenderer>()!.Bounds.Center;
        // Left of the middle, so the fan's bounds end before the sweat on the right cheek.
        var at = face + new Vector3(-0.3f, 0f, 0f);
        // Read before the drag, because the winning drop removes this object and it could not be
        // looked up afterwards.
        var sweat = game.Find("汗").Transform.Position;
        game.Do(game.Moves.Drag(Fan, at));

        var fan = game.Find(Fan).GetComponent<SpriteRenderer>()!.Bounds;
        // This guards the premise: if the fan's bounds reached the sweat, the win below would say
        // nothing about the middle of the face.
        Assert.False(fan.Contains(sweat), "the fan misses the sweat");
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Finished, game.State);
        Assert.False(game.Exists("汗"));
    }

    /// <summary>One second back and forth across the face, then a rest before lifting, so the release is no swipe.</summary>
    private static void Rub(LevelHarness game, float stroke)
    {
        var centre = game.Find(Face).Transform.Position;
        // Even points lie half a stroke left of the centre and odd ones half a stroke right, so
        // neighbours are a full stroke apart: stroke 1.0 alternates between -0.5 and +0.5, and
        // 0.75 between -0.375 and +0.375. The 61 points make 60 such moves.
        var points = Enumerable.Range(0, 61).Select(i => centre + new Vector3(i % 2 == 0 ? -stroke / 2 : stroke / 2, 0f, 0f)).ToList();
        game.PressAlong(points);
        game.Runner.StepSeconds(0.3f);
        game.Lift();
    }
}
