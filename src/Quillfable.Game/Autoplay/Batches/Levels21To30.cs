namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 21 to 30.</summary>
internal static class Levels21To30
{
    public static Walkthrough[] All =>
    [
    ];
}
