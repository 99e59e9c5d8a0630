using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// A seeded monkey plays every level of a catalogue that the game holds, and the start screen, with
/// its dialogs: nothing may throw or be logged as an exception, and hearts, coins and the level index
/// stay in range after every action.
/// </summary>
public abstract class MonkeyTests
{
    private const int ActionsPerScene = 45;

    protected static void PlayRandomly(string language, int seed)
    {
        using var log = new LogWatch();
        using var rig = new BotRig(language, seed);
        var runner = new WalkthroughRunner(rig.Runtime);
        var monkey = new Monkey(new Random(seed), runner.Moves, rig.Runtime);
        bool chinese = language == GameConstans.language_cn;
        var catalogue = chinese ? GameConstans.game_level_list_cn : GameConstans.game_level_list_en;
        var levelKey = chinese ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN;
        int levelsPlayed = 0;

        Romp("the start screen");
        for (int index = 0; index < catalogue.Count; index++)
        {
            if (!rig.Runtime.Content.TryLoad("Levels/" + catalogue[index], out _)) continue;
            MyPlayerPrefs.SetInt(levelKey, index);
            rig.Runtime.Scenes.LoadSceneNow(GameConstans.SCENE_GAME);
            runner.Step(2);
            Romp(catalogue[index]);
            levelsPlayed++;
        }

        Assert.True(levelsPlayed >= 10, $"only {levelsPlayed} levels exist");
        Assert.True(monkey.Actions >= ActionsPerScene * (levelsPlayed + 1));
        Assert.Empty(log.Exceptions);

        void Romp(string where)
        {
            for (int i = 0; i < ActionsPerScene; i++)
            {
                try
                {
                    Assert.True(runner.Run(monkey.Next()), "an action did not end");
                }
                catch (Exception e) when (e is not Xunit.Sdk.XunitException)
                {
                    throw new InvalidOperationException($"action {i} on {where} (seed {seed}) threw", e);
                }
                CheckInvariants(where, i, catalogue.Count);
            }
            runner.Hand.UpAll();
            runner.Step();
        }
    }

    private static void CheckInvariants(string where, int action, int levelCount)
    {
        var context = $"after action {action} on {where}";
        Assert.True(CoinStore.getCoinCount() >= 0, $"coins below 0 {context}");
        if (GameObject.Find("Canvas")?.GetComponent<GameLogic>() is not { } logic) return;
        Assert.InRange(logic.CurrentHeartCount, 0, GameLogic.MaxHearts);
        Assert.InRange(logic.CurrentLevelIndex, 0, levelCount - 1);
        Assert.Equal(levelCount, logic.TotalLevelCount);
    }
}

// One class per catalogue, so the two monkeys run side by side.
[RunsLong]
public sealed class EnglishMonkeyTests : MonkeyTests
{
    [Fact]
    public void RandomPlayOnEveryLevelAndDialogKeepsTheGameSound() => PlayRandomly("English", 1701);
}

[RunsLong]
public sealed class ChineseMonkeyTests : MonkeyTests
{
    [Fact]
    public void RandomPlayOnEveryLevelAndDialogKeepsTheGameSound() => PlayRandomly(GameConstans.language_cn, 1702);
}
