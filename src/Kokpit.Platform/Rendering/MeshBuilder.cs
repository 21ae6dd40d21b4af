using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// Collects vertices and triangles for a mesh. Corners are given as seen from the front of the
/// face (bottom-left, bottom-right, top-right, top-left), so callers never think about winding.
/// </summary>
public sealed class MeshBuilder
{
    private readonly GrowingBuffer<Vector3> _vertices = new();
    private readonly GrowingBuffer<Vector3> _normals = new();
    private readonly GrowingBuffer<Vector2> _uvs = new();
    private readonly GrowingBuffer<int> _triangles = new();

    public int VertexCount => _vertices.Count;

    public Vector3 PositionAt(int index) => _vertices[index];
    public Vector3 NormalAt(int index) => _normals[index];

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        _normals.Add(Vector3.Normalize(normal));
        _uvs.Add(uv);
        return _vertices.Count - 1;
    }

    /// <summary>A triangle with corners running clockwise seen from its front; one with no area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var area = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
        if (area.LengthSquared() < 1e-14f) return;
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    /// <summary>Two triangles over four corners seen from the front: bottom-left, bottom-right, top-right, top-left.</summary>
    public void AddQuad(int bottomLeft, int bottomRight, int topRight, int topLeft)
    {
        AddTriangle(bottomLeft, topLeft, topRight);
        AddTriangle(bottomLeft, topRight, bottomRight);
    }

    /// <summary>
    /// A flat rectangle centred at <paramref name="centre"/> facing <paramref name="normal"/>, with
    /// <paramref name="up"/> pointing to the top edge; texture coordinates run 0..1 across it.
    /// </summary>
    public void AddFace(Vector3 centre, Vector3 normal, Vector3 up, float width, float height)
    {
        // In the left-handed world, right = normal x up for a viewer looking at the face.
        var right = Vector3.Cross(normal, up) * (width * 0.5f);
        var top = up * (height * 0.5f);
        int bl = AddVertex(centre - right - top, normal, new Vector2(0, 0));
        int br = AddVertex(centre + right - top, normal, new Vector2(1, 0));
        int tr = AddVertex(centre + right + top, normal, new Vector2(1, 1));
        int tl = AddVertex(centre - right + top, normal, new Vector2(0, 1));
        AddQuad(bl, br, tr, tl);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        // The mesh copies what it is given: hand it the builder's own storage, not copies of it.
        mesh.SetData(_vertices.AsSpan(), _triangles.AsSpan(), _normals.AsSpan(), _uvs.AsSpan());
        return mesh;
    }

    internal void FillShared(Mesh mesh) =>
        mesh.Store(_vertices.AsSpan().ToArray(), _triangles.AsSpan().ToArray(), _normals.AsSpan().ToArray(), _uvs.AsSpan().ToArray());
}
