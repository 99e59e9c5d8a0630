using System.Numerics;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Moves and turns how its object and everything below it is drawn, leaving the transforms alone:
/// feedback (a shake, a wobble, a nudge) that the rules, colliders and fingers never see. The turn is
/// about the object's world position; offsets of nested objects add up.
/// </summary>
public sealed class DrawOffset : Component
{
    /// <summary>World units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Added to the sorting order of everything drawn from here down (a carried object on top).</summary>
    public int SortingBoost { get; set; }

    public bool IsIdentity => Offset == Vector2.Zero && Angle == 0f;

    /// <summary>The draw offset of <paramref name="obj"/>, added when it has none.</summary>
    public static DrawOffset Of(GameObject obj) => obj.GetComponent<DrawOffset>() ?? obj.AddComponent<DrawOffset>();

    /// <summary>Drawn where it is again: no shift, no turn (the sorting boost stays).</summary>
    public void Rest()
    {
        Offset = Vector2.Zero;
        Angle = 0f;
    }

    /// <summary>The world-to-world shift this offset applies.</summary>
    public Matrix3x2 WorldShift()
    {
        var pivot = new Vector2(Transform.Position.X, Transform.Position.Y);
        return Matrix3x2.CreateTranslation(-pivot)
            * Matrix3x2.CreateRotation(Angle * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(pivot + Offset);
    }
}
