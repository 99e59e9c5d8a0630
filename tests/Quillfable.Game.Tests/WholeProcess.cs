namespace Quillfable.Game.Tests;

/// <summary>
/// Tests that measure the process itself (its managed heap) and so must not share it: they run one at
/// a time after every other test. Everything else runs in parallel, each test on a runtime of its own.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeProcess
{
    public const string Name = "Whole process";
}
