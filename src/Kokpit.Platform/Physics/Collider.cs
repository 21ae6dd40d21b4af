using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kokpit.Platform;

/// <summary>
/// A collision volume on a scene object. Without a <see cref="Rigidbody"/> on the object or a
/// parent it is plain geometry that follows its object's world pose every fixed step (the
/// ground scrolling under the aircraft, the controls moving with the cockpit); under a
/// Rigidbody it is one shape of that body (a compound body), and moving its object relative to
/// the body (the forklift's fork) moves the shape with it. Sizes use the object's world
/// (lossy) scale. Trigger volumes never push anything; an overlap is reported once as it
/// begins (enter), in every later step while it lasts (stay) and once as it ends (exit, also
/// when either side is removed or switched off). Trigger and contact events need a Rigidbody
/// on at least one side: two plain colliders never report each other.
/// <see cref="RaycastOnly"/> volumes are only there to be picked by rays.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private bool _raycastOnly;
    private Vector3 _center;

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            QueueSync();
        }
    }

    /// <summary>
    /// Found by ray casts only: never part of a body, never in contacts or triggers. Cockpit
    /// controls are such volumes, so they ride with the aircraft without weighing on its body;
    /// they cost nothing in a physics step and are brought to their objects' places when a ray
    /// is cast.
    /// </summary>
    public bool RaycastOnly
    {
        get => _raycastOnly;
        set
        {
            if (_raycastOnly == value) return;
            _raycastOnly = value;
            QueueSync();
        }
    }

    /// <summary>Centre of the volume in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeDirty = true;
        }
    }

    /// <summary>The body this collider is a shape of; null for plain geometry and while it is out of the world.</summary>
    public Rigidbody? AttachedRigidbody => Shape?.Body?.Component;

    /// <summary>Whether the collider is in its scene's physics world now.</summary>
    public bool IsInWorld => Shape is not null;

    // ---- engine state, owned by the scene's PhysicsWorld ----
    internal ColliderShape? Shape;
    internal int PhysicsId;
    internal bool Queued;
    internal bool ShapeDirty;

    /// <summary>The body whose object also hears this collider's events; kept after leaving so the last exit still reaches it.</summary>
    internal Rigidbody? EventBody;

    /// <summary>The Jitter shape at the given world scale, in the collider's own frame.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <summary>Resizes a shape made by <see cref="CreateShape"/> to the given world scale.</summary>
    internal abstract void Resize(RigidBodyShape shape, Vector3 scale);

    private protected static float Positive(float size) => MathF.Max(MathF.Abs(size), 1e-4f);

    protected internal override void OnAttached() => QueueSync();
    protected internal override void OnDetached() => QueueSync();
    protected internal override void OnActivationChanged(bool active) => QueueSync();

    protected internal override void OnCloned(Component original)
    {
        Shape = null;
        PhysicsId = 0;
        Queued = false;
        ShapeDirty = false;
        EventBody = null;
    }

    private void QueueSync()
    {
        if (IsAttached && !Scene.IsUnloaded) Scene.Physics.Queue(this);
    }
}

/// <summary>What a behaviour is told when its body hits another.</summary>
public sealed class Collision
{
    public Collision(Collider other, Vector3 relativeVelocity)
    {
        Collider = other;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider of the contact.</summary>
    public Collider Collider { get; }
    public SceneObject Other => Collider.Owner;

    /// <summary>This side's velocity minus the other side's, just before they met (m/s, world axes).</summary>
    public Vector3 RelativeVelocity { get; }
}
