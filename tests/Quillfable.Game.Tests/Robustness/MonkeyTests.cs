using Quillfable.Game.Game;
using Quillfable.Game.Monkey;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// A short seeded monkey over the start screen and every level of each catalogue, with the rules of
/// play checked after every frame: nothing may throw or be logged as an exception and no rule may break.
/// </summary>
public abstract class MonkeyTests
{
    protected static void PlayRandomly(string language, int seed, int actions)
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

// One class per catalogue, so the two monkeys run side by side.
[RunsLong]
public sealed class EnglishMonkeyTests : MonkeyTests
{
    [Fact]
    public void RandomPlayOnEveryLevelAndDialogKeepsTheRulesOfPlay() => PlayRandomly("English", 1701, 300);
}

[RunsLong]
public sealed class ChineseMonkeyTests : MonkeyTests
{
    [Fact]
    public void RandomPlayOnEveryLevelAndDialogKeepsTheRulesOfPlay() => PlayRandomly(GameConstans.language_cn, 1702, 420);
}
