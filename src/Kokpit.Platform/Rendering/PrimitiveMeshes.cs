using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// The one shared mesh of each <see cref="PrimitiveShape"/>, so content builders (bounds,
/// placement) and the renderer (upload once, keyed by the mesh) use the same geometry.
/// Round shapes are surfaces of revolution about y with 24 segments; texture coordinates run
/// u around, v from bottom to top; flat caps and box faces are mapped 0..1 across.
/// </summary>
public static class PrimitiveMeshes
{
    private const int Segments = 24;
    private const int Rings = 16;

    private static readonly Dictionary<PrimitiveShape, Action<MeshBuilder>> s_generators = new()
    {
        [PrimitiveShape.Cube] = Cube,
        [PrimitiveShape.Sphere] = b => Revolve(b, SphereProfile()),
        [PrimitiveShape.Cylinder] = Cylinder,
        [PrimitiveShape.Plane] = b => b.AddFace(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, 1f, 1f),
        [PrimitiveShape.Quad] = b => b.AddFace(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 1f, 1f),
        [PrimitiveShape.Capsule] = b => Revolve(b, CapsuleProfile()),
        [PrimitiveShape.Cone] = Cone,
    };

    private static readonly Dictionary<PrimitiveShape, Mesh> s_meshes = s_generators.ToDictionary(
        static g => g.Key,
        static g =>
        {
            var builder = new MeshBuilder();
            g.Value(builder);
            var mesh = new Mesh(g.Key.ToString(), g.Key);
            builder.FillShared(mesh);
            return mesh;
        });

    /// <summary>The shared, read-only mesh of a primitive.</summary>
    public static Mesh Get(PrimitiveShape shape) => s_meshes[shape];

    /// <summary>One point of a profile revolved about y: distance from the axis, height, outward normal in (radial, y), v coordinate.</summary>
    private readonly record struct ProfilePoint(float Radius, float Y, Vector2 Normal, float V);

    private static void Cube(MeshBuilder b)
    {
        (Vector3 Normal, Vector3 Up)[] faces =
        {
            (-Vector3.UnitZ, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
        };
        foreach (var (normal, up) in faces) b.AddFace(normal * 0.5f, normal, up, 1f, 1f);
    }

    private static void Cylinder(MeshBuilder b)
    {
        Revolve(b, new[]
        {
            new ProfilePoint(0.5f, -0.5f, Vector2.UnitX, 0f),
            new ProfilePoint(0.5f, 0.5f, Vector2.UnitX, 1f),
        });
        Cap(b, 0.5f, 0.5f, facingUp: true);
        Cap(b, -0.5f, 0.5f, facingUp: false);
    }

    private static void Cone(MeshBuilder b)
    {
        // The slant rises 1 while closing in 0.5, so its outward normal is (1, 0.5) in (radial, y).
        var slant = Vector2.Normalize(new Vector2(1f, 0.5f));
        Revolve(b, new[]
        {
            new ProfilePoint(0.5f, -0.5f, slant, 0f),
            new ProfilePoint(0f, 0.5f, slant, 1f),
        });
        Cap(b, -0.5f, 0.5f, facingUp: false);
    }

    private static ProfilePoint[] SphereProfile()
    {
        var points = new ProfilePoint[Rings + 1];
        for (int i = 0; i <= Rings; i++)
        {
            float theta = MathF.PI * i / Rings;
            var n = new Vector2(MathF.Sin(theta), -MathF.Cos(theta));
            points[i] = new ProfilePoint(0.5f * n.X, 0.5f * n.Y, n, i / (float)Rings);
        }
        return points;
    }

    private static ProfilePoint[] CapsuleProfile()
    {
        const float radius = 0.25f, halfBody = 0.25f;
        const int half = Rings / 2;
        var points = new List<ProfilePoint>(2 * (half + 1));
        // Bottom cap up to its equator, then the top cap from its equator: the band between the two equators is the body.
        for (int end = 0; end < 2; end++)
        {
            float centreY = end == 0 ? -halfBody : halfBody;
            for (int k = 0; k <= half; k++)
            {
                float theta = MathF.PI * 0.5f * (end + k / (float)half);
                var n = new Vector2(MathF.Sin(theta), -MathF.Cos(theta));
                float y = centreY + radius * n.Y;
                points.Add(new ProfilePoint(radius * n.X, y, n, y + 0.5f));
            }
        }
        return points.ToArray();
    }

    private static void Revolve(MeshBuilder b, ProfilePoint[] profile)
    {
        int first = b.VertexCount;
        const int columns = Segments + 1;
        foreach (var p in profile)
        {
            // Snap the poles onto the axis so every column meets in one point.
            float r = MathF.Abs(p.Radius) < 1e-6f ? 0f : p.Radius;
            for (int j = 0; j <= Segments; j++)
            {
                var (sin, cos) = Around(j);
                b.AddVertex(new Vector3(r * cos, p.Y, r * sin),
                    new Vector3(p.Normal.X * cos, p.Normal.Y, p.Normal.X * sin),
                    new Vector2(j / (float)Segments, p.V));
            }
        }
        for (int i = 0; i + 1 < profile.Length; i++)
        for (int j = 0; j < Segments; j++)
        {
            int bottomLeft = first + i * columns + j;
            int topLeft = bottomLeft + columns;
            b.AddQuad(bottomLeft, bottomLeft + 1, topLeft + 1, topLeft);
        }
    }

    private static void Cap(MeshBuilder b, float y, float radius, bool facingUp)
    {
        var normal = facingUp ? Vector3.UnitY : -Vector3.UnitY;
        int centre = b.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        for (int j = 0; j < Segments; j++)
        {
            var (sin, cos) = Around(j);
            b.AddVertex(new Vector3(radius * cos, y, radius * sin), normal, new Vector2(0.5f + 0.5f * cos, 0.5f + 0.5f * sin));
        }
        for (int j = 0; j < Segments; j++)
        {
            int here = centre + 1 + j, next = centre + 1 + (j + 1) % Segments;
            if (facingUp) b.AddTriangle(centre, next, here);
            else b.AddTriangle(centre, here, next);
        }
    }

    /// <summary>Sine and cosine of segment j's angle; the last column repeats the first exactly so seams close.</summary>
    private static (float Sin, float Cos) Around(int j) => MathF.SinCos(2f * MathF.PI * (j % Segments) / Segments);
}
