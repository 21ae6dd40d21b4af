using Kokpit.Platform;
using Raylib_cs;
using PlatformMaterial = Kokpit.Platform.Material;

namespace Kokpit.Desktop;

/// <summary>
/// Mesh renderers through the world shader: every solid surface, then the transparent ones from
/// the farthest to the nearest without writing depth. Surfaces wholly outside the view are skipped.
/// </summary>
internal sealed class MeshPass(LitShader shader, SurfaceMaterial surface, MeshCache meshes, TextureCache textures) : IWorldPass
{
    private readonly List<(float Distance, MeshRenderer Renderer)> _transparent = new();

    public void Draw(Scene scene, in CameraView view)
    {
        shader.BeginView(scene, view);
        _transparent.Clear();
        foreach (var r in scene.Tracked<MeshRenderer>())
        {
            if (!r.IsVisible) continue;
            if (r.SharedMaterial!.Transparent)
            {
                _transparent.Add((System.Numerics.Vector3.DistanceSquared(r.Transform.Position, view.Position), r));
                continue;
            }
            DrawOne(r, view);
        }
        if (_transparent.Count == 0) return;
        _transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var (_, r) in _transparent) DrawOne(r, view);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private void DrawOne(MeshRenderer r, in CameraView view)
    {
        var mesh = r.Mesh;
        var world = r.Transform.LocalToWorld;
        if (!view.MayShow(world, mesh.BoundsMin, mesh.BoundsMax)) return;
        if (meshes.Get(mesh) is not { } gpu) return;

        var material = r.SharedMaterial!;
        var main = material.MainTexture is { } t ? textures.Get(t) : surface.White;
        var mask = material.GetTexture(PlatformMaterial.DetailMask);
        var detail = material.GetTexture(PlatformMaterial.DetailAlbedoMap);
        bool hasDetail = detail is not null;
        shader.SetSurface(material.Unlit, hasDetail, material.Tiling, material.Offset);

        if (material.DoubleSided) Rlgl.DisableBackfaceCulling();
        surface.Draw(gpu, world, main,
            hasDetail ? (mask is null ? surface.White : textures.Get(mask)) : null,
            hasDetail ? textures.Get(detail!) : null,
            Conversion.ToRaylib(r.DrawColor));
        if (material.DoubleSided) Rlgl.EnableBackfaceCulling();
    }
}
