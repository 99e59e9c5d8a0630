using Quillfable.Engine;

namespace Quillfable.Game.Tests.Fixtures;

/// <summary>Counts how often its object was shown.</summary>
public sealed class ActivationCounter : Behaviour
{
    public int Shown { get; private set; }

    protected override void OnEnable() => Shown++;
}
