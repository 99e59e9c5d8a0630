namespace Quillfable.Game.Levels.Common;

/// <summary>Where a finger lands, for the levels that remember the object it went down on.</summary>
public static class FingerHit
{
    /// <summary>
    /// True when the finger's world point at <paramref name="depth"/> lies within the bounds of the
    /// object's 2D collider; an object without one is never hit.
    /// </summary>
    public static bool OnCollider(GameObject obj, Finger finger, float depth, Camera? camera) =>
        obj.GetComponent<Collider2D>() is { } box && box.Bounds.Contains(finger.GetWorldPosition(depth, camera));
}
