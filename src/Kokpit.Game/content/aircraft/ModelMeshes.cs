using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>One ring of a body of revolution along z: where it is, its radius and how far its centre is lifted.</summary>
internal readonly record struct Ring(float Z, float Radius, float Lift = 0f);

/// <summary>
/// Mesh shapes for models made of parts: bodies of revolution along z (fuselages, engine
/// cowlings) and flat-sided prisms (wings, fins). Faces are turned outwards by their own
/// geometry, so a mirrored part needs no care.
/// </summary>
internal static class ModelMeshes
{
    private const int Segments = 32;

    /// <summary>
    /// A smooth body through the rings, open at ends whose radius is not zero. <paramref name="uv"/>
    /// gives each point's texture coordinates from its share along the body (0 at the first ring)
    /// and its height on its ring (0 at the bottom, 1 at the top).
    /// </summary>
    public static Mesh Revolve(string name, IReadOnlyList<Ring> rings, Func<float, float, Vector2> uv)
    {
        var b = new MeshBuilder();
        float first = rings[0].Z, length = rings[^1].Z - first;
        var index = new int[rings.Count, Segments + 1];
        for (int i = 0; i < rings.Count; i++)
        {
            var ring = rings[i];
            // The profile's slope tilts the normal towards the end the body narrows to.
            var before = rings[Math.Max(0, i - 1)];
            var after = rings[Math.Min(rings.Count - 1, i + 1)];
            float slope = after.Z == before.Z ? 0f : (after.Radius - before.Radius) / (after.Z - before.Z);
            for (int j = 0; j <= Segments; j++)
            {
                var (sin, cos) = MathF.SinCos(2f * MathF.PI * (j % Segments) / Segments);
                var position = new Vector3(ring.Radius * cos, ring.Lift + ring.Radius * sin, ring.Z);
                var normal = new Vector3(cos, sin, -slope);
                index[i, j] = b.AddVertex(position, normal, uv((ring.Z - first) / length, (sin + 1f) * 0.5f));
            }
        }
        for (int i = 0; i + 1 < rings.Count; i++)
        for (int j = 0; j < Segments; j++)
        {
            float angle = 2f * MathF.PI * (j + 0.5f) / Segments;
            var outward = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            Quad(b, index[i, j], index[i, j + 1], index[i + 1, j + 1], index[i + 1, j], outward, Point(rings, i, j), Point(rings, i, j + 1), Point(rings, i + 1, j + 1), Point(rings, i + 1, j));
        }
        return b.ToMesh(name);
    }

    /// <summary>
    /// A solid with two four-cornered ends, corner k of one end joined to corner k of the other,
    /// flat-shaded, every point at texture coordinate <paramref name="uv"/>.
    /// </summary>
    public static Mesh Prism(string name, IReadOnlyList<Vector3> end1, IReadOnlyList<Vector3> end2, Vector2 uv)
    {
        var b = new MeshBuilder();
        var centre = (end1.Aggregate(Vector3.Zero, (s, p) => s + p) + end2.Aggregate(Vector3.Zero, (s, p) => s + p)) / 8f;
        Face(b, end1[0], end1[1], end1[2], end1[3], centre, uv);
        Face(b, end2[0], end2[1], end2[2], end2[3], centre, uv);
        for (int k = 0; k < 4; k++)
        {
            int n = (k + 1) % 4;
            Face(b, end1[k], end1[n], end2[n], end2[k], centre, uv);
        }
        return b.ToMesh(name);
    }

    /// <summary>The same corners with x turned the other way: the part on the other side.</summary>
    public static Vector3[] Mirror(IEnumerable<Vector3> corners) => corners.Select(p => p with { X = -p.X }).ToArray();

    private static Vector3 Point(IReadOnlyList<Ring> rings, int i, int j)
    {
        var (sin, cos) = MathF.SinCos(2f * MathF.PI * (j % Segments) / Segments);
        return new Vector3(rings[i].Radius * cos, rings[i].Lift + rings[i].Radius * sin, rings[i].Z);
    }

    private static void Face(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 solidCentre, Vector2 uv)
    {
        var outward = (p0 + p1 + p2 + p3) / 4f - solidCentre;
        var normal = Vector3.Cross(p2 - p0, p3 - p1);
        if (normal.LengthSquared() < 1e-12f) return;
        if (Vector3.Dot(normal, outward) < 0f) normal = -normal;
        normal = Vector3.Normalize(normal);
        Quad(b, b.AddVertex(p0, normal, uv), b.AddVertex(p1, normal, uv), b.AddVertex(p2, normal, uv), b.AddVertex(p3, normal, uv), outward, p0, p1, p2, p3);
    }

    /// <summary>Two triangles over four corners in order around the quad, wound to face <paramref name="outward"/>.</summary>
    private static void Quad(MeshBuilder b, int a, int c1, int c2, int c3, Vector3 outward, Vector3 pa, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        // A triangle faces the side from which its corners run clockwise; the diagonals' cross product shows which side that is.
        bool facesOut = Vector3.Dot(Vector3.Cross(p2 - pa, p3 - p1), outward) > 0f;
        if (facesOut)
        {
            b.AddTriangle(a, c1, c2);
            b.AddTriangle(a, c2, c3);
        }
        else
        {
            b.AddTriangle(a, c2, c1);
            b.AddTriangle(a, c3, c2);
        }
    }
}
