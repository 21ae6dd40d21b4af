using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The vehicles and people of a ground crew, each drawn in its own frame (x right, z forward, on the ground).</summary>
public static class GroundVehicles
{
    /// <summary>The push-back tug, its tow bar reaching forward to a nose wheel 6 m ahead of its middle.</summary>
    public static void Tug(Placer p, AirportMaterials m)
    {
        p.Box(m.VehicleYellow, new Vector3(0f, 0.75f, 0f), new Vector3(2.7f, 0.9f, 5.0f));
        p.Box(m.VehicleYellow, new Vector3(0f, 1.45f, -1.4f), new Vector3(2.3f, 0.5f, 1.6f));
        p.Box(m.Facade, new Vector3(0f, 1.8f, -1.4f), new Vector3(1.9f, 0.35f, 1.4f));
        p.Box(m.Dark, new Vector3(0f, 0.6f, 2.52f), new Vector3(2.6f, 0.3f, 0.06f));
        Wheels(p, m, [-1.15f, 1.15f], [-1.6f, 1.6f], 0.45f, 0.45f);
        p.Rod(m.VehicleYellow, new Vector3(0f, 0.55f, 2.5f), new Vector3(0f, 0.45f, 6f), 0.08f);
        p.Box(m.Dark, new Vector3(0f, 0.4f, 6f), new Vector3(0.7f, 0.2f, 0.3f));
    }

    public static void BaggageTractor(Placer p, AirportMaterials m)
    {
        p.Box(m.VehicleWhite, new Vector3(0f, 0.6f, 0f), new Vector3(1.3f, 0.6f, 2.4f));
        p.Box(m.Dark, new Vector3(0f, 1.25f, -0.3f), new Vector3(1.2f, 0.06f, 1.2f));
        foreach (float x in new[] { -0.55f, 0.55f }) p.Rod(m.Dark, new Vector3(x, 0.9f, -0.8f), new Vector3(x, 1.25f, -0.8f), 0.03f);
        Wheels(p, m, [-0.65f, 0.65f], [-0.75f, 0.8f], 0.3f, 0.22f);
    }

    /// <summary>A covered baggage cart loaded with bags, its tow bar pointing forward.</summary>
    public static void BaggageCart(Placer p, AirportMaterials m)
    {
        p.Box(m.VehicleGrey, new Vector3(0f, 0.45f, 0f), new Vector3(1.5f, 0.1f, 2.6f));
        p.Box(m.Container, new Vector3(0f, 1.45f, 0f), new Vector3(1.5f, 0.08f, 2.6f));
        foreach (float x in new[] { -0.7f, 0.7f })
            foreach (float z in new[] { -1.25f, 1.25f })
                p.Rod(m.VehicleGrey, new Vector3(x, 0.5f, z), new Vector3(x, 1.42f, z), 0.03f);
        p.Box(m.VehicleBlue, new Vector3(-0.3f, 0.75f, 0.5f), new Vector3(0.6f, 0.5f, 0.8f));
        p.Box(m.HiVis, new Vector3(0.35f, 0.7f, -0.4f), new Vector3(0.55f, 0.4f, 0.7f));
        p.Box(m.Dark, new Vector3(0.2f, 0.72f, 0.6f), new Vector3(0.5f, 0.45f, 0.6f));
        Wheels(p, m, [-0.6f, 0.6f], [-0.9f, 0.9f], 0.22f, 0.16f);
        p.Rod(m.VehicleGrey, new Vector3(0f, 0.4f, 1.3f), new Vector3(0f, 0.35f, 2.2f), 0.04f);
    }

    /// <summary>A belt loader whose belt climbs forward from the ground to a door sill <paramref name="sillHeight"/> up, 7.5 m ahead.</summary>
    public static void BeltLoader(Placer p, AirportMaterials m, float sillHeight)
    {
        p.Box(m.VehicleYellow, new Vector3(0f, 0.55f, 2.0f), new Vector3(1.6f, 0.5f, 6.5f));
        p.Box(m.VehicleYellow, new Vector3(0.45f, 1.25f, 0.2f), new Vector3(0.7f, 0.9f, 1.0f));
        var low = new Vector3(0f, 0.9f, -1f);
        var high = new Vector3(0f, sillHeight + 0.1f, 6.5f);
        var along = high - low;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Atan2(along.Y, along.Z));
        p.Box(m.Belt, (low + high) * 0.5f, new Vector3(0.75f, 0.12f, along.Length()), tilt);
        p.Box(m.VehicleGrey, (low + high) * 0.5f + new Vector3(0f, -0.15f, 0f), new Vector3(0.85f, 0.18f, along.Length()), tilt);
        p.Rod(m.VehicleGrey, new Vector3(0f, 0.8f, 3.5f), Vector3.Lerp(low, high, 0.62f), 0.06f);
        Wheels(p, m, [-0.75f, 0.75f], [-0.5f, 4.2f], 0.35f, 0.25f);
    }

    /// <summary>A catering truck with its box raised to a door sill <paramref name="sillHeight"/> up, its front bridge touching the aircraft 4 m ahead.</summary>
    public static void CateringTruck(Placer p, AirportMaterials m, float sillHeight)
    {
        p.Box(m.VehicleWhite, new Vector3(0f, 1.1f, -3.3f), new Vector3(2.4f, 1.6f, 1.8f));
        p.Box(m.Facade, new Vector3(0f, 1.5f, -4.21f), new Vector3(2.0f, 0.6f, 0.02f));
        p.Box(m.Dark, new Vector3(0f, 0.6f, 0f), new Vector3(2.3f, 0.35f, 7.5f));
        p.Box(m.VehicleWhite, new Vector3(0f, sillHeight + 1.2f, 0.6f), new Vector3(2.5f, 2.4f, 5.5f));
        p.Box(m.VehicleBlue, new Vector3(0f, sillHeight + 1.6f, 0.6f), new Vector3(2.52f, 0.3f, 5.52f));
        p.Box(m.VehicleGrey, new Vector3(0f, sillHeight - 0.05f, 3.6f), new Vector3(1.6f, 0.1f, 1.0f));
        Scissors(p, m, [-0.9f, 0.9f], 0.8f, sillHeight, -1.5f, 2.5f, 0.07f);
        Wheels(p, m, [-1.05f, 1.05f], [-3.2f, 2.6f], 0.5f, 0.35f);
    }

    /// <summary>A tanker, its hose reaching back and to the left up to a wing's refuelling point.</summary>
    public static void FuelTruck(Placer p, AirportMaterials m)
    {
        p.Box(m.VehicleWhite, new Vector3(0f, 1.3f, 4.2f), new Vector3(2.5f, 1.9f, 2.0f));
        p.Box(m.Facade, new Vector3(0f, 1.7f, 5.21f), new Vector3(2.1f, 0.7f, 0.02f));
        p.Box(m.Dark, new Vector3(0f, 0.7f, 0f), new Vector3(2.3f, 0.35f, 10f));
        p.Rod(m.VehicleWhite, new Vector3(0f, 1.75f, 2.9f), new Vector3(0f, 1.75f, -4.8f), 1.2f);
        p.Rod(m.RedPaint, new Vector3(0f, 1.75f, 1.0f), new Vector3(0f, 1.75f, 0.7f), 1.22f);
        p.Rod(m.Dark, new Vector3(-1.2f, 1.0f, -4.5f), new Vector3(-3.0f, 2.75f, -6.8f), 0.06f);
        Wheels(p, m, [-1.1f, 1.1f], [-3.8f, -2.6f, 4.0f], 0.5f, 0.4f);
    }

    /// <summary>Mobile stairs climbing forward to a platform <paramref name="sillHeight"/> up, whose front edge is 6.2 m ahead.</summary>
    public static void Stairs(Placer p, AirportMaterials m, float sillHeight)
    {
        p.Box(m.VehicleWhite, new Vector3(0f, 0.6f, 1.5f), new Vector3(1.9f, 0.5f, 7.0f));
        p.Box(m.VehicleWhite, new Vector3(0f, 1.4f, -1.6f), new Vector3(1.9f, 1.2f, 1.4f));
        var low = new Vector3(0f, 0.9f, -0.6f);
        var high = new Vector3(0f, sillHeight - 0.05f, 4.6f);
        var along = high - low;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Atan2(along.Y, along.Z));
        p.Box(m.VehicleGrey, (low + high) * 0.5f, new Vector3(1.3f, 0.15f, along.Length()), tilt);
        foreach (float x in new[] { -0.7f, 0.7f })
            p.Box(m.VehicleWhite, (low + high) * 0.5f + new Vector3(x, 0.5f, 0f), new Vector3(0.06f, 0.9f, along.Length()), tilt);
        p.Box(m.VehicleGrey, new Vector3(0f, sillHeight - 0.05f, 5.4f), new Vector3(1.5f, 0.12f, 1.6f));
        p.Box(m.VehicleWhite, new Vector3(0f, sillHeight + 0.9f, 5.6f), new Vector3(1.5f, 1.9f, 1.2f));
        p.Rod(m.Steel, new Vector3(0f, 0.85f, 5.0f), new Vector3(0f, sillHeight - 0.1f, 5.0f), 0.12f);
        Wheels(p, m, [-0.85f, 0.85f], [-1.5f, 4.2f], 0.4f, 0.3f);
    }

    public static void Bus(Placer p, AirportMaterials m)
    {
        p.Box(m.VehicleBlue, new Vector3(0f, 1.75f, 0f), new Vector3(2.9f, 2.7f, 13.5f));
        p.Box(m.Facade, new Vector3(0f, 2.25f, 0f), new Vector3(2.94f, 1.1f, 12.8f));
        p.Box(m.VehicleWhite, new Vector3(0f, 3.12f, 0f), new Vector3(2.8f, 0.06f, 13.2f));
        Wheels(p, m, [-1.25f, 1.25f], [-4.8f, 4.8f], 0.5f, 0.4f);
    }

    /// <summary>A main-deck loader: a cab, and a deck raised on scissors to a door sill <paramref name="sillHeight"/> up, its front edge 4.5 m ahead.</summary>
    public static void DeckLoader(Placer p, AirportMaterials m, float sillHeight)
    {
        p.Box(m.VehicleYellow, new Vector3(0f, 0.55f, 0f), new Vector3(3.4f, 0.5f, 9f));
        p.Box(m.VehicleYellow, new Vector3(-1.1f, 1.4f, -4.0f), new Vector3(1.2f, 1.3f, 1.2f));
        p.Box(m.VehicleGrey, new Vector3(0f, sillHeight - 0.1f, 1.0f), new Vector3(3.3f, 0.2f, 7f));
        Scissors(p, m, [-1.4f, 1.4f], 0.8f, sillHeight - 0.2f, -2f, 3.5f, 0.09f);
        Wheels(p, m, [-1.5f, 1.5f], [-3.2f, 3.2f], 0.4f, 0.35f);
    }

    /// <summary>A container dolly with its container.</summary>
    public static void Dolly(Placer p, AirportMaterials m)
    {
        p.Box(m.VehicleGrey, new Vector3(0f, 0.5f, 0f), new Vector3(2.5f, 0.12f, 3.3f));
        p.Box(m.Container, new Vector3(0f, 1.2f, 0f), new Vector3(2.4f, 1.3f, 3.1f));
        p.Box(m.Container, new Vector3(0f, 2.05f, 0f), new Vector3(1.9f, 0.45f, 3.1f));
        Wheels(p, m, [-1.0f, 1.0f], [-1.3f, 1.3f], 0.25f, 0.18f);
        p.Rod(m.VehicleGrey, new Vector3(0f, 0.4f, 1.7f), new Vector3(0f, 0.35f, 2.6f), 0.04f);
    }

    /// <summary>A worker facing forward in overalls and a high-visibility vest.</summary>
    public static void Person(Placer p, AirportMaterials m, Material vest)
    {
        foreach (float x in new[] { -0.11f, 0.11f }) p.Rod(m.Overall, new Vector3(x, 0f, 0f), new Vector3(x, 0.86f, 0f), 0.085f);
        p.Box(vest, new Vector3(0f, 1.17f, 0f), new Vector3(0.44f, 0.62f, 0.26f));
        foreach (float x in new[] { -0.28f, 0.28f }) p.Rod(m.Overall, new Vector3(x, 1.42f, 0f), new Vector3(x * 1.15f, 0.9f, 0.05f), 0.06f);
        p.Ball(m.Skin, new Vector3(0f, 1.62f, 0f), new Vector3(0.22f, 0.26f, 0.24f));
        p.Ball(vest, new Vector3(0f, 1.72f, -0.01f), new Vector3(0.25f, 0.14f, 0.27f));
        foreach (float x in new[] { -0.32f, 0.32f }) p.Ball(m.Dark, new Vector3(x, 1.64f, 0f), new Vector3(0.08f, 0.1f, 0.08f));
    }

    public static void SafetyCone(Placer p, AirportMaterials m)
    {
        p.Box(m.Cone, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f, 0.04f, 0.4f));
        p.Cone(m.Cone, new Vector3(0f, 0.04f, 0f), new Vector3(0f, 0.72f, 0f), 0.16f);
        p.Rod(m.WhitePaint, new Vector3(0f, 0.4f, 0f), new Vector3(0f, 0.5f, 0f), 0.095f);
    }

    public static void Chocks(Placer p, AirportMaterials m)
    {
        foreach (float z in new[] { -0.55f, 0.55f }) p.Box(m.HiVis, new Vector3(0f, 0.1f, z), new Vector3(0.9f, 0.2f, 0.25f));
    }

    /// <summary>The ground power unit: a small trailer with its cable coiled up to the aircraft's nose.</summary>
    public static void PowerUnit(Placer p, AirportMaterials m, Vector3 socket)
    {
        p.Box(m.VehicleGrey, new Vector3(0f, 0.85f, 0f), new Vector3(1.3f, 1.1f, 2.2f));
        p.Box(m.VehicleYellow, new Vector3(0f, 1.42f, 0f), new Vector3(1.32f, 0.06f, 2.22f));
        p.Box(m.Dark, new Vector3(0.66f, 0.9f, 0.3f), new Vector3(0.02f, 0.6f, 0.9f));
        foreach (float z in new[] { -0.7f, 0.7f }) p.Wheel(m.Tyre, new Vector3(0f, 0.3f, z), 0.3f, 1.5f);
        p.Rod(m.VehicleGrey, new Vector3(0f, 0.4f, 1.1f), new Vector3(0f, 0.35f, 2.0f), 0.04f);
        var plug = new Vector3(-0.4f, 1.0f, 0.9f);
        var sag = new Vector3((plug.X + socket.X) * 0.5f, 0.15f, (plug.Z + socket.Z) * 0.5f);
        p.Rod(m.Dark, plug, sag, 0.04f);
        p.Rod(m.Dark, sag, socket, 0.04f);
    }

    /// <summary>Wheels on both sides at each station along the vehicle, their centres as high as they are round.</summary>
    private static void Wheels(Placer p, AirportMaterials m, float[] xs, float[] zs, float radius, float width)
    {
        foreach (float x in xs)
            foreach (float z in zs)
                p.Wheel(m.Tyre, new Vector3(x, radius, z), radius, width);
    }

    /// <summary>Crossed arms on each side lifting a deck from <paramref name="low"/> to <paramref name="high"/> between two stations.</summary>
    private static void Scissors(Placer p, AirportMaterials m, float[] xs, float low, float high, float from, float to, float thickness)
    {
        foreach (float x in xs)
        {
            p.Rod(m.Steel, new Vector3(x, low, from), new Vector3(x, high, to), thickness);
            p.Rod(m.Steel, new Vector3(x, low, to), new Vector3(x, high, from), thickness);
        }
    }
}
