using System.Diagnostics;
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Testing;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Acts;
using Quillfable.Game.Game;

namespace Quillfable.Bench.Acts;

/// <summary>
/// Rubs a 512 × 512 opaque sprite with one finger, one frame at a time. A finger-held listener that
/// subscribes before the act and one that subscribes after it bracket exactly the act's brush step and
/// its texture apply. Between frames the disc is made opaque again and the host's upload is taken,
/// so every measured step clears a full disc (the worst case: about 700 pixels and progress events).
/// </summary>
internal sealed class WipeBrushBench
{
    private const int Size = 512;
    private const int Radius = 15;
    private const double TargetMs = 0.1;

    public WipeBrushResult Run(int frames, bool withListener)
    {
        var run = new HeadlessRunner(new RuntimeOptions { Dpi = 320 });
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -5);
        camera.AddComponent<Camera>();
        TheGame.Instance.CurrentState = GameState.Playing;

        var clock = new Stopwatch();
        var samples = new double[frames];
        int sample = -1;
        Touch.FingerSet += _ => clock.Restart();
        var wipe = Sheet();
        float lastShare = 0;
        if (withListener) wipe.PostWipeProgressEvent.AddListener((_, _, share) => lastShare = share); // as light as levels keep theirs
        Touch.FingerSet += _ => { clock.Stop(); if (sample >= 0) samples[sample] = clock.Elapsed.TotalMilliseconds; };

        run.Step();
        var texture = wipe.GetComponent<SpriteRenderer>()!.Sprite!.Texture;
        var centre = run.ToScreen(Vector3.Zero);
        run.Press(centre);
        for (int i = -200; i < frames; i++) // the first 200 frames warm up and are not kept
        {
            Refill(texture);
            texture.TakePendingUpload();
            sample = i;
            run.MoveTo(centre + new Vector2(i % 2, 0));
        }
        run.Release();
        GC.KeepAlive(lastShare);
        return WipeBrushResult.From(withListener ? "one progress listener" : "no listener", samples, TargetMs);
    }

    private static Wipe Sheet()
    {
        var texture = new Texture2D(Size, Size, "bench sheet");
        texture.RawPixels.Fill(255);
        var go = new GameObject("sheet");
        go.AddComponent<SpriteRenderer>().Sprite = Sprite.Whole(texture);
        var wipe = go.AddComponent<Wipe>();
        wipe.radius = Radius;
        return wipe;
    }

    private static void Refill(Texture2D texture)
    {
        var pixels = texture.RawPixels;
        for (int y = Size / 2 - Radius - 1; y <= Size / 2 + Radius + 1; y++)
            for (int x = Size / 2 - Radius - 1; x <= Size / 2 + Radius + 2; x++)
                pixels[(y * Size + x) * 4 + 3] = 255;
    }
}
