namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 1 to 10.</summary>
internal static class Levels1To10
{
    public static Walkthrough[] All =>
    [
    ];
}
