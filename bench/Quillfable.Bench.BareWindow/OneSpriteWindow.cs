/*
 * Opens a minimal MonoGame window whose start-up, memory and CPU figures serve as the baseline for
 * the game's own. The framework calls LoadContent before the first Draw; Draw then counts frames,
 * takes its time marks at the first and reports and exits at the last. The benchmark reads the
 * printed lines back by pattern, so their wording must stay in step with those patterns.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillfable.Bench.BareWindow;

/// <summary>
/// A 450×800 window that draws one sprite made at run time, prints the time from process start to
/// its first drawn frame and its resident memory in the game's --stats wording, and closes after
/// <c>frames</c> frames (printing its CPU use after the first, as the game does).
/// </summary>
public sealed class OneSpriteWindow : Game
{
    private readonly GraphicsDeviceManager _graphics;
    private SpriteBatch? _batch;
    private Texture2D? _sprite;
    private readonly int _frames;
    private int _drawn;
    private TimeSpan _cpuAtFirstFrame;
    private long _firstFrameTicks;

    public OneSpriteWindow(int frames = 1)
    {
        // Zero and negative counts become 1, so there is a first frame to report before the exit.
        _frames = Math.Max(1, frames);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 450,
            PreferredBackBufferHeight = 800,
            SynchronizeWithVerticalRetrace = true,
        };
        Window.Title = "Bare window";
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _sprite = new Texture2D(GraphicsDevice, 64, 64);
        var pixels = new Color[64 * 64];
        Array.Fill(pixels, Color.Coral);
        _sprite.SetData(pixels);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Beige);
        _batch!.Begin();
        _batch.Draw(_sprite, new Vector2(193, 368), Color.White);
        _batch.End();
        base.Draw(gameTime);
        _drawn++;
        using var self = Process.GetCurrentProcess();
        var c = CultureInfo.InvariantCulture;
        if (_drawn == 1)
        {
            // StartTime is in local time, hence DateTime.Now and not UtcNow.
            Console.WriteLine(string.Format(c, "stats: start-up to first frame {0:F0} ms", (DateTime.Now - self.StartTime).TotalMilliseconds));
            // Both marks are taken after the first frame, which keeps start-up work out of the CPU
            // share.
            _cpuAtFirstFrame = self.TotalProcessorTime;
            _firstFrameTicks = Stopwatch.GetTimestamp();
        }
        if (_drawn < _frames) return;
        // A one-frame run has no interval after its first frame to divide by.
        if (_frames > 1)
        {
            double wall = Stopwatch.GetElapsedTime(_firstFrameTicks).TotalSeconds;
            // Processor time adds up over all threads: 0.5 s of it in 10 s of wall time prints as
            // 5.0%.
            double cpu = (self.TotalProcessorTime - _cpuAtFirstFrame).TotalSeconds;
            Console.WriteLine(string.Format(c, "stats: cpu {0:F1}% of one core from the first frame to exit ({1:F1} s)", 100 * cpu / wall, wall));
        }
        // Process caches its memory figures; Refresh makes the next reads current.
        self.Refresh();
        Console.WriteLine(string.Format(c, "stats: resident memory {0:F1} MB (peak {1:F1} MB)", self.WorkingSet64 / 1048576.0, self.PeakWorkingSet64 / 1048576.0));
        Exit();
    }

    protected override void UnloadContent()
    {
        _sprite?.Dispose();
        _batch?.Dispose();
        base.UnloadContent();
    }
}
