/*
 * Builds ten new walkthrough objects in level order on each read of All, so a caller that needs
 * the same instances keeps the array.
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 61 to 70.</summary>
internal static class Levels61To70
{
    public static Walkthrough[] All =>
    [
        new Level61Walkthrough(), new Level62Walkthrough(), new Level63Walkthrough(), new Level64Walkthrough(),
        new Level65Walkthrough(), new Level66Walkthrough(), new Level67Walkthrough(), new Level68Walkthrough(),
        new Level69Walkthrough(), new Level70Walkthrough(),
    ];
}
