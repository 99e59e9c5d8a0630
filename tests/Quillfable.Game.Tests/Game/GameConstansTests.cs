using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Game;

public sealed class GameConstansTests
{
    [Theory]
    [InlineData(GameConstans.KEY_BEST_SCORE_CN, "KEY_BEST_SCORE")]
    [InlineData(GameConstans.KEY_BEST_SCORE_EN, "KEY_BEST_SCORE_EN")]
    [InlineData(GameConstans.KEY_CURRENT_LEVEL_CN, "KEY_CURRENT_LEVEL")]
    [InlineData(GameConstans.KEY_CURRENT_LEVEL_EN, "KEY_CURRENT_LEVEL_EN")]
    [InlineData(GameConstans.SCENE_START, "StartScene")]
    [InlineData(GameConstans.SCENE_GAME, "GameScene")]
    [InlineData(GameConstans.language_cn, "ChineseSimplified")]
    [InlineData(Tags.PlayBall, "PlayBall")]
    [InlineData(Tags.Obstacle, "Obstacle")]
    [InlineData(Tags.ObstacleCheckPoint, "ObstacleCheckPoint")]
    [InlineData(Tags.RoadFinishPoint, "RoadFinishPoint")]
    public void NamesAreExact(string actual, string expected) => Assert.Equal(expected, actual);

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
        Assert.Equal(expected, GameConstans.game_level_list_en[index]);
    }

    [Fact]
    public void TheOtherCatalogueIsTheChineseOneLessItsWordplayLevels()
    {
        int[] chineseOnly = [6, 9, 11, 15, 16, 17, 19, 23, 26, 27, 31, 32, 33, 35, 36, 37, 38, 41, 45, 53, 55, 56, 58, 59, 61, 62, 64, 65, 68, 70];
        var expected = GameConstans.game_level_list_cn
            .Where((_, i) => !chineseOnly.Contains(i + 1));
        Assert.Equal(expected, GameConstans.game_level_list_en);
    }

    [Fact]
    public void TheCataloguesCannotBeChanged()
    {
        Assert.Throws<NotSupportedException>(() => ((IList<string>)GameConstans.game_level_list_cn)[0] = "x");
        Assert.Throws<NotSupportedException>(() => ((IList<string>)GameConstans.game_level_list_en)[0] = "x");
    }
}
