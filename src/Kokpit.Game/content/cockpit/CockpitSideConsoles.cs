/*
 * Builds both consoles in one pass over s, -1 for the left and 1 for the right, which mirrors x
 * offsets and picks names and contents. Each console's fittings hang on a node laid flat on its
 * top, so they are placed as if on a page. Build and Headset are separate entry points: Headset
 * hangs its node on the cockpit itself and needs no console to exist.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The consoles along the side walls. The captain's holds the checklist and the flight plan in
/// their holders, the radio handset in its cradle and the nose wheel tiller; the first
/// officer's its own (untouched) papers and tiller. The captain's headset "PilotKulaklik"
/// hangs on the wall above his console and his glasses "PilotGozluk" lie on it (the flight
/// takes either away for some flights).
/// </summary>
internal static class CockpitSideConsoles
{
    /// <summary>
    /// Height of the console body; its centre, its size and the top node all follow from this.
    /// </summary>
    private const float Top = 0.70f;

    public static void Build(CockpitKit kit, CockpitControls controls, SceneObject kokpit)
    {
        var paper = kit.Surface("Kokpit_Kagit", new Color(0.93f, 0.93f, 0.88f), unlit: true);
        foreach (float s in new[] { -1f, 1f })
        {
            string yan = s < 0 ? "Sol" : "Sag";
            // At 0.87 with a width of 0.24 the body spans x 0.75 to 0.99, so its outer face meets
            // the side wall.
            var console = kit.Node(kokpit, yan + "YanKonsol", new Vector3(0.87f * s, 0f, 0f));
            kit.Box(console, "Govde", new Vector3(0f, Top * 0.5f, 0f), new Vector3(0.24f, Top, 1.24f), kit.Panel);
            // The quarter turn about x points local y forward and local z down, so parts are
            // raised by a negative z. The 0.001 lift keeps the plate's underside off the body's
            // top.
            var top = kit.Node(console, "Ust", new Vector3(0f, Top + 0.001f, 0f), new Vector3(90f, 0f, 0f));
            kit.Box(top, "Yuzey", new Vector3(0f, 0f, -0.001f), new Vector3(0.22f, 1.2f, 0.002f), kit.PanelDark);
            Tiller(kit, top, new Vector2(0.03f * -s, -0.12f));
            if (s < 0)
            {
                controls.Document(top, "CheckListDosya", 0f, 0.50f, "CHECKLIST", new Vector2(0.15f, 0.11f), paper);
                controls.Document(top, "UcusPlaniDosya", 0f, 0.33f, "FLIGHT PLAN", new Vector2(0.15f, 0.11f), paper);
                controls.Handset(top, "RadyoTelsizObjesi", 0f, 0.14f, "ATC RADIO");
                Glasses(kit, top, new Vector2(0.05f, -0.3f));
            }
            else
            {
                // The plate's upper surface is at z -0.002, so -0.003 leaves the paper just above
                // it.
                kit.Face(top, "Evraklar", new Vector3(0f, 0.42f, -0.003f), new Vector2(0.15f, 0.2f), paper);
            }
        }
    }

    private static void Glasses(CockpitKit kit, SceneObject top, Vector2 at)
    {
        var glasses = kit.Node(top, "PilotGozluk", new Vector3(at, -0.006f), new Vector3(0f, 0f, 20f));
        var lens = kit.Surface("Kokpit_GozlukCami", new Color(0.05f, 0.07f, 0.09f));
        foreach (float s in new[] { -1f, 1f })
            kit.Cylinder(glasses, s < 0 ? "SolCam" : "SagCam", new Vector3(0.032f * s, 0f, 0f), 0.05f, 0.004f, lens, new Vector3(90f, 0f, 0f));
        // The lenses' inner edges are at x ±0.007 and the bridge reaches ±0.008, so they join
        // without a gap.
        kit.Box(glasses, "Kopru", Vector3.Zero, new Vector3(0.016f, 0.004f, 0.004f), kit.Metal);
        foreach (float s in new[] { -1f, 1f })
            kit.Box(glasses, s < 0 ? "SolSap" : "SagSap", new Vector3(0.058f * s, -0.06f, -0.004f), new Vector3(0.003f, 0.12f, 0.003f), kit.Metal);
    }

    /// <summary>The headset on its hook on the captain's side wall.</summary>
    public static void Headset(CockpitKit kit, SceneObject kokpit)
    {
        // The quarter turn about y lays the ear-to-ear width along the wall and points local +z
        // into the cabin. The hook is a child too, so it goes wherever the headset goes.
        var headset = kit.Node(kokpit, "PilotKulaklik", new Vector3(-0.97f, 1.05f, -0.35f), new Vector3(0f, 90f, 0f));
        kit.Box(headset, "Aski", new Vector3(0f, 0.11f, 0.01f), new Vector3(0.03f, 0.02f, 0.03f), kit.Metal);
        kit.Box(headset, "Kafabandi", new Vector3(0f, 0.09f, 0f), new Vector3(0.17f, 0.02f, 0.035f), kit.Knob);
        foreach (float s in new[] { -1f, 1f })
        {
            kit.Box(headset, s < 0 ? "SolBant" : "SagBant", new Vector3(0.085f * s, 0.04f, 0f), new Vector3(0.015f, 0.1f, 0.03f), kit.Knob);
            kit.Cylinder(headset, s < 0 ? "SolKulak" : "SagKulak", new Vector3(0.09f * s, -0.01f, 0f), 0.07f, 0.03f, kit.Seat, new Vector3(0f, 0f, 90f));
        }
        kit.Box(headset, "Mikrofon", new Vector3(-0.06f, -0.04f, 0.05f), new Vector3(0.006f, 0.006f, 0.1f), kit.Knob, new Vector3(0f, 20f, 0f));
    }

    private static void Tiller(CockpitKit kit, SceneObject top, Vector2 at)
    {
        kit.Cylinder(top, "DumenTabani", new Vector3(at, -0.006f), 0.1f, 0.012f, kit.Knob, new Vector3(90f, 0f, 0f));
        // Pivots on the base's upper face; the base is a sibling, so turning this node about z
        // leaves it still. The 30 degrees are not mirrored by s.
        var tiller = kit.Node(top, "Dumen", new Vector3(at, -0.012f), new Vector3(0f, 0f, 30f));
        kit.Box(tiller, "Kol", new Vector3(0f, 0.05f, -0.01f), new Vector3(0.02f, 0.1f, 0.015f), kit.Knob);
        kit.Cylinder(tiller, "Tutamak", new Vector3(0f, 0.1f, -0.03f), 0.022f, 0.04f, kit.Knob, new Vector3(90f, 0f, 0f));
    }
}
