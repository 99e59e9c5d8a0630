namespace Quillfable.Engine.Physics;

/// <summary>The per-engine 2D physics world.</summary>
public sealed class PhysicsWorld2D
{
    internal void Step(float deltaTime) { }
}
