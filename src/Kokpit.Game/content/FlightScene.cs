using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Scene 3, the flight: the systems reset, sky and ground, the departure airport, the aircraft
/// with its cargo templates, the follow camera, the flight canvas with the opening's widgets,
/// the flight opening placed at the chosen gate, then the binders.
/// </summary>
public sealed class FlightScene : ISceneBuilder
{
    public const string CanvasName = "FlightCanvas";
    public const string FollowCameraName = "TakipKamerasi";

    public string Name => "flight";

    public void Build(Scene scene)
    {
        var assets = scene.Host.Assets;
        Liveries.Register(assets);

        // First, so its start step puts the systems back to a cold aircraft before anything reads them.
        scene.CreateObject("UcakDegiskenleri").AddComponent<UcakDegiskenleri>();

        var airport = new AirportMaterials(assets);
        var ground = GroundBuilder.Build(scene, airport);
        SkyBuilder.Build(scene, ground);
        var gate = DepartureStands.ChosenGate;
        AirportBuilder.Build(scene, ground, airport, gate);

        var aircraft = new AircraftMaterials(assets);
        var ucak = AircraftBuilder.Build(scene, aircraft);
        CargoTemplates.Build(scene);
        FollowCamera(scene);

        CockpitBuilder.Build(scene, ucak);
        OverheadPanel.Build(scene, scene.FindAny(CockpitPanels.OverheadMount)!);

        var canvas = scene.CreateObject(CanvasName);
        canvas.AddComponent<Canvas>().ReferenceSize = new Vector2(1920f, 1080f);
        FlightOpeningWidgets.Build(canvas);
        FlightUiBuilder.Build(scene);
        StartupContent.Build(scene);

        // The ground crew appears where this object stands: the gate the aircraft starts from.
        var opening = scene.CreateObject("AcilisOlaylari");
        opening.Transform.Position = gate.Position;
        opening.Transform.Rotation = gate.Rotation;
        opening.AddComponent<AcilisOlaylari>();

        FlightOpeningBinding.Bind(scene, aircraft);
        // The cockpit's senders need the overhead built; the flight model binds cockpit and canvas objects.
        CockpitBinding.Bind(scene);
        FlightModelBinding.Bind(scene);
        StartupBinding.Bind(scene);
    }

    /// <summary>The outside camera behind and above the aircraft, off until a mission gate switches it on.</summary>
    private static void FollowCamera(Scene scene)
    {
        var follow = scene.CreateObject(FollowCameraName);
        follow.Transform.Position = new Vector3(28f, 9f, -62f);
        follow.Transform.LookAt(new Vector3(0f, 3f, 0f));
        var camera = follow.AddComponent<Camera>();
        camera.NearClip = 0.3f;
        camera.FarClip = 5000f;
        // Drawn over the cockpit view while it is on.
        camera.Depth = 1f;
        camera.Enabled = false;
    }
}
