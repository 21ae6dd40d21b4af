namespace Kokpit.Platform;

/// <summary>Advances every live <see cref="AudioSource"/> of a scene after the frame steps, by the frame's real seconds.</summary>
internal sealed class AudioClock(Scene scene) : ISceneSystem
{
    public void AfterUpdate(float deltaTime)
    {
        float real = scene.Host.Time.UnscaledDeltaTime;
        var sources = scene.Tracked<AudioSource>();
        for (int i = 0; i < sources.Count; i++)
            if (sources[i].IsLive) sources[i].Advance(real);
    }
}
