using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The flight model's sounds, synthesised once per run and kept in the asset library by name:
/// runway rumble, trim wheel, stall shaker, configuration horn, brake squeal, explosion, the
/// flap and lever sounds and the radio-altitude callouts.
/// </summary>
internal static class FlightModelSounds
{
    /// <summary>The callouts as short voiced syllables (pitch in Hz, seconds), until recorded voices arrive.</summary>
    private static readonly Dictionary<string, (float Hz, float Saniye)[]> s_cagrilar = new(StringComparer.Ordinal)
    {
        ["Yuz"] = [(175f, 0.16f), (195f, 0.13f), (155f, 0.24f)],
        ["Elli"] = [(195f, 0.15f), (150f, 0.24f)],
        ["Kirk"] = [(180f, 0.17f), (145f, 0.22f)],
        ["Otuz"] = [(205f, 0.15f), (160f, 0.22f)],
        ["Yirmi"] = [(215f, 0.15f), (165f, 0.22f)],
        ["On"] = [(185f, 0.28f)],
    };

    public static AudioClip PistKosusu(AssetLibrary assets) => assets.GetOrAdd("PistKosuSesi", static () =>
        Synth.Noise(NoiseColor.Brown, 3.1f, 1f, seed: 37).LowPass(320f).Normalize(0.8f)
            .LoopSeam(0.1f).ToClip("PistKosuSesi"));

    /// <summary>The trim wheel's clatter: a ratchet click eight times a second.</summary>
    public static AudioClip Trim(AssetLibrary assets) => assets.GetOrAdd("TrimTekerlegiSesi", static () =>
    {
        var tik = Synth.Noise(NoiseColor.White, 0.012f, 0.7f, seed: 5).Mix(Synth.Tone(Waveform.Square, 900f, 0.012f, 0.3f))
            .Shape(new Envelope(0.0005f, 0.008f, 0.1f, 0.003f));
        return tik.Then(Synth.Silence(0.125f - tik.Seconds)).Repeat(8).ToClip("TrimTekerlegiSesi");
    });

    /// <summary>The stick shaker: a hard rattle about thirty times a second.</summary>
    public static AudioClip Stall(AssetLibrary assets) => assets.GetOrAdd("StallSesi", static () =>
        Synth.LoopTone(Waveform.Square, 32f, 1f, 0.5f)
            .Mix(Synth.Noise(NoiseColor.White, 1f, 0.35f, seed: 11).LowPass(1800f))
            .Tremolo(16f, 0.9f).LowPass(2500f).Normalize(0.8f).ToClip("StallSesi"));

    /// <summary>The take-off configuration warning: an intermittent horn.</summary>
    public static AudioClip KalkisAyarUyarisi(AssetLibrary assets) => assets.GetOrAdd("KalkisAyarUyarisi", static () =>
        Synth.LoopTone(Waveform.Square, 520f, 1f, 0.5f).LowPass(2200f)
            .Mix(Synth.LoopTone(Waveform.Sine, 780f, 1f, 0.3f))
            .Tremolo(3f, 1f).Normalize(0.7f).ToClip("KalkisAyarUyarisi"));

    public static AudioClip FrenCiyaklamasi(AssetLibrary assets) => assets.GetOrAdd("FrenCiyaklamasi", static () =>
        Synth.Sweep(Waveform.Sine, 2700f, 2150f, 0.9f, 0.6f)
            .Mix(Synth.Noise(NoiseColor.White, 0.9f, 0.25f, seed: 3).HighPass(3000f))
            .Tremolo(9f, 0.4f).Shape(new Envelope(0.03f, 0.2f, 0.7f, 0.35f)).ToClip("FrenCiyaklamasi"));

    /// <summary>A bang with a long rumbling tail; other parts play the same clip by its name.</summary>
    public static AudioClip Patlama(AssetLibrary assets) => assets.GetOrAdd("PatlamaSesi", static () =>
        Synth.Noise(NoiseColor.Brown, 2.6f, 1f, seed: 19)
            .Mix(Synth.Noise(NoiseColor.White, 2.6f, 1f, seed: 23).LowPass(900f).Shape(new Envelope(0.002f, 0.25f, 0f, 0f)))
            .Shape(new Envelope(0.003f, 0.5f, 0.35f, 1.6f)).Normalize(0.95f).ToClip("PatlamaSesi"));

    /// <summary>Flaps and reversers running out: a motor whine that rises.</summary>
    public static AudioClip Mekanik(AssetLibrary assets) => assets.GetOrAdd("MekanikSesi", static () =>
        Synth.Sweep(Waveform.Saw, 95f, 150f, 1.6f, 0.6f).LowPass(900f)
            .Mix(Synth.Noise(NoiseColor.White, 1.6f, 0.15f, seed: 29).LowPass(2500f))
            .Shape(new Envelope(0.12f, 0.2f, 0.85f, 0.3f)).ToClip("MekanikSesi"));

    /// <summary>The speed brake lever going through its detent.</summary>
    public static AudioClip Kol(AssetLibrary assets) => assets.GetOrAdd("KolSesi", static () =>
        Synth.Noise(NoiseColor.White, 0.03f, 0.8f, seed: 31).LowPass(3000f)
            .Mix(Synth.Sweep(Waveform.Sine, 220f, 110f, 0.18f, 0.8f))
            .Shape(new Envelope(0.001f, 0.06f, 0.25f, 0.08f)).ToClip("KolSesi"));

    public static AudioClip Cagri(AssetLibrary assets, string ad) => assets.GetOrAdd(ad, () =>
    {
        var heceler = s_cagrilar[ad].Select(h => Hece(h.Hz, h.Saniye).Then(Synth.Silence(0.04f))).ToArray();
        return Synth.Concat(heceler).Normalize(0.9f).ToClip(ad);
    });

    /// <summary>One voiced syllable: a buzzing glottal tone with a vowel-like resonance, falling in pitch.</summary>
    private static Signal Hece(float hz, float saniye) =>
        Synth.Sweep(Waveform.Saw, hz, hz * 0.88f, saniye, 0.7f).LowPass(1100f)
            .Mix(Synth.Sweep(Waveform.Sine, hz * 4f, hz * 3.6f, saniye, 0.25f))
            .Shape(new Envelope(0.015f, saniye * 0.3f, 0.7f, saniye * 0.35f));
}
