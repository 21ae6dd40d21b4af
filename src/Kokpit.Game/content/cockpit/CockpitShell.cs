using System.Numerics;
using Kokpit.Platform;
using static Kokpit.Game.Content.CockpitWindows;

namespace Kokpit.Game.Content;

/// <summary>
/// The flight deck's shell around the panels: floor, the cheeks below the side windows, side
/// walls, the roof with the recess the overhead panel fills, the rear wall with its door, and
/// the two pilots' seats, control columns and rudder pedals. The walls close round the window
/// frames so only the glass shows outside.
/// </summary>
internal static class CockpitShell
{
    public const float Floor = 0f;
    public const float RearWall = -1.2f;
    public const float WallTop = 1.62f;
    public const float RoofTop = 2.02f;
    public const float RoofHalfWidth = 0.56f;

    public static void Build(CockpitKit kit, SceneObject kokpit)
    {
        var root = kit.Node(kokpit, "Kabin", Vector3.Zero);
        var shell = kit.Shell;
        kit.Box(root, "Taban", new Vector3(0f, -0.01f, -0.05f), new Vector3(2.0f, 0.02f, 2.3f), kit.Floor);
        kit.Box(root, "DizPaneli", new Vector3(0f, 0.18f, 1.0f), new Vector3(1.9f, 0.36f, 0.06f), kit.PanelDark);
        kit.Polygon(root, "Tavan", shell,
            new Vector3(-RoofHalfWidth, RoofTop, RearWall), new Vector3(RoofHalfWidth, RoofTop, RearWall),
            new Vector3(RoofHalfWidth, RoofTop, 0.16f), new Vector3(-RoofHalfWidth, RoofTop, 0.16f));

        foreach (float s in new[] { -1f, 1f })
        {
            string yan = s < 0 ? "Sol" : "Sag";
            Vector3 P(float x, float y, float z) => new(x * s, y, z);
            float w = -SideWallX;
            var rear = RearWindow;
            kit.Polygon(root, yan + "Yanak", shell, P(w, Floor, 0.40f), P(0.78f, Floor, 1.0f), P(-ScreenBottomOuter.X, ScreenBottomOuter.Y, ScreenBottomOuter.Z), P(w, SideBottomRear.Y, SideBottomRear.Z));
            kit.Polygon(root, yan + "DuvarAlt", shell, P(w, Floor, RearWall), P(w, Floor, 0.40f), P(w, rear.Z, 0.40f), P(w, rear.Z, RearWall));
            kit.Polygon(root, yan + "DuvarDikme", shell, P(w, rear.Z, rear.Y), P(w, rear.Z, 0.40f), P(w, WallTop, 0.40f), P(w, WallTop, rear.Y));
            kit.Polygon(root, yan + "DuvarUst", shell, P(w, rear.W, rear.X), P(w, rear.W, rear.Y), P(w, WallTop, rear.Y), P(w, WallTop, rear.X));
            kit.Polygon(root, yan + "DuvarArka", shell, P(w, rear.Z, RearWall), P(w, rear.Z, rear.X), P(w, WallTop, rear.X), P(w, WallTop, RearWall));
            kit.Polygon(root, yan + "Cati", shell, P(w, WallTop, RearWall), P(w, WallTop, 0.16f), P(RoofHalfWidth, RoofTop, 0.16f), P(RoofHalfWidth, RoofTop, RearWall));
            // Between the side window's top, the windscreen's top and the overhead panel's edge.
            kit.Polygon(root, yan + "CatiOn", shell, P(w, WallTop, 0.16f), P(w, SideTopRear.Y, SideTopRear.Z),
                P(-ScreenTopOuter.X, ScreenTopOuter.Y, ScreenTopOuter.Z), P(RoofHalfWidth, 1.60f, 0.86f), P(RoofHalfWidth, RoofTop, 0.16f));
            kit.Polygon(root, yan + "CamUstu", shell, P(-ScreenTopOuter.X, ScreenTopOuter.Y, ScreenTopOuter.Z), P(-ScreenTopInner.X, ScreenTopInner.Y, ScreenTopInner.Z),
                P(-ScreenTopInner.X, 1.61f, 0.87f), P(RoofHalfWidth, 1.60f, 0.86f));
            Seat(kit, root, yan + "Koltuk", new Vector3(0.55f * s, 0f, -0.2f));
            Column(kit, root, s < 0 ? "DireksiyonBorusu" : "SagLevye", s < 0 ? "SolDireksiyon" : "SagDireksiyon", new Vector3(0.55f * s, 0.06f, 0.55f));
            Pedals(kit, root, yan + "Pedallar", s < 0 ? "Kaptan" : "Yardimci", new Vector3(0.55f * s, 0.06f, 0.86f));
        }
        kit.Polygon(root, "OrtaCamUstu", shell, new Vector3(ScreenTopInner.X, ScreenTopInner.Y, ScreenTopInner.Z), new Vector3(-ScreenTopInner.X, ScreenTopInner.Y, ScreenTopInner.Z),
            new Vector3(-ScreenTopInner.X, 1.61f, 0.87f), new Vector3(ScreenTopInner.X, 1.61f, 0.87f));
        RearWallWithDoor(kit, root);
        // Over the roof and ahead of the overhead panel, so no gap between the roof's pieces shows the sky.
        kit.Box(root, "TavanKapagi", new Vector3(0f, RoofTop + 0.06f, -0.1f), new Vector3(2.0f, 0.04f, 2.3f), kit.PanelDark);
        kit.Box(root, "OnTavanKapagi", new Vector3(0f, 1.85f, 0.92f), new Vector3(2.0f, 0.5f, 0.04f), kit.PanelDark);
    }

    private static void RearWallWithDoor(CockpitKit kit, SceneObject root)
    {
        var shell = kit.Shell;
        kit.Polygon(root, "ArkaDuvar", shell, new Vector3(-1f, Floor, RearWall), new Vector3(1f, Floor, RearWall), new Vector3(1f, WallTop, RearWall), new Vector3(-1f, WallTop, RearWall));
        kit.Polygon(root, "ArkaDuvarUst", shell, new Vector3(-1f, WallTop, RearWall), new Vector3(1f, WallTop, RearWall),
            new Vector3(RoofHalfWidth, RoofTop, RearWall), new Vector3(-RoofHalfWidth, RoofTop, RearWall));
        kit.Box(root, "KabinKapisi", new Vector3(0f, 0.95f, RearWall + 0.02f), new Vector3(0.62f, 1.85f, 0.03f), kit.Frame);
        kit.Box(root, "KapiKolu", new Vector3(0.24f, 0.95f, RearWall + 0.045f), new Vector3(0.1f, 0.025f, 0.03f), kit.Metal);
        kit.Box(root, "KapiPenceresi", new Vector3(0f, 1.5f, RearWall + 0.036f), new Vector3(0.12f, 0.12f, 0.005f), kit.Screen);
    }

    private static void Seat(CockpitKit kit, SceneObject root, string name, Vector3 at)
    {
        var seat = kit.Node(root, name, at);
        kit.Box(seat, "Ayak", new Vector3(0f, 0.2f, 0f), new Vector3(0.16f, 0.4f, 0.3f), kit.Metal);
        kit.Box(seat, "Minder", new Vector3(0f, 0.45f, 0.02f), new Vector3(0.5f, 0.11f, 0.5f), kit.Seat);
        var back = kit.Node(seat, "Sirtlik", new Vector3(0f, 0.5f, -0.24f), new Vector3(-12f, 0f, 0f));
        kit.Box(back, "Arkalik", new Vector3(0f, 0.38f, 0f), new Vector3(0.5f, 0.76f, 0.12f), kit.Seat);
        kit.Box(back, "BasDestegi", new Vector3(0f, 0.86f, 0.01f), new Vector3(0.3f, 0.2f, 0.11f), kit.Seat);
        foreach (float s in new[] { -1f, 1f })
            kit.Box(seat, s < 0 ? "SolKolluk" : "SagKolluk", new Vector3(0.27f * s, 0.66f, -0.05f), new Vector3(0.06f, 0.06f, 0.36f), kit.PanelDark);
    }

    /// <summary>
    /// A control column pivoting at the floor (the captain's, "DireksiyonBorusu", leans by local
    /// angles about x) with its control wheel turning about its own z (identity when level).
    /// </summary>
    private static void Column(CockpitKit kit, SceneObject root, string name, string wheelName, Vector3 pivotAt)
    {
        kit.Box(root, name + "Kutusu", pivotAt + new Vector3(0f, -0.02f, 0.05f), new Vector3(0.1f, 0.08f, 0.2f), kit.PanelDark);
        var column = kit.Node(root, name, pivotAt);
        kit.Box(column, "Govde", new Vector3(0f, 0.24f, -0.04f), new Vector3(0.05f, 0.48f, 0.05f), kit.PanelDark, new Vector3(-10f, 0f, 0f));
        // The wheel stays below the sight line to the displays, as the pilots' eye position is chosen for.
        var lean = kit.Node(column, wheelName + "Egimi", new Vector3(0f, 0.5f, -0.07f), new Vector3(-20f, 0f, 0f));
        var wheel = kit.Node(lean, wheelName, Vector3.Zero);
        kit.Box(wheel, "Gobek", Vector3.Zero, new Vector3(0.08f, 0.05f, 0.04f), kit.PanelDark);
        kit.Box(wheel, "Kol", new Vector3(0f, 0.005f, 0f), new Vector3(0.3f, 0.028f, 0.028f), kit.Knob);
        foreach (float s in new[] { -1f, 1f })
            kit.Box(wheel, s < 0 ? "SolTutamak" : "SagTutamak", new Vector3(0.14f * s, 0.05f, 0f), new Vector3(0.035f, 0.11f, 0.035f), kit.Knob);
    }

    /// <summary>Rudder pedals hinged at their foot; the captain's, "KaptanSolPedal" and "KaptanSagPedal", are pressed by turning them forward about x.</summary>
    private static void Pedals(CockpitKit kit, SceneObject root, string name, string owner, Vector3 at)
    {
        var pedals = kit.Node(root, name, at);
        foreach (float s in new[] { -1f, 1f })
        {
            var pedal = kit.Node(pedals, owner + (s < 0 ? "SolPedal" : "SagPedal"), new Vector3(0.1f * s, 0f, 0f));
            kit.Box(pedal, "Basamak", new Vector3(0f, 0.08f, -0.03f), new Vector3(0.09f, 0.17f, 0.025f), kit.Metal, new Vector3(-20f, 0f, 0f));
        }
    }
}
