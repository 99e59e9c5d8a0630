/*
 * Checks level 61, where three skills are dropped on a fourth before a fifth can be used against
 * the health. Each test starts its own harness, plays by taps or DropMoves.DropAt, and reads
 * hearts, text, colour or positions back. The order matters: the fifth skill does not exist until
 * the third drop, so the solving test makes all three drops first.
 */
using System.Numerics;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level61Tests
{
    /// <summary>
    /// Read again for each drop, and only while the fourth skill is in the scene: the third good
    /// drop removes it.
    /// </summary>
    private static Vector3 Slot(LevelHarness game) => game.PositionOf("技能4");

    public static TheoryData<string> WrongTaps => ["大魔王", "技能1", "技能2", "技能3", "技能4"];

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void ATapOnAnythingButTheFifthSkillCostsAHeart(string target)
    {
        using var game = new LevelHarness(61, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal("100000", game.Component<TextMesh>("血量").Text);
    }

    [Theory]
    [InlineData("技能1", "outside the slot")]
    [InlineData("技能2", "on the boss")]
    [InlineData("技能3", "outside the slot")]
    public void ASkillDroppedOffTheFourthGoesBackForAHeart(string skill, string where)
    {
        using var game = new LevelHarness(61, LevelHarness.Chinese);
        var start = game.PositionOf(skill);
        // 1.2 units above the slot's centre already counts as a miss.
        var to = where == "on the boss" ? game.PositionOf("大魔王") : Slot(game) + new Vector3(0f, 1.2f, 0f);

        game.DropAt(skill, to);

        Assert.Equal(1, game.HeartsLost);
        // The skill takes time to slide home, so its position is compared only after the slide.
        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf(skill));
    }

    [Fact]
    public void EachDropReddensTheSlotAndTheThirdSwapsItForTheFifthSkill()
    {
        using var game = new LevelHarness(61, LevelHarness.Chinese);
        var slot = game.Component<SpriteRenderer>("技能4");
        string[] skills = ["技能1", "技能2", "技能3"];
        for (int i = 0; i < skills.Length; i++)
        {
            Assert.False(game.Exists("技能5"));
            game.DropAt(skills[i], Slot(game));
            Assert.False(game.Exists(skills[i]));
            // Green and blue lose 0.3 a drop, 0.7 then 0.4, while red stays 1. The third drop
            // removes the slot, so its colour is not read then.
            if (i < 2)
            {
                Assert.Equal(1f, slot.Color.R, 3);
                Assert.Equal(1f - 0.3f * (i + 1), slot.Color.G, 3);
                Assert.Equal(1f - 0.3f * (i + 1), slot.Color.B, 3);
            }
        }
        Assert.False(game.Exists("技能4"));
        Assert.True(game.Exists("技能5"));
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void TheTenthHitOfTheFifthSkillEmptiesTheHealthAndSolvesIt()
    {
        using var game = new LevelHarness(61, LevelHarness.Chinese);
        foreach (var skill in new[] { "技能1", "技能2", "技能3" }) game.DropAt(skill, Slot(game));
        var health = game.Component<TextMesh>("血量");
        for (int hit = 1; hit <= 9; hit++)
        {
            game.Do(game.Moves.Tap("技能5"));
            // 90000 after the first hit, down to 10000 after the ninth, with the level still open.
            Assert.Equal((100000 - 10000 * hit).ToString(System.Globalization.CultureInfo.InvariantCulture), health.Text);
            Assert.Equal(GameState.Playing, game.State);
        }

        game.Do(game.Moves.Tap("技能5"));

        Assert.Equal("0", health.Text);
        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }
}
