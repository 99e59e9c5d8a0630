namespace Quillfable.Game.Feedback;

/// <summary>
/// Leans a picture as the phone turns, drawn only: tilted towards an arrow it leans that way a little
/// (<see cref="leanOnItsSide"/> degrees with the phone on its side), turned upside down it is turned
/// over. Eases after the phone, so a keyboard pose reads as a movement.
/// </summary>
public sealed class PhoneLean : Behaviour
{
    public float leanOnItsSide = 30f;

    /// <summary>The largest angle drawn: below 180 the picture only tips, even upside down.</summary>
    public float most = 180f;
    public float easePerSecond = 8f;

    private DrawOffset? offset;
    private float angle;

    protected override void Start() => offset = DrawOffset.Of(GameObject);

    /// <summary>Stopped, the picture stands upright again.</summary>
    protected override void OnDisable()
    {
        angle = 0f;
        if (offset is not null && EngineObject.IsAlive(offset)) offset.Angle = 0f;
    }

    protected override void Update()
    {
        if (offset is null) return;
        float wanted = Shown(Accelerometer.Current);
        // The shorter way round, so passing upside down does not swing back through upright.
        float delta = Wrap(wanted - angle);
        angle = Wrap(angle + delta * Math.Min(1f, Time.DeltaTime * easePerSecond));
        offset.Angle = angle;
    }

    private static float Wrap(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    /// <summary>The drawn angle for a reading: the phone's own turn, softened below a quarter turn.</summary>
    public float Shown(Vector3 reading)
    {
        // Flat on its back or face (no sideways pull) the picture stands.
        if (reading.X * reading.X + reading.Y * reading.Y < 0.04f) return 0f;
        float turn = MathF.Atan2(-reading.X, -reading.Y) * 180f / MathF.PI;
        float size = MathF.Abs(turn);
        float shown = size <= 90f ? size / 90f * leanOnItsSide : leanOnItsSide + (size - 90f) / 90f * (180f - leanOnItsSide);
        return MathF.CopySign(Math.Min(shown, most), turn);
    }
}
