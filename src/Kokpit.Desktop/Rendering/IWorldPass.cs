using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>Draws one kind of thing in the 3D world, once for each camera (meshes, 3D text, particles).</summary>
internal interface IWorldPass
{
    void Draw(Scene scene, in CameraView view);
}

/// <summary>Draws over the whole window after the cameras (the widget canvas, overlays).</summary>
internal interface IScreenPass
{
    void Draw(Scene scene, int width, int height);
}
