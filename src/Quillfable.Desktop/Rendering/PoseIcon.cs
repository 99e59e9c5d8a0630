using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Rendering;

/// <summary>
/// The phone in the bottom-right corner (clear of the advert placeholder's badge on the left), turned the way the keyboard holds it: rotated so that the
/// reading's gravity points down the screen, foreshortened as it lies flatter, its back shown when it
/// lies face down, and rocking side to side while it shakes.
/// </summary>
public sealed class PoseIcon
{
    private const float Margin = 14f;
    // A shake rocks the icon this far either way, this many drawn frames a rock.
    private const float RockRadians = 0.3f;
    private const float RockFrames = 10f;
    private readonly Texture2D _front = PhoneArt.Front();
    private readonly Texture2D _back = PhoneArt.Back();
    private float _radians;
    private int _shakeFrame;

    public void Append(List<DrawItem> items, Vector3 pose, bool shaking, int screenWidth, int screenHeight, float uiScale)
    {
        var inPlane = new Vector2(pose.X, pose.Y);
        float flat = inPlane.Length();
        // Lying flat there is no in-plane gravity to follow; keep the last turn instead of spinning.
        if (flat > 0.05f) _radians = MathF.Atan2(pose.X, -pose.Y);

        float scale = 0.8f * uiScale;
        float squash = Math.Clamp(flat, 0.3f, 1f);
        float half = PhoneArt.Height * scale / 2f;
        float cx = screenWidth - Margin * uiScale - half, cy = screenHeight - Margin * uiScale - half;
        float rock = 0f;
        if (shaking)
        {
            float wave = MathF.Sin(_shakeFrame++ * 2f * MathF.PI / RockFrames);
            rock = RockRadians * wave;
            cx += 4f * wave * uiScale;
        }
        else _shakeFrame = 0;

        var texture = pose.Z > 0.5f ? _back : _front;
        items.Add(ScreenQuad.Centered(texture, cx, cy, new Vector2(scale, scale * squash), _radians + rock, new Color(1f, 1f, 1f, 0.85f)));
    }
}
