namespace Kokpit.Platform;

/// <summary>
/// Draws its object's transform with a mesh and a shared <see cref="Material"/>. The desktop
/// walks <c>scene.Tracked&lt;MeshRenderer&gt;()</c> each frame, keeping GPU copies of meshes,
/// textures and materials keyed by the objects and their Version numbers.
/// </summary>
public sealed class MeshRenderer : TrackedComponent<MeshRenderer>
{
    /// <summary>The primitive drawn while no <see cref="CustomMesh"/> is set.</summary>
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Cube;

    /// <summary>A mesh of its own (a model part); null draws <see cref="Shape"/>.</summary>
    public Mesh? CustomMesh { get; set; }

    /// <summary>The material, shared with every other renderer that holds it; null draws nothing.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's own colour over the material's (one lamp cover among many); white leaves it alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastShadows { get; set; } = true;

    public Mesh Mesh => CustomMesh ?? PrimitiveMeshes.Get(Shape);

    /// <summary>Whether the renderer draws this frame.</summary>
    public bool IsVisible => IsLive && SharedMaterial is not null;

    /// <summary>The main texture as drawn: the shared material's.</summary>
    public Texture? MainTexture => SharedMaterial?.MainTexture;

    /// <summary>The colour as drawn: the material's colour times this renderer's tint.</summary>
    public Color DrawColor => (SharedMaterial?.Color ?? Color.White) * Tint;
}
