using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// Triangle geometry in an object's local space: one position, normal and texture coordinate
/// per vertex, three vertex indices per triangle. A triangle faces the side from which its
/// corners run clockwise (the left-handed world's convention; the renderer's flip into
/// OpenGL's right-handed space turns that into counter-clockwise). A change bumps
/// <see cref="Version"/> so the renderer uploads the mesh again, and only then.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private Vector3[] _normals = Array.Empty<Vector3>();
    private Vector2[] _uvs = Array.Empty<Vector2>();
    private int[] _triangles = Array.Empty<int>();

    public Mesh(string name) => Name = name;

    internal Mesh(string name, PrimitiveShape shape) : this(name) => Shape = shape;

    public string Name { get; }

    /// <summary>The primitive this mesh is the shared geometry of, or null for a mesh of its own.</summary>
    public PrimitiveShape? Shape { get; }

    /// <summary>Shared primitive meshes are read-only: changing one would change every primitive in the game.</summary>
    public bool IsReadOnly => Shape is not null;

    public int Version { get; private set; }

    public ReadOnlySpan<Vector3> Vertices => _vertices;
    public ReadOnlySpan<Vector3> Normals => _normals;
    public ReadOnlySpan<Vector2> Uvs => _uvs;

    /// <summary>Vertex indices, three per triangle.</summary>
    public ReadOnlySpan<int> Triangles => _triangles;

    public int VertexCount => _vertices.Length;
    public int TriangleCount => _triangles.Length / 3;

    /// <summary>Corners of the box around every vertex (zero for an empty mesh).</summary>
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    /// <summary>
    /// Replaces the geometry with copies of the arrays. Without normals, smooth normals are
    /// computed from the triangles; without texture coordinates every vertex gets (0, 0).
    /// </summary>
    public void SetData(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles,
        ReadOnlySpan<Vector3> normals = default, ReadOnlySpan<Vector2> uvs = default)
    {
        if (IsReadOnly) throw new InvalidOperationException($"mesh '{Name}' is the shared {Shape} geometry and cannot be changed");
        if (triangles.Length % 3 != 0) throw new ArgumentException($"mesh '{Name}': {triangles.Length} indices do not make whole triangles");
        if (!normals.IsEmpty && normals.Length != vertices.Length) throw new ArgumentException($"mesh '{Name}': {normals.Length} normals for {vertices.Length} vertices");
        if (!uvs.IsEmpty && uvs.Length != vertices.Length) throw new ArgumentException($"mesh '{Name}': {uvs.Length} texture coordinates for {vertices.Length} vertices");
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"mesh '{Name}': index {i} outside its {vertices.Length} vertices");
        Store(vertices.ToArray(), triangles.ToArray(),
            normals.IsEmpty ? SmoothNormals(vertices, triangles) : normals.ToArray(),
            uvs.IsEmpty ? new Vector2[vertices.Length] : uvs.ToArray());
    }

    /// <summary>Fills a shared primitive once, from its generator.</summary>
    internal void Store(Vector3[] vertices, int[] triangles, Vector3[] normals, Vector2[] uvs)
    {
        _vertices = vertices;
        _triangles = triangles;
        _normals = normals;
        _uvs = uvs;
        var min = vertices.Length == 0 ? Vector3.Zero : new Vector3(float.MaxValue);
        var max = vertices.Length == 0 ? Vector3.Zero : new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        BoundsMin = min;
        BoundsMax = max;
        Version++;
    }

    private static Vector3[] SmoothNormals(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        var normals = new Vector3[vertices.Length];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            // Clockwise front faces: this cross product points out of the front, weighted by area.
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        return normals;
    }

    public override string ToString() => Name;
}
