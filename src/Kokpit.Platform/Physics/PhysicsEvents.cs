using System.Numerics;

namespace Kokpit.Platform;

internal enum PhysicsEventKind { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter }

/// <summary>One event for both colliders of a pair; <see cref="RelativeVelocity"/> is A's velocity minus B's.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, ColliderPair Pair, Vector3 RelativeVelocity);

/// <summary>
/// Hands trigger and contact events to the behaviours of both objects of a pair, and to the
/// body's object when a collider sits on a child of it, each through the host's error guard.
/// Only active, enabled behaviours that take such events hear them.
/// </summary>
internal static class PhysicsEvents
{
    private static readonly (string Step, Action<Behaviour, Collider> Call)[] s_triggerSteps =
    [
        ("OnTriggerEnter", static (b, other) => b.RunTriggerEnter(other)),
        ("OnTriggerStay", static (b, other) => b.RunTriggerStay(other)),
        ("OnTriggerExit", static (b, other) => b.RunTriggerExit(other)),
    ];

    private static readonly Action<Behaviour, Collision> s_collisionEnter = static (b, c) => b.RunCollisionEnter(c);

    public static void Dispatch(Scene scene, List<PhysicsEvent> events)
    {
        foreach (var e in events)
        {
            if (scene.IsUnloaded) return;
            ToSide(scene.Host, e, e.Pair.A, e.Pair.B, e.RelativeVelocity);
            ToSide(scene.Host, e, e.Pair.B, e.Pair.A, -e.RelativeVelocity);
        }
    }

    private static void ToSide(GameHost host, PhysicsEvent e, Collider self, Collider other, Vector3 relativeVelocity)
    {
        var collision = e.Kind == PhysicsEventKind.CollisionEnter ? new Collision(other, relativeVelocity) : null;
        ToObject(host, self.Owner, e.Kind, other, collision);
        var bodyObject = self.EventBody?.Owner;
        if (bodyObject is not null && bodyObject != self.Owner) ToObject(host, bodyObject, e.Kind, other, collision);
    }

    private static void ToObject(GameHost host, SceneObject obj, PhysicsEventKind kind, Collider other, Collision? collision)
    {
        if (!obj.ActiveInHierarchy) return;
        var components = obj.Components;
        // Handlers may add components; those added now hear the next event.
        for (int i = 0, n = components.Count; i < n; i++)
        {
            if (components[i] is not Behaviour b || !b.Kind.HasTriggers || !b.IsActiveAndEnabled) continue;
            if (collision is not null)
            {
                host.Guard(b, "OnCollisionEnter", collision, s_collisionEnter);
            }
            else
            {
                var (step, call) = s_triggerSteps[(int)kind];
                host.Guard(b, step, other, call);
            }
        }
    }
}
