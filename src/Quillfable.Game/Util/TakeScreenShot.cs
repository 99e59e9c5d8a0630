using Quillfable.Game.Game;

namespace Quillfable.Game.Util;

/// <summary>
/// Saves the screen as <c>screenshot_prefix</c> + number + ".png" when the S key goes down (desktop).
/// The numbers restart at 1 in every run, so a new run overwrites the pictures of the last one.
/// A relative prefix lies inside the data directory.
/// </summary>
public sealed class TakeScreenShot : Behaviour
{
    public const string PictureExtension = ".png";

    private bool keyWentDown;

    /// <summary>The number of the last saved picture of the current run (0 before the first).</summary>
    public static int Count => Runtime.Current.Services.Find<PictureCounter>()?.Count ?? 0;

    private sealed class PictureCounter
    {
        public int Count;
    }

    /// <summary>
    /// The S key went down: every screenshot taker of the loaded scenes captures in the coming frame.
    /// The desktop host calls this between frames.
    /// </summary>
    public static void PressScreenShotKey()
    {
        foreach (var taker in SceneComponents.All<TakeScreenShot>())
            if (taker.IsActiveAndEnabled) taker.keyWentDown = true;
    }

    /// <summary>Where picture <paramref name="number"/> goes for the running engine's settings.</summary>
    public static string PicturePath(int number)
    {
        var prefix = GameSettings.Current.screenshot_prefix;
        if (!Path.IsPathRooted(prefix))
        {
            var home = Runtime.Current.Options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "quillfable");
            prefix = Path.Combine(home, prefix);
        }
        return prefix + number + PictureExtension;
    }

    protected override void Start() => DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        if (!keyWentDown) return;
        keyWentDown = false;
        StartCoroutine(Capture());
    }

    private IEnumerator<object?> Capture()
    {
        // The frame must be fully built before it is read.
        yield return new WaitForEndOfFrame();
        var path = PicturePath(++Runtime.Current.Services.Get<PictureCounter>().Count);
        var list = new DrawList();
        DrawListBuilder.Build(Runtime.Current, list);
        using var renderer = new HeadlessRenderer();
        var screen = renderer.RenderToTexture(list);
        screen.Apply();
        Write(path, TexturePng.Encode(screen));
    }

    private static void Write(string path, byte[] png)
    {
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Error($"Screenshot {path} could not be written: {e.Message}");
        }
    }
}
