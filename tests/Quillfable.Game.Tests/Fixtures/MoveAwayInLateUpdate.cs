using System.Numerics;
using Quillfable.Engine;

namespace Quillfable.Game.Tests.Fixtures;

/// <summary>Moves its object off screen after all updates of each frame.</summary>
public sealed class MoveAwayInLateUpdate : Behaviour
{
    protected override void LateUpdate() => Transform.Position = new Vector3(100, 100, 0);
}
