namespace Kokpit.Platform;

/// <summary>Advances every live <see cref="Animation"/> of a scene after the frame steps, by the scaled frame time.</summary>
internal sealed class AnimationPlayer(Scene scene) : ISceneSystem
{
    public void AfterUpdate(float deltaTime)
    {
        var animations = scene.Tracked<Animation>();
        for (int i = 0; i < animations.Count; i++)
            if (animations[i].IsLive) animations[i].Advance(deltaTime);
    }
}
