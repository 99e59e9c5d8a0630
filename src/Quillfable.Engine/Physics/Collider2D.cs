namespace Quillfable.Engine.Physics;

public abstract class Collider2D : Component
{
}
