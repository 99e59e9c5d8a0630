/*
 * Steps a started runtime and checks what its 2D physics leaves in transforms, velocities, contact
 * logs and point queries. Each test calls Runtime.Start before it makes objects, builds them with
 * the helpers from PhysicsFixtures, advances Runtime.Current with Step or StepSeconds, then
 * compares the outcome with values worked out by hand. Contacts are read from log components,
 * which have to be attached before the steps that cause the contact.
 */
using System.Numerics;
using Quillfable.Engine.Physics;
using static Quillfable.Engine.Tests.Physics.PhysicsFixtures;

namespace Quillfable.Engine.Tests.Physics;

public sealed class PhysicsSimulationTests
{
    /// <summary>
    /// The closed-form results below assume this step length, so it has to match the step the
    /// runtime takes: 60 steps make one second.
    /// </summary>
    private const float Dt = 1f / 60f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BodyMovedByItsTransformEveryFrameReportsOneContactBegin(bool wallIsTrigger)
    {
        Runtime.Start(new RuntimeOptions());
        // The wall gets no Rigidbody2D. That is why the mover's hit reports a null Rigidbody
        // further down.
        var wall = Box("wall", 3, 0, height: 4);
        wall.IsTrigger = wallIsTrigger;
        var wallLog = wall.GameObject.AddComponent<ContactLog>();
        var mover = Box("mover", 0, 0);
        // With gravity off, the body gains no falling speed between the position writes.
        Body(mover, gravityScale: 0);
        var moverLog = mover.GameObject.AddComponent<ContactLog>();

        // Slow enough that a body allowed to sleep would have fallen asleep long before it arrives.
        for (int frame = 1; frame <= 80; frame++)
        {
            // Moves at 3 units per second and ends at x = 4, beyond the wall's centre at x = 3.
            // The boxes overlap for about forty frames, and rewriting the position in that time
            // must not start the contact again.
            mover.Transform.Position = new Vector3(frame * 0.05f, 0, 0);
            Runtime.Current.Step();
        }

        if (wallIsTrigger)
        {
            Assert.Empty(moverLog.Collisions);
            // Assert.Single fails on no entry as well as on two, so a missed contact and a
            // repeated one are both caught.
            Assert.Same(wall, Assert.Single(moverLog.Triggers).Other);
            Assert.Same(mover, Assert.Single(wallLog.Triggers).Other);
            return;
        }
        Assert.Empty(moverLog.Triggers);
        var (hit, frameOfHit) = Assert.Single(moverLog.Collisions);
        // The boxes meet when the mover's centre reaches x = 2 (frame 40).
        Assert.InRange(frameOfHit, 39, 42);
        // Seen from the mover, Collider is the box that was hit and OtherCollider is the mover's
        // own.
        Assert.Same(wall, hit.Collider);
        Assert.Same(mover, hit.OtherCollider);
        Assert.Same(wall.GameObject, hit.GameObject);
        Assert.Null(hit.Rigidbody);
        Assert.NotEmpty(hit.Contacts);
        Assert.All(hit.Contacts, c => Assert.True(c.Normal.X < -0.9f, "the normal points from the wall back to the mover"));

        // The wall logs the same touch mirrored: the other object is the mover, its body is
        // present, and the normal now points along positive x, from the mover to the wall.
        var (wallHit, _) = Assert.Single(wallLog.Collisions);
        Assert.Same(mover.GameObject, wallHit.GameObject);
        Assert.Same(mover.AttachedRigidbody, wallHit.Rigidbody);
        Assert.All(wallHit.Contacts, c => Assert.True(c.Normal.X > 0.9f));
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic, true)]
    [InlineData(RigidbodyType2D.Static, false)]
    [InlineData(RigidbodyType2D.Kinematic, false)]
    public void KinematicBodyMakesContactsOnlyWithDynamicBodies(RigidbodyType2D otherType, bool contacts)
    {
        Runtime.Start(new RuntimeOptions());
        var pusher = Box("pusher", 0, 0);
        var pusherBody = Body(pusher, RigidbodyType2D.Kinematic);
        pusherBody.Velocity = new Vector2(3, 0);
        var pusherLog = pusher.GameObject.AddComponent<ContactLog>();
        var target = Box("target", 2, 0);
        Body(target, otherType, gravityScale: 0);
        var targetLog = target.GameObject.AddComponent<ContactLog>();

        // In one second the pusher travels from x = 0 to x = 3. The boxes touch when it reaches x
        // = 1, so a dynamic target is pushed for the remaining two thirds of a second and ends
        // near x = 4.
        Runtime.Current.StepSeconds(1f);

        Assert.Equal(contacts ? 1 : 0, pusherLog.Collisions.Count);
        Assert.Equal(contacts ? 1 : 0, targetLog.Collisions.Count);
        // Holds for all three rows: the kinematic body keeps its speed while it pushes a dynamic
        // body, and passes through a static or kinematic one.
        Assert.Equal(3f, pusher.Transform.Position.X, 0.05f);
        Assert.Equal(0f, pusher.Transform.Position.Y, 1e-4f);
        if (!contacts) return;
        Assert.True(target.Transform.Position.X > 3.4f, "the dynamic body is pushed ahead of the kinematic one");
        Assert.Equal(0f, target.Transform.Position.Y, 0.01f);
        var (hit, _) = Assert.Single(targetLog.Collisions);
        // The target's own velocity minus the pusher's, taken before the push speeds the target
        // up: 0 - 3 = -3.
        Assert.Equal(-3f, hit.RelativeVelocity.X, 0.01f);
    }

    [Theory]
    // gravity scale, initial velocity, kinematic
    [InlineData(0f, 1f, 0f, false)]
    [InlineData(1f, 0f, 0f, false)]
    [InlineData(2f, 0f, 0f, false)]
    [InlineData(0.5f, 1f, 2f, false)]
    [InlineData(1f, 1f, 2f, true)]
    public void VelocityIntegratesAndGravityScales(float gravityScale, float vx, float vy, bool kinematic)
    {
        Runtime.Start(new RuntimeOptions());
        var ball = new GameObject("ball");
        // The depth of 3 and the tilt of 20 degrees are there to be preserved: writing the flat
        // simulation's result back must leave z and the x rotation as they were.
        ball.Transform.Position = new Vector3(0, 0, 3);
        ball.Transform.EulerAngles = new Vector3(20, 0, 0);
        ball.AddComponent<CircleCollider2D>();
        var rb = ball.AddComponent<Rigidbody2D>();
        rb.IsKinematic = kinematic;
        rb.GravityScale = gravityScale;
        rb.Velocity = new Vector2(vx, vy);
        const int frames = 60;

        for (int i = 0; i < frames; i++) Runtime.Current.Step();

        // Semi-implicit Euler: each step adds g·dt to the velocity, then moves by the new velocity.
        float g = kinematic ? 0 : -9.81f * gravityScale;
        // After n steps the gravity part is g·dt² times 1 + 2 + … + n. For scale 1 and 60 steps
        // that is -9.81 / 3600 × 1830 = -4.987. The continuous formula gives -4.905, which would
        // miss the tolerance.
        var expected = new Vector2(vx * frames * Dt, vy * frames * Dt + g * Dt * Dt * frames * (frames + 1) / 2);
        var p = ball.Transform.Position;
        Assert.Equal(expected.X, p.X, 1e-3f);
        Assert.Equal(expected.Y, p.Y, 1e-3f);
        Assert.Equal(3f, p.Z);
        Assert.Equal(20f, ball.Transform.EulerAngles.X, 1e-3f);
        Assert.Equal(vy + g * frames * Dt, rb.Velocity.Y, 1e-3f);
    }

    [Theory]
    // mode, mass, box side (the shape's own area must not decide the mass), force, velocity after one step
    [InlineData(ForceMode2D.Impulse, 2f, 1f, 4f, 2f)]
    [InlineData(ForceMode2D.Impulse, 2f, 2f, 4f, 2f)]
    [InlineData(ForceMode2D.Impulse, 0.5f, 2f, 1f, 2f)]
    [InlineData(ForceMode2D.Force, 2f, 2f, 120f, 1f)]
    public void AddForceChangesVelocityByMass(ForceMode2D mode, float mass, float side, float force, float expectedVelocity)
    {
        Runtime.Start(new RuntimeOptions());
        var box = Box("box", 0, 0, width: side, height: side);
        var rb = Body(box, gravityScale: 0);
        rb.Mass = mass;

        rb.AddForce(new Vector2(force, 0), mode);
        // An impulse changes the velocity at once by force / mass, 4 / 2 = 2, before a step runs.
        // A plain force waits for the step and is scaled by its length: 120 / 2 / 60 = 1.
        if (mode == ForceMode2D.Impulse) Assert.Equal(expectedVelocity, rb.Velocity.X, 1e-4f);
        Runtime.Current.Step();
        Assert.Equal(expectedVelocity, rb.Velocity.X, 1e-4f);
        // A second step without a new force must keep the velocity, which shows that the force was
        // used up by the first step and that nothing damps the motion.
        Runtime.Current.Step();
        Assert.Equal(expectedVelocity, rb.Velocity.X, 1e-4f);
    }

    [Fact]
    public void SpinningBodyWritesItsZRotationBackAndFreezeRotationStopsIt()
    {
        Runtime.Start(new RuntimeOptions());
        var wheel = Box("wheel", 0, 0);
        wheel.Transform.EulerAngles = new Vector3(10, 0, 0);
        var rb = Body(wheel, gravityScale: 0);
        // Angular velocity is in degrees per second, so one second gives a z angle of 90.
        rb.AngularVelocity = 90;

        Runtime.Current.StepSeconds(1f);
        var e = wheel.Transform.EulerAngles;
        Assert.Equal(90f, e.Z, 0.1f);
        Assert.Equal(10f, e.X, 1e-3f);
        Assert.Equal(90f, rb.AngularVelocity, 1e-3f);

        rb.FreezeRotation = true;
        // The speed is set again after freezing, so it is the freeze that holds the angle. Without
        // it, half a second more would give 135 degrees.
        rb.AngularVelocity = 90;
        Runtime.Current.StepSeconds(0.5f);
        Assert.Equal(90f, wheel.Transform.EulerAngles.Z, 0.1f);
    }

    [Fact]
    public void ChildCollidersRideOnTheNearestRigidbodyAddedAtAnyTime()
    {
        Runtime.Start(new RuntimeOptions());
        var root = new GameObject("root");
        var child = Box("child", 2, 0);
        child.Transform.SetParent(root.Transform);
        Assert.Null(child.AttachedRigidbody);

        // The body arrives after the child was parented, and the child has to find it without a
        // step in between.
        var rb = root.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0;
        rb.Velocity = new Vector2(0, 1);
        Assert.Same(rb, child.AttachedRigidbody);
        Runtime.Current.StepSeconds(1f);

        Assert.Equal(1f, root.Transform.Position.Y, 1e-3f);
        Assert.Equal(1f, child.Transform.Position.Y, 1e-3f);
        // The collider must have moved in the physics world too, not just in its transform: the
        // child is found at its new height and no longer at its old one.
        Assert.Same(child, Physics2D.OverlapPoint(new Vector2(2, 1)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2, 0)));

        EngineObject.Destroy(rb);
        Runtime.Current.Step();
        // Read after the step that follows Destroy, so the height is taken once the removal has
        // had a step to take effect. From there the child must not move at all, hence the
        // comparison without a tolerance.
        float y = child.Transform.Position.Y;
        Runtime.Current.StepSeconds(0.5f);
        Assert.Equal(y, child.Transform.Position.Y);
        Assert.Same(child, Physics2D.OverlapPoint(new Vector2(2, y)));
    }

    [Fact]
    public void ContactHandlersMayChangeBodies()
    {
        Runtime.Start(new RuntimeOptions());
        var floor = Box("floor", 0, -1, width: 10);
        var ball = Box("ball", 0, 1);
        Body(ball);
        ball.GameObject.AddComponent<DisableOnContact>();

        // Long enough to be sure of a contact: even the full 2 units between the two centres take
        // only about 0.64 s to fall.
        Runtime.Current.StepSeconds(1.5f);

        Assert.False(ball.Enabled);
        // Asks at the ball's own centre, where an enabled collider would answer. The floor query
        // then shows that the world still works after a handler changed it.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, ball.Transform.Position.Y)));
        Assert.Same(floor, Physics2D.OverlapPoint(new Vector2(0, -1)));
    }
}
