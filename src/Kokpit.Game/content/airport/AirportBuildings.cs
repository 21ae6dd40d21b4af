/*
 * Builds the airport's fixed scenery into one shared ModelKit, then turns that kit into a single
 * child object of the airport. Build goes through the departure stands and the fixed sites,
 * wrapping the kit in a Placer for each, so every helper draws in local coordinates with +z as
 * forward. Stand signs and crash volumes bypass the kit: they are given to the airport directly,
 * placed from the same poses. A building's shape and its volume are therefore sized separately and
 * must be changed together. Only terminals, tower, hangars and fire station get a volume.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The airport's buildings and stand equipment: a terminal ahead of every stand (with a jet
/// bridge to the forward door at jet bridge stands), the stands' lead-in lines and stop bars,
/// push-back marks, the control tower, hangars and fire station, windsocks and apron masts.
/// Buildings carry obstacle volumes tagged "Engel": taxiing into one is a crash.
/// </summary>
public static class AirportBuildings
{
    /// <summary>
    /// Obstacle sets this tag on each volume; the "_Engel" suffix in the object names is a separate
    /// literal, so changing one leaves the other as it was.
    /// </summary>
    public const string ObstacleTag = "Engel";

    /// <summary>The terminal's extent in the frame of its stand's aircraft: it starts 15 m beyond the nose.</summary>
    private const float TerminalFront = 34f, TerminalDepth = 22f, TerminalHalfLength = 40f, TerminalHeight = 13f;

    /// <summary>Where the nose wheel stops, and the forward door's sill, in the stand's frame.</summary>
    private static readonly Vector3 BridgeDoor = new(-2.05f, 2.32f, 12.0f);
    /// <summary>
    /// The rotunda's foot, 2.2 m short of the terminal: its body of radius 2.0 reaches z = 33.8,
    /// just clear of the facade's outer face at 33.82.
    /// </summary>
    private static readonly Vector3 Rotunda = new(-12f, 0f, TerminalFront - 2.2f);

    public static void Build(SceneObject airport, AirportMaterials m)
    {
        var kit = new ModelKit();
        foreach (var stand in DepartureStands.All)
        {
            var frame = new Placer(kit, stand.Gate.Position, stand.Gate.Heading);
            Terminal(frame, m);
            if (stand.HasJetBridge) JetBridge(frame, m);
            StandMarkings(frame, m);
            PushBackMark(new Placer(kit, stand.PushBack.Position, stand.PushBack.Heading), m);
            // At z = 33.7 the board hangs 0.12 m in front of the facade's outer face, so the glass
            // does not cover it.
            AirportSigns.Board(airport, stand.Number, Color.Hex("#1C2A3A"), Color.Hex("#F4D03F"),
                stand.Gate.Point(new Vector3(-6f, 10.4f, TerminalFront - 0.3f)), stand.Gate.Rotation, new Vector3(6f, 2.4f, 1f), PrimitiveShape.Quad);
            Obstacle(airport, "Terminal" + stand.Number, stand.Gate.Point(new Vector3(0f, TerminalHeight * 0.5f, TerminalFront + TerminalDepth * 0.5f)),
                stand.Gate.Rotation, new Vector3(2f * TerminalHalfLength, TerminalHeight, TerminalDepth));
        }
        Tower(new Placer(kit, new Vector3(540f, 0f, 120f), 0f), m);
        Obstacle(airport, "Kule", new Vector3(540f, 25f, 120f), Quaternion.Identity, new Vector3(15f, 50f, 15f));
        foreach (float z in new[] { -150f, 20f })
        {
            Hangar(new Placer(kit, new Vector3(575f, 0f, z), -90f), m);
            // The volume is not rotated, so its sides are given already swapped: the hangar is 76
            // wide and 56 deep in its own frame, and the quarter turn lays the 76 along z. A
            // heading other than a quarter turn would need a rotated volume.
            Obstacle(airport, "Hangar" + Numbers.Text((int)z), new Vector3(575f, 12f, z), Quaternion.Identity, new Vector3(58f, 24f, 76f));
        }
        FireStation(new Placer(kit, new Vector3(-110f, 0f, 1400f), 90f), m);
        // Sides swapped as for the hangars: the local 34 by 16 becomes 16 along x and 34 along z
        // after the 90 degree turn.
        Obstacle(airport, "ItfaiyeBinasi", new Vector3(-110f, 4f, 1400f), Quaternion.Identity, new Vector3(16f, 8f, 34f));
        foreach (float z in new[] { 250f, 2900f }) Windsock(new Placer(kit, new Vector3(-70f, 0f, z), 0f), m);
        foreach (var (x, z) in new[] { (477f, 425f), (477f, 150f), (477f, -120f), (477f, -292f) }) Mast(new Placer(kit, new Vector3(x, 0f, z), 0f), m);
        // Must stay after every helper call, since the shapes only collect in the kit until it is
        // built.
        kit.Build(airport.Scene.CreateObject("Binalar", airport));
    }

    /// <summary>
    /// Box takes a centre, so heights are halved: the wall spans 0 to 13, the roof slab 13 to 13.7,
    /// and the rooftop units start at 13.7. The slab runs from z = 32 to 57 over walls from 34 to
    /// 56, leaving a 2 m overhang in front for the columns at 32.7.
    /// </summary>
    private static void Terminal(Placer p, AirportMaterials m)
    {
        float mid = TerminalFront + TerminalDepth * 0.5f;
        p.Box(m.Wall, new Vector3(0f, TerminalHeight * 0.5f, mid), new Vector3(2f * TerminalHalfLength, TerminalHeight, TerminalDepth));
        p.Box(m.Facade, new Vector3(0f, 6.4f, TerminalFront - 0.08f), new Vector3(2f * TerminalHalfLength - 2f, 7.2f, 0.2f));
        p.Box(m.Roof, new Vector3(0f, TerminalHeight + 0.35f, mid - 0.5f), new Vector3(2f * TerminalHalfLength + 2f, 0.7f, TerminalDepth + 3f));
        foreach (float x in new[] { -24f, 6f, 22f }) p.Box(m.Steel, new Vector3(x, TerminalHeight + 1.5f, mid + 3f), new Vector3(6f, 1.6f, 4f));
        // Columns holding the roof's overhang over the facade.
        for (float x = -36f; x <= 36f; x += 12f) p.Rod(m.Steel, new Vector3(x, 0f, TerminalFront - 1.3f), new Vector3(x, TerminalHeight, TerminalFront - 1.3f), 0.3f);
    }

    /// <summary>A jet bridge from its rotunda at the terminal to a cab at the aircraft's forward door.</summary>
    private static void JetBridge(Placer p, AirportMaterials m)
    {
        const float floor = 2.3f, height = 2.7f, width = 2.6f;
        var top = new Vector3(Rotunda.X, floor, Rotunda.Z);
        p.Rod(m.Steel, Rotunda, top, 0.9f);
        p.Rod(m.Bridge, top, top + new Vector3(0f, height + 0.4f, 0f), 2.0f);
        var cab = BridgeDoor + new Vector3(-1.6f, 0f, 0.4f);
        var start = top + new Vector3(1.2f, 0f, -1.4f);
        var along = cab - start;
        // Atan2 takes x before z because heading 0 points along +z. Here along is about (7.15,
        // 0.02, -18), giving roughly 158 degrees: back towards the aircraft and slightly to +x.
        // The tunnel is only turned about the vertical, so it stays level, which suits the 2 cm
        // difference in floor height.
        float heading = MathF.Atan2(along.X, along.Z) * Angles.Rad2Deg;
        var tunnel = p.Then((start + cab) * 0.5f + new Vector3(0f, height * 0.5f, 0f), heading);
        tunnel.Box(m.Bridge, Vector3.Zero, new Vector3(width, height, along.Length()));
        // The extra 0.04 of width makes the window band stand 2 cm proud of each side; with equal
        // widths the faces would coincide and flicker.
        tunnel.Box(m.Facade, new Vector3(0f, 0.35f, 0f), new Vector3(width + 0.04f, 0.9f, along.Length() - 1.5f));
        // The drive unit two thirds of the way out.
        var leg = start + along * 0.7f;
        foreach (float side in new[] { -0.8f, 0.8f })
        {
            var foot = leg + new Vector3(side, 0f, 0f);
            p.Rod(m.Steel, foot + new Vector3(0f, 0.5f, 0f), foot + new Vector3(0f, floor, 0f), 0.18f);
            p.Wheel(m.Tyre, foot + new Vector3(0f, 0.45f, 0f), 0.45f, 0.4f);
        }
        p.Box(m.Steel, leg + new Vector3(0f, 0.5f, 0f), new Vector3(2.4f, 0.3f, 0.5f));
        // Heading 0 keeps the cab square to the stand, whatever the tunnel's angle.
        var cabFrame = p.Then(cab + new Vector3(0f, height * 0.5f + 0.05f, 0f), 0f);
        cabFrame.Box(m.Bridge, Vector3.Zero, new Vector3(2.8f, height + 0.2f, 3.2f));
        // The dark opening ends at x = -3.65 + 1.45 + 0.15 = -2.05, exactly the door's x, so it
        // meets the fuselage side.
        cabFrame.Box(m.Dark, new Vector3(1.45f, -0.1f, 0f), new Vector3(0.3f, height, 2.2f));
    }

    private static void StandMarkings(Placer p, AirportMaterials m)
    {
        const float paint = 0.05f;
        // Runs from z = -70 to 16. Lifting the centre by half the paint's thickness rests its
        // underside on the ground.
        p.Box(m.YellowPaint, new Vector3(0f, paint * 0.5f, -27f), new Vector3(0.22f, paint, 86f));
        p.Box(m.YellowPaint, new Vector3(0f, paint * 0.5f, AircraftGear.NoseStation + 0.6f), new Vector3(3.2f, paint, 0.3f));
        // The wing-tip clearance lines either side of the stand.
        foreach (float x in new[] { -21f, 21f }) p.Box(m.RedPaint, new Vector3(x, paint * 0.5f, -2f), new Vector3(0.2f, paint, 44f));
    }

    private static void PushBackMark(Placer p, AirportMaterials m)
    {
        const float paint = 0.05f;
        p.Box(m.YellowPaint, new Vector3(0f, paint * 0.5f, AircraftGear.NoseStation), new Vector3(4f, paint, 0.3f));
        p.Box(m.YellowPaint, new Vector3(0f, paint * 0.5f, AircraftGear.NoseStation + 12f), new Vector3(0.22f, paint, 24f));
    }

    /// <summary>
    /// Each section starts at the height where the one below ends, up to 50 m, which the tower's
    /// volume in Build matches.
    /// </summary>
    private static void Tower(Placer p, AirportMaterials m)
    {
        p.Box(m.Wall, new Vector3(0f, 4f, 0f), new Vector3(15f, 8f, 15f));
        p.Rod(m.Wall, new Vector3(0f, 8f, 0f), new Vector3(0f, 40f, 0f), 3.2f);
        p.Rod(m.Roof, new Vector3(0f, 40f, 0f), new Vector3(0f, 41.5f, 0f), 6.2f);
        p.Rod(m.Facade, new Vector3(0f, 41.5f, 0f), new Vector3(0f, 45.5f, 0f), 6.0f);
        p.Rod(m.Roof, new Vector3(0f, 45.5f, 0f), new Vector3(0f, 46.5f, 0f), 6.6f);
        p.Rod(m.Steel, new Vector3(0f, 46.5f, 0f), new Vector3(0f, 50f, 0f), 0.2f);
    }

    /// <summary>A hangar with its doors facing forward (towards the apron).</summary>
    private static void Hangar(Placer p, AirportMaterials m)
    {
        p.Box(m.Hangar, new Vector3(0f, 9f, 0f), new Vector3(76f, 18f, 56f));
        p.Box(m.Roof, new Vector3(0f, 19f, 0f), new Vector3(77f, 2.2f, 57f));
        p.Box(m.Steel, new Vector3(0f, 8f, 28.05f), new Vector3(64f, 15.5f, 0.2f));
        // Seams sit on the door's front face at z = 28.15, dividing it into leaves.
        for (float x = -24f; x <= 24f; x += 16f) p.Box(m.Dark, new Vector3(x, 8f, 28.2f), new Vector3(0.25f, 15.5f, 0.1f));
    }

    private static void FireStation(Placer p, AirportMaterials m)
    {
        p.Box(m.Wall, new Vector3(0f, 3.5f, 0f), new Vector3(34f, 7f, 16f));
        // Four doors 6 m wide at 8 m spacing; Build's 90 degree heading turns them towards the
        // runway.
        for (float x = -12f; x <= 12f; x += 8f) p.Box(m.RedPaint, new Vector3(x, 2.6f, 8.05f), new Vector3(6f, 5f, 0.2f));
        p.Box(m.Roof, new Vector3(0f, 7.3f, 0f), new Vector3(35f, 0.6f, 17f));
    }

    private static void Windsock(Placer p, AirportMaterials m)
    {
        p.Rod(m.Steel, Vector3.Zero, new Vector3(0f, 7f, 0f), 0.08f);
        // A fixed pose along local -z with a 0.15 m droop; no wind value enters here.
        p.Cone(m.Windsock, new Vector3(0f, 6.6f, 0f), new Vector3(0f, 6.45f, -3.6f), 0.45f);
    }

    private static void Mast(Placer p, AirportMaterials m)
    {
        p.Rod(m.Steel, Vector3.Zero, new Vector3(0f, 28f, 0f), 0.35f);
        p.Box(m.Steel, new Vector3(0f, 28.4f, 0f), new Vector3(3.2f, 0.8f, 1.2f));
        p.Box(m.LightWhite, new Vector3(0f, 27.95f, 0f), new Vector3(3f, 0.1f, 1f));
    }

    /// <summary>An invisible volume round a building; the aircraft running into it is a crash.</summary>
    private static void Obstacle(SceneObject airport, string name, Vector3 centre, Quaternion rotation, Vector3 size)
    {
        // The pose is local to the airport, and centre is the middle of the box, so callers pass
        // half the height as y.
        var obstacle = airport.Scene.CreateObject(name + "_Engel", airport);
        obstacle.Tag = ObstacleTag;
        obstacle.Transform.LocalPosition = centre;
        obstacle.Transform.LocalRotation = rotation;
        var box = obstacle.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
    }
}
