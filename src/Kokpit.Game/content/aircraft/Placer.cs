using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Draws into a <see cref="ModelKit"/> in a local frame (an origin and a heading), so a prop is
/// described once in its own coordinates and set down anywhere, turned any way.
/// </summary>
public readonly struct Placer(ModelKit kit, Vector3 origin, Quaternion rotation)
{
    public Placer(ModelKit kit, Vector3 origin, float heading) : this(kit, origin, Angles.Euler(0f, heading, 0f)) { }

    public ModelKit Kit => kit;

    /// <summary>A local point in the kit's coordinates.</summary>
    public Vector3 At(Vector3 local) => origin + Vector3.Transform(local, rotation);

    /// <summary>A frame inside this one, moved and turned by <paramref name="heading"/> degrees.</summary>
    public Placer Then(Vector3 offset, float heading) => new(kit, At(offset), rotation * Angles.Euler(0f, heading, 0f));

    /// <summary>A frame inside this one, moved and turned any way.</summary>
    public Placer Then(Vector3 offset, Quaternion turn) => new(kit, At(offset), rotation * turn);

    public void Box(Material m, Vector3 centre, Vector3 size) => kit.Box(m, At(centre), size, rotation);

    public void Box(Material m, Vector3 centre, Vector3 size, Quaternion turn) => kit.Box(m, At(centre), size, rotation * turn);

    public void Rod(Material m, Vector3 from, Vector3 to, float radius) => kit.Rod(m, At(from), At(to), radius);

    public void Cone(Material m, Vector3 from, Vector3 to, float radius) => kit.Cone(m, At(from), At(to), radius);

    public void Ball(Material m, Vector3 centre, Vector3 size) =>
        kit.Add(m, PrimitiveShape.Sphere, ModelKit.Place(At(centre), size, rotation));

    /// <summary>A wheel on an axle across the frame (along local x).</summary>
    public void Wheel(Material tyre, Vector3 centre, float radius, float width) =>
        Rod(tyre, centre - new Vector3(width * 0.5f, 0f, 0f), centre + new Vector3(width * 0.5f, 0f, 0f), radius);
}
