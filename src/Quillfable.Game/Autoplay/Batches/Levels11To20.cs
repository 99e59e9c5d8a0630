/*
 * Builds ten new walkthrough objects in level order on each read of All, so a caller that needs
 * the same instances keeps the array.
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 11 to 20.</summary>
internal static class Levels11To20
{
    public static Walkthrough[] All =>
    [
        new Level11Walkthrough(), new Level12Walkthrough(), new Level13Walkthrough(), new Level14Walkthrough(),
        new Level15Walkthrough(), new Level16Walkthrough(), new Level17Walkthrough(), new Level18Walkthrough(),
        new Level19Walkthrough(), new Level20Walkthrough(),
    ];
}
