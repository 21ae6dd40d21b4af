using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Kokpit.Platform;

/// <summary>
/// The physics of one scene on a Jitter world, reached as <see cref="Scene.Physics"/>. Each
/// fixed step, after the behaviours' fixed steps: colliders and bodies that were added,
/// removed, switched on or off or re-parented join or leave the world; plain colliders follow
/// their objects; bodies are put where game code moved their objects and get their forces;
/// the world steps; objects take their bodies' poses; then trigger and contact events go out.
/// Ray-cast-only colliders are left out of all that and brought up to date by ray casts.
/// Everything belongs to the scene and goes with it.
/// </summary>
public sealed class PhysicsWorld : ISceneSystem
{
    private readonly Scene _scene;
    private readonly World _world = new();
    private readonly List<Rigidbody> _queuedBodies = new();
    private readonly List<Collider> _queuedColliders = new();
    private readonly List<BodyProxy> _bodies = new();
    private readonly List<ColliderShape> _plain = new();
    private readonly List<ColliderShape> _raycastOnly = new();
    private readonly List<ColliderShape> _triggers = new();
    private readonly TriggerOverlaps _overlaps = new();
    private readonly ContactPairs _contacts = new();
    private readonly List<PhysicsEvent> _events = new();
    private readonly DynamicTree.RayCastFilterPre _solidOnly = static proxy => proxy is ColliderShape { IsTrigger: false };
    private readonly DynamicTree.RayCastFilterPost _notFromInside = static hit => hit.Lambda > 0f;
    private int _hierarchyVersion;
    private int _nextId;

    internal PhysicsWorld(Scene scene)
    {
        _scene = scene;
        // Few bodies, and trigger stays must keep coming while a body rests inside a volume.
        _world.AllowDeactivation = false;
        _world.NarrowPhaseFilter = _contacts;
        _world.DynamicTree.Filter = CanTouch;
        _hierarchyVersion = Transform.HierarchyVersion;
    }

    /// <summary>Acceleration of every body that uses gravity, m/s².</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Physics steps taken so far.</summary>
    public int StepCount { get; private set; }

    /// <summary>
    /// The nearest collider along the ray within <paramref name="maxDistance"/>. Triggers are
    /// skipped unless <paramref name="includeTriggers"/>; a collider that holds the ray's
    /// origin is not hit, so a camera inside the aircraft's hull still reaches the controls.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool includeTriggers = false)
    {
        hit = default;
        float length = ray.Direction.Length();
        if (length < 1e-12f || !(maxDistance > 0f)) return false;
        SyncWithScene(0f);
        var direction = ray.Direction / length;
        if (!_world.DynamicTree.RayCast(ray.Origin.ToJitter(), direction.ToJitter(), maxDistance,
                includeTriggers ? null : _solidOnly, _notFromInside, out var proxy, out var normal, out float distance)
            || proxy is not ColliderShape shape)
            return false;
        hit = new RaycastHit(shape.Collider, ray.Origin + direction * distance, normal.ToNumerics(), distance);
        return true;
    }

    void ISceneSystem.FixedStep(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        SyncWithScene(deltaTime);
        foreach (var body in _bodies) body.PrepareStep(deltaTime, Gravity);
        StepCount++;
        _contacts.BeginStep(StepCount);
        _world.Step(deltaTime, multiThread: false);
        foreach (var shape in _plain) shape.Arrive();
        foreach (var body in _bodies) body.FinishStep(deltaTime);

        _overlaps.Detect(_triggers, _bodies, _world.DynamicTree);
        _events.Clear();
        _overlaps.CollectEvents(_events);
        _contacts.CollectEvents(_events);
        PhysicsEvents.Dispatch(_scene, _events);
        _events.Clear();
    }

    void ISceneSystem.Unload()
    {
        foreach (var body in _bodies) body.Component.Proxy = null;
        foreach (var shape in _plain) shape.Collider.Shape = null;
        foreach (var shape in _raycastOnly) shape.Collider.Shape = null;
        foreach (var body in _bodies)
            foreach (var shape in body.Shapes) shape.Collider.Shape = null;
        _bodies.Clear();
        _plain.Clear();
        _raycastOnly.Clear();
        _triggers.Clear();
        _queuedBodies.Clear();
        _queuedColliders.Clear();
        _overlaps.Clear();
        _contacts.Clear();
        _world.Dispose();
    }

    // ---- joining and leaving ----

    internal void Queue(Collider c)
    {
        if (c.Queued) return;
        c.Queued = true;
        _queuedColliders.Add(c);
    }

    internal void Queue(Rigidbody rb)
    {
        if (rb.Queued) return;
        rb.Queued = true;
        _queuedBodies.Add(rb);
    }

    /// <summary>
    /// Brings the world up to date with the scene: membership first, then the poses game code
    /// gave the objects. <paramref name="dt"/> is the coming step's length, or 0 between steps
    /// (a ray cast), when moved geometry jumps to its place at once.
    /// </summary>
    private void SyncWithScene(float dt)
    {
        if (_hierarchyVersion != Transform.HierarchyVersion)
        {
            // Something was re-parented: every collider checks which body it belongs to now.
            _hierarchyVersion = Transform.HierarchyVersion;
            foreach (var shape in _plain) Queue(shape.Collider);
            foreach (var body in _bodies)
                foreach (var shape in body.Shapes) Queue(shape.Collider);
        }
        for (int i = 0; i < _queuedBodies.Count; i++) SyncBody(_queuedBodies[i]);
        _queuedBodies.Clear();
        for (int i = 0; i < _queuedColliders.Count; i++) SyncCollider(_queuedColliders[i]);
        _queuedColliders.Clear();

        foreach (var shape in _plain) shape.Follow(_world.DynamicTree, dt);
        // Ray-cast-only volumes matter to rays alone, so only a ray cast brings them along.
        if (dt <= 0f)
            foreach (var shape in _raycastOnly) shape.Follow(_world.DynamicTree, 0f);
        foreach (var body in _bodies) body.SyncPose(dt, _world.DynamicTree);
    }

    private static bool IsLive(Component c) => c.IsAttached && !c.IsDestroyed && c.Owner.ActiveInHierarchy;

    private void SyncBody(Rigidbody rb)
    {
        rb.Queued = false;
        bool live = IsLive(rb);
        if (live && rb.Proxy is null) AddBody(rb);
        else if (!live && rb.Proxy is { } proxy) RemoveBody(proxy);
    }

    private BodyProxy AddBody(Rigidbody rb)
    {
        var body = _world.CreateRigidBody();
        body.Tag = rb;
        var proxy = new BodyProxy(rb, body);
        rb.Proxy = proxy;
        _bodies.Add(proxy);
        // The colliders below join it (those under a nearer body stay there).
        foreach (var c in rb.Owner.GetComponentsInChildren<Collider>()) Queue(c);
        return proxy;
    }

    private void RemoveBody(BodyProxy proxy)
    {
        foreach (var shape in proxy.Shapes)
        {
            if (shape.IsTrigger) _triggers.Remove(shape);
            shape.Collider.Shape = null;
            // Still live when only the body went: they carry on as plain geometry.
            Queue(shape.Collider);
        }
        _world.Remove(proxy.Body);
        _bodies.Remove(proxy);
        proxy.Component.Proxy = null;
    }

    private void SyncCollider(Collider c)
    {
        c.Queued = false;
        bool live = IsLive(c);
        var owner = live && !c.RaycastOnly ? BodyOf(c) : null;
        var shape = c.Shape;
        if (shape is not null)
        {
            if (live && shape.Body == owner && shape.IsTrigger == c.IsTrigger && shape.RaycastOnly == c.RaycastOnly) return;
            RemoveShape(shape);
        }
        if (live) AddShape(c, owner);
    }

    /// <summary>The nearest body on the collider's object or above it, put in the world if it is not yet.</summary>
    private BodyProxy? BodyOf(Collider c)
    {
        for (var o = c.Owner; o is not null; o = o.Parent)
            if (o.GetComponent<Rigidbody>() is { } rb)
                return rb.Proxy ?? AddBody(rb);
        return null;
    }

    private void AddShape(Collider c, BodyProxy? owner)
    {
        if (c.PhysicsId == 0) c.PhysicsId = ++_nextId;
        var shape = new ColliderShape(c, owner);
        if (owner is not null)
        {
            shape.Fit(owner.Component.Transform);
            owner.Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            owner.Shapes.Add(shape);
            owner.ShapesChanged();
            if (c is WheelCollider wheel) owner.Wheels.Add(wheel);
            c.EventBody = owner.Component;
        }
        else
        {
            // Kinematic, not static: the world keeps moving bodies' broad-phase entries fresh in
            // bulk. Ray-cast-only volumes are static: the step never looks at them.
            var body = _world.CreateRigidBody();
            body.MotionType = shape.RaycastOnly ? MotionType.Static : MotionType.Kinematic;
            body.Tag = c;
            shape.Fit(c.Transform);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            shape.Follow(_world.DynamicTree, 0f);
            (shape.RaycastOnly ? _raycastOnly : _plain).Add(shape);
            c.EventBody = null;
        }
        if (shape.IsTrigger && !shape.RaycastOnly) _triggers.Add(shape);
        c.Shape = shape;
    }

    private void RemoveShape(ColliderShape shape)
    {
        if (shape.Body is { } owner)
        {
            owner.Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            owner.Shapes.Remove(shape);
            owner.ShapesChanged();
            if (shape.Collider is WheelCollider wheel) owner.Wheels.Remove(wheel);
        }
        else
        {
            _world.Remove(shape.RigidBody);
            (shape.RaycastOnly ? _raycastOnly : _plain).Remove(shape);
        }
        if (shape.IsTrigger && !shape.RaycastOnly) _triggers.Remove(shape);
        shape.Collider.Shape = null;
    }

    /// <summary>
    /// Which shape pairs Jitter may push apart: not two shapes of one body, not plain geometry
    /// against plain geometry, never a trigger (those are tested apart, after the step) and
    /// never a ray-cast-only volume.
    /// </summary>
    private static bool CanTouch(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        if (a is not ColliderShape sa || b is not ColliderShape sb) return World.DefaultDynamicTreeFilter(a, b);
        if (sa.IsTrigger || sb.IsTrigger || sa.RaycastOnly || sb.RaycastOnly) return false;
        if (sa.Body is null && sb.Body is null) return false;
        return sa.Body != sb.Body;
    }
}
