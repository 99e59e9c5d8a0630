using System.Globalization;

namespace Quillfable.Game.Gestures;

/// <summary>
/// Moves its object with one finger like <see cref="Drag"/>, records the finger's recent world
/// positions, and on release flings the object along the last movement, farther the faster the
/// finger went. The records survive from touch to touch, so a release after a touch that recorded
/// fewer than two positions reuses older ones.
/// </summary>
public sealed class Throw : BaseAct
{
    private const float MaxSpeed = 50f;
    private const float MinSpeed = 1.5f;
    private const float FlingSeconds = 3f;
    private const int KeptRecords = 5;

    private readonly List<FingerRecord> fingerList = new(KeptRecords);
    private float passTime;

    protected override void Update()
    {
        if (isMoved) passTime += Time.DeltaTime;
    }

    public override void onTouchMove(Finger finger)
    {
        if (!isTouched || isOverUi(finger) || Touch.Fingers.Count != 1) return;
        if (!isMoved)
        {
            accumulateMove(finger);
            return;
        }
        followFinger(finger);
        if (fingerList.Count > KeptRecords) fingerList.RemoveAt(0);
        fingerList.Add(new FingerRecord(finger.GetWorldPosition(5f, mainCamera), passTime));
    }

    /// <summary>Every finger-up, anywhere and in any state, flings along the last two records.</summary>
    public override void onTouchUp(Finger finger)
    {
        if (fingerList.Count < 2) return;
        var last = fingerList[^1];
        var before = fingerList[^2];
        var d = last.pos - before.pos;
        float distance = d.Length();
        // A zero time step with any distance gives the cap; zero over zero stays not a number and throws nothing.
        float speed = MathF.Min(distance / (last.time - before.time), MaxSpeed);
        Log.Write("speed = " + speed.ToString(CultureInfo.InvariantCulture));
        if (!(speed > MinSpeed)) return;

        var direction = distance > 0.00001f ? d / distance : Vector3.Zero;
        Runtime.Current.Tweens.Kill(GameObject);
        Transform.TweenMove(Transform.Position + direction * speed * FlingSeconds, FlingSeconds);
    }

    protected override void resetTouchDatas()
    {
        base.resetTouchDatas();
        passTime = 0;
    }
}
