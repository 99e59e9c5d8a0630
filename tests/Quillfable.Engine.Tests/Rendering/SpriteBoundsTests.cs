/*
 * Checks the world bounds a SpriteRenderer reports when its object is rotated, scaled, parented or
 * flipped, and when it has no sprite. The expected boxes are the flat outline of the turned quad
 * as seen along z, with no depth of their own. Most cases use the 2 × 1 unit sprite from Wide.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class SpriteBoundsTests
{
    // A 2 × 1 unit sprite (200 × 100 texels at 100 per unit), pivot in the middle.
    private static Sprite Wide(Vector2? pivot = null) =>
        new(new Texture2D(200, 100), new RectInt(0, 0, 200, 100), pivot ?? new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Width and height are those before the parent's scale. At 45° about Z both are (2 + 1) ×
    /// 0.7071 = 2.1213; at 60° about Y the width shrinks to 2 × cos 60° = 1. Scale applies before
    /// rotation, so scale (2, 1) with 90° about Z gives a 4 × 1 quad standing upright, 1 × 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 1, 1, 2, 1)]
    [InlineData(0, 0, 90, 1, 1, 1, 1, 2)]
    [InlineData(0, 0, 45, 1, 1, 1, 2.1213203f, 2.1213203f)]
    [InlineData(0, 0, 0, 2, 3, 1, 4, 3)]
    [InlineData(0, 180, 0, 1, 1, 1, 2, 1)]
    [InlineData(180, 0, 0, 1, 1, 1, 2, 1)]
    [InlineData(0, 60, 0, 1, 1, 1, 1, 1)]
    [InlineData(60, 0, 0, 1, 1, 1, 2, 0.5f)]
    [InlineData(0, 0, 90, 2, 1, 1, 1, 4)]
    [InlineData(0, 0, 0, 1, 1, 2, 2, 1)]
    public void BoundsCoverTheProjectedQuadAtTheObjectsDepth(float rx, float ry, float rz, float sx, float sy, float parentScale,
        float width, float height)
    {
        RenderScene.Start();
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1);
        var renderer = RenderScene.AddSprite("card", Wide(), Vector3.Zero, parent: parent.Transform);
        renderer.Transform.LocalScale = new Vector3(sx, sy, 1);
        renderer.Transform.LocalEulerAngles = new Vector3(rx, ry, rz);
        // An off-origin position shows that the box follows the object, and z = 3 that it takes
        // the object's depth.
        renderer.Transform.Position = new Vector3(1, 2, 3);

        var bounds = renderer.Bounds;
        var expectedWidth = width * parentScale;
        var expectedHeight = height * parentScale;
        Assert.Equal(1, bounds.Center.X, 4);
        Assert.Equal(2, bounds.Center.Y, 4);
        Assert.Equal(3, bounds.Center.Z, 4);
        Assert.Equal(expectedWidth, bounds.Size.X, 3);
        Assert.Equal(expectedHeight, bounds.Size.Y, 3);
        // Compared exactly: even a quad tilted about X or Y gets a box of no thickness.
        Assert.Equal(0, bounds.Size.Z);

        // The box reaches half its size from the centre, so 0.45 of the size is inside and 0.55
        // outside. For width 2 the edge is at x = 2, and the points are at 1.9 and 2.1.
        var inside = new Vector3(1 + expectedWidth * 0.45f, 2 - expectedHeight * 0.45f, 3);
        Assert.True(bounds.Contains(inside), "a point on the sprite at its z is inside");
        Assert.False(bounds.Contains(inside with { Z = 3.05f }), "a point off the sprite's plane is outside");
        Assert.False(bounds.Contains(inside with { X = 1 + expectedWidth * 0.55f }));
    }

    /// <summary>
    /// With the pivot on the left edge the sprite covers x from 0 to 2, and FlipX turns that into
    /// −2 to 0. The pivot sits at half height, so FlipY leaves the box unchanged.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 2, -0.5f, 0.5f)]
    [InlineData(true, false, -2, 0, -0.5f, 0.5f)]
    [InlineData(false, true, 0, 2, -0.5f, 0.5f)]
    public void FlipsMirrorTheQuadAboutThePivot(bool flipX, bool flipY, float minX, float maxX, float minY, float maxY)
    {
        RenderScene.Start();
        var renderer = RenderScene.AddSprite("left pivot", Wide(new Vector2(0, 0.5f)), Vector3.Zero);
        renderer.FlipX = flipX;
        renderer.FlipY = flipY;

        var b = renderer.Bounds;
        Assert.Equal((minX, maxX, minY, maxY), (b.Min.X, b.Max.X, b.Min.Y, b.Max.Y));
    }

    [Fact]
    public void WithoutASpriteTheBoundsAreThePosition()
    {
        RenderScene.Start();
        var go = new GameObject("empty");
        go.Transform.Position = new Vector3(1, 2, 3);
        var renderer = go.AddComponent<SpriteRenderer>();

        // The box has zero size but sits at the object's position, not at the origin.
        Assert.Equal(new Bounds(new Vector3(1, 2, 3), Vector3.Zero), renderer.Bounds);
    }
}
