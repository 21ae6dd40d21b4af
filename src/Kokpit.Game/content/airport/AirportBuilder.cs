using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The departure airport "PistModelim", at the scene origin on the scrolling ground: its
/// buildings, stand equipment and lights (the ground crews are made its children when they come),
/// the ground power unit "ExternalApuDevice" at the gate the flight starts from, and the hidden
/// ground crew templates.
/// </summary>
public static class AirportBuilder
{
    public const string Name = "PistModelim";
    public const string PowerUnitName = "ExternalApuDevice";

    /// <summary>Where the power unit stands beside the nose, and the aircraft's power socket, in the gate's frame.</summary>
    private static readonly Vector3 PowerUnitSpot = new(3.6f, 0f, 15f);
    private static readonly Vector3 PowerSocket = new(0.9f, 1.7f, 15.6f);

    public static SceneObject Build(Scene scene, SceneObject ground, AirportMaterials m, GroundPose gate)
    {
        var airport = scene.CreateObject(Name, ground);
        AirportBuildings.Build(airport, m);
        AirportLights.Build(airport, m);

        var unit = scene.CreateObject(PowerUnitName, airport);
        unit.Transform.LocalPosition = gate.Point(PowerUnitSpot);
        unit.Transform.LocalRotation = gate.Rotation;
        var kit = new ModelKit();
        GroundVehicles.PowerUnit(new Placer(kit, Vector3.Zero, 0f), m, PowerSocket - PowerUnitSpot);
        kit.Build(unit);

        GroundCrewTemplates.Build(scene, m);
        return airport;
    }
}
