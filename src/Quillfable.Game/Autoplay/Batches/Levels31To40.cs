/*
 * Creates its ten walkthroughs afresh, in level order, each time All is read; two reads therefore
 * give different arrays and different objects.
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 31 to 40.</summary>
internal static class Levels31To40
{
    public static Walkthrough[] All =>
    [
        new Level31Walkthrough(), new Level32Walkthrough(), new Level33Walkthrough(), new Level34Walkthrough(),
        new Level35Walkthrough(), new Level36Walkthrough(), new Level37Walkthrough(), new Level38Walkthrough(),
        new Level39Walkthrough(), new Level40Walkthrough(),
    ];
}
