/*
 * Creates its ten walkthroughs afresh, in level order, each time All is read; two reads therefore
 * give different arrays and different objects.
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 1 to 10.</summary>
internal static class Levels1To10
{
    public static Walkthrough[] All =>
    [
        new Level1Walkthrough(), new Level2Walkthrough(), new Level3Walkthrough(), new Level4Walkthrough(),
        new Level5Walkthrough(), new Level6Walkthrough(), new Level7Walkthrough(), new Level8Walkthrough(),
        new Level9Walkthrough(), new Level10Walkthrough(),
    ];
}
