/*
 * Stores a node's local pose and its links to parent and children, and derives the world pose on
 * demand. Setters change local values and bump a local version through Touch; nothing is pushed to
 * the children. Reading a world value calls EnsureWorld, which first refreshes the parent, then
 * compares the two versions it cached and rebuilds only on a mismatch. World setters convert into
 * the parent's space and end in the local setters, so they share that path. SetParent relinks the
 * lists, optionally restores the world pose and finally lets the owner refresh its activation.
 */
using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// Chooses whether Translate and Rotate read their argument along the transform's own axes or the
/// world axes.
/// </summary>
public enum Space { Self, World }

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World values are
/// cached and recomputed lazily: a query walks up the parent chain comparing versions, so
/// moving a large subtree (the ground scrolling under the aircraft) costs nothing until asked.
/// </summary>
public sealed class Transform
{
    /// <summary>
    /// Shared by all transforms so that world versions of different transforms do not coincide
    /// short of integer wraparound; a child can then tell a new parent from the old one by number
    /// alone.
    /// </summary>
    private static int s_versionCounter;
    private static int s_hierarchyVersion;

    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private int _localVersion = 1;

    private Matrix4x4 _world = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private int _worldVersion;
    /// <summary>
    /// Starts at 0 while the local version starts at 1, so the first world query builds the matrix.
    /// </summary>
    private int _cachedLocalVersion;
    private int _cachedParentVersion = -1;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public string Name => Owner.Name;
    public Transform? Parent => _parent;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform Root => _parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Touch(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Normalising keeps rounding errors from building up over repeated multiplications, as in
        // Rotate; the matrix and the inverse used elsewhere rely on unit length.
        set { _localRotation = Quaternion.Normalize(value); Touch(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Touch(); }
    }

    /// <summary>Local Euler angles in degrees, read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(_localRotation);
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get { EnsureWorld(); return _world.Translation; }
        set
        {
            if (_parent is null) { LocalPosition = value; return; }
            // Undoes the parent's full matrix, scale included. With a parent at (10,0,0),
            // unrotated and scaled by 2, a world position of (14,0,0) is stored as local (2,0,0).
            Matrix4x4.Invert(_parent.LocalToWorld, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get { EnsureWorld(); return _worldRotation; }
        set
        {
            // World rotation is parent times local, so the parent's inverse goes on the left;
            // swapping the factors would give a different rotation.
            LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
        }
    }

    /// <summary>World Euler angles in degrees, read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.Euler(value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Angles.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Approximate world scale: the product of the local scales up the chain.</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    public Matrix4x4 LocalToWorld
    {
        get { EnsureWorld(); return _world; }
    }

    /// <summary>Changes whenever this transform's own local values change (not its parents').</summary>
    internal int LocalVersion => _localVersion;

    /// <summary>Changes whenever any transform anywhere gets a new parent; physics re-reads ownership then.</summary>
    internal static int HierarchyVersion => s_hierarchyVersion;

    /// <summary>Changes whenever the world matrix changes; lets the renderer and physics skip idle objects.</summary>
    public int WorldVersion
    {
        get { EnsureWorld(); return _worldVersion; }
    }

    /// <summary>
    /// Applies scale, rotation and translation, unlike TransformDirection, which only rotates and
    /// so keeps the vector's length.
    /// </summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(world, inv);
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta, Space relativeTo = Space.Self)
    {
        // The delta is in world units in both modes: Self turns it along the own axes but does not
        // scale it, so a parent scaled by 2 does not double the movement.
        Position += relativeTo == Space.Self ? TransformDirection(delta) : delta;
    }

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) =>
        Translate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var q = Angles.Euler(eulerDegrees);
        // Multiplying on the right turns about the own axes; multiplying the world rotation on the
        // left, as below, turns about the world axes.
        if (relativeTo == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) =>
        Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        var q = Angles.AngleAxis(degrees, axis);
        if (relativeTo == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - Position;
        // Closer than about 1e-6 units there is no usable direction, so the rotation stays as it
        // is.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Angles.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.Position, Vector3.UnitY);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Re-parents this transform; with <paramref name="keepWorld"/> the world pose is kept.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == _parent) return;
        // Walks up from the new parent, including that parent itself, before anything is changed.
        // A cycle would make the upward walks and the recursive world update endless.
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");

        // Read before relinking, because these values are computed through the current parent.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        s_hierarchyVersion++;
        Touch();

        if (keepWorld)
        {
            Position = worldPos;
            Rotation = worldRot;
            // Scale is restored per axis from LossyScale: world scale 2 under a parent scaled 4
            // becomes local 0.5. This is approximate when rotated ancestors have uneven scales.
            // Without keepWorld the local values stay, so the object moves with its new parent.
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(
                SafeDiv(worldScale.X, parentScale.X),
                SafeDiv(worldScale.Y, parentScale.Y),
                SafeDiv(worldScale.Z, parentScale.Z));
        }
        // Comes last so that activation callbacks see the final links and pose.
        Owner.OnParentChanged();
    }

    /// <summary>A direct child by name, or a path of names joined by '/'. Inactive children count.</summary>
    public Transform? Find(string nameOrPath)
    {
        var current = this;
        foreach (var part in nameOrPath.Split('/'))
        {
            Transform? next = null;
            // The first match in child order is taken with no backtracking: for "a/b" with two
            // children named "a", only the first is searched for "b".
            foreach (var c in current._children)
                if (c.Owner.Name == part && !c.Owner.IsDestroyed) { next = c; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>
    /// A root gives -1; otherwise the parent's list is searched linearly.
    /// </summary>
    public int SiblingIndex => _parent?._children.IndexOf(this) ?? -1;

    /// <summary>
    /// A transform counts as a child of itself, since the walk starts here.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p._parent)
            if (p == other) return true;
        return false;
    }

    /// <summary>
    /// Removes the list entry only; the child's own parent reference is left in place.
    /// </summary>
    internal void DetachChild(Transform child) => _children.Remove(child);

    /// <summary>
    /// A divisor near zero returns the world scale unchanged instead of infinity or NaN.
    /// </summary>
    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    private void Touch() => _localVersion++;

    private void EnsureWorld()
    {
        // Reading the parent's WorldVersion brings the whole chain above up to date, which is why
        // the parent's cached fields can be used directly below. Zero stands for no parent, as
        // issued versions start at 1.
        int parentVersion = _parent?.WorldVersion ?? 0;
        if (_cachedLocalVersion == _localVersion && _cachedParentVersion == parentVersion) return;

        // Scale, then rotate, then translate, composed without full matrix products.
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Vectors are rows here, so each matrix row is the image of one local axis; scaling whole
        // rows applies scale before rotation.
        local.M11 *= _localScale.X; local.M12 *= _localScale.X; local.M13 *= _localScale.X;
        local.M21 *= _localScale.Y; local.M22 *= _localScale.Y; local.M23 *= _localScale.Y;
        local.M31 *= _localScale.Z; local.M32 *= _localScale.Z; local.M33 *= _localScale.Z;
        local.Translation = _localPosition;
        if (_parent is null)
        {
            _world = local;
            _worldRotation = _localRotation;
        }
        else
        {
            // The matrix product applies its left factor first and the quaternion product its
            // right one, so the two lines have opposite orders for the same local-then-parent
            // result.
            _world = local * _parent._world;
            _worldRotation = _parent._worldRotation * _localRotation;
        }
        _cachedLocalVersion = _localVersion;
        _cachedParentVersion = parentVersion;
        // A fresh number makes each child's cached parent version mismatch, so the child rebuilds
        // when it is next queried.
        _worldVersion = ++s_versionCounter;
    }
}
