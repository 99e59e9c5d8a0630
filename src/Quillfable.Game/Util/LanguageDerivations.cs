using System.Runtime.CompilerServices;

namespace Quillfable.Game.Util;

/// <summary>
/// Traditional Chinese texts that are not written out are converted from the Simplified ones, so a
/// level written in Simplified Chinese also reads in Traditional. Registered as soon as the game's
/// assembly is loaded, before any of its components is made.
/// </summary>
public static class LanguageDerivations
{
    public const string Traditional = "ChineseTraditional";
    public const string Simplified = "ChineseSimplified";

#pragma warning disable CA2255 // the conversion must be in place before the first template copy, whoever loads the game
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() =>
        Localization.RegisterDerivedLanguage(Traditional, Simplified, MyChineseStringUtility.SimToTra);
}
