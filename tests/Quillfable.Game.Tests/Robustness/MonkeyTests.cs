using Quillfable.Game.Game;
using Quillfable.Game.Monkey;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// A short seeded monkey over the start screen and every level of each catalogue, with the rules of
/// play checked after every frame: nothing may throw or be logged as an exception and no rule may break.
/// </summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData("English", 1701, 300)]
    [InlineData(GameConstans.language_cn, 1702, 420)]
    public void RandomPlayOnEveryLevelAndDialogKeepsTheRulesOfPlay(string language, int seed, int actions)
    {
        using var log = new LogWatch();
        using var rig = new BotRig(language, seed);
        var report = new MonkeyRun(rig.Runtime, seed).Play(actions);

        Assert.True(report.Passed, report.Summary);
        Assert.Equal(actions, report.Actions);
        Assert.True(report.Levels >= 10, report.Summary);
        Assert.Empty(log.Exceptions);
    }
}
