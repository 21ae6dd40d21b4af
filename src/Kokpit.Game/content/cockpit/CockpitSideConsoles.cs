using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The consoles along the side walls. The captain's holds the checklist and the flight plan in
/// their holders, the radio handset in its cradle and the nose wheel tiller; the first
/// officer's its own (untouched) papers and tiller.
/// </summary>
internal static class CockpitSideConsoles
{
    private const float Top = 0.70f;

    public static void Build(CockpitKit kit, CockpitControls controls, SceneObject kokpit)
    {
        var paper = kit.Surface("Kokpit_Kagit", new Color(0.93f, 0.93f, 0.88f), unlit: true);
        foreach (float s in new[] { -1f, 1f })
        {
            string yan = s < 0 ? "Sol" : "Sag";
            var console = kit.Node(kokpit, yan + "YanKonsol", new Vector3(0.87f * s, 0f, 0f));
            kit.Box(console, "Govde", new Vector3(0f, Top * 0.5f, 0f), new Vector3(0.24f, Top, 1.24f), kit.Panel);
            var top = kit.Node(console, "Ust", new Vector3(0f, Top + 0.001f, 0f), new Vector3(90f, 0f, 0f));
            kit.Box(top, "Yuzey", new Vector3(0f, 0f, -0.001f), new Vector3(0.22f, 1.2f, 0.002f), kit.PanelDark);
            Tiller(kit, top, new Vector2(0.03f * -s, -0.12f));
            if (s < 0)
            {
                controls.Document(top, "CheckListDosya", 0f, 0.50f, "CHECKLIST", new Vector2(0.15f, 0.11f), paper);
                controls.Document(top, "UcusPlaniDosya", 0f, 0.33f, "FLIGHT PLAN", new Vector2(0.15f, 0.11f), paper);
                controls.Handset(top, "RadyoTelsizObjesi", 0f, 0.14f, "ATC RADIO");
            }
            else
            {
                kit.Face(top, "Evraklar", new Vector3(0f, 0.42f, -0.003f), new Vector2(0.15f, 0.2f), paper);
            }
        }
    }

    private static void Tiller(CockpitKit kit, SceneObject top, Vector2 at)
    {
        kit.Cylinder(top, "DumenTabani", new Vector3(at, -0.006f), 0.1f, 0.012f, kit.Knob, new Vector3(90f, 0f, 0f));
        var tiller = kit.Node(top, "Dumen", new Vector3(at, -0.012f), new Vector3(0f, 0f, 30f));
        kit.Box(tiller, "Kol", new Vector3(0f, 0.05f, -0.01f), new Vector3(0.02f, 0.1f, 0.015f), kit.Knob);
        kit.Cylinder(tiller, "Tutamak", new Vector3(0f, 0.1f, -0.03f), 0.022f, 0.04f, kit.Knob, new Vector3(90f, 0f, 0f));
    }
}
