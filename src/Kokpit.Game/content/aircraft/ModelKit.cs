using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Gathers the geometry of one model by material, so a model of many parts costs one renderer
/// per material: primitives placed by a matrix, lofts through rings of points, lathes about an
/// axis and flat patches. Every triangle is turned to face away from the solid it bounds, so
/// builders never think about winding (mirrored placements included).
/// </summary>
public sealed class ModelKit
{
    private readonly List<(Material Material, MeshBuilder Builder)> _parts = new();

    public bool IsEmpty => _parts.Count == 0;

    /// <summary>The builder collecting the triangles drawn with <paramref name="material"/>.</summary>
    public MeshBuilder Part(Material material)
    {
        foreach (var (m, b) in _parts)
            if (ReferenceEquals(m, material)) return b;
        var builder = new MeshBuilder();
        _parts.Add((material, builder));
        return builder;
    }

    // ---- primitives ----

    /// <summary>
    /// A built-in shape placed by <paramref name="placement"/> (scale, rotation, translation; a
    /// mirror is fine); <paramref name="uv"/> pins every texture coordinate to one spot of the
    /// texture (one band of a livery) instead of stretching the texture over the shape.
    /// </summary>
    public void Add(Material material, PrimitiveShape shape, Matrix4x4 placement, Vector2? uv = null)
    {
        var mesh = PrimitiveMeshes.Get(shape);
        var b = Part(material);
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        bool mirrored = placement.GetDeterminant() < 0f;
        int first = b.VertexCount;
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        for (int i = 0; i < vertices.Length; i++)
        {
            var n = Vector3.TransformNormal(normals[i], normalMatrix);
            b.AddVertex(Vector3.Transform(vertices[i], placement), n.LengthSquared() > 1e-12f ? n : Vector3.UnitY, uv ?? uvs[i]);
        }
        var triangles = mesh.Triangles;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = first + triangles[t], c1 = first + triangles[t + 1], c2 = first + triangles[t + 2];
            if (mirrored) b.AddTriangle(a, c2, c1);
            else b.AddTriangle(a, c1, c2);
        }
    }

    public void Box(Material material, Vector3 centre, Vector3 size) => Box(material, centre, size, Quaternion.Identity);

    public void Box(Material material, Vector3 centre, Vector3 size, Quaternion rotation) =>
        Add(material, PrimitiveShape.Cube, Place(centre, size, rotation));

    /// <summary>An ellipsoid filling a box of <paramref name="size"/>.</summary>
    public void Ball(Material material, Vector3 centre, Vector3 size) =>
        Add(material, PrimitiveShape.Sphere, Place(centre, size, Quaternion.Identity));

    /// <summary>A round rod from one point to another.</summary>
    public void Rod(Material material, Vector3 from, Vector3 to, float radius) =>
        Along(material, PrimitiveShape.Cylinder, from, to, radius);

    /// <summary>A cone with its base of <paramref name="radius"/> at <paramref name="from"/> and its apex at <paramref name="to"/>.</summary>
    public void Cone(Material material, Vector3 from, Vector3 to, float radius) =>
        Along(material, PrimitiveShape.Cone, from, to, radius);

    private void Along(Material material, PrimitiveShape shape, Vector3 from, Vector3 to, float radius)
    {
        var dir = to - from;
        if (dir.LengthSquared() < 1e-10f) return;
        Add(material, shape, Place((from + to) * 0.5f, new Vector3(radius * 2f, dir.Length(), radius * 2f), FromY(dir)));
    }

    public static Matrix4x4 Place(Vector3 centre, Vector3 size, Quaternion rotation) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(centre);

    /// <summary>The rotation that turns the y axis onto <paramref name="direction"/>.</summary>
    public static Quaternion FromY(Vector3 direction) => FromTo(Vector3.UnitY, direction);

    /// <summary>The shortest rotation that turns <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var a = Vector3.Normalize(from);
        var d = Vector3.Normalize(to);
        float dot = Vector3.Dot(a, d);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f)
        {
            var side = MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(a, side)), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(a, d)), MathF.Acos(dot));
    }

    /// <summary>Points given in a parent's frame, brought into the frame of a part standing at <paramref name="origin"/> turned by <paramref name="rotation"/>.</summary>
    public static Vector3[][] Into(Vector3[][] rings, Vector3 origin, Quaternion rotation)
    {
        var inverse = Quaternion.Inverse(rotation);
        return rings.Select(r => r.Select(p => Vector3.Transform(p - origin, inverse)).ToArray()).ToArray();
    }

    // ---- surfaces ----

    /// <summary>
    /// A skin through closed rings of equally many points (fuselage frames, wing sections),
    /// each ring joined to the next. <paramref name="uv"/> maps (ring, point) to a texture
    /// coordinate; point index <c>count</c> is the seam, the same place as point 0. Open ends
    /// are closed with flat caps when asked.
    /// </summary>
    public void Loft(Material material, IReadOnlyList<Vector3[]> rings, Func<int, int, Vector2>? uv = null,
        bool capFirst = false, bool capLast = false, bool facesInward = false)
    {
        if (rings.Count < 2) throw new ArgumentException("a loft needs at least two rings", nameof(rings));
        int n = rings[0].Length;
        if (rings.Any(r => r.Length != n)) throw new ArgumentException("every ring of a loft needs the same number of points", nameof(rings));
        uv ??= static (_, _) => Vector2.Zero;

        var centres = rings.Select(Centroid).ToArray();
        var b = Part(material);
        int first = b.VertexCount;
        for (int i = 0; i < rings.Count; i++)
        {
            for (int j = 0; j <= n; j++)
            {
                var p = rings[i][j % n];
                var normal = LoftNormal(rings, centres, i, j % n);
                if (facesInward) normal = -normal;
                b.AddVertex(p, normal, uv(i, j));
            }
        }
        for (int i = 0; i + 1 < rings.Count; i++)
        {
            for (int j = 0; j < n; j++)
            {
                int a = first + i * (n + 1) + j;
                int c = a + n + 1;
                Oriented(b, a, a + 1, c + 1);
                Oriented(b, a, c + 1, c);
            }
        }
        if (capFirst) Cap(material, rings[0], centres[0], centres[0] - centres[1], uv(0, 0), facesInward);
        if (capLast) Cap(material, rings[^1], centres[^1], centres[^1] - centres[^2], uv(rings.Count - 1, 0), facesInward);
    }

    /// <summary>
    /// A surface of revolution: <paramref name="profile"/> gives (radius, distance along the axis)
    /// pairs, the axis runs along the local z of <paramref name="frame"/> from its origin.
    /// </summary>
    public void Lathe(Material material, Matrix4x4 frame, IReadOnlyList<Vector2> profile, int segments = 24,
        bool facesAxis = false, Func<int, int, Vector2>? uv = null, bool capFirst = false, bool capLast = false)
    {
        var rings = new Vector3[profile.Count][];
        for (int i = 0; i < profile.Count; i++)
        {
            var ring = new Vector3[segments];
            float r = MathF.Max(profile[i].X, 1e-4f);
            for (int j = 0; j < segments; j++)
            {
                var (sin, cos) = MathF.SinCos(2f * MathF.PI * j / segments);
                ring[j] = Vector3.Transform(new Vector3(r * sin, r * cos, profile[i].Y), frame);
            }
            rings[i] = ring;
        }
        Loft(material, rings, uv, capFirst, capLast, facesAxis);
    }

    /// <summary>
    /// A flat four-cornered patch seen from the side <paramref name="outward"/> points to; the
    /// texture runs 0..1 across it unless <paramref name="uvs"/> gives the corners' coordinates.
    /// </summary>
    public void Patch(Material material, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, ReadOnlySpan<Vector2> uvs = default)
    {
        var builder = Part(material);
        var n = Vector3.Normalize(outward);
        bool given = uvs.Length == 4;
        int ia = builder.AddVertex(a, n, given ? uvs[0] : new Vector2(0, 0));
        int ib = builder.AddVertex(b, n, given ? uvs[1] : new Vector2(1, 0));
        int ic = builder.AddVertex(c, n, given ? uvs[2] : new Vector2(1, 1));
        int id = builder.AddVertex(d, n, given ? uvs[3] : new Vector2(0, 1));
        Oriented(builder, ia, ib, ic, n);
        Oriented(builder, ia, ic, id, n);
    }

    // ---- output ----

    /// <summary>
    /// Puts the gathered geometry on <paramref name="target"/>: one renderer there when a single
    /// material was used, otherwise one child per material named after the target and the material.
    /// </summary>
    public void Build(SceneObject target)
    {
        if (_parts.Count == 1)
        {
            Renderer(target, _parts[0].Material, _parts[0].Builder);
            return;
        }
        foreach (var (material, builder) in _parts)
        {
            var child = target.Scene.CreateObject(target.Name + "_" + material.Name, target);
            Renderer(child, material, builder);
        }
    }

    private static void Renderer(SceneObject target, Material material, MeshBuilder builder)
    {
        var renderer = target.AddComponent<MeshRenderer>();
        renderer.CustomMesh = builder.ToMesh(target.Name);
        renderer.SharedMaterial = material;
    }

    // ---- helpers ----

    private static Vector3 Centroid(Vector3[] ring)
    {
        var sum = Vector3.Zero;
        foreach (var p in ring) sum += p;
        return sum / ring.Length;
    }

    /// <summary>The outward normal at a loft point, from its neighbours around the ring and along the loft.</summary>
    private static Vector3 LoftNormal(IReadOnlyList<Vector3[]> rings, Vector3[] centres, int i, int j)
    {
        int n = rings[i].Length;
        var around = rings[i][(j + 1) % n] - rings[i][(j + n - 1) % n];
        var along = rings[Math.Min(i + 1, rings.Count - 1)][j] - rings[Math.Max(i - 1, 0)][j];
        var normal = Vector3.Cross(around, along);
        var radial = rings[i][j] - centres[i];
        if (normal.LengthSquared() < 1e-12f)
        {
            // A ring shrunk to a point (a nose tip): face along the loft, away from the rest.
            var axis = centres[Math.Min(i + 1, rings.Count - 1)] - centres[Math.Max(i - 1, 0)];
            normal = radial.LengthSquared() > 1e-12f ? radial : (i == 0 ? -axis : axis);
            if (normal.LengthSquared() < 1e-12f) return Vector3.UnitY;
        }
        else if (Vector3.Dot(normal, radial) < 0f)
        {
            normal = -normal;
        }
        return Vector3.Normalize(normal);
    }

    private void Cap(Material material, Vector3[] ring, Vector3 centre, Vector3 outward, Vector2 uv, bool facesInward)
    {
        if (outward.LengthSquared() < 1e-12f) return;
        var n = Vector3.Normalize(facesInward ? -outward : outward);
        var b = Part(material);
        int c = b.AddVertex(centre, n, uv);
        int first = b.VertexCount;
        foreach (var p in ring) b.AddVertex(p, n, uv);
        for (int j = 0; j < ring.Length; j++) Oriented(b, c, first + j, first + (j + 1) % ring.Length, n);
    }

    // The builder keeps positions and normals; read them back to turn each triangle the right way.
    private static void Oriented(MeshBuilder b, int a, int c1, int c2) =>
        Oriented(b, a, c1, c2, b.NormalAt(a) + b.NormalAt(c1) + b.NormalAt(c2));

    private static void Oriented(MeshBuilder b, int a, int c1, int c2, Vector3 outward)
    {
        var face = Vector3.Cross(b.PositionAt(c1) - b.PositionAt(a), b.PositionAt(c2) - b.PositionAt(a));
        if (Vector3.Dot(face, outward) >= 0f) b.AddTriangle(a, c1, c2);
        else b.AddTriangle(a, c2, c1);
    }
}
