/*
 * Checks level 34, where the big bird must be pressed nine times while flying left before a press
 * on the little bird solves the level. Start builds the harness with a fixed random seed,
 * PressBigBird waits for a flight in the wanted direction and presses it, and
 * AssertFrozenForAboutASecond measures the pause that follows a press. Direction is read from the
 * bird's rotation about Y, so it is known even while the bird stands still.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level34Tests
{
    private const string BigBird = "BigBird";
    private const string LittleBird = "LittleBird";
    private const float FlightWaitLimit = 60f;
    private const float ViewHalfWidth = 2.4f;

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(34);

    /// <summary>Outside Chinese the script moves the little bird out of the question, clear of its words.</summary>
    public static TheoryData<string> EveryLanguage => new(
        "ChineseSimplified", "ChineseTraditional", "English", "Spanish", "Arabic", "German",
        "Korean", "French", "Russian", "Japanese", "Italian", "Portuguese");

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void TheLittleBirdStandsClearOfTheQuestionOutsideChinese(string language)
    {
        using var game = new LevelHarness(34, language);
        var bird = game.Find(LittleBird).GetComponent<SpriteRenderer>()!.Bounds;
        if (language == LevelHarness.Chinese)
        {
            Assert.Equal(new Vector3(1.62f, 4.74f, 0f), game.Find(LittleBird).Transform.Position);
            return;
        }
        foreach (var name in new[] { "Question", "Question2" })
        {
            // Skips a line that is absent, disabled or without a sprite, as it has no drawn words
            // to overlap.
            if (!game.Exists(name) || game.Find(name).GetComponent<SpriteRenderer>() is not { Enabled: true } line || line.Sprite is null) continue;
            var words = line.Bounds;
            // The boxes overlap only if they do so on both axes; edges that merely touch pass.
            bool overlaps = bird.Min.X < words.Max.X && words.Min.X < bird.Max.X && bird.Min.Y < words.Max.Y && words.Min.Y < bird.Max.Y;
            Assert.False(overlaps, $"{language}: the bird {bird.Min}..{bird.Max} overlaps {name} {words.Min}..{words.Max}");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void PressingTheLittleBirdBeforeTheNinthGoodPressCostsAHeart(string language)
    {
        using var game = Start(language);
        game.Do(game.Moves.Tap(LittleBird));
        Assert.Equal(1, game.HeartsLost);

        PressBigBird(game, flyingLeft: true);
        // Outlasts the one-second freeze. The single good press before it costs nothing, so the
        // second heart comes from the little bird alone.
        game.Runner.StepSeconds(1.1f);
        game.Do(game.Moves.Tap(LittleBird));

        Assert.Equal(2, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void APressWhileItFliesRightCostsAHeartAndFreezesItForASecond(string language)
    {
        using var game = Start(language);
        var bird = PressBigBird(game, flyingLeft: false);
        Assert.Equal(1, game.HeartsLost);

        AssertFrozenForAboutASecond(game, bird);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void APressDuringTheFreezeCostsAHeartAndStartsTheSecondAgain(string language)
    {
        using var game = Start(language);
        var bird = PressBigBird(game, flyingLeft: true);
        Assert.Equal(0, game.HeartsLost);
        // The second press falls half a second into the freeze. If the second did not start again,
        // the bird would move about 0.5 s later and fail the 0.9 s check below.
        game.Runner.StepSeconds(0.5f);

        game.Do(game.Moves.TapWorld(SceneLocator.WorldCentre(bird)));

        Assert.Equal(1, game.HeartsLost);
        AssertFrozenForAboutASecond(game, bird);
    }

    [Fact]
    public void AfterTheNinthGoodPressTheBigBirdOnlyFliesRightAndCostsAHeart()
    {
        using var game = Start(LevelHarness.English);
        var bird = game.Find(BigBird);
        for (int i = 0; i < 9; i++)
        {
            PressBigBird(game, flyingLeft: true);
            // Needed between presses: a frozen bird keeps its heading and would count as ready at
            // once, and pressing it during the freeze costs a heart.
            game.Runner.StepSeconds(1.1f);
        }
        Assert.Equal(0, game.HeartsLost);

        // The ninth press froze it heading left; it turns round and, like every flight after it, heads right.
        float x = bird.Transform.Position.X;
        game.Runner.StepSeconds(0.1f);
        Assert.True(FliesRight(bird), "the ninth frozen bird turns round");
        game.Runner.StepSeconds(0.3f);
        Assert.True(bird.Transform.Position.X > x, "and flies off to the right");
        int inView = 0;
        // Twelve seconds hold about 4.6 crossings; 40 % of that time is 4.8 s in view, so the 3.5
        // s asked for below leaves a margin.
        for (int frame = 0; frame < PlayerMoves.Frames(12f); frame++)
        {
            Assert.True(FliesRight(bird), $"frame {frame}: the bird flies left");
            if (MathF.Abs(bird.Transform.Position.X) < ViewHalfWidth) inView++;
            game.Runner.Step();
        }
        // It keeps coming: a crossing every 2.6 s, in the middle of the view for about 40 % of each.
        Assert.True(inView > PlayerMoves.Frames(3.5f), $"in view only {inView} frames");

        PressBigBird(game, flyingLeft: false);
        Assert.Equal(1, game.HeartsLost);
        // Follows the wrong press without a wait: neither the lost heart nor the big bird's freeze
        // takes back the nine good presses.
        game.Do(game.Moves.Tap(LittleBird));
        Assert.Equal(GameState.Finished, game.State);
    }

    [Fact]
    public void APressOffBothBirdsDoesNothing()
    {
        using var game = Start(LevelHarness.English);
        game.Do(game.Moves.TapWorld(new Vector3(-3f, 3.6f, 0f)));

        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    /// <summary>
    /// Reseeds after the level is built, so the random draws from here on repeat from run to run.
    /// The caller owns the harness and must dispose of it.
    /// </summary>
    private static LevelHarness Start(string language)
    {
        var game = new LevelHarness(34, language);
        game.Runtime.Random.Reseed(34);
        return game;
    }

    /// <summary>Waits for a flight the asked way with the bird well inside the view, then presses its middle.</summary>
    private static GameObject PressBigBird(LevelHarness game, bool flyingLeft)
    {
        var bird = game.Find(BigBird);
        bool Ready() => (flyingLeft ? FliesLeft(bird) : FliesRight(bird)) && MathF.Abs(bird.Transform.Position.X) < ViewHalfWidth;
        game.Do(game.Moves.WaitUntil(Ready, FlightWaitLimit));
        // The wait can also end at its time limit, so the condition is checked again before
        // pressing.
        Assert.True(Ready(), "no such flight came");
        game.Do(game.Moves.TapWorld(SceneLocator.WorldCentre(bird)));
        return bird;
    }

    /// <summary>
    /// Call it straight after a press. The bird must not move at all for 0.9 s and must have moved
    /// by 1.1 s, which brackets the one-second freeze.
    /// </summary>
    private static void AssertFrozenForAboutASecond(LevelHarness game, GameObject bird)
    {
        var x = bird.Transform.Position.X;
        game.Runner.StepSeconds(0.9f);
        Assert.Equal(x, bird.Transform.Position.X);
        game.Runner.StepSeconds(0.2f);
        Assert.NotEqual(x, bird.Transform.Position.X);
    }

    /// <summary>
    /// Left is the unturned sprite, right is the sprite turned 180 degrees about Y. This tells the
    /// heading only, not whether the bird is moving.
    /// </summary>
    private static bool FliesLeft(GameObject bird) => bird.Transform.LocalEulerAngles.Y == 0f;

    private static bool FliesRight(GameObject bird) => MathF.Abs(bird.Transform.LocalEulerAngles.Y - 180f) < 0.01f;
}
