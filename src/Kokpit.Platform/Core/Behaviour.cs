using System.Collections;
using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// Game logic attached to a scene object. The engine calls <see cref="Start"/> once before the
/// first step the behaviour takes while active and enabled, then <see cref="FixedUpdate"/> every
/// fixed step and <see cref="Update"/> every frame. An inactive object runs nothing.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool LifecycleStarted;
    internal bool LifecycleQueued;
    internal BehaviourKind Kind = null!;

    /// <summary>Whether this one behaviour runs; its object and the other components are unaffected.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsAttached || IsDestroyed) return;
            if (Owner.ActiveInHierarchy) Scene.Loop.OnRunnableChanged(this, value);
        }
    }

    public bool IsActiveAndEnabled => _enabled && IsAttached && Owner.ActiveInHierarchy && !IsDestroyed;

    // ---- steps the game overrides ----
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }

    // The engine calls the steps through these, so game code overrides plain protected methods.
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunOnEnable() => OnEnable();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void RunTriggerStay(Collider other) => OnTriggerStay(other);
    internal void RunTriggerExit(Collider other) => OnTriggerExit(other);
    internal void RunCollisionEnter(Collision collision) => OnCollisionEnter(collision);

    // ---- the engine, as seen by a behaviour ----
    protected GameTime Time => Host.Time;
    protected GameRandom Random => Host.Random;
    protected InputState Input => Host.Input;
    protected SceneManager Scenes => Host.Scenes;
    protected IStore Store => Host.Store;
    protected ILog Log => Host.Log;
    protected ScreenInfo Screen => Host.Screen;
    protected HostServices Services => Host.Services;
    protected AssetLibrary Assets => Host.Assets;

    protected SceneObject? Find(string name) => Scene.Find(name);

    protected SceneObject Instantiate(SceneObject template) => Scene.Instantiate(template);

    protected SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation) =>
        Scene.Instantiate(template, position, rotation);

    protected void Destroy(SceneObject? obj, float delay = 0f) => Scene.Destroy(obj, delay);
    protected void Destroy(Component? component) => Scene.Destroy(component);

    // ---- timed sequences ----

    /// <summary>Starts a timed sequence; it runs at once up to its first wait.</summary>
    public Sequence StartSequence(IEnumerator routine) => Scene.Sequences.Start(this, routine, null);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => Scene.Sequences.StopAll(this, invokesToo: false);

    /// <summary>Calls the named method of this behaviour after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string method, float delay) =>
        Scene.Sequences.Start(this, InvokeRoutine(method, delay, -1f), method);

    /// <summary>Calls the named method after <paramref name="first"/> seconds, then every <paramref name="every"/> seconds.</summary>
    public void InvokeRepeating(string method, float first, float every) =>
        Scene.Sequences.Start(this, InvokeRoutine(method, first, every), method);

    public void CancelInvoke() => Scene.Sequences.StopAll(this, invokesToo: true, sequencesToo: false);

    public void CancelInvoke(string method) => Scene.Sequences.StopInvokes(this, method);

    public bool IsInvoking(string method) => Scene.Sequences.IsInvoking(this, method);

    private IEnumerator InvokeRoutine(string method, float first, float every)
    {
        if (first > 0f) yield return Wait.Seconds(first);
        Messages.Call(this, method);
        if (every < 0f) yield break;
        while (true)
        {
            // A non-positive period would spin; run it once per frame instead.
            yield return every > 0f ? Wait.Seconds(every) : null;
            Messages.Call(this, method);
        }
    }

    // ---- engine bookkeeping ----
    protected internal override void OnAttached()
    {
        Kind = BehaviourKind.Of(GetType());
        Scene.Loop.Register(this);
    }

    protected internal override void OnActivationChanged(bool active)
    {
        if (_enabled) Scene.Loop.OnRunnableChanged(this, active);
    }

    protected internal override void OnCloned(Component original)
    {
        LifecycleStarted = false;
        LifecycleQueued = false;
        Kind = BehaviourKind.Of(GetType());
    }
}
