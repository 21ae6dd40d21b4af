using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class RenderDataMeshTests
{
    public static TheoryData<PrimitiveShape, float, Vector3> Shapes => new()
    {
        // shape, enclosed volume (0 for a flat shape), size of the bounds
        { PrimitiveShape.Cube, 1f, new Vector3(1, 1, 1) },
        { PrimitiveShape.Sphere, MathF.PI / 6f, new Vector3(1, 1, 1) },
        { PrimitiveShape.Cylinder, MathF.PI / 4f, new Vector3(1, 1, 1) },
        { PrimitiveShape.Capsule, MathF.PI * 0.0625f * 0.5f + 4f / 3f * MathF.PI * 0.015625f, new Vector3(0.5f, 1, 0.5f) },
        { PrimitiveShape.Cone, MathF.PI / 12f, new Vector3(1, 1, 1) },
        { PrimitiveShape.Plane, 0f, new Vector3(1, 0, 1) },
        { PrimitiveShape.Quad, 0f, new Vector3(1, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Primitive_meshes_are_consistent_centred_and_face_outwards(PrimitiveShape shape, float volume, Vector3 size)
    {
        var mesh = PrimitiveMeshes.Get(shape);
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var tris = mesh.Triangles;

        Assert.True(mesh.TriangleCount > 0);
        Assert.Equal(v.Length, n.Length);
        Assert.Equal(v.Length, mesh.Uvs.Length);
        foreach (var i in tris) Assert.InRange(i, 0, v.Length - 1);
        foreach (var normal in n) Assert.Equal(1f, normal.Length(), 4);
        foreach (var uv in mesh.Uvs)
        {
            Assert.InRange(uv.X, 0f, 1f);
            Assert.InRange(uv.Y, 0f, 1f);
        }
        AssertClose(size, mesh.BoundsMax - mesh.BoundsMin);
        AssertClose(Vector3.Zero, (mesh.BoundsMax + mesh.BoundsMin) * 0.5f);

        for (int t = 0; t < tris.Length; t += 3)
        {
            var face = Vector3.Cross(v[tris[t + 1]] - v[tris[t]], v[tris[t + 2]] - v[tris[t]]);
            Assert.True(face.Length() > 0f, $"{shape}: triangle {t / 3} has no area");
            Assert.True(Vector3.Dot(face, n[tris[t]] + n[tris[t + 1]] + n[tris[t + 2]]) > 0f, $"{shape}: triangle {t / 3} faces inwards");
        }
        if (volume > 0f)
        {
            AssertClosed(mesh);
            Assert.Equal(volume, EnclosedVolume(mesh), volume * 0.04f);
        }
    }

    [Fact]
    public void A_mesh_given_without_normals_gets_outward_ones()
    {
        var cube = PrimitiveMeshes.Get(PrimitiveShape.Cube);
        var mesh = new Mesh("Kutu");

        mesh.SetData(cube.Vertices, cube.Triangles);

        Assert.Equal(1, mesh.Version);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Assert.Equal(1f, mesh.Normals[i].Length(), 4);
            Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Vertices[i]) > 0f);
        }
        Assert.Throws<InvalidOperationException>(() => cube.SetData(cube.Vertices, cube.Triangles));
        Assert.Throws<ArgumentException>(() => mesh.SetData(cube.Vertices, new[] { 0, 1, cube.VertexCount }));
    }

    [Fact]
    public void Builders_grown_one_after_another_each_keep_their_own_geometry()
    {
        // Growing builders hand outgrown storage back for the next builder to reuse.
        var first = Row(300, height: 0f);
        var firstMesh = first.ToMesh("Birinci");
        var second = Row(500, height: 10f);
        var secondMesh = second.ToMesh("Ikinci");

        Assert.Equal(1200, firstMesh.VertexCount);
        Assert.Equal(600, firstMesh.TriangleCount);
        Assert.Equal(2000, secondMesh.VertexCount);
        Assert.Equal(1000, secondMesh.TriangleCount);
        for (int i = 0; i < firstMesh.VertexCount; i++)
        {
            Assert.Equal(0f, firstMesh.Vertices[i].Y, 4);
            Assert.Equal(i / 4, (int)MathF.Round(firstMesh.Vertices[i].X));
            Assert.Equal(firstMesh.Vertices[i], first.PositionAt(i));
        }
        for (int i = 0; i < secondMesh.VertexCount; i++) Assert.Equal(10f, secondMesh.Vertices[i].Y, 4);
        Assert.All(secondMesh.Triangles.ToArray(), t => Assert.InRange(t, 0, secondMesh.VertexCount - 1));
    }

    /// <summary>A row of small upward faces, one a metre apart along x.</summary>
    private static MeshBuilder Row(int faces, float height)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < faces; i++) b.AddFace(new Vector3(i, height, 0f), Vector3.UnitY, Vector3.UnitZ, 0.5f, 0.5f);
        return b;
    }

    /// <summary>Closed and consistently wound: each edge, between positions, is walked once each way.</summary>
    private static void AssertClosed(Mesh mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var v = mesh.Vertices;
        var tris = mesh.Triangles;
        for (int t = 0; t < tris.Length; t += 3)
        for (int k = 0; k < 3; k++)
        {
            var edge = (Round(v[tris[t + k]]), Round(v[tris[t + (k + 1) % 3]]));
            edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }
        foreach (var ((a, b), count) in edges)
        {
            Assert.Equal(1, count);
            Assert.True(edges.ContainsKey((b, a)), $"{mesh.Name}: edge {a} -> {b} has no neighbour");
        }
    }

    private static float EnclosedVolume(Mesh mesh)
    {
        var v = mesh.Vertices;
        var tris = mesh.Triangles;
        float sum = 0f;
        for (int t = 0; t < tris.Length; t += 3) sum += Vector3.Dot(v[tris[t]], Vector3.Cross(v[tris[t + 1]], v[tris[t + 2]]));
        return sum / 6f;
    }

    private static Vector3 Round(Vector3 p) => new(MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
