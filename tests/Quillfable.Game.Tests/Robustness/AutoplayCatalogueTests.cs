using System.Text.RegularExpressions;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>The bot plays each whole catalogue from the start screen (a class of its own, beside the other bot tests).</summary>
[RunsLong]
public sealed partial class AutoplayCatalogueTests
{
    [GeneratedRegex(@"^level \d+ \(LevelContents_\d+\): (solved in \d+\.\d\d s|failed, .+), hearts lost \d+$")]
    private static partial Regex LevelLine();

    // Runs as far as the catalogue has levels today: every level reached is solved, and the run ends
    // at the coming-soon panel or where a level is still missing from the game.
    [Theory]
    [InlineData("English")]
    [InlineData(GameConstans.language_cn)]
    public void PlaysTheCatalogueFromTheStartScreen(string language)
    {
        using var rig = new BotRig(language);
        var report = rig.Play();

        Assert.NotEmpty(report.Levels);
        var reached = report.Levels.Where(l => l.Reason != "the level is missing from the game").ToList();
        Assert.All(reached, l => Assert.True(l.Solved, l.Line));
        Assert.Equal(Enumerable.Range(1, report.Levels.Count), report.Levels.Select(l => l.Number));
        Assert.All(rig.Lines.SkipLast(1).Where(l => l.StartsWith("level ", StringComparison.Ordinal)), l => Assert.Matches(LevelLine(), l));
        Assert.Equal(report.Summary, rig.Lines[^1]);
        if (report.StoppedBecause is null)
        {
            Assert.True(report.Passed);
            Assert.NotNull(GameObject.Find("CommingSoonPanel"));
        }
        else Assert.StartsWith("the game shows the coming-soon panel in place of level", report.StoppedBecause);
    }
}
