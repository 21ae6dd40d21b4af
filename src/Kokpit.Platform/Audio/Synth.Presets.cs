namespace Kokpit.Platform;

public static partial class Synth
{
    /// <summary>A short, dry switch click.</summary>
    public static AudioClip Click(string name = "Click") =>
        Noise(NoiseColor.White, 0.012f, 0.6f)
            .Mix(Tone(Waveform.Sine, 1800f, 0.012f, 0.5f))
            .Shape(new Envelope(0.0005f, 0.006f, 0.2f, 0.004f))
            .ToClip(name);

    /// <summary>A plain sine beep with soft edges.</summary>
    public static AudioClip Beep(float frequency = 1000f, float seconds = 0.15f, string name = "Beep") =>
        Tone(Waveform.Sine, frequency, seconds, 0.8f)
            .Shape(new Envelope(0.005f, 0f, 1f, 0.01f))
            .ToClip(name);

    /// <summary>A seamless loop of noise (hiss, rumble) to build wind, rain and air sounds on.</summary>
    public static AudioClip NoiseLoop(NoiseColor color, float seconds = 2f, string? name = null) =>
        Noise(color, seconds + 0.1f, 0.8f)
            .LoopSeam(0.1f)
            .ToClip(name ?? $"{color}NoiseLoop");
}
