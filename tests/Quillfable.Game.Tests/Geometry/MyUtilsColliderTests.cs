/*
 * Checks the collider queries of MyUtils against small scenes of named and tagged boxes. Each test
 * starts a scene with CameraScene.Start, places its boxes and then asks by point, collider pair,
 * name or tag. Two theories pin how many results a query looks at by stacking decoys ahead of the
 * target. The other tests pin exact name matching, the exclusion of the probe and the inclusion of
 * triggers.
 */
using System.Numerics;
using Quillfable.Game.Geometry;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Geometry;

// Decoys lie nearer the camera than the target, so the target comes after all of them in the results.
public sealed class MyUtilsColliderTests
{
    private static void Decoys(int count, float x = 0)
    {
        for (int i = 0; i < count; i++) CameraScene.Box($"decoy{i}", x, 0, z: 0, tag: "Decoy");
    }

    /// <summary>
    /// With 7 decoys the target is the eighth result and is found; with 8 it is the ninth and is
    /// cut off.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void APointSeesOnlyTheFirstEightColliders(int decoys, bool found)
    {
        CameraScene.Start();
        Decoys(decoys);
        CameraScene.Box("锁", 0.2f, 0, z: 1);

        // The point lies inside the decoys at the origin and inside the target at x 0.2, so only
        // the order of results decides.
        Assert.Equal(found, MyUtils.isPointHitCollider2D(new Vector2(0.1f, 0.1f), "锁"));
    }

    [Fact]
    public void PointNamesMatchExactlyAndOnlyUnderThePoint()
    {
        CameraScene.Start();
        CameraScene.Box("Key", 0, 0);
        CameraScene.Box("Door", 5, 0);

        Assert.True(MyUtils.isPointHitCollider2D(Vector2.Zero, "Key"));
        Assert.False(MyUtils.isPointHitCollider2D(Vector2.Zero, "key"));
        Assert.False(MyUtils.isPointHitCollider2D(Vector2.Zero, "Door"));
    }

    /// <summary>
    /// 15 decoys and the target fill all sixteen places, so the probe itself takes none of them.
    /// The sixteenth decoy pushes the target out.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void OverlapQueriesSeeOnlyTheFirstSixteenColliders(int decoys, bool found)
    {
        CameraScene.Start();
        var probe = CameraScene.Box("probe", 0, 0, z: -1);
        Decoys(decoys, x: 0.5f);
        var target = CameraScene.Box("盒子", 0.6f, 0, z: 1, tag: "Target");

        Assert.Equal(found, MyUtils.isTwoCollider2DTouching(probe, target));
        Assert.Equal(found, MyUtils.isCollider2DTouchingOther(probe, "盒子"));
        Assert.Equal(found, MyUtils.isCollider2DTouchedOtherByTag(probe, "Target"));
        // The object query has no flag to return, so the same cut shows up as null.
        Assert.Equal(found ? target.GameObject : null, MyUtils.getCollider2DTouchedObject(probe, "盒子"));
    }

    [Fact]
    public void OverlapQueriesIgnoreCollidersApartAndTheProbeItself()
    {
        CameraScene.Start();
        // The probe and the distant box both carry the tag. The tag query below can answer false
        // only if it skips the probe as well as boxes that do not overlap it.
        var probe = CameraScene.Box("probe", 0, 0, tag: "Target");
        var apart = CameraScene.Box("apart", 3, 0, tag: "Target");
        var touching = CameraScene.Box("touching", 0.9f, 0);

        Assert.False(MyUtils.isTwoCollider2DTouching(probe, apart));
        Assert.False(MyUtils.isTwoCollider2DTouching(probe, probe));
        Assert.True(MyUtils.isTwoCollider2DTouching(probe, touching));
        Assert.False(MyUtils.isCollider2DTouchingOther(probe, "apart"));
        Assert.False(MyUtils.isCollider2DTouchingOther(probe, "Touching"));
        Assert.False(MyUtils.isCollider2DTouchedOtherByTag(probe, "Target"));
        Assert.Null(MyUtils.getCollider2DTouchedObject(probe, "probe"));
        Assert.Same(touching.GameObject, MyUtils.getCollider2DTouchedObject(probe, "touching"));
    }

    [Fact]
    public void TriggersCountBecauseTheFilterIsCleared()
    {
        CameraScene.Start();
        var probe = CameraScene.Box("probe", 0, 0);
        var trigger = CameraScene.Box("trigger", 0.5f, 0.5f);
        trigger.IsTrigger = true;

        Assert.True(MyUtils.isTwoCollider2DTouching(probe, trigger));
        Assert.True(MyUtils.isPointHitCollider2D(new Vector2(0.6f, 0.6f), "trigger"));
    }
}
