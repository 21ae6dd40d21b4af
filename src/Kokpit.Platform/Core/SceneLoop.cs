namespace Kokpit.Platform;

/// <summary>
/// The behaviours of one scene, in the lists the loop walks: those waiting for their start
/// step, those with a frame step and those with a fixed step. Lists only grow at the end
/// (new behaviours run from the next pass) and are compacted after removals.
/// </summary>
internal sealed class SceneLoop(Scene scene)
{
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<Behaviour> _updaters = new();
    private readonly List<Behaviour> _fixedUpdaters = new();
    private bool _needsCompaction;

    public int BehaviourCount { get; private set; }

    public void Register(Behaviour b)
    {
        BehaviourCount++;
        if (b.Kind.HasUpdate) _updaters.Add(b);
        if (b.Kind.HasFixedUpdate) _fixedUpdaters.Add(b);
        if (b.IsActiveAndEnabled) Activated(b);
    }

    public void OnRunnableChanged(Behaviour b, bool runnable)
    {
        if (runnable) Activated(b);
        if (b.Kind.HasEnableHooks && b.LifecycleStarted)
        {
            if (runnable) scene.Host.Guard(b, "OnEnable", static x => x.RunOnEnable());
            else scene.Host.Guard(b, "OnDisable", static x => x.RunOnDisable());
        }
    }

    private void Activated(Behaviour b)
    {
        if (b.LifecycleStarted || b.LifecycleQueued) return;
        b.LifecycleQueued = true;
        _startQueue.Add(b);
    }

    /// <summary>Start steps of every behaviour that became live; a start may make others live.</summary>
    public void RunStarts()
    {
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            b.LifecycleQueued = false;
            if (b.LifecycleStarted || !b.IsActiveAndEnabled) continue;
            b.LifecycleStarted = true;
            if (b.Kind.HasStart) scene.Host.Guard(b, "Start", static x => x.RunStart());
            if (b.Kind.HasEnableHooks && b.IsActiveAndEnabled) scene.Host.Guard(b, "OnEnable", static x => x.RunOnEnable());
            if (scene.IsUnloaded) return;
        }
        _startQueue.Clear();
    }

    public void RunFixedUpdates()
    {
        int n = _fixedUpdaters.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _fixedUpdaters[i];
            if (!b.LifecycleStarted || !b.IsActiveAndEnabled) continue;
            scene.Host.Guard(b, "FixedUpdate", static x => x.RunFixedUpdate());
            if (scene.IsUnloaded) return;
        }
    }

    public void RunUpdates()
    {
        int n = _updaters.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _updaters[i];
            if (!b.LifecycleStarted || !b.IsActiveAndEnabled) continue;
            scene.Host.Guard(b, "Update", static x => x.RunUpdate());
            if (scene.IsUnloaded) return;
        }
    }

    public void Removed(Behaviour b)
    {
        BehaviourCount--;
        _needsCompaction = true;
    }

    public void Compact()
    {
        if (!_needsCompaction) return;
        _needsCompaction = false;
        _updaters.RemoveAll(static b => b.IsDestroyed);
        _fixedUpdaters.RemoveAll(static b => b.IsDestroyed);
        _startQueue.RemoveAll(static b => b.IsDestroyed);
    }

    public IEnumerable<Behaviour> Live() => _updaters.Concat(_fixedUpdaters).Distinct();
}
