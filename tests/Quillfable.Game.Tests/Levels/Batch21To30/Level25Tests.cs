/*
 * Checks level 25, which is solved by shaking the phone. Taps on the apple, tree or sheep cost a
 * heart. Solving it changes the sheep's sprite and puts the apple at a set place. The remaining
 * tests cover how shaking time is summed: short pauses keep it, long ones lose it, and negative
 * readings add nothing.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level25Tests
{
    public static TheoryData<string> Languages => LevelHarness.LanguageRows(25);

    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(25, "苹果", "树", "小羊");

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void TapsCostAHeart(string language, string target)
    {
        using var game = new LevelHarness(25, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void SolvingMakesTheSheepHappyWithTheAppleAtItsFeet(string language)
    {
        using var game = new LevelHarness(25, language);
        var sheep = game.Find("小羊").GetComponent<SpriteRenderer>()!;
        // Keeps the reference to the first sprite, because the renderer's Sprite is replaced on
        // solving and NotSame compares object identity.
        var sadSprite = sheep.Sprite;

        game.Play(game.Walkthrough);

        Assert.NotSame(sadSprite, sheep.Sprite);
        Assert.Equal(new Vector3(-0.2f, -4.0f, 0f), game.Find("苹果").Transform.LocalPosition);
    }

    /// <summary>
    /// Shaking in the walkthrough's way counts every other frame, so 2.4 seconds of it sum 1.2: two such
    /// bouts solve only when the pause between them is under the one-second grace.
    /// </summary>
    public static TheoryData<string, float, bool> Bouts
    {
        get
        {
            var rows = new TheoryData<string, float, bool>();
            foreach (var language in LevelHarness.LanguagesOf(25))
            {
                // A pause of 0.5 seconds is inside the grace and the two bouts join; 1.2 seconds
                // is outside it, so the second bout starts again from nothing.
                rows.Add(language, 0.5f, true);
                rows.Add(language, 1.2f, false);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Bouts))]
    public void PausesUnderASecondKeepTheShakingTime(string language, float pause, bool solved)
    {
        using var game = new LevelHarness(25, language);
        game.Do(game.Moves.Shake(1.2f));
        // The first bout must not be enough alone; otherwise both rows would finish here and the
        // pause would decide nothing.
        Assert.Equal(GameState.Playing, game.State);

        game.Do(PlayerMoves.Then(game.Moves.Wait(pause), game.Moves.Shake(1.2f)));

        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void OnlyThePositiveDirectionOfAnAxisCounts(string language)
    {
        using var game = new LevelHarness(25, language);
        // All three axes are pushed well below zero and held for 4 seconds, so neither a weak
        // reading nor a short one can explain why the level stays unsolved.
        game.Do(game.Moves.Tilt(new Vector3(-2.5f, -3f, -2f), 4f));

        Assert.Equal(GameState.Playing, game.State);
    }
}
