namespace Quillfable.Engine.Tests;

/// <summary>Tests that watch a counter of the whole process run alone, after the parallel ones.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCountersCollection
{
    public const string Name = "Process-wide counters";
}
