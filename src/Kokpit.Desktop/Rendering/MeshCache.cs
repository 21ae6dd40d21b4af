using System.Numerics;
using Raylib_cs;
using PlatformMesh = Kokpit.Platform.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Kokpit.Desktop;

/// <summary>
/// GPU copies of the game's meshes, kept by version. Raylib indexes vertices with 16 bits, so a
/// mesh of more than 65535 vertices goes up as plain triangles.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly GpuCache<PlatformMesh, RlMesh> _cache = new(static m => m.Version, Upload, static m => Raylib.UnloadMesh(m));

    public int Uploads => _cache.Uploads;

    /// <summary>The mesh ready to draw, or null when it has no triangles.</summary>
    public RlMesh? Get(PlatformMesh mesh) => mesh.TriangleCount == 0 ? null : _cache.Get(mesh);

    public void EndFrame() => _cache.EndFrame();

    private static RlMesh Upload(PlatformMesh mesh)
    {
        bool indexed = mesh.VertexCount <= ushort.MaxValue;
        var triangles = mesh.Triangles;
        var gpu = new RlMesh
        {
            VertexCount = indexed ? mesh.VertexCount : triangles.Length,
            TriangleCount = mesh.TriangleCount,
        };
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        var positions = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        var uvs = gpu.TexCoordsAs<Vector2>();
        if (indexed)
        {
            mesh.Vertices.CopyTo(positions);
            mesh.Normals.CopyTo(normals);
            mesh.Uvs.CopyTo(uvs);
            gpu.AllocIndices();
            var indices = gpu.IndicesAs<ushort>();
            for (int i = 0; i < triangles.Length; i++) indices[i] = (ushort)triangles[i];
        }
        else
        {
            for (int i = 0; i < triangles.Length; i++)
            {
                int v = triangles[i];
                positions[i] = mesh.Vertices[v];
                normals[i] = mesh.Normals[v];
                uvs[i] = mesh.Uvs[v];
            }
        }
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }

    public void Dispose() => _cache.Dispose();
}
