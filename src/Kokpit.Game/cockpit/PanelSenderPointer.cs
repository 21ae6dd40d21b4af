using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// What lies under the pointer in the cockpit this frame, seen through the cockpit camera. The
/// ray is cast once per frame and camera, however many senders (one per control) and the
/// hover caption ask for it. A pointer over an on-screen widget reaches no cockpit control,
/// so pressing a button never also flips the switch drawn behind it; nor does a press while
/// the cockpit camera is switched off for another view, where the controls cannot be seen.
/// </summary>
public sealed class PanelSenderPointer : ISceneSystem
{
    private readonly Scene _scene;
    private long _frame = -1;
    private Camera? _camera;
    private SceneObject? _hit;

    private PanelSenderPointer(Scene scene) => _scene = scene;

    public static PanelSenderPointer Of(Scene scene) => scene.GetSystem(static s => new PanelSenderPointer(s));

    /// <summary>The control object whose collider the pointer's ray meets first, or null.</summary>
    public SceneObject? HitThisFrame(Camera camera)
    {
        long frame = _scene.Host.Time.FrameCount;
        if (frame == _frame && ReferenceEquals(camera, _camera)) return _hit;
        _frame = frame;
        _camera = camera;
        _hit = Cast(camera);
        return _hit;
    }

    private SceneObject? Cast(Camera camera)
    {
        if (!camera.IsLive || _scene.Widgets.PointerOverWidget) return null;
        var ray = camera.ScreenPointToRay(_scene.Host.Input.PointerPosition);
        return _scene.Physics.Raycast(ray, out var hit) ? hit.Object : null;
    }
}
