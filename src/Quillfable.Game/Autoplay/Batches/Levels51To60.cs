/*
 * Creates its ten walkthroughs afresh, in level order, each time All is read; two reads therefore
 * give different arrays and different objects.
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 51 to 60.</summary>
internal static class Levels51To60
{
    public static Walkthrough[] All =>
    [
        new Level51Walkthrough(), new Level52Walkthrough(), new Level53Walkthrough(), new Level54Walkthrough(),
        new Level55Walkthrough(), new Level56Walkthrough(), new Level57Walkthrough(), new Level58Walkthrough(),
        new Level59Walkthrough(), new Level60Walkthrough(),
    ];
}
