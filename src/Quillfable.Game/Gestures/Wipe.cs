using Quillfable.Game.Gestures.Events;

namespace Quillfable.Game.Gestures;

/// <summary>
/// A sprite the player rubs away: every finger-held over it clears the pixels within
/// <see cref="radius"/> of the finger and reports the share of the originally visible pixels cleared
/// so far. It works on its own copy of the texture, so the source art is never changed; the level
/// decides what share counts as done.
/// </summary>
public sealed class Wipe : BaseAct
{
    /// <summary>Brush radius in texture pixels.</summary>
    public int radius = 15;

    private Texture2D? texture;
    private int textureWidth;
    private int textureHeiht;
    private float totalPixelCount;
    private float changedPixelCount;
    private Vector2 pivotPixels;
    // The source sprite's own scale: art is rasterised for the screen, not at a fixed 100 per unit.
    private float pixelsPerUnit = 100f;

    public ObjectAndFingerFloatEvent OnWipeFinishedEvent = new();

    /// <summary>Raised at most once a frame, after a brush step that cleared pixels, with the share reached.</summary>
    public ObjectAndFingerFloatEvent PostWipeProgressEvent = new();

    /// <summary>Cleared share of the pixels visible at start; not a number when none were visible.</summary>
    private float share => changedPixelCount / totalPixelCount;

    protected override void Start()
    {
        base.Start();
        var renderer = GetComponent<SpriteRenderer>();
        var source = renderer?.Sprite?.Texture;
        if (renderer?.Sprite is { } original) pixelsPerUnit = original.PixelsPerUnit;
        if (renderer is null || source is null)
        {
            Log.Write("Wipe: no sprite to wipe on " + GameObject.Name);
            return;
        }

        texture = source.Copy();
        textureWidth = texture.Width;
        textureHeiht = texture.Height;
        totalPixelCount = countVisible(texture.RawPixels);
        var sprite = new Sprite(texture, new RectInt(0, 0, textureWidth, textureHeiht), new Vector2(0.5f, 0.5f), pixelsPerUnit, texture.Name);
        pivotPixels = new Vector2(sprite.Pivot.X * textureWidth, sprite.Pivot.Y * textureHeiht);
        renderer.Sprite = sprite;
    }

    public override void onTouchMove(Finger finger)
    {
        // No isTouched test: a finger that started elsewhere wipes as soon as it is over the sprite.
        if (texture is null || isOverUi(finger) || !isPlaying) return;
        var local = Transform.InverseTransformPoint(finger.GetWorldPosition(0f, mainCamera));
        // Halfway values go to the even neighbour, so the exact centre maps to half the width.
        float fx = MathF.Round(local.X * pixelsPerUnit + pivotPixels.X, MidpointRounding.ToEven);
        float fy = MathF.Round(local.Y * pixelsPerUnit + pivotPixels.Y, MidpointRounding.ToEven);
        if (!(fx >= 0 && fy >= 0 && fx < textureWidth && fy < textureHeiht)) return;
        bool cleared = brush((int)fx, (int)fy);
        texture.Apply();
        if (cleared) PostWipeProgressEvent.Invoke(GameObject, finger, share);
    }

    public override void onTouchUp(Finger finger) => OnWipeFinishedEvent.Invoke(GameObject, finger, share);

    /// <summary>Clears the disc around (px, py); true when any pixel was cleared.</summary>
    private bool brush(int px, int py)
    {
        var pixels = texture!.RawPixels;
        int r2 = radius * radius;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        int top = Math.Min(textureHeiht - 1, py + radius);
        for (int y = Math.Max(0, py - radius); y <= top; y++)
        {
            // The row's chord of the disc: every x with (x − px)² + (y − py)² ≤ radius².
            int dy = y - py;
            int half = (int)MathF.Sqrt(r2 - dy * dy);
            while (half * half > r2 - dy * dy) half--;
            while ((half + 1) * (half + 1) <= r2 - dy * dy) half++;
            int right = Math.Min(textureWidth - 1, px + half);
            int row = y * textureWidth * 4 + 3;
            for (int x = Math.Max(0, px - half); x <= right; x++)
            {
                int alpha = row + x * 4;
                if (pixels[alpha] == 0) continue;
                pixels[alpha] = 0;
                changedPixelCount++;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        // Only the cleared rectangle is handed to the host for upload.
        if (maxX < 0) return false;
        texture.MarkDirty(minX, minY, maxX - minX + 1, maxY - minY + 1);
        return true;
    }

    private static float countVisible(ReadOnlySpan<byte> rgba)
    {
        int count = 0;
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 0) count++;
        return count;
    }
}
