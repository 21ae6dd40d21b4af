namespace Kokpit.Platform;

public sealed partial class Scene
{
    /// <summary>The scene's physics world, made when first asked for (the first collider or body does).</summary>
    public PhysicsWorld Physics => GetSystem(static s => new PhysicsWorld(s));
}
