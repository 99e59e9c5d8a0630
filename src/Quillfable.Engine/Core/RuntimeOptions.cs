namespace Quillfable.Engine;

/// <summary>What a host decides when it creates the engine.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Folder holding Scenes/, Levels/, Art/ ... (the repository's content/ by default).</summary>
    public string ContentRoot { get; init; } = ContentLocator.Find();

    /// <summary>Folder of prefs.json; null keeps the store in memory only (tests).</summary>
    public string? DataDirectory { get; init; }

    public string Language { get; init; } = "English";

    public int ScreenWidth { get; init; } = 750;
    public int ScreenHeight { get; init; } = 1334;
    public float Dpi { get; init; } = 200f;

    public string Platform { get; init; } = "Desktop";

    public int? RandomSeed { get; init; }
}
