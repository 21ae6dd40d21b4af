namespace Kokpit.Platform;

/// <summary>Steps every live <see cref="ParticleEmitter"/> of a scene after the frame steps, by the scaled frame time.</summary>
internal sealed class ParticleSimulation(Scene scene) : ISceneSystem
{
    public void AfterUpdate(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        float density = scene.Host.Quality.Current.ParticleDensity;
        var emitters = scene.Tracked<ParticleEmitter>();
        for (int i = 0; i < emitters.Count; i++)
            if (emitters[i].IsLive) emitters[i].Step(deltaTime, density);
    }
}
