/*
 * Checks the sound synthesiser by rendering signals and inspecting the numbers they hold. Signals
 * are built from tones, sweeps and noise, combined or shaped, and turned into clips where a length
 * or a wrap-round matters. The theory data builds the sounds and the test methods measure them:
 * duration, range, zero crossings, envelope level and the jump at the loop seam.
 */
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class AudioSynthTests
{
    private static float Seconds(Func<Signal> make) => make().ToClip("x").Length;

    /// <summary>
    /// Each value is the error in seconds, measured length minus expected length. A mix lasts as
    /// long as its longest part, and a loop seam uses up its overlap: 1 - 0.1 = 0.9 s.
    /// </summary>
    public static TheoryData<string, float> Lengths => new()
    {
        { "tone", Seconds(() => Synth.Tone(Waveform.Sine, 440f, 0.5f)) - 0.5f },
        { "concat", Seconds(() => Synth.Tone(Waveform.Saw, 200f, 0.2f).Then(Synth.Silence(0.3f))) - 0.5f },
        { "mix", Seconds(() => Synth.Mix(Synth.Tone(Waveform.Square, 200f, 0.2f), Synth.Noise(NoiseColor.White, 0.3f))) - 0.3f },
        { "repeat", Seconds(() => Synth.Tone(Waveform.Triangle, 300f, 0.1f).Repeat(3)) - 0.3f },
        { "seam", Seconds(() => Synth.Noise(NoiseColor.Brown, 1f).LoopSeam(0.1f)) - 0.9f },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Clips_last_as_long_as_their_parts_say(string what, float error)
    {
        Assert.True(MathF.Abs(error) < 1e-4f, $"{what} is off by {error} s");
    }

    /// <summary>
    /// Several entries would leave the -1 to 1 range if left alone: three summed squares can reach
    /// 3, the tremolo is raised by a gain of 3, and the raw samples hold -4 and 9.
    /// </summary>
    public static TheoryData<string, AudioClip> Clips => new()
    {
        { "three squares", Synth.Mix(Synth.Tone(Waveform.Square, 110f, 0.3f), Synth.Tone(Waveform.Square, 220f, 0.3f), Synth.Tone(Waveform.Square, 330f, 0.3f)).ToClip("horn") },
        { "sweep", Synth.Sweep(Waveform.Saw, 100f, 2000f, 0.5f, exponential: true).ToClip("spool") },
        { "brown", Synth.Noise(NoiseColor.Brown, 0.5f).LowPass(400f).ToClip("wind") },
        { "tremolo", Synth.Tone(Waveform.Triangle, 880f, 0.5f).Tremolo(4f, 1f).Gain(3f).ToClip("alarm") },
        { "click", Synth.Click() },
        { "beep", Synth.Beep() },
        { "white loop", Synth.NoiseLoop(NoiseColor.White) },
        { "samples", AudioClip.FromSamples("raw", 8000, new[] { -4f, 0.5f, 9f }) },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_stays_within_full_scale_and_is_not_silent(string what, AudioClip clip)
    {
        var samples = new float[clip.SampleCount];
        clip.Read(0, samples);

        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(samples.Max(MathF.Abs) > 0.1f, $"{what} is silent");
    }

    [Theory]
    [InlineData(440f, 440f, 880)]
    [InlineData(100f, 300f, 400)]
    public void Tones_and_sweeps_run_at_their_frequency(float from, float to, int crossings)
    {
        // One second at 440 Hz crosses zero 880 times. The sweep from 100 to 300 Hz rises evenly
        // and averages 200 Hz, so 400 times; an exponential one would give fewer.
        var samples = Synth.Sweep(Waveform.Sine, from, to, 1f, sampleRate: 44100).Samples;

        int count = 0;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f != samples[i] < 0f) count++;

        Assert.InRange(count, crossings - 2, crossings + 2);
    }

    [Fact]
    public void An_envelope_rises_decays_holds_and_releases_to_silence()
    {
        // A square wave has constant magnitude, so the absolute sample is the envelope itself. At
        // 1000 samples per second the attack ends at sample 100, the decay at 200, and the release
        // starts at 800. Sample 899 is halfway through the release, at 0.5 * 0.5 = 0.25.
        var s = Synth.Tone(Waveform.Square, 50f, 1f, sampleRate: 1000).Shape(new Envelope(0.1f, 0.1f, 0.5f, 0.2f)).Samples;

        Assert.Equal(0f, s[0]);
        Assert.Equal(0.5f, MathF.Abs(s[50]), 3);
        Assert.Equal(1f, MathF.Abs(s[100]), 3);
        Assert.Equal(0.5f, MathF.Abs(s[500]), 3);
        Assert.Equal(0.25f, MathF.Abs(s[899]), 2);
        Assert.Equal(0f, s[^1]);
    }

    /// <summary>
    /// 97.3 Hz for 0.5 s is 48.65 cycles and 3.3 Hz for 1 s is 3.3, so neither would join up if
    /// simply cut at that length.
    /// </summary>
    public static TheoryData<string, AudioClip> Loops => new()
    {
        { "hum", Synth.LoopTone(Waveform.Sine, 97.3f, 0.5f).ToClip("hum") },
        { "seamed saw", Synth.Tone(Waveform.Saw, 3.3f, 1f).LoopSeam(0.1f).ToClip("ramp") },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loop_clips_wrap_round_without_a_jump(string what, AudioClip clip)
    {
        float steps = 0f;
        for (int i = 1; i < clip.SampleCount; i++) steps += MathF.Abs(clip.Sample(i) - clip.Sample(i - 1));
        // The mean step is used, not the largest, because the saw's own drops are large steps that
        // would hide a bad seam.
        float typicalStep = steps / (clip.SampleCount - 1);

        float seam = MathF.Abs(clip.Sample(0) - clip.Sample(clip.SampleCount - 1));

        Assert.True(seam <= 4f * typicalStep, $"{what}: the seam jumps {seam}, a typical step inside is {typicalStep}");
    }
}
