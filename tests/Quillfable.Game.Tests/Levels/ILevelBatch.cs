namespace Quillfable.Game.Tests.Levels;

/// <summary>A run of levels, numbered as in their file names, that one test class covers.</summary>
public interface ILevelBatch
{
    static abstract int First { get; }
    static abstract int Last { get; }
}
