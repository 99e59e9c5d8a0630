/*
 * Builds ten new walkthrough objects in level order on each read of All, so a caller that needs
 * the same instances keeps the array.
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 21 to 30.</summary>
internal static class Levels21To30
{
    public static Walkthrough[] All =>
    [
        new Level21Walkthrough(), new Level22Walkthrough(), new Level23Walkthrough(), new Level24Walkthrough(),
        new Level25Walkthrough(), new Level26Walkthrough(), new Level27Walkthrough(), new Level28Walkthrough(),
        new Level29Walkthrough(), new Level30Walkthrough(),
    ];
}
