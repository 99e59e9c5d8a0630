namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 51 to 60.</summary>
internal static class Levels51To60
{
    public static Walkthrough[] All =>
    [
    ];
}
