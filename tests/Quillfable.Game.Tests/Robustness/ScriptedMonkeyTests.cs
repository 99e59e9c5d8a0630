using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;
using Quillfable.Game.Monkey;
using Quillfable.Game.Tests.Levels;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// Scripted paths the random monkey seldom walks, played under the same rule checker, frame by frame:
/// each path once broke a rule of play.
/// </summary>
public sealed class ScriptedMonkeyTests
{
    /// <summary>Plays the moves one after another, the rules checked after every frame; the first rule broken, or null.</summary>
    private static string? Checked(LevelHarness game, params IEnumerable<object?>[] moves)
    {
        var checker = new InvariantChecker(game.Runtime);
        checker.AfterFrame();
        foreach (var move in moves)
        {
            game.Runner.Begin(move);
            for (int frame = 0; frame < 60 * 30 && checker.Broken is null; frame++)
            {
                bool more = game.Runner.Advance();
                game.Runtime.Step();
                checker.AfterFrame();
                if (!more) break;
            }
        }
        return checker.Broken;
    }

    /// <summary>A tap on the button shown when the press begins.</summary>
    private static IEnumerable<object?> Press(LevelHarness game, string button)
    {
        foreach (var frame in game.Moves.TapScreen(SceneLocator.ScreenCentre(game.Find(button)))) yield return frame;
    }

    /// <summary>A fast rub on level 6 costs its heart when lifted; a button pressed after it must cost none.</summary>
    [Fact]
    public void AButtonPressAfterAWrongRubOnLevelSixCostsNoHeart()
    {
        using var game = new LevelHarness(6, LevelHarness.Chinese);
        var face = game.Find("脸").Transform.Position;
        var rub = Enumerable.Range(0, 61).Select(i => face + new Vector3(i % 2 == 0 ? -0.5f : 0.5f, 0f, 0f)).ToList();

        var broken = Checked(game,
            game.Moves.DragPath(rub, 1f).Concat(game.Moves.Wait(0.3f)),
            Press(game, "PauseBt"),
            Press(game, "ResumeBt"),
            Press(game, "HelpBt"));

        Assert.Null(broken);
        Assert.Equal(1, game.HeartsLost);
    }

    /// <summary>Pause, skip, pay on the last level of a catalogue: there is no next level to pay for.</summary>
    [Fact]
    public void SkippingTheLastLevelFromThePauseDialogTakesNoCoins()
    {
        int last = GameConstans.game_level_list_en.Count;
        int level = int.Parse(GameConstans.game_level_list_en[last - 1]["LevelContents_".Length..]);
        using var game = new LevelHarness(level, LevelHarness.English);
        CoinStore.setCoinCount(45);

        var broken = Checked(game, Press(game, "PauseBt"), Press(game, "SkipBt"), Press(game, "UseCoinBt"));

        Assert.Null(broken);
        Assert.Equal(45, CoinStore.getCoinCount());
        Assert.True(game.Exists("CommingSoonPanel"));
    }
}
