using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The twelve ground crew groups the flight opening chooses from: three for a passenger and
/// three for a cargo aircraft at each stand type ("K" jet bridge stands, "N" remote stands, where
/// stairs and a bus come along). Each is laid out round an aircraft whose origin is the group's
/// origin, nose towards +z, and kept under a hidden holder until copied to the gate.
/// </summary>
public static class GroundCrewTemplates
{
    public const string HolderName = "EkipSablonlari";

    private enum Prop { Tug, Chocks, Cone, Marshaller, Worker, BeltAft, BeltFore, BaggageTrain, Catering, Fuel, StairsFore, StairsAft, Bus, DeckLoader, Dollies }

    /// <summary>Door sills and hold doors of the aircraft the crews serve, in its frame.</summary>
    private const float CabinSill = 2.32f, HoldSill = 1.55f, DeckSill = 2.95f;

    private static readonly Dictionary<Prop, Action<Placer, AirportMaterials>> Props = new()
    {
        [Prop.Tug] = GroundVehicles.Tug,
        [Prop.Chocks] = GroundVehicles.Chocks,
        [Prop.Cone] = GroundVehicles.SafetyCone,
        [Prop.Marshaller] = (p, m) => GroundVehicles.Person(p, m, m.HiVis),
        [Prop.Worker] = (p, m) => GroundVehicles.Person(p, m, m.HiVisYellow),
        [Prop.BeltAft] = (p, m) => GroundVehicles.BeltLoader(p, m, HoldSill),
        [Prop.BeltFore] = (p, m) => GroundVehicles.BeltLoader(p, m, HoldSill),
        [Prop.BaggageTrain] = BaggageTrain,
        [Prop.Catering] = (p, m) => GroundVehicles.CateringTruck(p, m, CabinSill),
        [Prop.Fuel] = GroundVehicles.FuelTruck,
        [Prop.StairsFore] = (p, m) => GroundVehicles.Stairs(p, m, CabinSill),
        [Prop.StairsAft] = (p, m) => GroundVehicles.Stairs(p, m, CabinSill),
        [Prop.Bus] = GroundVehicles.Bus,
        [Prop.DeckLoader] = (p, m) => GroundVehicles.DeckLoader(p, m, DeckSill),
        [Prop.Dollies] = Dollies,
    };

    /// <summary>Where each prop stands round the aircraft: x, z and heading.</summary>
    private static readonly Dictionary<Prop, (float X, float Z, float Heading)> Places = new()
    {
        [Prop.Tug] = (0f, AircraftGear.NoseStation + 6.2f, 180f),
        [Prop.Chocks] = (0f, AircraftGear.NoseStation, 0f),
        [Prop.BeltAft] = (8.5f, -9.4f, -72f),
        [Prop.BeltFore] = (8.6f, 6.1f, -72f),
        [Prop.BaggageTrain] = (10.5f, -2.5f, 180f),
        [Prop.Catering] = (5.6f, -13.2f, -90f),
        [Prop.Fuel] = (11f, 6.5f, 0f),
        [Prop.StairsFore] = (-8.4f, 12.0f, 90f),
        [Prop.StairsAft] = (-8.2f, -13.2f, 90f),
        [Prop.Bus] = (-19f, 8f, 0f),
        [Prop.DeckLoader] = (-6.4f, 9.0f, 90f),
        [Prop.Dollies] = (-13.5f, 13f, 180f),
    };

    private static readonly (float X, float Z, float Heading)[] Cones = [(-17.6f, -4.6f, 0f), (17.6f, -4.6f, 0f), (0f, FuselageShape.TailZ - 1.5f, 0f), (-4.9f, 8.3f, 0f), (4.9f, 8.3f, 0f)];
    private static readonly (float X, float Z, float Heading)[] Crew = [(2.2f, AircraftGear.NoseStation + 3.5f, 200f), (-16.5f, -2.5f, 120f), (6.0f, -7.2f, 250f), (3.2f, 9.5f, 160f)];

    /// <summary>The vehicles of each group beyond the tug, chocks, cones and crew that every group has.</summary>
    private static readonly (string Name, Prop[] Vehicles)[] Groups =
    [
        ("Ground_Ekibi_K1", [Prop.BeltAft, Prop.BaggageTrain]),
        ("Ground_Ekibi_K2", [Prop.Catering, Prop.BeltFore]),
        ("Ground_Ekibi_K3", [Prop.Fuel, Prop.BeltAft]),
        ("Ground_Ekibi_N1", [Prop.BeltAft, Prop.BaggageTrain, Prop.StairsFore, Prop.Bus]),
        ("Ground_Ekibi_N2", [Prop.Catering, Prop.BeltFore, Prop.StairsFore, Prop.StairsAft, Prop.Bus]),
        ("Ground_Ekibi_N3", [Prop.Fuel, Prop.BeltAft, Prop.StairsFore]),
        ("KargoGround_Ekibi_K1", [Prop.DeckLoader, Prop.Dollies]),
        ("KargoGround_Ekibi_K2", [Prop.DeckLoader, Prop.BeltAft]),
        ("KargoGround_Ekibi_K3", [Prop.Fuel, Prop.DeckLoader, Prop.Dollies]),
        ("KargoGround_Ekibi_N1", [Prop.DeckLoader, Prop.Dollies, Prop.StairsFore]),
        ("KargoGround_Ekibi_N2", [Prop.DeckLoader, Prop.BeltAft, Prop.StairsFore]),
        ("KargoGround_Ekibi_N3", [Prop.Fuel, Prop.DeckLoader, Prop.Dollies, Prop.StairsFore]),
    ];

    public static IReadOnlyList<SceneObject> Build(Scene scene, AirportMaterials m)
    {
        var holder = scene.CreateObject(HolderName);
        holder.SetActive(false);
        var templates = new List<SceneObject>();
        foreach (var (name, vehicles) in Groups)
        {
            var kit = new ModelKit();
            void Put(Prop prop, (float X, float Z, float Heading) at) => Props[prop](new Placer(kit, new Vector3(at.X, 0f, at.Z), at.Heading), m);
            Put(Prop.Tug, Places[Prop.Tug]);
            Put(Prop.Chocks, Places[Prop.Chocks]);
            foreach (var cone in Cones) Put(Prop.Cone, cone);
            Put(Prop.Marshaller, Crew[0]);
            foreach (var worker in Crew.Skip(1)) Put(Prop.Worker, worker);
            foreach (var vehicle in vehicles) Put(vehicle, Places[vehicle]);
            var template = scene.CreateObject(name, holder);
            kit.Build(template);
            templates.Add(template);
        }
        return templates;
    }

    private static void BaggageTrain(Placer p, AirportMaterials m)
    {
        GroundVehicles.BaggageTractor(p, m);
        for (int i = 0; i < 3; i++) GroundVehicles.BaggageCart(p.Then(new Vector3(0f, 0f, -3.8f - i * 3.6f), 0f), m);
    }

    private static void Dollies(Placer p, AirportMaterials m)
    {
        GroundVehicles.BaggageTractor(p, m);
        for (int i = 0; i < 3; i++) GroundVehicles.Dolly(p.Then(new Vector3(0f, 0f, -4.2f - i * 4.2f), 0f), m);
    }
}
