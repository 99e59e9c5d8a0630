using System.Numerics;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// The geometry shared by everything drawn in the world: a sprite's rectangle placed by its pivot in the
/// object's local XY plane, pushed through the full 3D transform and flattened onto the world XY plane.
/// Rotations about X or Y therefore show as their flat projection (180° about Y mirrors horizontally).
/// </summary>
internal static class WorldQuad
{
    /// <summary>The local rectangle (min corner, size) of a sprite, mirrored about the pivot when flipped.</summary>
    public static (Vector2 Min, Vector2 Size) LocalRect(Sprite sprite, bool flipX, bool flipY, float scale = 1f)
    {
        var size = sprite.WorldSize * scale;
        var min = -sprite.Pivot * size;
        if (flipX) min.X = -(size.X + min.X);
        if (flipY) min.Y = -(size.Y + min.Y);
        return (min, size);
    }

    /// <summary>Maps texels of <paramref name="sprite"/> (row 0 at the bottom) to local units.</summary>
    public static Matrix3x2 TexelToLocal(Sprite sprite, bool flipX, bool flipY, float scale = 1f)
    {
        float unit = scale / sprite.PixelsPerUnit;
        float sx = flipX ? -unit : unit, sy = flipY ? -unit : unit;
        var pivotOffset = -sprite.Pivot * sprite.WorldSize * scale;
        return new Matrix3x2(
            sx, 0,
            0, sy,
            -sprite.Rect.X * sx + (flipX ? -pivotOffset.X : pivotOffset.X),
            -sprite.Rect.Y * sy + (flipY ? -pivotOffset.Y : pivotOffset.Y));
    }

    /// <summary>The local XY plane of <paramref name="localToWorld"/> projected onto world XY (z dropped).</summary>
    public static Matrix3x2 FlattenToWorld(in Matrix4x4 localToWorld) =>
        new(localToWorld.M11, localToWorld.M12, localToWorld.M21, localToWorld.M22, localToWorld.M41, localToWorld.M42);

    /// <summary>World XY to screen pixels (top-left origin, y down) for an orthographic camera.</summary>
    public static Matrix3x2 WorldToScreen(Vector3 cameraPosition, float orthographicSize, int screenWidth, int screenHeight)
    {
        float h = Math.Max(1, screenHeight), w = Math.Max(1, screenWidth);
        float pixelsPerUnit = h / (2f * Math.Max(1e-6f, orthographicSize));
        return new Matrix3x2(
            pixelsPerUnit, 0,
            0, -pixelsPerUnit,
            w * 0.5f - cameraPosition.X * pixelsPerUnit,
            h * 0.5f + cameraPosition.Y * pixelsPerUnit);
    }

    /// <summary>The world box of a local rectangle after the full transform: x/y from the projected corners,
    /// centred on the object's world z with no depth, so a point at the object's z can be inside.</summary>
    public static Bounds WorldBounds(Vector2 min, Vector2 size, in Matrix4x4 localToWorld)
    {
        var max = min + size;
        var a = Vector3.Transform(new Vector3(min.X, min.Y, 0), localToWorld);
        var b = Vector3.Transform(new Vector3(max.X, min.Y, 0), localToWorld);
        var c = Vector3.Transform(new Vector3(max.X, max.Y, 0), localToWorld);
        var d = Vector3.Transform(new Vector3(min.X, max.Y, 0), localToWorld);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        float z = localToWorld.M43;
        return new Bounds(new Vector3((minX + maxX) * 0.5f, (minY + maxY) * 0.5f, z), new Vector3(maxX - minX, maxY - minY, 0));
    }
}
