using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kokpit.Platform;

/// <summary>
/// The Jitter shape of one collider, placed in the frame of the Jitter body it sits on. A
/// shape of a <see cref="Rigidbody"/> is placed relative to the body's object and refitted only
/// when a transform between the collider and the body changes; plain geometry has a kinematic
/// Jitter body of its own (static for ray-cast-only volumes), tagged with the collider, that
/// is moved to the object's world pose only when that pose changed.
/// </summary>
internal sealed class ColliderShape : TransformedShape
{
    private int _chainVersion = -1;
    private int _worldVersion = -1;
    private Vector3 _scale;
    private bool _gliding;
    private JVector _targetPosition;
    private JQuaternion _targetOrientation;

    public ColliderShape(Collider collider, BodyProxy? body)
        : base(collider.CreateShape(collider.Transform.LossyScale), JVector.Zero, JMatrix.Identity)
    {
        Collider = collider;
        Body = body;
        IsTrigger = collider.IsTrigger;
        RaycastOnly = collider.RaycastOnly;
        _scale = collider.Transform.LossyScale;
    }

    public Collider Collider { get; }

    /// <summary>The body this is a shape of, or null for plain geometry.</summary>
    public BodyProxy? Body { get; }

    /// <summary>The trigger flag as registered; changing the collider's flag registers it anew.</summary>
    public bool IsTrigger { get; }

    /// <summary>The ray-cast-only flag as registered, likewise.</summary>
    public bool RaycastOnly { get; }

    /// <summary>Whether a transform between the collider and <paramref name="frame"/> or the collider's size changed since the last fit.</summary>
    public bool NeedsFit(Transform frame) => Collider.ShapeDirty || ChainVersion(frame) != _chainVersion;

    /// <summary>Places and sizes the shape relative to <paramref name="frame"/>, the transform the Jitter body stands for.</summary>
    public void Fit(Transform frame)
    {
        var own = Collider.Transform;
        var scale = own.LossyScale;
        if (Collider.ShapeDirty || scale != _scale) Collider.Resize(OriginalShape, scale);
        _scale = scale;
        Collider.ShapeDirty = false;

        var toFrame = Quaternion.Inverse(frame.Rotation);
        Translation = Vector3.Transform(own.TransformPoint(Collider.Center) - frame.Position, toFrame).ToJitter();
        Transformation = Quaternion.Normalize(toFrame * own.Rotation).ToJitterMatrix();
        _chainVersion = ChainVersion(frame);
    }

    /// <summary>
    /// Plain geometry: brings its kinematic body to the object's world pose if the object moved
    /// or resized. In a step (<paramref name="dt"/> above 0) the body glides there at the speed
    /// that covers the distance in the step, so the world refreshes its broad-phase entry only
    /// now and then (a scrolling ground stays filed under a box stretched along its motion) and
    /// bodies it pushes feel its speed; <see cref="Arrive"/> then puts it exactly on the pose.
    /// Between steps it jumps there and is filed anew at once, for ray casts.
    /// </summary>
    public void Follow(DynamicTree tree, float dt)
    {
        var t = Collider.Transform;
        int version = t.WorldVersion;
        if (version == _worldVersion && !Collider.ShapeDirty)
        {
            if (_gliding) Halt(ref RigidBody.Data);
            return;
        }
        _worldVersion = version;
        bool refit = Collider.ShapeDirty || t.LossyScale != _scale;
        if (refit) Fit(t);

        _targetPosition = t.Position.ToJitter();
        _targetOrientation = t.Rotation.ToJitter();
        var body = RigidBody;
        ref var data = ref body.Data;
        // Contacts saved against the old pose would push from where the geometry was.
        if (body.Contacts.Count > 0) body.ClearContactCache();
        if (dt > 0f && !refit)
        {
            data.Velocity = (_targetPosition - data.Position) * (1f / dt);
            data.AngularVelocity = Turn(data.Orientation, _targetOrientation) * (1f / dt);
            _gliding = true;
            return;
        }
        Halt(ref data);
        data.Position = _targetPosition;
        data.Orientation = _targetOrientation;
        tree.Update(this);
    }

    /// <summary>After the step: lands a gliding body exactly on the pose it was sent to.</summary>
    public void Arrive()
    {
        if (!_gliding) return;
        ref var data = ref RigidBody.Data;
        data.Position = _targetPosition;
        data.Orientation = _targetOrientation;
    }

    private void Halt(ref RigidBodyData data)
    {
        data.Velocity = JVector.Zero;
        data.AngularVelocity = JVector.Zero;
        _gliding = false;
    }

    /// <summary>The rotation from <paramref name="from"/> to <paramref name="to"/> as axis times angle (radians), the short way round.</summary>
    private static JVector Turn(JQuaternion from, JQuaternion to)
    {
        var delta = to.ToNumerics() * Quaternion.Conjugate(from.ToNumerics());
        if (delta.W < 0f) delta = -delta;
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        float sinHalf = axis.Length();
        if (sinHalf < 1e-6f) return (axis * 2f).ToJitter();
        float angle = 2f * MathF.Atan2(sinHalf, delta.W);
        return (axis * (angle / sinHalf)).ToJitter();
    }

    /// <summary>Sum of the local versions from the collider up to (not including) the frame: it grows whenever one of them changes.</summary>
    private int ChainVersion(Transform frame)
    {
        int sum = 0;
        for (var t = Collider.Transform; t is not null && t != frame; t = t.Parent) sum += t.LocalVersion;
        return sum;
    }
}
