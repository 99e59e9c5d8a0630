/*
 * Builds ten new walkthrough objects in level order on each read of All, so a caller that needs
 * the same instances keeps the array.
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 41 to 50.</summary>
internal static class Levels41To50
{
    public static Walkthrough[] All =>
    [
        new Level41Walkthrough(), new Level42Walkthrough(), new Level43Walkthrough(), new Level44Walkthrough(),
        new Level45Walkthrough(), new Level46Walkthrough(), new Level47Walkthrough(), new Level48Walkthrough(),
        new Level49Walkthrough(), new Level50Walkthrough(),
    ];
}
