using Quillfable.Engine;

namespace Quillfable.Game.Tests.Fixtures;

/// <summary>Marks an object of the fixture level as an answer: a tap on it costs <see cref="cost"/> hearts, 0 solves the level.</summary>
public sealed class FixtureAnswer : Behaviour
{
    public int cost;
}
