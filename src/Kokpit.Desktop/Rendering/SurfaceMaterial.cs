using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Kokpit.Desktop;

/// <summary>
/// The one raylib material every surface is drawn through: the world shader with the main
/// texture in slot 0, the detail mask in slot 1 and the detail colours in slot 2.
/// </summary>
internal sealed unsafe class SurfaceMaterial : IDisposable
{
    private RlMaterial _material;

    public SurfaceMaterial(LitShader shader)
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader.Shader;
        White = _material.Maps[0].Texture;
    }

    /// <summary>Raylib's 1 x 1 white texture: a surface with no texture shows its colour.</summary>
    public Texture2D White { get; }

    public void Draw(RlMesh mesh, Matrix4x4 world, Texture2D main, Texture2D? mask, Texture2D? detail, Raylib_cs.Color color)
    {
        var maps = _material.Maps;
        maps[(int)MaterialMapIndex.Albedo].Texture = main;
        maps[(int)MaterialMapIndex.Albedo].Color = color;
        maps[(int)MaterialMapIndex.Metalness].Texture = mask ?? default;
        maps[(int)MaterialMapIndex.Normal].Texture = detail ?? default;
        Raylib.DrawMesh(mesh, _material, Conversion.ToRaylib(world));
    }

    public void Dispose()
    {
        // The textures belong to the cache and the shader to its owner: free only the slot table.
        Raylib.MemFree(_material.Maps);
        _material.Maps = null;
    }
}
