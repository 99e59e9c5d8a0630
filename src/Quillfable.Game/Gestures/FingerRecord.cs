namespace Quillfable.Game.Gestures;

/// <summary>A finger's world position (depth 5, main camera) and the drag time it was taken at.</summary>
public readonly struct FingerRecord(Vector3 pos, float time)
{
    public readonly Vector3 pos = pos;
    public readonly float time = time;
}
