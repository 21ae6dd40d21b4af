using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kokpit.Platform;

/// <summary>
/// Finds which trigger volumes overlap which colliders after each step, with an exact shape
/// test, and turns the change since the step before into enter, stay and exit events. Only
/// pairs with a <see cref="Rigidbody"/> on at least one side are looked at. A collider that
/// left the world is simply not found again, so its pairs end with an exit.
/// </summary>
internal sealed class TriggerOverlaps
{
    private readonly List<IDynamicTreeProxy> _hits = new();
    private List<ColliderPair> _before = new();
    private List<ColliderPair> _now = new();
    private HashSet<ColliderPair> _beforeSet = new();
    private HashSet<ColliderPair> _nowSet = new();

    public void Detect(List<ColliderShape> triggers, List<BodyProxy> bodies, DynamicTree tree)
    {
        (_before, _now) = (_now, _before);
        (_beforeSet, _nowSet) = (_nowSet, _beforeSet);
        _now.Clear();
        _nowSet.Clear();

        foreach (var trigger in triggers)
        {
            var box = trigger.WorldBoundingBox;
            if (trigger.Body is not null)
            {
                // A moving trigger: plain geometry around it comes from the broad phase.
                _hits.Clear();
                tree.Query(_hits, box);
                foreach (var hit in _hits)
                    if (hit is ColliderShape { Body: null, RaycastOnly: false } plain) Test(trigger, plain);
            }
            foreach (var body in bodies)
            {
                if (body == trigger.Body || JBoundingBox.Disjoint(box, body.Bounds)) continue;
                foreach (var shape in body.Shapes) Test(trigger, shape);
            }
        }
    }

    /// <summary>Exits of pairs that ended, then enters and stays, in the order they were found.</summary>
    public void CollectEvents(List<PhysicsEvent> events)
    {
        foreach (var pair in _before)
            if (!_nowSet.Contains(pair)) events.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, pair, default));
        foreach (var pair in _now)
            events.Add(new PhysicsEvent(_beforeSet.Contains(pair) ? PhysicsEventKind.TriggerStay : PhysicsEventKind.TriggerEnter, pair, default));
    }

    public void Clear()
    {
        _before.Clear();
        _now.Clear();
        _beforeSet.Clear();
        _nowSet.Clear();
    }

    private void Test(ColliderShape a, ColliderShape b)
    {
        var boxA = a.WorldBoundingBox;
        var boxB = b.WorldBoundingBox;
        if (JBoundingBox.Disjoint(boxA, boxB)) return;
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        if (!NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB)) return;
        var pair = ColliderPair.Of(a.Collider, b.Collider);
        if (_nowSet.Add(pair)) _now.Add(pair);
    }
}
