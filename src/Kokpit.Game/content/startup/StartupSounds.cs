using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The sounds of the start-up chain, synthesised once per run and kept in the asset library by
/// the names the panels bind: switch and knob clicks, the long beep, the APU whine, the lever
/// ratchet, the fire bell, the explosion, the fire's crackle and the turbine loop the engine
/// model pitches from a standstill up to take-off power.
/// </summary>
public static class StartupSounds
{
    /// <summary>The engine loop each fan carries; the engine model sets its pitch.</summary>
    public const string MotorSesi = "MotorSesi";

    /// <summary>The fire alarm bell of the fire warning switch.</summary>
    public const string YanginAlarmSesi = "YanginAlarmSesi";

    /// <summary>The crackle the APU fire carries.</summary>
    public const string ApuYanginSesi = "ApuYanginSesi";

    private static readonly (string Name, Func<string, AudioClip> Make)[] Clips =
    {
        ("DugmeTekli", GuardClick),
        ("DugmeCikit", ToggleClick),
        ("Dugme", KnobDetent),
        ("UzunBipSesi", LongBeep),
        ("ApuSarzSesi", ApuWhine),
        ("PatlamaSesi", Explosion),
        ("GazVanaSesi", LeverRatchet),
        (YanginAlarmSesi, FireBell),
        (ApuYanginSesi, FireCrackle),
        (MotorSesi, TurbineLoop),
    };

    /// <summary>Every clip name these sounds are registered under.</summary>
    public static IEnumerable<string> Names => Clips.Select(static c => c.Name);

    public static void Register(AssetLibrary assets)
    {
        foreach (var (name, make) in Clips) assets.GetOrAdd(name, () => make(name));
    }

    /// <summary>A sharp transient: a burst of bright noise over a short ring at <paramref name="hz"/>.</summary>
    private static Signal Tick(float hz, float seconds, float amplitude, int seed) =>
        Synth.Noise(NoiseColor.White, seconds, amplitude, seed).HighPass(hz * 0.5f)
            .Mix(Synth.Tone(Waveform.Sine, hz, seconds, amplitude * 0.6f))
            .Shape(new Envelope(0.0004f, seconds * 0.5f, 0.15f, seconds * 0.4f));

    /// <summary>A guard cover or knob: one dull, wooden click.</summary>
    private static AudioClip GuardClick(string name) =>
        Tick(900f, 0.03f, 0.8f, 11).LowPass(3500f)
            .Mix(Synth.Tone(Waveform.Sine, 220f, 0.03f, 0.5f).Shape(new Envelope(0.001f, 0.02f, 0f, 0f)))
            .Then(Synth.Silence(0.02f))
            .ToClip(name);

    /// <summary>A toggle switch: the snap over centre and the lever hitting its stop, a few milliseconds apart.</summary>
    private static AudioClip ToggleClick(string name) =>
        TwoTicks(Tick(2600f, 0.012f, 0.9f, 21), 0.018f, Tick(1700f, 0.02f, 0.7f, 22)).ToClip(name);

    /// <summary>A rotary knob: a small ratchet into its next detent.</summary>
    private static AudioClip KnobDetent(string name) =>
        TwoTicks(Tick(3200f, 0.008f, 0.6f, 31), 0.022f, Tick(2200f, 0.018f, 0.85f, 32)).ToClip(name);

    /// <summary>Two clicks <paramref name="gap"/> seconds apart, and a moment of quiet after.</summary>
    private static Signal TwoTicks(Signal first, float gap, Signal second) =>
        first.Then(Synth.Silence(gap)).Then(second).Then(Synth.Silence(0.02f));

    /// <summary>The power-on beep: a steady 1 kHz tone for a second and a half.</summary>
    private static AudioClip LongBeep(string name) =>
        Synth.Tone(Waveform.Sine, 1000f, 1.5f, 0.55f)
            .Mix(Synth.Tone(Waveform.Sine, 2000f, 1.5f, 0.08f))
            .Shape(new Envelope(0.01f, 0f, 1f, 0.03f))
            .ToClip(name);

    /// <summary>
    /// The APU spooling up to charge the battery: a whine rising over eight seconds, then the
    /// steady run for the rest of the charge, over the rush of its air.
    /// </summary>
    private static AudioClip ApuWhine(string name)
    {
        const float rise = 8f, run = 22f, overlap = 0.6f;
        var glide = Synth.Mix(
                Synth.Sweep(Waveform.Sine, 260f, 2300f, rise + overlap, 0.35f, exponential: true),
                Synth.Sweep(Waveform.Triangle, 520f, 4600f, rise + overlap, 0.12f, exponential: true),
                Synth.Sweep(Waveform.Saw, 65f, 575f, rise + overlap, 0.10f, exponential: true))
            .Shape(new Envelope(1.5f, 0f, 1f, overlap));
        var steady = Synth.Mix(
                Synth.LoopTone(Waveform.Sine, 2300f, run, 0.35f),
                Synth.LoopTone(Waveform.Triangle, 4600f, run, 0.12f),
                Synth.LoopTone(Waveform.Saw, 575f, run, 0.10f))
            .Tremolo(6f, 0.08f)
            .Shape(new Envelope(overlap, 0f, 1f, 2f));
        var air = Synth.Noise(NoiseColor.White, rise + run, 0.22f, 41).HighPass(1500f).LowPass(6000f)
            .Shape(new Envelope(rise, 0f, 1f, 2f));
        return Synth.Mix(glide, Synth.Silence(rise).Then(steady), air).ToClip(name);
    }

    /// <summary>A deep blast: a falling thump under a long, rumbling roar.</summary>
    private static AudioClip Explosion(string name)
    {
        var thump = Synth.Sweep(Waveform.Sine, 90f, 28f, 1.2f, 1f, exponential: true).Shape(new Envelope(0.004f, 1.1f, 0f, 0.05f));
        var roar = Synth.Noise(NoiseColor.Brown, 3f, 1f, 51).Shape(new Envelope(0.01f, 2.8f, 0f, 0.1f));
        var crack = Synth.Noise(NoiseColor.White, 0.6f, 0.9f, 52).LowPass(2500f).Shape(new Envelope(0.002f, 0.5f, 0f, 0.05f));
        return Synth.Mix(thump, roar, crack).Normalize(0.95f).ToClip(name);
    }

    /// <summary>A pedestal lever: the pawl clicking over its notches as the lever slides.</summary>
    private static AudioClip LeverRatchet(string name)
    {
        var notches = Enumerable.Range(0, 6)
            .Select(i => Tick(1400f + 90f * i, 0.012f, 0.55f, 61 + i).Then(Synth.Silence(0.03f)))
            .ToArray();
        var slide = Synth.Noise(NoiseColor.White, 0.25f, 0.25f, 67).LowPass(1200f).Shape(new Envelope(0.02f, 0.2f, 0.3f, 0.03f));
        var stop = Tick(900f, 0.03f, 0.9f, 68);
        return Synth.Mix(Synth.Concat(notches), slide).Then(stop).Then(Synth.Silence(0.03f)).ToClip(name);
    }

    /// <summary>
    /// The fire bell: a clapper striking a bell ten times a second, each strike ringing out on the
    /// bell's uneven partials. One second, so it loops seamlessly.
    /// </summary>
    private static AudioClip FireBell(string name)
    {
        const float strike = 0.1f, bell = 760f;
        var ring = Synth.Mix(
                Synth.Tone(Waveform.Sine, bell, strike, 0.45f),
                Synth.Tone(Waveform.Sine, bell * 2.76f, strike, 0.25f).Shape(new Envelope(0.0005f, 0.05f, 0f, 0f)),
                Synth.Tone(Waveform.Sine, bell * 5.4f, strike, 0.15f).Shape(new Envelope(0.0005f, 0.025f, 0f, 0f)),
                Tick(4000f, 0.006f, 0.3f, 71))
            .Shape(new Envelope(0.0005f, strike, 0.25f, 0.004f));
        return ring.Repeat(10).ToClip(name);
    }

    /// <summary>A fire: a low roar with sparks cracking out of it at uneven moments; loops.</summary>
    private static AudioClip FireCrackle(string name)
    {
        const float length = 2f, seam = 0.1f;
        var roar = Synth.Noise(NoiseColor.Brown, length + seam, 0.7f, 81).LoopSeam(seam);
        float[] gaps = { 0.07f, 0.21f, 0.05f, 0.33f, 0.12f, 0.18f, 0.09f, 0.27f, 0.15f, 0.24f };
        var sparks = Synth.Concat(gaps.Select((g, i) => Synth.Silence(g).Then(Tick(2500f + 300f * (i % 3), 0.01f, 0.5f, 82 + i))).ToArray());
        return Synth.Mix(roar, sparks).ToClip(name);
    }

    /// <summary>
    /// A turbine at full song: the fan's buzz and its harmonics, the compressor's whine high above,
    /// a beating between two close whines, and the roar of the exhaust. Every part fits whole
    /// cycles into two seconds so the loop has no seam; the engine model pitches it from 0 (still)
    /// through 0.5 (idle) to 2 (take-off), which is the spool-up and spool-down heard in the cockpit.
    /// </summary>
    private static AudioClip TurbineLoop(string name)
    {
        const float length = 2f, seam = 0.1f;
        var fan = Synth.Mix(
            Synth.LoopTone(Waveform.Saw, 120f, length, 0.16f),
            Synth.LoopTone(Waveform.Sine, 240f, length, 0.12f),
            Synth.LoopTone(Waveform.Sine, 360f, length, 0.06f)).LowPass(1800f);
        var whine = Synth.Mix(
            Synth.LoopTone(Waveform.Sine, 2400f, length, 0.10f),
            Synth.LoopTone(Waveform.Sine, 2404f, length, 0.08f),
            Synth.LoopTone(Waveform.Triangle, 4800f, length, 0.03f));
        var roar = Synth.Noise(NoiseColor.Brown, length + seam, 0.45f, 91).LoopSeam(seam);
        var hiss = Synth.Noise(NoiseColor.White, length + seam, 0.12f, 92).LowPass(3000f).LoopSeam(seam);
        return Synth.Mix(fan, whine, roar, hiss).Tremolo(4f, 0.1f).ToClip(name);
    }
}
