using System.Numerics;

namespace Quillfable.Engine.Rendering;

/// <summary>Draws a sprite on its object's transform, tinted by <see cref="Color"/> (alpha included).</summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Higher draws on top; equal orders draw far-to-near, then in hierarchy order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>The world box of the drawn quad (see <see cref="WorldQuad.WorldBounds"/>); a point at the
    /// object's position when there is no sprite.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Sprite is null) return new Bounds(Transform.Position, Vector3.Zero);
            var (min, size) = WorldQuad.LocalRect(Sprite, FlipX, FlipY);
            return WorldQuad.WorldBounds(min, size, Transform.LocalToWorldMatrix);
        }
    }

    bool IWorldDrawable.IsVisible => Enabled && Sprite is not null && Color.A > 0f && !destroyed && GameObject.ActiveInHierarchy;

    float IWorldDrawable.SortDepth => Transform.Position.Z;

    void IWorldDrawable.AppendTo(DrawList list, in Matrix3x2 worldToScreen)
    {
        var sprite = Sprite!;
        var toScreen = WorldQuad.TexelToLocal(sprite, FlipX, FlipY)
            * WorldQuad.FlattenToWorld(Transform.LocalToWorldMatrix)
            * worldToScreen;
        list.Items.Add(new DrawItem(sprite.Texture, sprite.Rect, toScreen, Color));
    }
}
