namespace Quillfable.Game.Monkey;

/// <summary>What a monkey run did, and the first rule it saw broken (null when none).</summary>
public sealed record MonkeyReport(int Actions, int Levels, int Seed, string? Broken)
{
    public bool Passed => Broken is null;

    public string Summary => Passed
        ? $"monkey: {Actions} actions, {Levels} levels, 0 broken"
        : $"monkey: broken, seed {Seed}: {Broken}";
}
