namespace Kokpit.Platform;

/// <summary>
/// Attack, decay, sustain, release: the loudness contour laid over a sound. The level rises
/// from 0 to 1 over <see cref="Attack"/> seconds, falls to <see cref="Sustain"/> (0..1) over
/// <see cref="Decay"/>, holds, and fades to 0 over the last <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The gain at <paramref name="time"/> of a sound whose last sample is at <paramref name="end"/>.</summary>
    public float GainAt(float time, float end)
    {
        float rise = time < Attack ? time / Attack
            : time < Attack + Decay ? 1f - (1f - Sustain) * (time - Attack) / Decay
            : Sustain;
        // The release starts from wherever the contour is, so a short sound never jumps.
        float fall = Release > 0f ? Math.Clamp((end - time) / Release, 0f, 1f) : 1f;
        return Math.Clamp(rise, 0f, 1f) * fall;
    }
}
