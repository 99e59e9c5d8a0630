namespace Quillfable.Desktop.CommandLine;

/// <summary>Levels A to B inclusive, counted from 1.</summary>
public readonly record struct LevelRange(int First, int Last);
