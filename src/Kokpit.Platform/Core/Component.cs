namespace Kokpit.Platform;

/// <summary>Anything attached to a scene object: behaviours, colliders, renderers, sources, widgets.</summary>
public abstract class Component
{
    private SceneObject? _owner;

    /// <summary>The scene object this component is attached to.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public bool IsAttached => _owner is not null;
    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;
    public Scene Scene => Owner.Scene;
    public GameHost Host => Owner.Scene.Host;
    public bool IsDestroyed => _owner is null || _owner.IsDestroyed || RemovedAlone;

    /// <summary>Set when this one component was removed while its object lives on.</summary>
    internal bool RemovedAlone { get; set; }

    internal void Bind(SceneObject owner) => _owner = owner;

    /// <summary>Called once the component sits on its object (after the object's scene is known).</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Called when the component or its object is removed, or its scene unloads.</summary>
    protected internal virtual void OnDetached() { }

    /// <summary>Called when the object's active-in-hierarchy state flips.</summary>
    protected internal virtual void OnActivationChanged(bool active) { }

    /// <summary>
    /// Called on a copy made by <see cref="Scene.Instantiate(SceneObject)"/> after every field has
    /// been copied and references into the template's hierarchy have been mapped to the copy.
    /// Components with engine resources (bodies, playing voices) make their own here.
    /// </summary>
    protected internal virtual void OnCloned(Component original) { }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public override string ToString() => _owner is null ? GetType().Name : $"{_owner.Name} ({GetType().Name})";
}
