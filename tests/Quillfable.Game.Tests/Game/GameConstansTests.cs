/*
 * Guards the saved key names and the two level catalogues, which belong together because a save
 * holds an index into a catalogue and not a level name. Renaming a key, or reordering or inserting
 * levels, would send players with an existing save to another level or balance.
 */
using Quillfable.Engine;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;
using Quillfable.Game.Tests.Robustness;

namespace Quillfable.Game.Tests.Game;

public sealed class GameConstansTests
{
    // The saved file holds these names (enciphered): a save written under them by an earlier version
    // must put the player back on the level and balance it had.
    [Theory]
    [InlineData("English", "KEY_CURRENT_LEVEL_EN", 5, "LevelContents_7")]
    [InlineData(GameConstans.language_cn, "KEY_CURRENT_LEVEL", 5, "LevelContents_6")]
    public void ASaveWrittenUnderTheSavedNamesResumesItsLevelAndCoins(string language, string levelKey, int index, string level)
    {
        var data = Directory.CreateTempSubdirectory("quillfable-old-save-");
        Runtime.Start(new RuntimeOptions { Language = language, DataDirectory = data.FullName });
        MyPlayerPrefs.SetInt(levelKey, index);
        MyPlayerPrefs.SetInt("KEY_COIN_COUNT", 33);
        MyPlayerPrefs.SetInt("hasRewardCoins", 1);
        // The values must be on disk before BotRig opens the same folder, as the rig has to find
        // them there like a save from an earlier run.
        MyPlayerPrefs.SaveToDisk();

        using var rig = new BotRig(language, data: data);
        rig.Runtime.Step();
        Assert.Equal(33, CoinStore.getCoinCount());
        rig.Runtime.Scenes.LoadSceneNow(GameConstans.SCENE_GAME);
        rig.Runtime.StepSeconds(0.1f);

        // Index 5 is the sixth entry. The Chinese list counts straight through to level 6, while
        // the other list leaves 6 out and so gives level 7.
        Assert.Equal(level, GameObject.Find("Canvas")!.GetComponent<GameLogic>()!.CurrentLevelName);
        Assert.Equal(33, CoinStore.getCoinCount());
    }

    [Fact]
    public void TheChineseCatalogueHoldsAllSeventyLevelsInOrder()
    {
        var list = GameConstans.game_level_list_cn;
        Assert.Equal(70, list.Count);
        for (int i = 0; i < list.Count; i++) Assert.Equal($"LevelContents_{i + 1}", list[i]);
    }

    [Theory]
    [InlineData(0, "LevelContents_1")]
    [InlineData(5, "LevelContents_7")]
    [InlineData(11, "LevelContents_18")]
    [InlineData(20, "LevelContents_34")]
    [InlineData(31, "LevelContents_51")]
    [InlineData(39, "LevelContents_69")]
    public void TheOtherCatalogueSkipsTheWordplayLevels(int index, string expected)
    {
        Assert.Equal(40, GameConstans.game_level_list_en.Count);
        // Index 11 gives level 18 because 6, 9, 11, 15, 16 and 17 are left out before it.
        Assert.Equal(expected, GameConstans.game_level_list_en[index]);
    }

    [Fact]
    public void TheOtherCatalogueIsTheChineseOneLessItsWordplayLevels()
    {
        // These are level numbers counted from 1, so the filter compares them with i + 1. Thirty
        // of the 70 are dropped, which leaves the 40 expected above.
        int[] chineseOnly = [6, 9, 11, 15, 16, 17, 19, 23, 26, 27, 31, 32, 33, 35, 36, 37, 38, 41, 45, 53, 55, 56, 58, 59, 61, 62, 64, 65, 68, 70];
        var expected = GameConstans.game_level_list_cn
            .Where((_, i) => !chineseOnly.Contains(i + 1));
        Assert.Equal(expected, GameConstans.game_level_list_en);
    }

    [Fact]
    public void TheCataloguesCannotBeChanged()
    {
        // The cast reaches the indexer's setter, so the test shows that the list object itself
        // refuses writes.
        Assert.Throws<NotSupportedException>(() => ((IList<string>)GameConstans.game_level_list_cn)[0] = "x");
        Assert.Throws<NotSupportedException>(() => ((IList<string>)GameConstans.game_level_list_en)[0] = "x");
    }
}
