using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The flight scene's objects by name, for binding; a missing one is a content fault that says which.</summary>
internal sealed class NamedObjects(Scene scene)
{
    public SceneObject Get(string name) =>
        scene.FindAny(name) ?? throw new InvalidOperationException($"The flight scene has no object named \"{name}\" (the flight model needs it).");

    public T Get<T>(string name) where T : class =>
        Get(name).GetComponent<T>() ?? throw new InvalidOperationException($"\"{name}\" in the flight scene has no {typeof(T).Name} (the flight model needs one).");

    /// <summary>An object of a part that may not be in the scene yet (a message target).</summary>
    public SceneObject? Optional(string name) => scene.FindAny(name);

    /// <summary>An object that only carries one of the flight model's sounds: the one already there, or a new child of <paramref name="parent"/>.</summary>
    public SceneObject GetOrCreate(string name, SceneObject parent) => scene.FindAny(name) ?? scene.CreateObject(name, parent);
}
