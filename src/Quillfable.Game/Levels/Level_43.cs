using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Turn the phone upside down for more than half a second, so the water falls onto the fire; a dip
/// shorter than a second keeps the time gathered. Polled every frame whatever the game state, until
/// solved. A tap or a drag costs a heart and the object goes back. While the phone is upside down the
/// water pours out of the bucket up onto the fire (drawn only), and keeps pouring as it goes out.
/// </summary>
public sealed class Level_43 : BaseLevel
{
    // Upright reads Y = -1, so Y above 0.9 is a phone held (nearly) upside down.
    private const float UpsideDownY = 0.9f;
    private const float TurnSeconds = 0.5f;
    private const float GraceSeconds = 1f;

    public ParticleEffect? particle;

    /// <summary>The pour from the bucket, playing while the phone is held upside down.</summary>
    public ParticleEffect? water;

    private readonly SustainedReading upsideDown = new(GraceSeconds);
    private bool isFinished;

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    protected override void Update()
    {
        if (isFinished) return;
        bool turned = Accelerometer.Current.Y > UpsideDownY;
        if (water is not null && water.IsPlaying != turned)
        {
            if (turned) water.Play();
            else water.Stop();
        }
        if (!upsideDown.Track(turned, Time.DeltaTime)) return;
        if (FrameTime.IsMoreThan(upsideDown.PassTime, TurnSeconds))
        {
            particle?.Stop();
            isFinished = true;
            AnswerCorrect();
        }
    }
}
