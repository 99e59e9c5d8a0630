namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 41 to 50.</summary>
internal static class Levels41To50
{
    public static Walkthrough[] All =>
    [
    ];
}
