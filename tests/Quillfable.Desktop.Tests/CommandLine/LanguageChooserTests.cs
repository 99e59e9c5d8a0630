/*
 * Checks how the system locale picks one of the game's languages. FromLocale maps a single locale
 * string, FromEnvironment first settles which variable to read, and Canonical matches a language
 * name whatever its case. An unsupported locale ends at English, but an unknown name gives null.
 */
using Quillfable.Desktop.CommandLine;

namespace Quillfable.Desktop.Tests.CommandLine;

public sealed class LanguageChooserTests
{
    /// <summary>
    /// The encoding after the dot and the modifier after @ make no difference. TW, HK and Hant
    /// select Traditional Chinese, CN Simplified. "jav_ID" must not pass for Japanese, so comparing
    /// the first two letters isn't enough.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", "ChineseSimplified")]
    [InlineData("zh_CN", "ChineseSimplified")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh_TW.UTF-8", "ChineseTraditional")]
    [InlineData("zh_HK", "ChineseTraditional")]
    [InlineData("zh_Hant", "ChineseTraditional")]
    [InlineData("ja_JP.UTF-8", "Japanese")]
    [InlineData("ko_KR.EUC-KR", "Korean")]
    [InlineData("de_AT", "German")]
    [InlineData("fr_CA.UTF-8", "French")]
    [InlineData("es_MX", "Spanish")]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("ru_RU", "Russian")]
    [InlineData("it_IT@euro", "Italian")]
    [InlineData("ar_EG.UTF-8", "Arabic")]
    [InlineData("en_GB.UTF-8", "English")]
    [InlineData("nl_NL", "English")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("POSIX", "English")]
    [InlineData("jav_ID", "English")]
    public void LocalesMapToGameLanguages(string locale, string expected) =>
        Assert.Equal(expected, LanguageChooser.FromLocale(locale));

    /// <summary>
    /// An empty variable counts as unset: the third row passes over LC_ALL and LC_MESSAGES to reach
    /// LANG.
    /// </summary>
    [Theory]
    [InlineData("ja_JP", "fr_FR", "de_DE", "Japanese")]
    [InlineData(null, "fr_FR", "de_DE", "French")]
    [InlineData("", null, "de_DE", "German")]
    [InlineData(null, null, null, "English")]
    public void LcAllWinsOverLcMessagesOverLang(string? lcAll, string? lcMessages, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, LanguageChooser.FromEnvironment(name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void TwelveLanguagesAreKnownByTheirCanonicalNames()
    {
        Assert.Equal(12, LanguageChooser.Known.Distinct().Count());
        foreach (var name in LanguageChooser.Known)
            Assert.Equal(name, LanguageChooser.Canonical(name.ToUpperInvariant()));
        // The bare name doesn't say which of the two Chinese variants is meant.
        Assert.Null(LanguageChooser.Canonical("Chinese"));
    }
}
