/*
 * Holds one node of a scene: it owns its components and its Transform, and leaves the parent and
 * child links to that Transform. Activation is stored twice, as the node's own flag and as a
 * cached result that includes its ancestors; SetActive and a change of parent both go through
 * RefreshActivation, which notifies the components and then descends. Component lookups skip
 * entries marked RemovedAlone, and searches below the node run depth first. The silent set-up
 * methods skip the OnActivationChanged and OnAttached calls, so their caller must initialise
 * parents before children.
 */
using System.Numerics;

namespace Kokpit.Platform;

/// <summary>A named node of the scene graph: transform, activation, tag and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private string _name;
    private bool _activeSelf = true;
    /// <summary>
    /// Cached result of the last activation pass, which RefreshActivation compares against to
    /// detect a real change; the public property also reports false once the object is destroyed.
    /// </summary>
    private bool _activeInHierarchy = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        _name = name;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }
    public Transform Transform { get; }
    public string Tag { get; set; } = "Untagged";
    public bool IsDestroyed { get; internal set; }

    public string Name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            // The scene gets both names while Name still returns the old one; assigning first
            // would change what Rename sees on the object.
            Scene.Rename(this, _name, value);
            _name = value;
        }
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;
    public SceneObject? Parent => Transform.Parent?.Owner;
    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActivation();
    }

    internal void OnParentChanged() => RefreshActivation();

    /// <summary>
    /// Changes the own flag only; the cached hierarchy state stays stale until InitialiseActivation
    /// or RefreshActivation runs.
    /// </summary>
    internal void SetActiveSilently(bool active) => _activeSelf = active;

    private void RefreshActivation()
    {
        // A root counts as having an active parent. Under an inactive parent, SetActive(true) on a
        // child gives true && false = false, which equals the cached value, so nothing is
        // notified; activating the parent later reaches the child and turns it on.
        bool now = _activeSelf && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        // Both loops walk snapshots because a callback may add or remove components or children,
        // which would break enumeration of the live lists. This node's components hear of the
        // change before its descendants do.
        foreach (var c in _components.ToArray()) c.OnActivationChanged(now);
        foreach (var child in Transform.Children.ToArray()) child.Owner.RefreshActivation();
    }

    /// <summary>
    /// Computes the cached state without callbacks and without descending, so the parent's own
    /// state must already be right.
    /// </summary>
    internal void InitialiseActivation()
    {
        _activeInHierarchy = _activeSelf && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);
    }

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches an already constructed component (for components with constructor arguments).</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to removed object '{Name}'.");
        if (component.IsAttached) throw new InvalidOperationException($"{component} is already attached.");
        // Bind comes first so the component has its owner, and it joins the list before
        // OnAttached, so a lookup made from that hook already finds it.
        component.Bind(this);
        _components.Add(component);
        component.OnAttached();
        return component;
    }

    /// <summary>
    /// Binds and lists the component but does not call OnAttached, and makes none of Attach's
    /// checks.
    /// </summary>
    internal void AttachClone(Component component)
    {
        component.Bind(this);
        _components.Add(component);
    }

    internal void RemoveComponentEntry(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.RemovedAlone) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Evaluated lazily over the live list: adding or removing a component while enumerating makes
    /// the next step throw.
    /// </summary>
    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.RemovedAlone) yield return t;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive node does not offer its own component unless asked to, though its children
        // are still visited. The node itself is tried before its descendants.
        if ((includeInactive || ActiveInHierarchy) && GetComponent<T>() is { } own) return own;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Owner.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(SceneObject o, List<T> into, bool inactive)
        {
            if (!inactive && !o.ActiveInHierarchy) return;
            into.AddRange(o.GetComponents<T>());
            var children = o.Transform.Children;
            for (int i = 0; i < children.Count; i++) Collect(children[i].Owner, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object, so its own component wins over an ancestor's; activation is not
        // considered.
        for (var o = this; o != null; o = o.Parent)
            if (o.GetComponent<T>() is { } t) return t;
        return null;
    }

    /// <summary>A direct child by name (or a '/'-separated path); inactive children count.</summary>
    public SceneObject? FindChild(string nameOrPath) => Transform.Find(nameOrPath)?.Owner;

    /// <summary>The first descendant of that name at any depth, inactive ones included.</summary>
    public SceneObject? FindDescendant(string name)
    {
        // An index loop: a foreach over the read-only view would box an enumerator at every level.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // Each child is followed by its whole subtree before the next sibling, so a match deep
            // under the first child beats a direct second child. A destroyed child is not
            // returned, but the search still continues below it.
            if (child.Owner.Name == name && !child.Owner.IsDestroyed) return child.Owner;
            if (child.Owner.FindDescendant(name) is { } deeper) return deeper;
        }
        return null;
    }

    public void SetParent(SceneObject? parent, bool keepWorld = true) => Transform.SetParent(parent?.Transform, keepWorld);

    /// <summary>
    /// Calls the method of that name on every behaviour of this object, synchronously. An
    /// inactive or removed object ignores it, as does a behaviour without such a method.
    /// </summary>
    public void SendMessage(string method) => Messages.Send(this, method, hasArgument: false, null);

    /// <summary>As <see cref="SendMessage(string)"/>, passing one argument.</summary>
    public void SendMessage(string method, object? argument) => Messages.Send(this, method, hasArgument: true, argument);

    public bool CompareTag(string tag) => Tag == tag;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override string ToString() => Name;
}
