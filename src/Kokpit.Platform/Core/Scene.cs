using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// One loaded scene: its objects, behaviours, timed sequences and engine systems. Loading
/// another scene discards all of it.
/// </summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> _objects = new();
    private readonly Dictionary<string, List<SceneObject>> _byName = new(StringComparer.Ordinal);
    private readonly List<SceneObject> _pendingRemoval = new();
    private readonly List<Component> _pendingComponentRemoval = new();
    private readonly List<(SceneObject Obj, double At)> _delayedRemoval = new();
    private readonly List<ISceneSystem> _systems = new();
    private readonly Dictionary<Type, object> _systemsByType = new();
    private readonly Dictionary<Type, object> _tracked = new();
    private bool _objectsRemoved;

    internal Scene(GameHost host, int buildIndex, string name)
    {
        Host = host;
        BuildIndex = buildIndex;
        Name = name;
        Loop = new SceneLoop(this);
        Sequences = new SequenceRunner(this);
    }

    public GameHost Host { get; }
    public int BuildIndex { get; }
    public string Name { get; }
    public bool IsUnloaded { get; private set; }

    internal SceneLoop Loop { get; }
    internal SequenceRunner Sequences { get; }

    /// <summary>Every object of the scene, in creation order (removed ones drop out at the end of the step).</summary>
    public IReadOnlyList<SceneObject> Objects => _objects;

    public IEnumerable<SceneObject> RootObjects => _objects.Where(o => o.Parent is null && !o.IsDestroyed);

    public int BehaviourCount => Loop.BehaviourCount;
    public int SequenceCount => Sequences.Count;

    // ---- objects ----

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name);
        if (parent is not null) obj.Transform.SetParent(parent.Transform, keepWorld: false);
        obj.InitialiseActivation();
        Add(obj);
        return obj;
    }

    /// <summary>The first active object of that name, or null (Unity-style: inactive objects are not found).</summary>
    public SceneObject? Find(string name)
    {
        if (!_byName.TryGetValue(name, out var list)) return null;
        foreach (var o in list)
            if (o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>The first object of that name, active or not.</summary>
    public SceneObject? FindAny(string name)
    {
        if (!_byName.TryGetValue(name, out var list)) return null;
        foreach (var o in list)
            if (!o.IsDestroyed) return o;
        return null;
    }

    public IReadOnlyList<SceneObject> FindAll(string name) =>
        _byName.TryGetValue(name, out var list) ? list.Where(o => !o.IsDestroyed).ToList() : Array.Empty<SceneObject>();

    public IEnumerable<SceneObject> FindWithTag(string tag) =>
        _objects.Where(o => o.Tag == tag && o.ActiveInHierarchy);

    /// <summary>Every component of type <typeparamref name="T"/> on live objects of the scene.</summary>
    public IEnumerable<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            foreach (var c in o.GetComponents<T>()) yield return c;
        }
    }

    internal void Rename(SceneObject obj, string oldName, string newName)
    {
        if (_byName.TryGetValue(oldName, out var list)) list.Remove(obj);
        Index(obj, newName);
    }

    private void Add(SceneObject obj)
    {
        _objects.Add(obj);
        Index(obj, obj.Name);
    }

    private void Index(SceneObject obj, string name)
    {
        if (!_byName.TryGetValue(name, out var list)) _byName[name] = list = new List<SceneObject>(1);
        list.Add(obj);
    }

    // ---- copies of templates ----

    public SceneObject Instantiate(SceneObject template) =>
        Instantiate(template, template.Transform.Position, template.Transform.Rotation);

    /// <summary>
    /// A copy of <paramref name="template"/> and its children, named "&lt;template&gt;(Clone)", placed at the
    /// given world pose as a root object (or under <paramref name="parent"/>).
    /// </summary>
    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Cloning.Copy(this, template, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    internal SceneObject CreateForClone(string name, SceneObject? parent, bool activeSelf)
    {
        var obj = new SceneObject(this, name);
        if (!activeSelf) obj.SetActiveSilently(false);
        if (parent is not null) obj.Transform.SetParent(parent.Transform, keepWorld: false);
        obj.InitialiseActivation();
        Add(obj);
        return obj;
    }

    // ---- removal ----

    /// <summary>Removes the object and its children at the end of the step (or after <paramref name="delay"/> seconds).</summary>
    public void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed || obj.Scene != this) return;
        if (delay > 0f)
        {
            _delayedRemoval.Add((obj, Host.Time.SinceStartPrecise + delay));
            return;
        }
        if (!_pendingRemoval.Contains(obj)) _pendingRemoval.Add(obj);
    }

    /// <summary>Removes one component at the end of the step; the object lives on.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed) return;
        if (!_pendingComponentRemoval.Contains(component)) _pendingComponentRemoval.Add(component);
    }

    /// <summary>Applies due removals. Called by the host at the end of each step.</summary>
    internal void ProcessRemovals()
    {
        if (_delayedRemoval.Count > 0)
        {
            double now = Host.Time.SinceStartPrecise;
            for (int i = _delayedRemoval.Count - 1; i >= 0; i--)
            {
                if (_delayedRemoval[i].At > now + 1e-9) continue;
                Destroy(_delayedRemoval[i].Obj);
                _delayedRemoval.RemoveAt(i);
            }
        }

        // Handlers run during removal may ask for more removals; keep going until none are left.
        while (_pendingComponentRemoval.Count > 0 || _pendingRemoval.Count > 0)
        {
            if (_pendingComponentRemoval.Count > 0)
            {
                var comps = _pendingComponentRemoval.ToArray();
                _pendingComponentRemoval.Clear();
                foreach (var c in comps) RemoveComponentNow(c);
            }
            if (_pendingRemoval.Count > 0)
            {
                var objs = _pendingRemoval.ToArray();
                _pendingRemoval.Clear();
                foreach (var o in objs) RemoveNow(o);
            }
        }

        if (_objectsRemoved)
        {
            _objectsRemoved = false;
            _objects.RemoveAll(static o => o.IsDestroyed);
            Loop.Compact();
        }
    }

    private void RemoveComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b) Host.Guard(b, "OnDestroy", static x => x.RunOnDestroy());
        c.RemovedAlone = true;
        c.OnDetached();
        c.Owner.RemoveComponentEntry(c);
        if (c is Behaviour gone)
        {
            Loop.Removed(gone);
            _objectsRemoved = true;
        }
    }

    private void RemoveNow(SceneObject root)
    {
        if (root.IsDestroyed) return;
        var all = new List<SceneObject>();
        Collect(root, all);
        foreach (var o in all)
            foreach (var c in o.Components.ToArray())
                if (c is Behaviour b && !b.RemovedAlone) Host.Guard(b, "OnDestroy", static x => x.RunOnDestroy());
        foreach (var o in all)
        {
            o.IsDestroyed = true;
            foreach (var c in o.Components.ToArray())
            {
                c.OnDetached();
                if (c is Behaviour b) Loop.Removed(b);
            }
            if (_byName.TryGetValue(o.Name, out var list)) list.Remove(o);
            foreach (var s in _systems) s.ObjectRemoved(o);
        }
        root.Transform.Parent?.DetachChild(root.Transform);
        Sequences.StopOwnedBy(root);
        _objectsRemoved = true;

        static void Collect(SceneObject o, List<SceneObject> into)
        {
            into.Add(o);
            var children = o.Transform.Children;
            for (int i = 0; i < children.Count; i++) Collect(children[i].Owner, into);
        }
    }

    internal void Unload()
    {
        if (IsUnloaded) return;
        foreach (var o in _objects.ToArray())
            foreach (var c in o.Components.ToArray())
                if (c is Behaviour b && !b.RemovedAlone && !o.IsDestroyed) Host.Guard(b, "OnDestroy", static x => x.RunOnDestroy());
        IsUnloaded = true;
        Sequences.StopEverything();
        foreach (var o in _objects)
        {
            if (o.IsDestroyed) continue;
            o.IsDestroyed = true;
            foreach (var c in o.Components.ToArray()) c.OnDetached();
        }
        foreach (var s in _systems) s.Unload();
        _systems.Clear();
        _systemsByType.Clear();
        _tracked.Clear();
        _objects.Clear();
        _byName.Clear();
        _pendingRemoval.Clear();
        _delayedRemoval.Clear();
    }

    // ---- engine systems and component registries ----

    /// <summary>The scene's system of that type, created (and hooked into the loop) on first use.</summary>
    public T GetSystem<T>(Func<Scene, T> create) where T : class, ISceneSystem
    {
        if (_systemsByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create(this);
        _systemsByType[typeof(T)] = made;
        _systems.Add(made);
        return made;
    }

    public T? TryGetSystem<T>() where T : class, ISceneSystem =>
        _systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    internal IReadOnlyList<ISceneSystem> Systems => _systems;

    /// <summary>Keeps a live list of components of one kind (renderers, cameras, sources) for the engine.</summary>
    public void Track<T>(T component) where T : Component => TrackedList<T>().Add(component);

    public void Untrack<T>(T component) where T : Component => TrackedList<T>().Remove(component);

    /// <summary>Every tracked component of that kind, in the order they were added.</summary>
    public IReadOnlyList<T> Tracked<T>() where T : Component => TrackedList<T>();

    private List<T> TrackedList<T>() where T : Component
    {
        if (_tracked.TryGetValue(typeof(T), out var l)) return (List<T>)l;
        var list = new List<T>();
        _tracked[typeof(T)] = list;
        return list;
    }

    public override string ToString() => $"scene {BuildIndex} ({Name})";
}
