using System.Numerics;

namespace Quillfable.Engine.Rendering;

/// <summary>A region of a texture drawn in the world at <see cref="PixelsPerUnit"/>, placed by its pivot (0..1).</summary>
public sealed class Sprite(Texture2D texture, RectInt rect, Vector2 pivot, float pixelsPerUnit = 100f, string name = "sprite")
{
    public Texture2D Texture { get; } = texture;
    public RectInt Rect { get; } = rect;
    public Vector2 Pivot { get; } = pivot;
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    public string Name { get; } = name;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    public static Sprite Whole(Texture2D texture, float pixelsPerUnit = 100f, string? name = null) =>
        new(texture, new RectInt(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, name ?? texture.Name);
}
