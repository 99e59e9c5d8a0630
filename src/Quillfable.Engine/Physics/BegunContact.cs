using System.Numerics;

namespace Quillfable.Engine.Physics;

/// <summary>A contact recorded during a step, to be reported once the step is over.</summary>
/// <param name="Normal">Points from <paramref name="A"/> towards <paramref name="B"/>.</param>
internal readonly record struct BegunContact(Collider2D A, Collider2D B, Vector2 Normal, Vector2[] Points, Vector2 VelocityA, Vector2 VelocityB);
