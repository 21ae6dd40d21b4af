namespace Kokpit.Platform;

/// <summary>
/// A clip fired over whatever a source is playing. <see cref="Id"/> is unique per source, so
/// the desktop starts its own voice once per id and drops it when the id leaves the list.
/// </summary>
public readonly record struct OneShotVoice(long Id, AudioClip Clip, float VolumeScale, float Time);
