/*
 * Feeds a scene's visible mesh renderers to the shared SurfaceDrawer, which submits them one by
 * one. Draw expects the camera's matrices to be set already, since drawer.Begin reads them back
 * from raylib; lighting is prepared by shader.BeginView before that. Opaque renderers go straight
 * to DrawOne, while transparent ones wait in a list until the loop ends. The list and the slot
 * array are reused between calls, so one instance cannot run two draws at once.
 */
using System.Numerics;
using Kokpit.Platform;
using Raylib_cs;
using PlatformMaterial = Kokpit.Platform.Material;

namespace Kokpit.Desktop;

/// <summary>
/// Mesh renderers through the world shader: every solid surface, then the transparent ones from
/// the farthest to the nearest without writing depth. Surfaces wholly outside the view are skipped.
/// </summary>
internal sealed class MeshPass(LitShader shader, SurfaceDrawer drawer, MeshCache meshes, TextureCache textures) : IWorldPass
{
    private readonly List<(float Distance, MeshRenderer Renderer)> _transparent = new();
    private readonly uint[] _slots = new uint[3];

    public void Draw(Scene scene, in CameraView view)
    {
        shader.BeginView(scene, view);
        drawer.Begin();
        _transparent.Clear();
        // Index loops over the tracked lists: a foreach over the read-only view boxes an enumerator.
        var renderers = scene.Tracked<MeshRenderer>();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsVisible) continue;
            if (r.SharedMaterial!.Transparent)
            {
                _transparent.Add((Vector3.DistanceSquared(r.Transform.Position, view.Position), r));
                continue;
            }
            DrawOne(r, view);
        }
        if (_transparent.Count > 0)
        {
            // Squared distances sort the same as real ones and need no root. The sort is not
            // stable, so equal distances may come out in either order.
            _transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
            Rlgl.DisableDepthMask();
            foreach (var (_, r) in _transparent) DrawOne(r, view);
            Rlgl.EnableDepthMask();
        }
        drawer.End();
    }

    private void DrawOne(MeshRenderer r, in CameraView view)
    {
        var mesh = r.Mesh;
        var world = r.Transform.LocalToWorld;
        // Culling comes before the cache lookup, so a mesh outside the view is not uploaded just
        // to be skipped.
        if (!view.MayShow(world, mesh.BoundsMin, mesh.BoundsMax)) return;
        if (meshes.Get(mesh) is not { } gpu) return;

        var material = r.SharedMaterial!;
        var main = material.MainTexture;
        var detail = material.GetTexture(PlatformMaterial.DetailAlbedoMap);
        var variant = new SurfaceVariant(main is not null, detail is not null, material.Unlit, shader.FogFormula);
        _slots[0] = main is null ? 0 : textures.Get(main).Id;
        // Without a detail texture the slot stays 0, which the drawer skips; with one, it takes
        // the mask, or white when there is none.
        _slots[1] = detail is null ? 0 : material.GetTexture(PlatformMaterial.DetailMask) is { } mask ? textures.Get(mask).Id : SurfaceDrawer.White;
        _slots[2] = detail is null ? 0 : textures.Get(detail).Id;

        var (cr, cg, cb, ca) = r.DrawColor.ToBytes();
        var color = new Vector4(cr / 255f, cg / 255f, cb / 255f, ca / 255f);
        var tiling = new Vector4(material.Tiling, material.Offset.X, material.Offset.Y);
        drawer.Draw(gpu, Conversion.ToRaylib(world), variant, _slots, color, tiling, material.DoubleSided);
    }
}
