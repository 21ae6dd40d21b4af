namespace Kokpit.Platform;

/// <summary>
/// The built-in shapes, each unit sized and centred on its object's origin (see
/// <see cref="PrimitiveMeshes"/> for the exact sizes); scale the object for other sizes.
/// </summary>
public enum PrimitiveShape
{
    /// <summary>A 1 x 1 x 1 box.</summary>
    Cube,
    /// <summary>A ball of diameter 1.</summary>
    Sphere,
    /// <summary>Diameter 1, height 1 along y, closed at both ends.</summary>
    Cylinder,
    /// <summary>A flat 1 x 1 square in the xz plane facing up (+y): ground, runways, decks.</summary>
    Plane,
    /// <summary>A flat 1 x 1 square in the xy plane facing -z, towards a viewer in front: panels, displays, signs.</summary>
    Quad,
    /// <summary>Diameter 0.5, height 1 along y, with round ends.</summary>
    Capsule,
    /// <summary>Base of diameter 1 at y = -0.5, apex at y = +0.5.</summary>
    Cone,
}
