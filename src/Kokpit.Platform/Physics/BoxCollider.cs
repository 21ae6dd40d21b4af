/*
 * Multiplies a local size by the world scale, per axis, both to create the Jitter box and to
 * resize it.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kokpit.Platform;

/// <summary>A box volume, <see cref="Size"/> along the object's local axes before scaling.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            // The live shape keeps its old size until its next Fit sees this flag.
            ShapeDirty = true;
        }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) => new BoxShape(Scaled(scale));

    internal override void Resize(RigidBodyShape shape, Vector3 scale) => ((BoxShape)shape).Size = Scaled(scale);

    /// <summary>
    /// Size (2, 1, 0) at scale (-3, 1, 1) gives (6, 1, 0.0001).
    /// </summary>
    private Jitter2.LinearMath.JVector Scaled(Vector3 scale) =>
        new(Positive(_size.X * scale.X), Positive(_size.Y * scale.Y), Positive(_size.Z * scale.Z));
}
