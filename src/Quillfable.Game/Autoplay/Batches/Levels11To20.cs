namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 11 to 20.</summary>
internal static class Levels11To20
{
    public static Walkthrough[] All =>
    [
    ];
}
