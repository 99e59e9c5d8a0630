/*
 * Checks point and overlap queries of Physics2D and the shapes of the colliders behind them. Each
 * test starts its own runtime, which gives it an empty physics world, places colliders with the
 * Box and Body helpers and queries straight away. Only the destruction test steps a frame, since
 * the other changes must show in queries without one. Expected lists are ordered topmost first,
 * the order in which the queries report their hits.
 */
using System.Numerics;
using Quillfable.Engine.Physics;
using static Quillfable.Engine.Tests.Physics.PhysicsFixtures;

namespace Quillfable.Engine.Tests.Physics;

public sealed class PhysicsQueryTests
{
    /// <summary>Four boxes over the origin, created in the order A, B, C, D; expected topmost first.</summary>
    private static (Collider2D[] Expected, Collider2D Elsewhere) StackAtOrigin()
    {
        var a = Box("A", 0, 0, z: 0);
        var b = Box("B", 0.2f, 0, z: 5, sortingOrder: 2);
        var c = Box("C", -0.2f, 0, z: 1, sortingOrder: 2);
        var d = Box("D", 0, 0.2f, z: 0);
        var elsewhere = Box("far", 10, 10);
        // A higher sorting order wins, then the smaller z, then the later creation: C and B share
        // order 2 but C is nearer, while A and D tie at 0 and D is newer.
        return ([c, b, d, a], elsewhere);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void PointQueryReportsTopmostFirstAndFillsOnlyWhatFits(int bufferSize)
    {
        Runtime.Start(new RuntimeOptions());
        var (expected, elsewhere) = StackAtOrigin();
        // The buffer is prefilled with a collider that cannot be hit, so a write past the reported
        // count would be noticed, even a write of null.
        var buffer = Enumerable.Repeat<Collider2D?>(elsewhere, bufferSize).ToArray();

        int count = Physics2D.OverlapPointNonAlloc(Vector2.Zero, buffer);

        // Sizes 1 and 2 cut the four hits short, 4 fits exactly and 6 leaves two slots over.
        int fits = Math.Min(bufferSize, expected.Length);
        Assert.Equal(fits, count);
        Assert.Equal(expected.Take(fits), buffer.Take(fits));
        Assert.All(buffer.Skip(fits), slot => Assert.Same(elsewhere, slot));
        Assert.Same(expected[0], Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(expected, Physics2D.OverlapPointAll(Vector2.Zero));
    }

    [Fact]
    public void HighestSortingOrderOfTheObjectCountsAndNoRendererCountsAsZero()
    {
        Runtime.Start(new RuntimeOptions());
        var below = Box("below", 0, 0, sortingOrder: -1);
        var plain = Box("plain", 0, 0);
        var twoRenderers = Box("two", 0, 0, sortingOrder: -5);
        // The object now carries -5 and 3. Its highest value, 3, puts it on top; taking the first
        // value or the sum would put it last.
        twoRenderers.GameObject.AddComponent<SortedMarker>().SortingOrder = 3;

        Assert.Equal([twoRenderers, plain, below], Physics2D.OverlapPointAll(Vector2.Zero));
    }

    public enum Hiding { DisabledCollider, InactiveObject, InactiveParent, NotSimulatedBody }

    [Theory]
    [InlineData(Hiding.DisabledCollider)]
    [InlineData(Hiding.InactiveObject)]
    [InlineData(Hiding.InactiveParent)]
    [InlineData(Hiding.NotSimulatedBody)]
    public void HiddenCollidersAreNotFoundUntilShownAgain(Hiding hiding)
    {
        Runtime.Start(new RuntimeOptions());
        var parent = new GameObject("parent");
        // Order 9 keeps this box above the visible one, which is newer and would otherwise win the
        // tie.
        var hidden = Box("hidden", 0, 0, sortingOrder: 9);
        hidden.Transform.SetParent(parent.Transform);
        var visible = Box("visible", 0, 0);
        // Only this case needs a body, so rb stays null in the others and the last arm of the
        // switch is the only one to use it.
        var rb = hiding == Hiding.NotSimulatedBody ? Body(hidden, gravityScale: 0) : null;
        Assert.Same(hidden, Physics2D.OverlapPoint(Vector2.Zero));

        Action<bool> show = hiding switch
        {
            Hiding.DisabledCollider => on => hidden.Enabled = on,
            Hiding.InactiveObject => on => hidden.GameObject.SetActive(on),
            Hiding.InactiveParent => on => parent.SetActive(on),
            _ => on => rb!.Simulated = on,
        };
        show(false);
        Assert.Equal([visible], Physics2D.OverlapPointAll(Vector2.Zero));
        // The collider's own point test must agree with the world query, and so must the overlap
        // query from the visible box, which covers the same spot.
        Assert.False(hidden.OverlapPoint(Vector2.Zero));
        var overlapping = new Collider2D?[4];
        Assert.Equal(0, Physics2D.OverlapCollider(visible, overlapping));

        // The same delegate undoes the change, which shows that hiding did not remove the collider
        // for good or alter its rank.
        show(true);
        Assert.Equal([hidden, visible], Physics2D.OverlapPointAll(Vector2.Zero));
    }

    [Fact]
    public void DestroyedCollidersLeaveAtTheEndOfTheFrame()
    {
        Runtime.Start(new RuntimeOptions());
        var doomed = Box("doomed", 0, 0);
        var component = Box("component", 0, 0);
        var survivor = Box("survivor", 0, 0);
        // One box goes with its whole object and the other as a lone component; both routes must
        // take the collider out of the world.
        EngineObject.Destroy(doomed.GameObject);
        EngineObject.Destroy(component);
        Runtime.Current.Step();
        Assert.Equal([survivor], Physics2D.OverlapPointAll(Vector2.Zero));
    }

    [Theory]
    // rotation about Z, local scale, parent scale, offset, probe point, expected
    [InlineData(0f, 1f, 1f, 1f, 0f, 0f, 0.95f, 0f, true)]     // 2×1 box: inside along its long side
    [InlineData(0f, 1f, 1f, 1f, 0f, 0f, 0f, 0.55f, false)]    // just outside the short side
    [InlineData(90f, 1f, 1f, 1f, 0f, 0f, 0f, 0.95f, true)]    // turned upright
    [InlineData(90f, 1f, 1f, 1f, 0f, 0f, 0.95f, 0f, false)]
    [InlineData(45f, 1f, 1f, 1f, 0f, 0f, 0.7f, 0.7f, true)]   // along the diagonal the long side points to
    [InlineData(45f, 1f, 1f, 1f, 0f, 0f, 0.7f, -0.7f, false)]
    [InlineData(0f, 1f, 3f, 1f, 0f, 0f, 0f, 1.4f, true)]      // scale along Y
    [InlineData(0f, 1f, 1f, 2f, 0f, 0f, 1.9f, 0.9f, true)]    // the parent's scale counts too
    [InlineData(0f, 1f, 1f, 2f, 0f, 0f, 2.1f, 0f, false)]
    [InlineData(90f, 1f, 1f, 1f, 1f, 0f, 0f, 1.4f, true)]     // the offset turns with the object
    [InlineData(90f, 1f, 1f, 1f, 1f, 0f, 1.1f, 0f, false)]
    [InlineData(0f, 1f, 1f, 1f, 0f, 0f, 1f, 0.5f, true)]      // corners count as inside
    public void BoxContainmentFollowsRotationScaleAndOffset(
        float rotationZ, float scaleX, float scaleY, float parentScale, float offsetX, float offsetY, float px, float py, bool inside)
    {
        Runtime.Start(new RuntimeOptions());
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(5, 5, 0);
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1);
        var box = Box("box", 5, 5, width: 2, height: 1);
        box.Transform.SetParent(parent.Transform);
        // Set after parenting, so the parent's scale multiplies it: with a parent scale of 2 the
        // half width is 1 × 1 × 2 = 2, which puts 1.9 inside and 2.1 outside.
        box.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        box.Transform.EulerAngles = new Vector3(0, 0, rotationZ);
        // The offset is in local space: (1, 0) on a box turned by 90 degrees moves its centre to
        // (0, 1), so (0, 1.4) is inside.
        box.Offset = new Vector2(offsetX, offsetY);

        var probe = new Vector2(5 + px, 5 + py);
        Assert.Equal(inside, box.OverlapPoint(probe));
        Assert.Equal(inside ? box : null, Physics2D.OverlapPoint(probe));
        // Checked in one direction only, because a point outside the shape can still lie within
        // its bounds. At 45 degrees (0.7, -0.7) misses the box, but the bounds reach 1.06 on each
        // axis.
        Assert.True(box.Bounds.Contains(new Vector3(probe, 0)) || !inside, "the bounds enclose every point of the shape");
    }

    [Theory]
    // rotation, scale, expected half extents
    [InlineData(0f, 1f, 1f, 0.5f)]
    [InlineData(90f, 1f, 0.5f, 1f)]
    [InlineData(45f, 1f, 1.06066f, 1.06066f)]
    [InlineData(0f, -2f, 2f, 0.5f)]
    public void BoundsAreTheWorldBoxOfTheShapeAtTheObjectsDepth(float rotationZ, float scaleX, float halfX, float halfY)
    {
        Runtime.Start(new RuntimeOptions());
        var box = Box("box", 1, 2, z: 4, width: 2, height: 1);
        // At 45 degrees both half extents are (1 + 0.5) × 0.7071 = 1.06066. A negative scale
        // mirrors the box, and its size stays positive.
        box.Transform.EulerAngles = new Vector3(0, 0, rotationZ);
        box.Transform.LocalScale = new Vector3(scaleX, 1, 1);

        var bounds = box.Bounds;
        Assert.Equal(new Vector3(1, 2, 4), bounds.Center, new Vector3Comparer(1e-4f));
        // The shape is flat, so the bounds have no thickness in z and their centre takes the
        // object's depth, 4.
        Assert.Equal(new Vector3(2 * halfX, 2 * halfY, 0), bounds.Size, new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void CircleAndPolygonShapesAnswerPointsAndBounds()
    {
        Runtime.Start(new RuntimeOptions());
        var circleObject = new GameObject("circle");
        circleObject.Transform.LocalScale = new Vector3(2, 1, 1);
        var circle = circleObject.AddComponent<CircleCollider2D>();
        Assert.True(circle.OverlapPoint(new Vector2(0, 0.99f)), "a circle scales by its larger axis");
        // The larger scale, 2, gives a world radius of 1. This point is about 1.06 from the
        // centre, outside the circle though inside its square bounds.
        Assert.False(circle.OverlapPoint(new Vector2(0.75f, 0.75f)));
        Assert.Equal(new Vector3(2, 2, 0), circle.Bounds.Size, new Vector3Comparer(1e-5f));

        // An L shape, clockwise: concave, so it is split into convex pieces.
        var lObject = new GameObject("L");
        lObject.Transform.Position = new Vector3(10, 0, 0);
        var l = lObject.AddComponent<PolygonCollider2D>();
        // The points are local to the object at x = 10, so the probes below fall at (0.5, 1.5) in
        // the upright arm, (1.5, 0.5) in the foot and (1.5, 1.5) in the notch.
        l.Points = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];
        Assert.True(l.OverlapPoint(new Vector2(10.5f, 1.5f)));
        Assert.True(l.OverlapPoint(new Vector2(11.5f, 0.5f)));
        Assert.False(l.OverlapPoint(new Vector2(11.5f, 1.5f)), "the notch of the L is empty");
        Assert.Equal(new Vector3(11, 1, 0), l.Bounds.Center, new Vector3Comparer(1e-5f));
    }

    [Fact]
    public void ShapesFollowTheirTransformAndSizeWithoutAStep()
    {
        Runtime.Start(new RuntimeOptions());
        var box = Box("box", 0, 0);
        Assert.Same(box, Physics2D.OverlapPoint(Vector2.Zero));

        box.Transform.Position = new Vector3(3, 0, 0);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(3, 0)));

        box.Size = new Vector2(4, 1);
        // Centred at x = 3 and 4 wide, the box now spans 1 to 5.
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(4.9f, 0)));

        // A zero scale leaves no area to hit. The query must find nothing instead of failing, and
        // the shape must return once the scale does.
        box.Transform.LocalScale = Vector3.Zero;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 0)));
        box.Transform.LocalScale = Vector3.One;
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(3, 0)));
    }

    [Theory]
    // second box's left edge relative to the first box's right edge; circle instead of a box
    [InlineData(0.05f, false, false)]   // inside the broad phase's padding, still apart
    [InlineData(-0.05f, false, true)]
    [InlineData(0.05f, true, false)]
    [InlineData(-0.05f, true, true)]
    public void OverlapColliderUsesTheExactShapes(float gap, bool circle, bool overlaps)
    {
        Runtime.Start(new RuntimeOptions());
        var probe = Box("probe", 0, 0);
        Collider2D other;
        if (circle)
        {
            var go = new GameObject("other");
            // The probe's right edge is at 0.5. The circle's radius is 0.5, the same as the box's
            // half width, so in both cases the other shape begins at 0.5 + gap.
            go.Transform.Position = new Vector3(1 + gap, 0, 0);
            other = go.AddComponent<CircleCollider2D>();
        }
        else other = Box("other", 1 + gap, 0);
        var results = new Collider2D?[8];

        int count = Physics2D.OverlapCollider(probe, results);

        Assert.Equal(overlaps ? 1 : 0, count);
        // With no overlap nothing is written, so the first slot keeps its initial null.
        Assert.Equal(overlaps ? other : null, results[0]);
    }

    [Fact]
    public void OverlapColliderSortsExcludesItselfAndLimitsToTheBuffer()
    {
        Runtime.Start(new RuntimeOptions());
        var probe = Box("probe", 0, 0, width: 4, height: 4);
        var low = Box("low", 1, 1, sortingOrder: -1);
        var high = Box("high", -1, -1, sortingOrder: 4);
        var mid = Box("mid", 1.5f, -1.5f);
        // Its left edge is at 4.5 and the probe ends at 2, so it must not be counted.
        Box("apart", 5, 0);

        var all = new Collider2D?[8];
        Assert.Equal(3, Physics2D.OverlapCollider(probe, all));
        // The orders are 4, 0 for the box without a marker, and -1; the probe covers its own area
        // but is not among the results.
        Assert.Equal([high, mid, low], all.Take(3));

        var one = new Collider2D?[1];
        // A single slot must get the topmost hit, so sorting has to come before the cut to the
        // buffer's length.
        Assert.Equal(1, Physics2D.OverlapCollider(probe, one));
        Assert.Same(high, one[0]);
    }

    [Fact]
    public void AFreshRuntimeHasAFreshWorld()
    {
        Runtime.Start(new RuntimeOptions());
        Box("old", 0, 0);
        // Changed through the static class, yet it belongs to the running runtime, so the next
        // Start must bring back the default gravity as well as an empty world.
        Physics2D.Gravity = new Vector2(1, 1);
        Runtime.Start(new RuntimeOptions());
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(new Vector2(0, -9.81f), Physics2D.Gravity);
    }
}
