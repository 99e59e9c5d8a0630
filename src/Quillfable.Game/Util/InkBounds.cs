namespace Quillfable.Game.Util;

/// <summary>Where a sprite actually has ink: text sprites carry room above and below their glyphs.</summary>
public static class InkBounds
{
    /// <summary>The world bottom and top of the sprite's inked rows (its whole box when it has none).</summary>
    public static (float Bottom, float Top) Vertical(SpriteRenderer renderer)
    {
        var box = renderer.Bounds;
        if (renderer.Sprite is not { } sprite) return (box.Min.Y, box.Max.Y);
        var rect = sprite.Rect;
        int first = -1, last = -1;
        for (int row = 0; row < rect.Height; row++)
        {
            if (!RowHasInk(sprite.Texture, rect, row)) continue;
            if (first < 0) first = row;
            last = row;
        }
        if (first < 0) return (box.Min.Y, box.Max.Y);
        // Row 0 is the bottom; a flipped sprite would swap the ends, which no text sprite is.
        float perRow = box.Size.Y / rect.Height;
        return (box.Min.Y + first * perRow, box.Min.Y + (last + 1) * perRow);
    }

    private static bool RowHasInk(Texture2D texture, RectInt rect, int row)
    {
        for (int x = 0; x < rect.Width; x++)
            if (texture.GetAlpha(rect.X + x, rect.Y + row) > 40) return true;
        return false;
    }
}
