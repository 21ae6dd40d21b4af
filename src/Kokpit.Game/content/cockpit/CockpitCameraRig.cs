using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The pilot's eye: "KameraPivot" at the captain's eye turns for the look-around; under it
/// "KameraOfset" and "KameraKokpit" undo each other's offsets, so the camera keeps the local
/// position the flight model shakes it around and still sits exactly at the eye.
/// </summary>
internal static class CockpitCameraRig
{
    public static readonly Vector3 Eye = new(-0.55f, 1.05f, 0f);
    public static readonly Vector3 CameraLocal = new(-1.519423f, 0.5792167f, -1.139413f);
    public const float WideFieldOfView = 60f;

    /// <summary>The eye starts looking a little down, so the flight instruments are in view with the runway.</summary>
    public const float RestPitch = 12f;

    public static Camera Build(CockpitKit kit, SceneObject kokpit)
    {
        var pivot = kit.Node(kokpit, "KameraPivot", Eye);
        pivot.Transform.LocalEulerAngles = new Vector3(RestPitch, 0f, 0f);
        pivot.AddComponent<KameraKontrolu>();
        var offset = kit.Node(pivot, "KameraOfset", -CameraLocal);
        var camera = kit.Node(offset, "KameraKokpit", CameraLocal).AddComponent<Camera>();
        camera.FieldOfView = WideFieldOfView;
        camera.NearClip = 0.02f;
        camera.FarClip = 20000f;
        return camera;
    }
}
