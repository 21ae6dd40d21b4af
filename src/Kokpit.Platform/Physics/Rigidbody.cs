using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// A simulated body on a scene object: gravity, forces, velocity and frozen motions, with the
/// colliders of its object and children (down to any child with a body of its own) as its
/// shapes. The body follows its object: when game code moves the object (or a parent) between
/// steps the body is put there, and after each physics step the object's world pose is written
/// from the body.
/// </summary>
/// <remarks>
/// The airliner uses mass 4000 with the default gravity of 9.81 m/s², a weight of 39240 N: a
/// lift force of 30000 N sinks it, 40000 N just lifts it off and 45000 N climbs it.
/// </remarks>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private float _drag;

    /// <summary>Mass in kilograms (positive).</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _mass = value;
            if (Proxy is not null) Proxy.MassDirty = true;
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only by game code (and its velocity); forces and contacts do not push it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Linear drag per second: each step the velocity loses drag x step length of itself.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _drag = value;
        }
    }

    /// <summary>Frozen motions in world axes; takes effect at the next physics step.</summary>
    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>World velocity in metres per second, as of the last physics step or as last set.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Whether the body is in its scene's physics world now (its object is active).</summary>
    public bool IsInWorld => Proxy is not null;

    // ---- engine state, owned by the scene's PhysicsWorld ----
    internal BodyProxy? Proxy;
    internal bool Queued;
    internal Vector3 PendingAcceleration;
    internal Vector3 PendingVelocityChange;

    /// <summary>Adds a push in world axes; it is gathered and applied in the next physics step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: PendingVelocityChange += force / _mass; break;
            case ForceMode.VelocityChange: PendingVelocityChange += force; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    protected internal override void OnAttached() => QueueSync();
    protected internal override void OnDetached() => QueueSync();
    protected internal override void OnActivationChanged(bool active) => QueueSync();

    protected internal override void OnCloned(Component original)
    {
        Proxy = null;
        Queued = false;
        PendingAcceleration = Vector3.Zero;
        PendingVelocityChange = Vector3.Zero;
    }

    private void QueueSync()
    {
        if (IsAttached && !Scene.IsUnloaded) Scene.Physics.Queue(this);
    }
}
