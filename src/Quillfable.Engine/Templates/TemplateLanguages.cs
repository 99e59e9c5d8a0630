namespace Quillfable.Engine.Templates;

/// <summary>The language names localized template texts may use (the values of the current language).</summary>
internal static class TemplateLanguages
{
    public const string Fallback = "English";

    public static readonly IReadOnlySet<string> Names = new HashSet<string>(StringComparer.Ordinal)
    {
        "ChineseSimplified", "ChineseTraditional", "English", "Spanish", "Arabic", "German",
        "Korean", "French", "Russian", "Japanese", "Italian", "Portuguese",
    };

    /// <summary>The face tag a text sprite needs for the language's CJK script, or null.</summary>
    public static string? FaceTag(string language) => Services.Localization.FaceTag(language);
}
