namespace Quillfable.Game.Autoplay;

/// <summary>Walkthroughs of levels 31 to 40.</summary>
internal static class Levels31To40
{
    public static Walkthrough[] All =>
    [
    ];
}
