namespace Kokpit.Platform;

/// <summary>A collision volume on a scene object; trigger volumes report overlaps without contact.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>
    /// Found by ray casts only: never part of a body, never in contacts or triggers. Cockpit
    /// controls are such volumes, so they ride with the aircraft without weighing on its body.
    /// </summary>
    public bool RaycastOnly { get; set; }
}

/// <summary>What a behaviour is told when its body hits another.</summary>
public sealed class Collision
{
    public Collision(Collider other, System.Numerics.Vector3 relativeVelocity)
    {
        Collider = other;
        RelativeVelocity = relativeVelocity;
    }

    public Collider Collider { get; }
    public SceneObject Other => Collider.Owner;
    public System.Numerics.Vector3 RelativeVelocity { get; }
}
