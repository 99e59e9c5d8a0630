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

    /// <summary>
    /// Whether templates the game asks for ahead (the next level, the game scene) are rasterised and
    /// parsed in the background. The window wants it for smooth switches; tests and headless runs step
    /// frames back to back, where it only adds work.
    /// </summary>
    public bool LoadAhead { get; init; }

    /// <summary>
    /// Whether the store's file is written by a writer thread of its own instead of on the frame's
    /// thread (hosts; tests read the file right after a frame and keep it on the frame's thread).
    /// </summary>
    public bool BackgroundSaves { get; init; }

    /// <summary>
    /// A run that only plays ahead, unseen, to compile the code and fill the process's shared caches
    /// for another run: what it loads leaves the art made ahead for that run marked so, the text it
    /// makes counts as made ahead for that run, and its level switches drop nothing from the shared caches.
    /// </summary>
    public bool Rehearsal { get; init; }
}
