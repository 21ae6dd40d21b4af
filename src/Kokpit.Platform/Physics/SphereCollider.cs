namespace Kokpit.Platform;

/// <summary>A ball volume.</summary>
public sealed class SphereCollider : BallCollider;
