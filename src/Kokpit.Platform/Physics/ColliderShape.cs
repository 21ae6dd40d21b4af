using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kokpit.Platform;

/// <summary>
/// The Jitter shape of one collider, placed in the frame of the Jitter body it sits on. A
/// shape of a <see cref="Rigidbody"/> is placed relative to the body's object and refitted only
/// when a transform between the collider and the body changes; plain geometry has a static
/// Jitter body of its own, tagged with the collider, that is moved to the object's world pose
/// only when that pose changed.
/// </summary>
internal sealed class ColliderShape : TransformedShape
{
    private int _chainVersion = -1;
    private int _worldVersion = -1;
    private Vector3 _scale;
    private Quaternion _rotation;

    public ColliderShape(Collider collider, BodyProxy? body)
        : base(collider.CreateShape(collider.Transform.LossyScale), JVector.Zero, JMatrix.Identity)
    {
        Collider = collider;
        Body = body;
        IsTrigger = collider.IsTrigger;
        _scale = collider.Transform.LossyScale;
    }

    public Collider Collider { get; }

    /// <summary>The body this is a shape of, or null for plain geometry.</summary>
    public BodyProxy? Body { get; }

    /// <summary>The trigger flag as registered; changing the collider's flag registers it anew.</summary>
    public bool IsTrigger { get; }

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

    /// <summary>Plain geometry: moves the static body to the object's world pose if the object moved or resized.</summary>
    public void Follow()
    {
        var t = Collider.Transform;
        int version = t.WorldVersion;
        if (version == _worldVersion && !Collider.ShapeDirty) return;
        _worldVersion = version;
        if (Collider.ShapeDirty || t.LossyScale != _scale) Fit(t);

        var body = RigidBody;
        var rotation = t.Rotation;
        if (rotation != _rotation)
        {
            _rotation = rotation;
            body.Orientation = rotation.ToJitter();
        }
        // Setting the position also refreshes the shape's bounds in the broad phase.
        body.Position = t.Position.ToJitter();
    }

    /// <summary>Sum of the local versions from the collider up to (not including) the frame: it grows whenever one of them changes.</summary>
    private int ChainVersion(Transform frame)
    {
        int sum = 0;
        for (var t = Collider.Transform; t is not null && t != frame; t = t.Parent) sum += t.LocalVersion;
        return sum;
    }
}
