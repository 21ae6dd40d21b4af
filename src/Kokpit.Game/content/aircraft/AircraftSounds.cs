using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The aircraft's looping sounds, synthesised once per run and kept in the asset library: the
/// cockpit's avionics fans and air, the cabin's hum, an engine and the wheels rolling on the runway.
/// </summary>
public static class AircraftSounds
{
    public const string CockpitName = "KokpitOrtamSesi";
    public const string CabinName = "KabinOrtamSesi";

    /// <summary>Seconds of every loop; all tones and wobbles make whole cycles in it, so the loops have no seam.</summary>
    private const float LoopSeconds = 3f;
    private const float Seam = 0.1f;

    /// <summary>Avionics cooling fans humming under the hiss of the air conditioning.</summary>
    public static AudioClip Cockpit(AssetLibrary assets) => assets.GetOrAdd(CockpitName, static () =>
        Noise(NoiseColor.White, seed: 11).HighPass(180f).LowPass(2600f).LoopSeam(Seam).Normalize(0.35f)
            .Mix(Synth.LoopTone(Waveform.Sine, 120f, LoopSeconds, 0.12f))
            .Mix(Synth.LoopTone(Waveform.Triangle, 240f, LoopSeconds, 0.05f))
            .Mix(Synth.LoopTone(Waveform.Sine, 415f, LoopSeconds, 0.03f).Tremolo(2f, 0.6f))
            .ToClip(CockpitName));

    /// <summary>The deep, steady hum of the passenger cabin.</summary>
    public static AudioClip Cabin(AssetLibrary assets) => assets.GetOrAdd(CabinName, static () =>
        Noise(NoiseColor.Brown, seed: 23).LowPass(500f).LoopSeam(Seam).Normalize(0.5f)
            .Mix(Noise(NoiseColor.White, seed: 29).LowPass(1200f).LoopSeam(Seam).Normalize(0.1f))
            .ToClip(CabinName));

    /// <summary>Noise a seam longer than a loop: filter it, then fold the seam into its start.</summary>
    private static Signal Noise(NoiseColor colour, int seed) => Synth.Noise(colour, LoopSeconds + Seam, 0.8f, seed);
}
