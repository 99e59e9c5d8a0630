using System.Globalization;

namespace Quillfable.Game.Flow;

/// <summary>The level catalogues and the names of preference keys, scenes and the Chinese language.</summary>
public static class GameConstans
{
    public const string KEY_BEST_SCORE_CN = "KEY_BEST_SCORE";
    public const string KEY_BEST_SCORE_EN = "KEY_BEST_SCORE_EN";
    public const string KEY_CURRENT_LEVEL_CN = "KEY_CURRENT_LEVEL";
    public const string KEY_CURRENT_LEVEL_EN = "KEY_CURRENT_LEVEL_EN";

    public const string SCENE_START = "StartScene";
    public const string SCENE_GAME = "GameScene";

    /// <summary>The value of the current language that selects the 70-level catalogue.</summary>
    public const string language_cn = "ChineseSimplified";

    private const string LevelTemplatePrefix = "LevelContents_";

    // Levels that need no Chinese wordplay, in catalogue order.
    private static readonly int[] EnglishLevelNumbers =
    [
        1, 2, 3, 4, 5, 7, 8, 10, 12, 13, 14, 18, 20, 21, 22, 24, 25, 28, 29, 30,
        34, 39, 40, 42, 43, 44, 46, 47, 48, 49, 50, 51, 52, 54, 57, 60, 63, 66, 67, 69,
    ];

    /// <summary>All 70 level templates: entry i is "LevelContents_" + (i + 1).</summary>
    public static readonly IReadOnlyList<string> game_level_list_cn =
        Array.AsReadOnly(Enumerable.Range(1, 70).Select(TemplateName).ToArray());

    /// <summary>The 40 level templates every language but Simplified Chinese plays.</summary>
    public static readonly IReadOnlyList<string> game_level_list_en =
        Array.AsReadOnly(EnglishLevelNumbers.Select(TemplateName).ToArray());

    private static string TemplateName(int levelNumber) => LevelTemplatePrefix + levelNumber.ToString(CultureInfo.InvariantCulture);
}
