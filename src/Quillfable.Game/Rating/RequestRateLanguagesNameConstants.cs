namespace Quillfable.Game.Rating;

/// <summary>The values of the current language that have built-in rating texts; each equals its name.</summary>
public static class RequestRateLanguagesNameConstants
{
    public const string English = "English";
    public const string ChineseSimplified = "ChineseSimplified";
    public const string ChineseTraditional = "ChineseTraditional";
    public const string Spanish = "Spanish";
    public const string Arabic = "Arabic";
    public const string German = "German";
    public const string Korean = "Korean";
    public const string French = "French";
    public const string Russian = "Russian";
    public const string Japanese = "Japanese";
    public const string Italian = "Italian";
    public const string Portuguese = "Portuguese";
}
