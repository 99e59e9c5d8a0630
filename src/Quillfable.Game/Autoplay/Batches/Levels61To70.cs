namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 61 to 70.</summary>
internal static class Levels61To70
{
    public static Walkthrough[] All =>
    [
    ];
}
