using Kokpit.Platform;
using Raylib_cs;
using PlatformColor = Kokpit.Platform.Color;

namespace Kokpit.Desktop;

/// <summary>
/// Draws a frame of the scene: every live camera in depth order into its viewport rectangle
/// (later ones over earlier ones, as picture-in-picture views), each with the world passes,
/// then the screen passes over the whole window.
/// </summary>
internal sealed class SceneRenderer(IReadOnlyList<IWorldPass> worldPasses, IReadOnlyList<IScreenPass> screenPasses)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly List<Camera> _cameras = new();

    public void Draw(Scene? scene)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (scene is null || scene.IsUnloaded) return;

        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        _cameras.Clear();
        var cameras = scene.Tracked<Camera>();
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].IsLive) _cameras.Add(cameras[i]);
        // A stable insertion sort keeps cameras of equal depth in the order they were made.
        for (int i = 1; i < _cameras.Count; i++)
            for (int j = i; j > 0 && _cameras[j - 1].Depth > _cameras[j].Depth; j--)
                (_cameras[j - 1], _cameras[j]) = (_cameras[j], _cameras[j - 1]);

        foreach (var camera in _cameras)
        {
            var view = CameraView.Of(camera, width, height);
            if (view.IsEmpty) continue;
            Begin(view, camera.DrawsOver ? null : camera.Background ?? scene.Environment.DrawnSky);
            foreach (var pass in worldPasses) pass.Draw(scene, view);
            End(width, height);
        }
        foreach (var pass in screenPasses) pass.Draw(scene, width, height);
    }

    private static void Begin(in CameraView view, PlatformColor? clear)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(view.X, view.Y, view.Width, view.Height);
        if (clear is { } c)
        {
            var (r, g, b, _) = c.ToBytes();
            Rlgl.ClearColor(r, g, b, 255);
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            // Draw over what is there: a clear with colour writes off only resets depth.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        Rlgl.DisableScissorTest();

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(view.Projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Conversion.ToRaylib(view.View));
        Rlgl.EnableDepthTest();
        // The game's triangles face where their corners run clockwise, and the mirror keeps the
        // picture as it is: on screen a front face still runs clockwise, so cull the other winding.
        Rlgl.SetCullFace(CullFront);
    }

    private static void End(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(CullBack);
        Rlgl.Viewport(0, 0, width, height);
    }
}
