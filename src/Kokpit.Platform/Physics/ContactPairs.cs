using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// Hears every solid contact Jitter finds in a step (as its narrow-phase filter, keeping them
/// all) and reports each pair that touches now but did not in the step before, with the
/// velocities they met at. It also marks wheels that touched something as on the ground.
/// </summary>
internal sealed class ContactPairs : INarrowPhaseFilter
{
    private readonly List<ColliderPair> _begun = new();
    private readonly List<Vector3> _begunVelocity = new();
    private HashSet<ColliderPair> _before = new();
    private HashSet<ColliderPair> _now = new();
    private int _step;

    public void BeginStep(int step)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        _step = step;
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (shapeA is not ColliderShape a || shapeB is not ColliderShape b) return true;
        MarkGround(a.Collider);
        MarkGround(b.Collider);
        var pair = ColliderPair.Of(a.Collider, b.Collider);
        if (!_now.Add(pair) || _before.Contains(pair)) return true;
        var first = ReferenceEquals(pair.A, a.Collider) ? a : b;
        var second = ReferenceEquals(first, a) ? b : a;
        _begun.Add(pair);
        _begunVelocity.Add((first.RigidBody.Velocity - second.RigidBody.Velocity).ToNumerics());
        return true;
    }

    public void CollectEvents(List<PhysicsEvent> events)
    {
        for (int i = 0; i < _begun.Count; i++)
            events.Add(new PhysicsEvent(PhysicsEventKind.CollisionEnter, _begun[i], _begunVelocity[i]));
        _begun.Clear();
        _begunVelocity.Clear();
    }

    public void Clear()
    {
        _begun.Clear();
        _begunVelocity.Clear();
        _before.Clear();
        _now.Clear();
    }

    private void MarkGround(Collider c)
    {
        if (c is WheelCollider wheel) wheel.ContactStep = _step;
    }
}
