using System.Numerics;
using Kokpit.Platform;
using RlColor = Raylib_cs.Color;

namespace Kokpit.Desktop;

/// <summary>
/// The edge between the platform's types and raylib's. The world is left-handed (x right, y up,
/// z forward); OpenGL's eye space is right-handed and looks down -z. The one conversion is a
/// mirror of z applied after the camera's inverse: models, normals, lights and fog stay in the
/// platform's world space, and the picture on screen is the same one the game describes.
/// </summary>
internal static class Conversion
{
    public static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>The view matrix (row vectors, as System.Numerics) of a camera at a world pose.</summary>
    public static Matrix4x4 ViewOf(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * MirrorZ;

    /// <summary>
    /// Raylib keeps matrices for column vectors; System.Numerics for row vectors. The same matrix
    /// crosses the edge transposed.
    /// </summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 rowVectorMatrix) => Matrix4x4.Transpose(rowVectorMatrix);

    public static RlColor ToRaylib(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }

    /// <summary>Colour as a shader vector (linear 0..1 components).</summary>
    public static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);
}
