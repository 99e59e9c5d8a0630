using System.Globalization;

namespace Quillfable.Engine.Rendering;

/// <summary>What the layout needs to know about a character: its direction, whether it needs a CJK face,
/// and where lines may break.</summary>
internal static class TextScript
{
    public enum Direction : byte { Neutral, LeftToRight, RightToLeft }

    public static bool IsRightToLeft(int cp) =>
        cp is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF;

    public static Direction DirectionOf(int cp)
    {
        if (IsRightToLeft(cp)) return Direction.RightToLeft;
        if (cp > 0xFFFF) return Direction.LeftToRight;
        var category = CharUnicodeInfo.GetUnicodeCategory(cp);
        return category switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.DecimalDigitNumber
                or UnicodeCategory.LetterNumber => Direction.LeftToRight,
            _ => Direction.Neutral,
        };
    }

    /// <summary>Han, kana, hangul and CJK punctuation: drawn from the CJK face of the text's language.</summary>
    public static bool IsCjk(int cp) =>
        cp is >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0x2FFF or >= 0x3000 and <= 0x9FFF or >= 0xA960 and <= 0xA97F
            or >= 0xAC00 and <= 0xD7FF or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF
            or >= 0x20000 and <= 0x3FFFF;

    /// <summary>Han and kana may break on either side of any character (hangul breaks at spaces like Latin).</summary>
    public static bool BreaksAround(int cp) => IsCjk(cp) && !(cp is >= 0xAC00 and <= 0xD7FF or >= 0x1100 and <= 0x11FF);

    /// <summary>Closing punctuation never starts a line.</summary>
    public static bool NeverStartsLine(int cp) =>
        cp is '，' or '。' or '、' or '！' or '？' or '：' or '；' or '）' or '」' or '』' or '》' or '〉' or '】' or '〕' or '”' or '’'
            or ',' or '.' or '!' or '?' or ':' or ';' or ')' or 'ー' or '々';

    /// <summary>Opening punctuation never ends a line.</summary>
    public static bool NeverEndsLine(int cp) =>
        cp is '（' or '「' or '『' or '《' or '〈' or '【' or '〔' or '“' or '‘' or '(';

    /// <summary>A number stays with the Han counter or unit after it ("3秒", "10次").</summary>
    public static bool GluesToNext(int cp) => cp is >= '0' and <= '9' or >= 0xFF10 and <= 0xFF19;

    /// <summary>The CJK face to ask for: the text's own language, else Japanese for kana, Korean for hangul, Simplified Chinese.</summary>
    public static string CjkLanguage(int cp, string? language)
    {
        if (!string.IsNullOrEmpty(language)) return language;
        if (cp is >= 0x3040 and <= 0x30FF) return "ja";
        if (cp is >= 0xAC00 and <= 0xD7FF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F) return "ko";
        return "zh-CN";
    }
}
