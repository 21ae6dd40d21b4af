using System.Numerics;
using Raylib_cs;
using PlatformMesh = Kokpit.Platform.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Kokpit.Desktop;

/// <summary>
/// GPU copies of the game's meshes, uploaded the first time one is drawn and again only when
/// its version changes; copies nobody drew for a while are released. Raylib indexes vertices
/// with 16 bits, so a mesh of more than 65535 vertices goes up as plain triangles.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private const long IdleFrames = 600;
    private const long SweepEvery = 120;

    private sealed class Entry
    {
        public RlMesh Gpu;
        public int Version = -1;
        public long LastUsed;
    }

    private readonly Dictionary<PlatformMesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public int Uploads { get; private set; }

    /// <summary>The mesh ready to draw, or null when it has no triangles.</summary>
    public RlMesh? Get(PlatformMesh mesh)
    {
        if (mesh.TriangleCount == 0) return null;
        if (!_entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            _entries[mesh] = entry;
        }
        if (entry.Version != mesh.Version)
        {
            if (entry.Version >= 0) Raylib.UnloadMesh(entry.Gpu);
            entry.Gpu = Upload(mesh);
            entry.Version = mesh.Version;
            Uploads++;
        }
        entry.LastUsed = _frame;
        return entry.Gpu;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % SweepEvery != 0) return;
        foreach (var (mesh, entry) in _entries.ToArray())
        {
            if (_frame - entry.LastUsed < IdleFrames) continue;
            Raylib.UnloadMesh(entry.Gpu);
            _entries.Remove(mesh);
        }
    }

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

    public void Dispose()
    {
        foreach (var entry in _entries.Values) Raylib.UnloadMesh(entry.Gpu);
        _entries.Clear();
    }
}
