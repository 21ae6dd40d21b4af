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
    int X, int Y, int Width, int Height,
    float TanHalfFov, float Aspect, float Near, float Far)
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
        float fov = Math.Clamp(camera.FieldOfView, 1f, 179f) * Angles.Deg2Rad;
        return new CameraView(
            camera,
            t.Position,
            Conversion.ViewOf(t.Position, t.Rotation),
            Raymath.MatrixPerspective(fov, aspect, near, far),
            x0, y0, w, h,
            MathF.Tan(fov * 0.5f), aspect, near, far);
    }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Whether a box (local corners, placed by <paramref name="world"/>) may be on screen: its
    /// bounding sphere against the view's six planes. Cheap, and never hides what is visible.
    /// </summary>
    public bool MayShow(Matrix4x4 world, Vector3 min, Vector3 max)
    {
        var centre = Vector3.Transform((min + max) * 0.5f, world);
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        float radius = (max - min).Length() * 0.5f * scale;
        var eye = Vector3.Transform(centre, View);
        float depth = -eye.Z;
        if (depth + radius < Near || depth - radius > Far) return false;
        float tanX = TanHalfFov * Aspect;
        if ((MathF.Abs(eye.X) - depth * tanX) / MathF.Sqrt(1f + tanX * tanX) > radius) return false;
        return (MathF.Abs(eye.Y) - depth * TanHalfFov) / MathF.Sqrt(1f + TanHalfFov * TanHalfFov) <= radius;
    }
}
