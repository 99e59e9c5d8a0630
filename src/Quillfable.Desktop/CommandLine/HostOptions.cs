namespace Quillfable.Desktop.CommandLine;

/// <summary>What the command line asked for, with the defaults already filled in.</summary>
public sealed record HostOptions
{
    public const int DefaultWindowWidth = 450;
    public const int DefaultWindowHeight = 800;

    public required string Language { get; init; }
    public required string DataDirectory { get; init; }
    public int WindowWidth { get; init; } = DefaultWindowWidth;
    public int WindowHeight { get; init; } = DefaultWindowHeight;
    public bool Headless { get; init; }

    /// <summary>Stop after this many engine frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    public string? Screenshot { get; init; }
    public bool Stats { get; init; }

    /// <summary>Every log line on the console, not only errors (the log file has them all anyway).</summary>
    public bool Verbose { get; init; }
    public int? Seed { get; init; }

    /// <summary>The first scene; null starts on the start screen.</summary>
    public string? Scene { get; init; }

    public bool Autoplay { get; init; }
    public LevelRange? Levels { get; init; }

    /// <summary>Actions of the headless monkey run; null runs the game.</summary>
    public int? Monkey { get; init; }
}
