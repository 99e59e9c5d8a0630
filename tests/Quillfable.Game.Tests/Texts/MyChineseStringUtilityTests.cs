/*
 * Checks the two character tables of MyChineseStringUtility and the two conversions built on them.
 * Both tables are read once into static strings and treated as parallel: the character at an index
 * of one is the counterpart of the character at that index of the other. The first tests pin
 * length, order and duplicates; the later ones convert text and rely on the first match winning
 * where a character occurs twice.
 */
using Quillfable.Game.Texts;

namespace Quillfable.Game.Tests.Texts;

public sealed class MyChineseStringUtilityTests
{
    private static readonly string Simplified = MyChineseStringUtility.SimplifiedDictionary();
    private static readonly string Traditional = MyChineseStringUtility.TraditionalDictionary();

    [Fact]
    public void BothTablesHold3755BasicPlaneCharacters()
    {
        Assert.Equal(3755, Simplified.Length);
        Assert.Equal(3755, Traditional.Length);
        // Without surrogates each character is one char, so a string index is also a table
        // position in both strings.
        Assert.DoesNotContain(Simplified + Traditional, char.IsSurrogate);
        Assert.Equal('啊', Simplified[0]);
        Assert.Equal('座', Simplified[^1]);
    }

    [Fact]
    public void TheSimplifiedTableFollowsTheLevelOneOrderWithItsThreeChanges()
    {
        Assert.Equal("冲冲", Simplified.Substring(350, 2));
        // Starting one earlier and ending one later fixes the pair at exactly 350 and 351, between
        // 充 and 虫.
        Assert.Equal("充冲冲虫", Simplified.Substring(349, 4));
        Assert.DoesNotContain('恰', Simplified);

        // 茎..爵 (80) now stands before 桔..兢 (40), and the run after them is untouched.
        int jingStem = Simplified.IndexOf('茎'), ju = Simplified.IndexOf('桔');
        // Offsets count from 0, so a run of 80 ends at +79 and the next begins at +80; likewise
        // the run of 40 ends at ju + 39.
        Assert.Equal('爵', Simplified[jingStem + 79]);
        Assert.Equal(jingStem + 80, ju);
        Assert.Equal('兢', Simplified[ju + 39]);
        Assert.Equal("劫节茎", Simplified.Substring(jingStem - 2, 3));
        Assert.Equal("兢觉决", Simplified.Substring(ju + 39, 3));

        var duplicates = Simplified.GroupBy(c => c).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Equal(['冲'], duplicates);
    }

    [Theory]
    [InlineData('爱', '愛')]
    [InlineData('国', '國')]
    [InlineData('发', '發')]
    [InlineData('后', '後')]
    [InlineData('里', '裏')]
    [InlineData('干', '幹')]
    [InlineData('书', '書')]
    [InlineData('门', '門')]
    [InlineData('面', '面')]
    [InlineData('沉', '沈')]
    [InlineData('沈', '沈')]
    [InlineData('硅', '矽')]
    [InlineData('矽', '矽')]
    [InlineData('三', '三')]
    [InlineData('叁', '三')]
    [InlineData('著', '著')]
    [InlineData('着', '著')]
    public void TellingPairsStandAtTheSamePosition(char simplified, char traditional)
    {
        // 三 and 叁 stand at different positions, yet both must lead to 三. A character absent from
        // the table gives index -1, and the indexer throws.
        Assert.Equal(traditional, Traditional[Simplified.IndexOf(simplified)]);
    }

    [Fact]
    public void TheDoubledChongHasBothTraditionalForms()
    {
        Assert.Equal('衝', Traditional[350]);
        Assert.Equal('沖', Traditional[351]);
    }

    [Fact]
    public void OnlyTheFourSharedFormsOccurTwiceInTheTraditionalTable()
    {
        // Groups come in order of first occurrence, so both sides are sorted before the sequences
        // are compared.
        var duplicates = Traditional.GroupBy(c => c).Where(g => g.Count() > 1).Select(g => g.Key).Order();
        Assert.Equal(new[] { '三', '沈', '矽', '著' }.Order(), duplicates);
    }

    [Fact]
    public void AboutThirteenHundredPositionsDiffer()
    {
        int differing = Simplified.Zip(Traditional).Count(p => p.First != p.Second);
        Assert.InRange(differing, 1250, 1350);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("爱国abc", "愛國abc")]
    [InlineData("冲", "衝")]
    [InlineData("恰好", "恰好")]
    [InlineData("头发后面", "頭發後面")]
    [InlineData("Level 7: 门!", "Level 7: 門!")]
    [InlineData("鑫😀", "鑫😀")]
    public void SimToTraConvertsCodeUnitByCodeUnit(string input, string expected)
    {
        // 恰 and both halves of the emoji are not in the table and must pass through unchanged; 冲
        // takes position 350, hence 衝.
        Assert.Equal(expected, MyChineseStringUtility.SimToTra(input));
    }

    [Theory]
    [InlineData("愛國abc", "爱国abc")]
    [InlineData("沈", "沉")]
    [InlineData("矽", "硅")]
    [InlineData("三", "三")]
    [InlineData("著", "著")]
    [InlineData("衝沖", "冲冲")]
    [InlineData("面書門", "面书门")]
    [InlineData("", "")]
    public void TraToSimTakesTheFirstMatchingPosition(string input, string expected)
    {
        // 沈 stands opposite both 沉 and 沈; expecting 沉 pins which comes first. 衝 and 沖 have
        // separate positions that both hold 冲.
        Assert.Equal(expected, MyChineseStringUtility.TraToSim(input));
    }

    [Fact]
    public void ConvertingTheWholeTableYieldsTheOtherTable()
    {
        // Only the second 冲 differs: its lookup finds the first 冲 and so 衝.
        var expected = Traditional.Remove(351, 1).Insert(351, "衝");
        Assert.Equal(expected, MyChineseStringUtility.SimToTra(Simplified));
    }

    [Fact]
    public void EveryCharacterButTheSharedOnesRoundTrips()
    {
        // 着 becomes 著, which turns back into 著 because that position comes first, so 着 is lost.
        // Both copies of 冲 return to 冲 and are not.
        var lost = Simplified.Where(c => MyChineseStringUtility.TraToSim(MyChineseStringUtility.SimToTra(c.ToString())) != c.ToString());
        Assert.Equal(new[] { '叁', '沈', '矽', '着' }.Order(), lost.Order());
    }
}
