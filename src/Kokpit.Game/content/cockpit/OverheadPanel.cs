using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The overhead panel of the twin-jet cockpit: all 56 overhead controls (each a named object
/// with a ray-cast-only box and a moving part <c>&lt;control&gt;_Hareketli</c>), their lamps,
/// captions and legends, the text displays and gauges, the master caution captions and the
/// APU fire warning, the audio sources the panel logic plays, and the overhead flood lights.
/// Everything is built under the mount in its frame: origin at the panel centre, x to the
/// pilots' right, y toward the windscreen, z out of the face toward the pilots.
/// </summary>
public static partial class OverheadPanel
{
    /// <summary>The controls whose moving part carries an audio source the logic plays: the fire bell, the APU charge, the cockpit speaker.</summary>
    private static readonly (string Control, bool Loop, float Volume)[] s_partSounds =
    {
        ("FireWarnDugme", true, 1f),
        ("ApuStartCitCit", false, 1f),
        ("AudioDugme", true, 0f),
    };

    public static void Build(Scene scene, SceneObject mount)
    {
        var b = new OverheadBuild(scene, mount);
        RegisterLampTextures(b.Assets);
        BuildFace(b);
        foreach (var c in Controls) BuildControl(b, c);
        BuildLamps(b);
        BuildDisplays(b);
        foreach (var (control, loop, volume) in s_partSounds)
        {
            var source = mount.FindDescendant(control + "_Hareketli")!.AddComponent<AudioSource>();
            source.Loop = loop;
            source.Volume = volume;
        }
        b.Finish();
    }
}
