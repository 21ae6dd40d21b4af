using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kokpit.Platform;

/// <summary>
/// The Jitter body behind one <see cref="Rigidbody"/>: keeps it where game code put the
/// object, hands it the component's settings, velocity and gathered forces before a step, and
/// writes the object's pose and the velocity back after it.
/// </summary>
internal sealed class BodyProxy
{
    private static readonly (RigidbodyConstraints Frozen, MotionAxes Axis)[] s_axes =
    [
        (RigidbodyConstraints.FreezePositionX, MotionAxes.LinearX),
        (RigidbodyConstraints.FreezePositionY, MotionAxes.LinearY),
        (RigidbodyConstraints.FreezePositionZ, MotionAxes.LinearZ),
        (RigidbodyConstraints.FreezeRotationX, MotionAxes.AngularX),
        (RigidbodyConstraints.FreezeRotationY, MotionAxes.AngularY),
        (RigidbodyConstraints.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    private int _syncedVersion = -1;
    private Vector3 _scale;
    private Vector3 _position;
    private Quaternion _rotation;
    private RigidbodyConstraints _constraints;
    private bool _boundsDirty = true;

    public BodyProxy(Rigidbody component, RigidBody body)
    {
        Component = component;
        Body = body;
        _scale = component.Transform.LossyScale;
        // Drag is the component's own; Jitter's default damping would sink a hovering aircraft.
        body.Damping = (0f, body.Damping.angular);
        body.MotionType = component.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // Gravity is added with the other forces, in the same step (Jitter's own lags one step behind).
        body.AffectedByGravity = false;
    }

    public Rigidbody Component { get; }
    public RigidBody Body { get; }
    public List<ColliderShape> Shapes { get; } = new();
    public List<WheelCollider> Wheels { get; } = new();
    public bool MassDirty { get; set; } = true;

    /// <summary>A shape joined or left: mass and bounds are redone before they are next needed.</summary>
    public void ShapesChanged()
    {
        MassDirty = true;
        _boundsDirty = true;
    }

    /// <summary>World bounds of all shapes after the last step, for the trigger pass.</summary>
    public JBoundingBox Bounds { get; private set; }

    /// <summary>Speed along the forward axis the wheels hold this step, when they are on the ground.</summary>
    public float? DriveSpeed { get; set; }

    // The wheels' turn this step (rad/s), the heading before it, and the solver's heading drift still to steer out.
    public float TurnRate { get; set; }
    public float HeadingBefore { get; set; }
    public float YawError { get; set; }

    /// <summary>
    /// Puts the body where game code left the object and refits shapes whose objects moved
    /// relative to it. In a step (<paramref name="dt"/> above 0) the pose goes straight into the
    /// body's data and the world step refreshes the broad phase for all of its shapes in bulk
    /// (the aircraft's nose moves a little every step, with the whole cockpit on it); between
    /// steps, for a ray cast, the shapes are filed anew at once.
    /// </summary>
    public void SyncPose(float dt, DynamicTree tree)
    {
        var t = Component.Transform;
        bool rescaled = false;
        if (t.WorldVersion != _syncedVersion)
        {
            _position = t.Position;
            _rotation = t.Rotation;
            if (dt > 0f)
            {
                ref var data = ref Body.Data;
                data.Position = _position.ToJitter();
                data.Orientation = _rotation.ToJitter();
                if (Body.Contacts.Count > 0) Body.ClearContactCache();
            }
            else
            {
                Body.Position = _position.ToJitter();
                Body.Orientation = _rotation.ToJitter();
            }
            var scale = t.LossyScale;
            rescaled = scale != _scale;
            _scale = scale;
            _syncedVersion = t.WorldVersion;
            _boundsDirty = true;
        }
        foreach (var shape in Shapes)
        {
            if (!rescaled && !shape.NeedsFit(t)) continue;
            shape.Fit(t);
            if (dt <= 0f) tree.Update(shape);
            MassDirty = true;
            _boundsDirty = true;
        }
    }

    /// <summary>Settings, drag, gathered forces and the wheels, handed to Jitter just before the step.</summary>
    public void PrepareStep(float dt, Vector3 gravity)
    {
        var rb = Component;
        var motion = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Body.MotionType != motion) Body.MotionType = motion;
        if (rb.Constraints != _constraints)
        {
            _constraints = rb.Constraints;
            Body.AllowedMotion = AllowedMotion(_constraints);
        }
        if (MassDirty)
        {
            Body.SetMassInertia(rb.Mass);
            MassDirty = false;
        }

        var v = rb.Velocity;
        if (!rb.IsKinematic)
        {
            v *= MathF.Max(0f, 1f - rb.Drag * dt);
            v += (rb.UseGravity ? rb.PendingAcceleration + gravity : rb.PendingAcceleration) * dt + rb.PendingVelocityChange;
        }
        rb.PendingAcceleration = Vector3.Zero;
        rb.PendingVelocityChange = Vector3.Zero;
        DriveSpeed = null;
        if (Wheels.Count > 0) WheelDrive.BeforeStep(this, ref v, dt);
        Body.Velocity = v.ToJitter();
    }

    /// <summary>Reads the step's result back into the component and the object.</summary>
    public void FinishStep(float dt)
    {
        var v = Body.Velocity.ToNumerics();
        if (DriveSpeed is { } speed)
        {
            v = WheelDrive.AfterStep(this, speed, v, dt);
            Body.Velocity = v.ToJitter();
        }
        Component.Velocity = v;

        var t = Component.Transform;
        var position = Body.Position.ToNumerics();
        var rotation = Body.Orientation.ToNumerics();
        if (position != _position || rotation != _rotation)
        {
            _position = position;
            _rotation = rotation;
            t.Position = position;
            t.Rotation = rotation;
            _boundsDirty = true;
        }
        _syncedVersion = t.WorldVersion;
        if (_boundsDirty) RefreshBounds();
    }

    private void RefreshBounds()
    {
        _boundsDirty = false;
        var bounds = new JBoundingBox(JVector.MaxValue, JVector.MinValue);
        foreach (var shape in Shapes)
        {
            shape.UpdateWorldBoundingBox();
            var box = shape.WorldBoundingBox;
            bounds = JBoundingBox.CreateMerged(bounds, box);
        }
        Bounds = bounds;
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints frozen)
    {
        var allowed = MotionAxes.All;
        foreach (var (flag, axis) in s_axes)
            if ((frozen & flag) != 0) allowed &= ~axis;
        return allowed;
    }
}
