/*
 * Checks level 21, which is answered by typing into a text field and pressing a confirm button.
 * Wrong texts and taps on the card or its digits cost a heart, while clicking the field is free
 * and gives it focus. Two further tests cover the field as an object: it has to sit over a fixed
 * world point under its PlaceHolder parent, and it has to disappear when the level is destroyed.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level21Tests
{
    private static readonly Vector3 FieldWorldPoint = new(-1.22f, -3.8f, 0f);

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(21);

    /// <summary>Texts typed before pressing OK that are not the answer: each costs one heart.</summary>
    public static TheoryData<string, string> WrongTexts
    {
        get
        {
            var rows = new TheoryData<string, string>();
            // Each language gets four rows: nothing typed, eight digits with a trailing space, all
            // nine digits, and the eight digits without 6 in rising order. They probe an empty
            // answer, stray whitespace, a digit too many and the wrong order.
            foreach (var language in LevelHarness.LanguagesOf(21))
                foreach (var text in new[] { "", "98754321 ", "987654321", "12345789" }) rows.Add(language, text);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(WrongTexts))]
    public void OkWithAnyOtherTextCostsAHeart(string language, string typed)
    {
        using var game = new LevelHarness(21, language);
        // The order matters: pressing the field gives it focus so that the typed text has
        // somewhere to go, and the confirm tap comes last so that it judges the finished text.
        game.Do(PlayerMoves.Then(game.Moves.PressButton("InputField"), game.Moves.Type(typed), game.Moves.Tap("确定")));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(21, "9", "8", "卡片");

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void TappingTheCardOrItsDigitsCostsAHeart(string language, string target)
    {
        using var game = new LevelHarness(21, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ClickingTheFieldCostsNothing(string language)
    {
        using var game = new LevelHarness(21, language);
        game.Do(game.Moves.PressButton("InputField"));

        Assert.Equal(0, game.HeartsLost);
        Assert.True(Runtime.Current.Ui.FocusedField is not null, "the click focused the field");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFieldSitsOnThePlaceHolderOverItsWorldPoint(string language)
    {
        using var game = new LevelHarness(21, language);
        var field = game.Find("InputField");

        Assert.Equal("PlaceHolder", field.Transform.Parent?.GameObject.Name);
        // The field belongs to the UI and the point to the world, so both are converted to screen
        // coordinates before they are compared, with less than one unit of difference allowed
        // there.
        var expected = SceneLocator.WorldToScreen(FieldWorldPoint);
        var actual = SceneLocator.ScreenCentre(field);
        Assert.True(Vector2.Distance(expected, actual) < 1f, $"field centre {actual}, world point at {expected}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFieldGoesWithTheLevel(string language)
    {
        using var game = new LevelHarness(21, language);
        // Without this check the final assertion could pass on a level that never had a field.
        Assert.True(game.Exists("InputField"));

        EngineObject.Destroy(game.Logic.CurrentLevel);
        // The field is looked for after two more frames, so its removal need not be complete
        // within the Destroy call itself.
        game.Runner.Step(2);

        Assert.False(game.Exists("InputField"));
    }
}
