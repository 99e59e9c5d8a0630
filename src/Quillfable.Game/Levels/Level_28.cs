using Quillfable.Game.Flow;
using Quillfable.Game.Geometry;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Park the car "车": drag it into the space (a drop elsewhere sends it back and costs a heart), or
/// tilt the phone so it rolls in: while it is not held, the tilt pushes it around, a phone held nearly
/// flat stops it at once, and a car that comes to be in the space while the level is played is parked.
/// </summary>
public sealed class Level_28 : BaseLevel
{
    private const string CarName = "车";
    private const float MinTilt = 0.2f;
    private const float MaxPushSpeed = 4.0f;

    public Rigidbody2D? car;
    public SpriteRenderer? park;

    private bool isTouchCar;
    private Vector2 lastPos;
    private bool isFinished;
    private readonly float speed = 20.0f;

    public void OnDragStart(GameObject obj, Finger finger)
    {
        if (!IsCarUnder(obj, FingerStartWorld(finger)) || car is null) return;
        isTouchCar = true;
        car.Velocity = Vector2.Zero;
        car.Transform.Rotation = Quaternion.Identity;
        car.IsKinematic = true;
        var p = obj.Transform.Position;
        lastPos = new Vector2(p.X, p.Y);
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (!IsCarUnder(obj, FingerWorld(finger)) || car is null) return;
        isTouchCar = false;
        car.IsKinematic = false;
        if (IsInBay()) Park();
        else
        {
            car.Transform.Position = new Vector3(lastPos.X, lastPos.Y, 0f);
            AnswerError(1);
        }
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    protected override void Update()
    {
        if (isFinished || isTouchCar || car is null) return;
        var g = Accelerometer.Current;
        var tilt = new Vector2(g.X, g.Y);
        float a = tilt.Length();
        if (a > MinTilt)
        {
            var d = tilt / a;
            if (car.Velocity.Length() < MaxPushSpeed) car.AddForce(d * speed);
            car.Transform.EulerAngles = new Vector3(0f, 0f, MyUtils.GetAngle(d, Vector2.Zero));
        }
        else car.Velocity = Vector2.Zero;
        if (TheGame.Instance.CurrentState == GameState.Playing && IsInBay())
        {
            car.Velocity = Vector2.Zero;
            car.IsKinematic = true;
            Park();
        }
    }

    private bool IsInBay() => car is not null && park is not null && park.Bounds.Contains(car.Transform.Position);

    private void Park()
    {
        if (car is null || park is null) return;
        car.Transform.Position = park.Transform.Position;
        isFinished = true;
        AnswerCorrect();
    }

    private static bool IsCarUnder(GameObject obj, Vector3 at) =>
        obj.Name == CarName
        && obj.GetComponent<SpriteRenderer>() is { } sprite
        && sprite.Bounds.Contains(at);
}
