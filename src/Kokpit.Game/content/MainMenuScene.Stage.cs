/*
 * Sets up what stands behind the menu widgets: fog and ambient light, the sun, the camera, a sky
 * backdrop, the apron with its stripe, and the airliner on a turntable. The sky, apron and stripe
 * materials are kept in the asset library under their names, so a later build of the scene finds
 * them there. The aircraft's livery material is made anew for each build and shared between
 * AnaMenu and the model. The liveries must be registered before BuildStage runs, because it
 * fetches the first one.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The menu's 3D stage: the aircraft turning slowly on the apron at dusk, seen from beside the menu column.</summary>
public sealed partial class MainMenuScene
{
    /// <summary>
    /// Serves as both the environment's sky colour and the camera's background, so the two match
    /// wherever the backdrop does not reach.
    /// </summary>
    private static readonly Color Dusk = Color.Hex("#2B3E63");
    private static readonly Color Horizon = Color.Hex("#7D6B80");

    private static void BuildStage(Scene scene, AnaMenu menu)
    {
        var assets = scene.Host.Assets;
        var environment = scene.Environment;
        environment.SkyColor = Dusk;
        environment.AmbientColor = Color.Hex("#8EA3C8");
        environment.AmbientIntensity = 0.55f;
        environment.Fog.Enabled = true;
        environment.Fog.Color = Horizon;
        environment.Fog.Mode = FogMode.Linear;
        // Linear fog is absent up to 120 and complete at 700. The camera is about 61 units from
        // the origin, where the aircraft stands, so the aircraft stays clear while the far apron
        // fades into the horizon colour.
        environment.Fog.Start = 120f;
        environment.Fog.End = 700f;

        var sun = scene.CreateObject("Gunes").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = Color.Hex("#FFE2B8");
        sun.Intensity = 1.1f;
        sun.CastShadows = true;
        sun.Transform.LocalEulerAngles = new Vector3(38, -40, 0);
        environment.Sun = sun;

        var camera = scene.CreateObject("MenuKamera").AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.FarClip = 1500f;
        camera.Background = Dusk;
        camera.Transform.Position = new Vector3(0, 8.5f, -60f);
        // Aiming 12 units to the side of the origin, about 11 degrees at this distance, puts the
        // aircraft off centre and clear of the menu column.
        camera.Transform.LookAt(new Vector3(-12f, 9f, 0));

        // Unlit, so the sun and the ambient light do not shade the painted gradient.
        var sky = assets.GetOrAdd("Menu_Gokyuzu", () => new Material("Menu_Gokyuzu", Color.White,
            Texture.Procedural("Menu_GokyuzuDoku", TexturePattern.Gradient, 8, 256, 1, Color.Hex("#0B1730"), Color.Hex("#E08A5E"))) { Unlit = true });
        var backdrop = scene.CreateObject("Gokyuzu").AddComponent<MeshRenderer>();
        backdrop.Shape = PrimitiveShape.Quad;
        backdrop.SharedMaterial = sky;
        backdrop.CastShadows = false;
        // The quad stands 360 units ahead of the camera, within the far clip distance of 1500.
        backdrop.Transform.Position = new Vector3(-60, 120, 300);
        backdrop.Transform.LocalScale = new Vector3(1400, 260, 1);

        var apron = assets.GetOrAdd("Menu_Apron", () => new Material("Menu_Apron", Color.White,
            Texture.Procedural("Menu_ApronDoku", TexturePattern.Checker, 64, 64, 2, Color.Hex("#464C55"), Color.Hex("#41474F"))) { Tiling = new Vector2(60, 60) });
        var ground = scene.CreateObject("Apron").AddComponent<MeshRenderer>();
        ground.Shape = PrimitiveShape.Plane;
        ground.SharedMaterial = apron;
        ground.Transform.LocalScale = new Vector3(900, 1, 900);
        ground.Transform.Position = new Vector3(0, 0, 300);

        var stripe = assets.GetOrAdd("Menu_Cizgi", () => new Material("Menu_Cizgi", Color.Hex("#E8B93A")));
        var line = scene.CreateObject("TaksiCizgisi").AddComponent<MeshRenderer>();
        line.Shape = PrimitiveShape.Plane;
        line.SharedMaterial = stripe;
        line.CastShadows = false;
        line.Transform.LocalScale = new Vector3(0.4f, 1, 700);
        // Raised 0.02 above the apron, since two surfaces at the same height would flicker against
        // each other.
        line.Transform.Position = new Vector3(0, 0.02f, 300);

        // Not taken from the library like the materials above: AnaMenu and the model hold this
        // same object, which starts with livery 1.
        menu.Vesk_Material = new Material("Vesk_Material", Color.White, assets.Get<Texture>(UcakKaplamasi.DokuAdi(1)));
        // The same airliner the flight uses, without its physics and cabin fit.
        var model = scene.CreateObject("MenuUcagi");
        AircraftBuilder.Model(model, new AircraftMaterials(assets, menu.Vesk_Material));
        // First seen from ahead and to the left, nose towards the menu.
        model.Transform.LocalEulerAngles = new Vector3(0, 225, 0);
        model.AddComponent<Turntable>();
    }
}
