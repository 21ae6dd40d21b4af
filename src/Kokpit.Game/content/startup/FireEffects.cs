using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The APU fire a flight can carry, built hidden: the fire in the tail with its crackle, and the
/// view of the APU shown while it is put out. The engine fires are the aircraft's own.
/// </summary>
public static class FireEffects
{
    public const string ApuAtesi = "ApuAtesi";
    public const string ApuKamerasi = "ApuKamerasi";

    /// <summary>The APU exhaust at the tail cone, in the aircraft's axes.</summary>
    private static readonly Vector3 ApuEgzozu = new(0f, 4.2f, -19.5f);

    /// <summary>The APU view: off the right side of the tail, looking at the exhaust.</summary>
    private static readonly Vector3 ApuKameraYeri = new(9f, 6f, -12f);

    public static void Build(Scene scene, SceneObject aircraft)
    {
        var apu = Fire(scene, ApuAtesi, aircraft, ApuEgzozu, 1.6f);
        var crackle = apu.AddComponent<AudioSource>();
        crackle.Clip = scene.Host.Assets.Get<AudioClip>(StartupSounds.ApuYanginSesi);
        crackle.Loop = true;
        crackle.PlayOnStart = true;

        var view = scene.CreateObject(ApuKamerasi, aircraft);
        view.Transform.LocalPosition = ApuKameraYeri;
        view.Transform.LookAt(aircraft.Transform.TransformPoint(ApuEgzozu));
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.NearClip = 0.1f;
        camera.FarClip = 20000f;
        camera.Depth = 10f;
        view.SetActive(false);
    }

    private static SceneObject Fire(Scene scene, string name, SceneObject aircraft, Vector3 at, float size)
    {
        var obj = scene.CreateObject(name, aircraft);
        obj.Transform.LocalPosition = at;
        var fire = obj.AddComponent<ParticleEmitter>();
        fire.Kind = ParticleKind.Fire;
        fire.Look = fire.Look with { StartSize = size, Rate = 60f, StartSpeed = 2.5f, EmitBox = new Vector3(0.6f, 0.3f, 0.6f) };
        obj.SetActive(false);
        return obj;
    }
}
