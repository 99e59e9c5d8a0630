using System.Numerics;

namespace Quillfable.Engine.Physics;

/// <summary>One world point of a contact and the contact normal, pointing towards the receiving collider.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
