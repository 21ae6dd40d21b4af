using System.Numerics;

namespace Kokpit.Platform;

/// <summary>Two colliders in a fixed order (by their physics id), so both ways of finding them give one key.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    private ColliderPair(Collider a, Collider b)
    {
        A = a;
        B = b;
    }

    public Collider A { get; }
    public Collider B { get; }

    public static ColliderPair Of(Collider x, Collider y) => x.PhysicsId <= y.PhysicsId ? new(x, y) : new(y, x);

    public bool Equals(ColliderPair other) => ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B);
    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);
    public override int GetHashCode() => HashCode.Combine(A.PhysicsId, B.PhysicsId);
}

internal enum PhysicsEventKind { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter }

/// <summary>One event for both colliders of a pair; <see cref="RelativeVelocity"/> is A's velocity minus B's.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, ColliderPair Pair, Vector3 RelativeVelocity);
