/*
 * Gives the shared tests of EveryLevelTests one concrete class per batch. Each class passes itself
 * as TBatch, so the base reads First and Last from it and picks the registered walkthroughs in
 * that range.
 */
namespace Quillfable.Game.Tests.Levels;

// One class per batch of ten levels: each is a collection of its own, so the batches run in parallel.

public sealed class EveryLevelIn1To10Tests : EveryLevelTests<EveryLevelIn1To10Tests>, ILevelBatch
{
    /// <summary>
    /// Both ends are included, so the next class must start at 11. A gap between classes would
    /// leave levels untested without any failure, and an overlap would run them twice.
    /// </summary>
    public static int First => 1;
    public static int Last => 10;
}

public sealed class EveryLevelIn11To20Tests : EveryLevelTests<EveryLevelIn11To20Tests>, ILevelBatch
{
    public static int First => 11;
    public static int Last => 20;
}

public sealed class EveryLevelIn21To30Tests : EveryLevelTests<EveryLevelIn21To30Tests>, ILevelBatch
{
    public static int First => 21;
    public static int Last => 30;
}

public sealed class EveryLevelIn31To40Tests : EveryLevelTests<EveryLevelIn31To40Tests>, ILevelBatch
{
    public static int First => 31;
    public static int Last => 40;
}

public sealed class EveryLevelIn41To50Tests : EveryLevelTests<EveryLevelIn41To50Tests>, ILevelBatch
{
    public static int First => 41;
    public static int Last => 50;
}

public sealed class EveryLevelIn51To60Tests : EveryLevelTests<EveryLevelIn51To60Tests>, ILevelBatch
{
    public static int First => 51;
    public static int Last => 60;
}

public sealed class EveryLevelIn61To70Tests : EveryLevelTests<EveryLevelIn61To70Tests>, ILevelBatch
{
    public static int First => 61;
    public static int Last => 70;
}
