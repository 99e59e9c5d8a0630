namespace Quillfable.Game.Levels.Common;

/// <summary>
/// Time gathered over the frames in which a reading holds. A gap shorter than the grace time keeps
/// what was gathered; once the grace has run out both times start again from zero.
/// </summary>
public sealed class SustainedReading(float graceSeconds)
{
    /// <summary>Seconds summed over the holding frames.</summary>
    public float PassTime { get; private set; }

    /// <summary>Grace seconds left since the last holding frame.</summary>
    public float WaitTime { get; private set; }

    /// <summary>Feeds one frame; false when the grace ran out in it and both times were cleared.</summary>
    public bool Track(bool holding, float deltaTime)
    {
        if (holding)
        {
            PassTime += deltaTime;
            WaitTime = graceSeconds;
            return true;
        }
        WaitTime -= deltaTime;
        if (WaitTime <= 0f)
        {
            PassTime = 0f;
            WaitTime = 0f;
            return false;
        }
        return true;
    }
}
