using System.Runtime.CompilerServices;
using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>
/// Each clip's samples as one array, made once on the game thread (a generated clip runs its
/// generator here, never on the sound card's thread); dropped with the clip.
/// </summary>
internal static class ClipSamples
{
    private static readonly ConditionalWeakTable<AudioClip, float[]> Cache = new();

    public static float[] Of(AudioClip clip) => Cache.GetValue(clip, static c =>
    {
        var samples = new float[c.SampleCount];
        c.Read(0, samples);
        return samples;
    });
}
