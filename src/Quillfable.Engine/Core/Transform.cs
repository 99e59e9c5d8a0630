/*
 * Stores just the local pose and derives world values on each read by walking up the Parent chain,
 * so no cached world state can go stale. World setters convert their value into the parent's space
 * and store it through the local setters, which call Touch to raise Version on this transform and
 * its descendants. SetParent keeps three things in step: Parent, the parent's child list and the
 * scene's list of roots.
 */
using System.Numerics;

namespace Quillfable.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent. Rotations are full 3D
/// quaternions; Euler angles follow the Z-then-X-then-Y order in degrees, normalised to [0, 360).
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>Bumped on every change of this transform; renderers and colliders compare it to cache.</summary>
    public int Version { get; private set; }

    /// <summary>Virtual so that a rectangle transform can derive it from its anchored layout.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Touch(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Normalising on every write stops repeated rotation products from drifting away from unit
        // length.
        set { _localRotation = Quaternion.Normalize(value); Touch(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Touch(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(_localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorldMatrix);
        // The inverse parent matrix undoes the parent's pose: under an unrotated parent at x = 10
        // with scale 2, world x = 14 is stored as local x = 2.
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocalMatrix);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // The inverse stands on the left because the getter computes parent * local; the parent's
        // part then cancels and the local rotation remains.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>World scale as the product of local scales along the chain (rotation skew ignored).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// Vectors are rows here, so the leftmost matrix applies first: scale, rotate, then translate.
    /// The position is read through the virtual property, so an override's layout reaches the
    /// matrix.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorldMatrix;

    /// <summary>
    /// A matrix that cannot be inverted, for instance because a scale on the chain is zero, gives
    /// identity instead of NaN values.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    public void Translate(Vector3 delta, Space relativeTo = Space.Self)
    {
        // Only the rotation is applied to a Self delta, not the scale, so its length stays in
        // world units. With a 90 degree turn about Y, (0, 0, 1) moves the object along world +X.
        Position += relativeTo == Space.Self ? Vector3.Transform(delta, Rotation) : delta;
    }

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    /// <summary>Adds Euler angles about the object's own axes (or the world axes).</summary>
    public void Rotate(Vector3 eulerDelta, Space relativeTo = Space.Self)
    {
        // The right-hand factor of a quaternion product acts first: q on the right turns about the
        // object's own axes, q on the left about the world's.
        var q = EulerMath.FromEuler(eulerDelta);
        if (relativeTo == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent)) return;
        // The walk starts at the new parent itself, so parenting to oneself is caught too. It runs
        // before anything is changed, so a throw leaves the hierarchy intact; a cycle would make
        // the recursive world getters endless.
        for (var p = parent; p is not null; p = p.Parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException("A transform cannot be its own ancestor.");

        // These getters go through Parent, so they must be read before it is replaced.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        // A transform is listed in exactly one place, the scene's roots or its parent's children,
        // so it leaves the old list before joining the new one.
        if (Parent is null) Runtime.Current.Scenes.RemoveRoot(GameObject);
        else Parent._children.Remove(this);

        Parent = parent;
        if (parent is null) Runtime.Current.Scenes.AddRoot(GameObject);
        else
        {
            parent._children.Add(this);
            GameObject.Scene = parent.GameObject.Scene;
        }

        // The setters now convert against the new parent. World scale 6 under a parent of scale 2
        // becomes local scale 3. Without this step the local values stay and the object moves
        // along with its new parent.
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(worldScale.X, parentScale.X), SafeDiv(worldScale.Y, parentScale.Y), SafeDiv(worldScale.Z, parentScale.Z));
        }
        // Needed even when no local value was written, since the world pose still depends on the
        // new parent.
        Touch();
        OnHierarchyChanged();
        // Raised last, once links and pose are settled, and just when the effective state flipped,
        // as when an active object moves under an inactive parent.
        if (wasActive != GameObject.ActiveInHierarchy) Runtime.Current.Lifecycle.OnActiveChanged(GameObject, GameObject.ActiveInHierarchy);
    }

    public Transform? GetChild(int index) => index >= 0 && index < _children.Count ? _children[index] : null;

    /// <summary>
    /// A root reports 0 whatever its place among the scene's roots.
    /// </summary>
    public int GetSiblingIndex() => Parent is null ? 0 : Parent._children.IndexOf(this);

    public void SetAsLastSibling()
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent._children.Add(this);
        OnHierarchyChanged();
    }

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        // Each path part is matched against direct children of the transform reached so far, and
        // the first match wins without backtracking. "A/B" therefore returns null if the first
        // child A lacks a B, even when a second A has one.
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current!._children)
                if (child.GameObject.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    internal void DetachChildForDestroy(Transform child) => _children.Remove(child);

    /// <summary>
    /// Puts this transform in the other's place, keeping its slot among the siblings and
    /// re-pointing its children here. The children are appended, so this list should be empty
    /// beforehand. Fields are written directly, so Version does not change.
    /// </summary>
    internal void CopyFrom(Transform other)
    {
        Parent = other.Parent;
        _children.AddRange(other._children);
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        if (Parent is not null)
        {
            int i = Parent._children.IndexOf(other);
            if (i >= 0) Parent._children[i] = this;
        }
        foreach (var child in _children) child.Parent = this;
    }

    /// <summary>Called after a change of parent or sibling order (the interface redraws in hierarchy order).</summary>
    private protected virtual void OnHierarchyChanged() { }

    /// <summary>
    /// Descendants are included because their world pose depends on this one, so comparing a
    /// transform's own Version also reveals a moved ancestor.
    /// </summary>
    private protected void Touch()
    {
        Version++;
        foreach (var child in _children) child.Touch();
    }

    /// <summary>
    /// A zero parent scale has no inverse; returning the world scale unchanged keeps infinity and
    /// NaN out of the local scale.
    /// </summary>
    private static float SafeDiv(float a, float b) => b == 0 ? a : a / b;
}
