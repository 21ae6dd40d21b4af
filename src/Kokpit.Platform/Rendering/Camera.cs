using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// A view into the scene. The viewport is a rectangle in [0, 1] of the screen, origin at the
/// bottom-left; cameras draw in order of <see cref="Depth"/>, later ones over earlier ones.
/// </summary>
public sealed class Camera : TrackedComponent<Camera>
{
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 5000f;
    public float Depth { get; set; }

    /// <summary>Viewport (x, y, width, height) as fractions of the screen, from the bottom-left.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Colour the view is cleared to before drawing; null clears it to the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Keeps what earlier cameras drew and only starts a fresh depth (an overlay view).</summary>
    public bool DrawsOver { get; set; }

    /// <summary>Pixel rectangle of the viewport on the current screen (x, y from the bottom-left, width, height).</summary>
    public (float X, float Y, float Width, float Height) PixelRect
    {
        get
        {
            var s = Host.Screen;
            return (Viewport.X * s.Width, Viewport.Y * s.Height, Viewport.Z * s.Width, Viewport.W * s.Height);
        }
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height <= 0 ? 1f : r.Width / r.Height;
        }
    }

    /// <summary>A ray from the camera through a screen point (pixels from the bottom-left).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var r = PixelRect;
        float nx = r.Width <= 0 ? 0 : ((screenPoint.X - r.X) / r.Width) * 2f - 1f;
        float ny = r.Height <= 0 ? 0 : ((screenPoint.Y - r.Y) / r.Height) * 2f - 1f;
        float tan = MathF.Tan(FieldOfView * 0.5f * Angles.Deg2Rad);
        var local = new Vector3(nx * tan * Aspect, ny * tan, 1f);
        var dir = Vector3.Normalize(Transform.TransformDirection(local));
        return new Ray(Transform.Position, dir);
    }

    /// <summary>Where a world point lands on the screen: x, y in pixels from the bottom-left, z the distance ahead (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var r = PixelRect;
        float tan = MathF.Tan(FieldOfView * 0.5f * Angles.Deg2Rad);
        if (MathF.Abs(local.Z) < 1e-6f) return new Vector3(float.NaN, float.NaN, 0);
        float nx = local.X / (local.Z * tan * Aspect);
        float ny = local.Y / (local.Z * tan);
        return new Vector3(r.X + (nx + 1f) * 0.5f * r.Width, r.Y + (ny + 1f) * 0.5f * r.Height, local.Z);
    }
}
