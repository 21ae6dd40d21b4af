using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The ground "YERYUZU" that scrolls under the aircraft in flight: the terrain "Zemin" (one
/// renderer, so the scenery can give it another material), the paved departure airfield beside
/// it in "KalkisMeydani", and one solid slab under all of it that the wheels stand on. Terrain and
/// paving share one plane without overlapping; the ground reaches far along +z, past the route.
/// </summary>
public static class GroundBuilder
{
    public const string GroundTag = "ZeminYer";

    /// <summary>How far the terrain reaches, in metres from the scene origin.</summary>
    public const float HalfWidth = 30000f, Behind = -15000f, Ahead = 120000f;

    public static SceneObject Build(Scene scene, AirportMaterials m)
    {
        var ground = scene.CreateObject("YERYUZU");
        ground.Tag = GroundTag;
        var slab = ground.AddComponent<BoxCollider>();
        slab.Size = new Vector3(2f * HalfWidth, 2f, Ahead - Behind);
        slab.Center = new Vector3(0f, -1f, (Ahead + Behind) * 0.5f);

        var plan = AirfieldLayout.Plan();
        var terrain = new ModelKit();
        var paving = new ModelKit();
        foreach (var cell in plan.Cells())
        {
            var kit = cell.Kind == SurfaceKind.Grass ? terrain : paving;
            Flat(kit, m, cell.MinX, cell.MinZ, cell.MaxX, cell.MaxZ, cell.Kind, cell.Owner);
        }
        // The terrain round the airfield, in four large pieces.
        Flat(terrain, m, -HalfWidth, Behind, plan.MinX, Ahead, SurfaceKind.Grass, null);
        Flat(terrain, m, plan.MaxX, Behind, HalfWidth, Ahead, SurfaceKind.Grass, null);
        Flat(terrain, m, plan.MinX, Behind, plan.MaxX, plan.MinZ, SurfaceKind.Grass, null);
        Flat(terrain, m, plan.MinX, plan.MaxZ, plan.MaxX, Ahead, SurfaceKind.Grass, null);

        terrain.Build(scene.CreateObject("Zemin", ground));
        paving.Build(scene.CreateObject("KalkisMeydani", ground));
        return ground;
    }

    /// <summary>One flat rectangle of ground facing up: tiled surfaces take their texture from the world, a runway number from its own rectangle.</summary>
    private static void Flat(ModelKit kit, AirportMaterials m, float x0, float z0, float x1, float z1, SurfaceKind kind, SurfaceRect? owner)
    {
        Span<Vector2> uvs = stackalloc Vector2[4];
        var corners = new[] { new Vector2(x0, z0), new Vector2(x1, z0), new Vector2(x1, z1), new Vector2(x0, z1) };
        for (int i = 0; i < 4; i++) uvs[i] = Uv(corners[i], kind, owner);
        kit.Patch(m.For(kind),
            new Vector3(x0, 0f, z0), new Vector3(x1, 0f, z0), new Vector3(x1, 0f, z1), new Vector3(x0, 0f, z1),
            Vector3.UnitY, uvs);
    }

    private static Vector2 Uv(Vector2 p, SurfaceKind kind, SurfaceRect? owner)
    {
        if (AirportMaterials.Tile.TryGetValue(kind, out float tile)) return p / tile;
        if (owner is not { } r) return Vector2.Zero;
        var uv = new Vector2((p.X - r.MinX) / (r.MaxX - r.MinX), (p.Y - r.MinZ) / (r.MaxZ - r.MinZ));
        return r.ReadsFromFarEnd ? Vector2.One - uv : uv;
    }
}
