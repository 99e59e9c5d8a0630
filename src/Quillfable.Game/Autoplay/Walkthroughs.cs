namespace Quillfable.Game.Autoplay;

/// <summary>Every level's walkthrough by level number. Each batch of levels adds its own here.</summary>
public static class Walkthroughs
{
    private static readonly Dictionary<int, Walkthrough> ByLevel = Build();

    public static Walkthrough? For(int level) => ByLevel.GetValueOrDefault(level);

    /// <summary>The walkthrough of a catalogue entry such as "LevelContents_7".</summary>
    public static Walkthrough? For(string templateName) =>
        templateName.StartsWith("LevelContents_", StringComparison.Ordinal)
        && int.TryParse(templateName.AsSpan("LevelContents_".Length), out int n) ? For(n) : null;

    public static IReadOnlyCollection<int> Levels => ByLevel.Keys;

    private static Dictionary<int, Walkthrough> Build()
    {
        // Each batch of ten levels lists its own walkthroughs, so batches never edit the same file.
        IEnumerable<Walkthrough> all =
        [
            .. Levels1To10.All, .. Levels11To20.All, .. Levels21To30.All, .. Levels31To40.All,
            .. Levels41To50.All, .. Levels51To60.All, .. Levels61To70.All,
        ];
        return all.ToDictionary(w => w.Level);
    }
}
