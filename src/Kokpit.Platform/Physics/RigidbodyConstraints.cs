namespace Kokpit.Platform;

/// <summary>
/// Which motions of a <see cref="Rigidbody"/> are frozen, in world axes. The flight uses four
/// modes: free (<see cref="None"/>), rotation frozen (<see cref="FreezeRotation"/>), height
/// frozen (<see cref="FreezePositionY"/>, the world y position holds) and all frozen
/// (<see cref="FreezeAll"/>).
/// </summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1 << 1,
    FreezePositionY = 1 << 2,
    FreezePositionZ = 1 << 3,
    FreezeRotationX = 1 << 4,
    FreezeRotationY = 1 << 5,
    FreezeRotationZ = 1 << 6,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting over the next step (mass matters).</summary>
    Force,

    /// <summary>Newton-seconds, changing the velocity at once (mass matters).</summary>
    Impulse,

    /// <summary>Metres per second added to the velocity (mass ignored).</summary>
    VelocityChange,

    /// <summary>Metres per second squared, acting over the next step (mass ignored).</summary>
    Acceleration,
}
