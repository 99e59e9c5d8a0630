using System.Globalization;

namespace Quillfable.Game.Diagnostics;

/// <summary>Shows the mean frame rate of the last half second on a user-interface label.</summary>
public sealed class FPSIndicator_NewUI : Behaviour
{
    public Text? text;

    private float updateInterval = 0.5f;
    private float accum;
    private float frames;
    private float timeleft;

    protected override void Start()
    {
        if (text == null)
        {
            Log.Write("FPSIndicator_NewUI needs a Text component to show the frame rate");
            Enabled = false;
            return;
        }
        timeleft = updateInterval;
    }

    protected override void Update()
    {
        float frameTime = Time.DeltaTime;
        // A frame frozen by a zero time scale has no rate; counting it would poison the mean.
        if (frameTime <= 0f) return;
        timeleft -= frameTime;
        accum += Time.TimeScale / frameTime;
        frames += 1;
        if (timeleft > 0f) return;
        text!.text = "FPS : " + (accum / frames).ToString("f2", CultureInfo.InvariantCulture);
        accum = 0;
        frames = 0;
        timeleft = updateInterval;
    }

    /// <summary>
    /// Shows or hides every frame-rate indicator of the loaded scenes, its label with it (the desktop
    /// host calls this on F3). A hidden indicator does not measure.
    /// </summary>
    public static void ToggleShown()
    {
        foreach (var indicator in SceneComponents.All<FPSIndicator_NewUI>())
        {
            bool show = !indicator.GameObject.ActiveSelf;
            indicator.GameObject.SetActive(show);
            indicator.text?.GameObject.SetActive(show);
        }
    }
}
