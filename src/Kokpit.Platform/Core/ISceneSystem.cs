namespace Kokpit.Platform;

/// <summary>
/// An engine service that lives with one scene (physics, audio, widgets, animation). The host
/// calls its hooks at fixed points of the loop, in the order the systems were added.
/// </summary>
public interface ISceneSystem
{
    /// <summary>After the behaviours' fixed steps: physics step and trigger events.</summary>
    void FixedStep(float deltaTime) { }

    /// <summary>After input is read and before the frame steps: widget presses and releases.</summary>
    void BeforeUpdate() { }

    /// <summary>After the frame steps: audio clocks, animations, particles.</summary>
    void AfterUpdate(float deltaTime) { }

    /// <summary>A scene object was removed.</summary>
    void ObjectRemoved(SceneObject obj) { }

    /// <summary>The scene is being discarded.</summary>
    void Unload() { }
}
