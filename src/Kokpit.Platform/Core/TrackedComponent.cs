namespace Kokpit.Platform;

/// <summary>
/// A component the engine and the desktop walk every frame (cameras, renderers, lights, texts,
/// emitters, sources, animations): the scene keeps it in a live list of its kind from the moment
/// it is attached until it is removed, so nobody searches the hierarchy per frame.
/// </summary>
public abstract class TrackedComponent<TSelf> : Component where TSelf : TrackedComponent<TSelf>
{
    private bool _enabled = true;

    /// <summary>Whether this one component takes part; its object and the other components are unaffected.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            OnEnabledChanged(value);
        }
    }

    /// <summary>Enabled, attached, not removed, and its object active in the hierarchy.</summary>
    public bool IsLive => _enabled && IsAttached && !IsDestroyed && Owner.ActiveInHierarchy;

    protected virtual void OnEnabledChanged(bool enabled) { }

    protected internal override void OnAttached() => Scene.Track((TSelf)this);

    protected internal override void OnDetached()
    {
        if (IsAttached && !Scene.IsUnloaded) Scene.Untrack((TSelf)this);
    }
}
