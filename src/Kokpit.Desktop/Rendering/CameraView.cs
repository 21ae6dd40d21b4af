using System.Numerics;
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// One camera's view of the scene this frame: its pixels on the window, its view matrix (row
/// vectors, mirrored into OpenGL's eye space) and its projection (already in raylib's layout).
/// </summary>
internal readonly record struct CameraView(
    Camera Camera,
    Vector3 Position,
    Matrix4x4 View,
    Matrix4x4 Projection,
    int X, int Y, int Width, int Height)
{
    /// <summary>The camera's view on a window of the given size; x, y from the bottom-left, as OpenGL counts them.</summary>
    public static CameraView Of(Camera camera, int windowWidth, int windowHeight)
    {
        var v = camera.Viewport;
        int x0 = (int)MathF.Round(Math.Clamp(v.X, 0f, 1f) * windowWidth);
        int y0 = (int)MathF.Round(Math.Clamp(v.Y, 0f, 1f) * windowHeight);
        int x1 = (int)MathF.Round(Math.Clamp(v.X + v.Z, 0f, 1f) * windowWidth);
        int y1 = (int)MathF.Round(Math.Clamp(v.Y + v.W, 0f, 1f) * windowHeight);
        int w = Math.Max(0, x1 - x0), h = Math.Max(0, y1 - y0);
        float aspect = h == 0 ? 1f : w / (float)h;
        float near = Math.Max(1e-3f, camera.NearClip);
        float far = Math.Max(near * 2f, camera.FarClip);
        var t = camera.Transform;
        return new CameraView(
            camera,
            t.Position,
            Conversion.ViewOf(t.Position, t.Rotation),
            Raymath.MatrixPerspective(Math.Clamp(camera.FieldOfView, 1f, 179f) * Angles.Deg2Rad, aspect, near, far),
            x0, y0, w, h);
    }

    public bool IsEmpty => Width <= 0 || Height <= 0;
}
