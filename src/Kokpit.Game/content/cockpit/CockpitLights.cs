using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The cockpit's lamps: the panel, display and flood lights the lighting dialog sets (off
/// until DC power applies the stored levels), the dome lights "KabinIsiklari" that come on
/// with DC power, and the captain's reading lamp "KilavuzIsik".
/// </summary>
internal static class CockpitLights
{
    private static readonly Color PanelWarm = new(1f, 0.88f, 0.7f);
    private static readonly Color DisplayCool = new(0.8f, 0.9f, 1f);

    public static void Build(CockpitKit kit, SceneObject kokpit)
    {
        var root = kit.Node(kokpit, "Isiklar", Vector3.Zero);
        for (int i = 0; i < 3; i++) Lamp(kit, root, $"PanelOn{i + 1}", new Vector3(-0.6f + i * 0.6f, 0.86f, 0.62f), PanelWarm, 0.7f);
        for (int i = 0; i < 6; i++) Lamp(kit, root, $"PanelTavan{i + 1}", new Vector3(-0.35f + (i % 3) * 0.35f, 1.6f, 0.36f + (i / 3) * 0.26f), PanelWarm, 0.6f);
        for (int i = 0; i < 4; i++) Lamp(kit, root, $"PanelOnAlt{i + 1}", new Vector3(-0.75f + i * 0.5f, 0.45f, 0.65f), PanelWarm, 0.6f);
        for (int i = 0; i < 3; i++) Lamp(kit, root, $"PanelAlt{i + 1}", new Vector3(0f, 0.85f, 0.6f - i * 0.3f), PanelWarm, 0.5f);
        var displays = new[] { -0.62f, -0.36f, 0f, 0.36f, 0.62f, 0f };
        for (int i = 0; i < displays.Length; i++) Lamp(kit, root, $"Monitor{i + 1}", new Vector3(displays[i], i == 5 ? 0.5f : 0.74f, 0.68f), DisplayCool, 0.35f);
        Lamp(kit, root, "KokpitGenel", new Vector3(0f, 1.95f, -0.2f), Color.White, 2.5f);
        // A reading lamp over the captain's console; the flight leaves it only at night.
        Lamp(kit, root, "KilavuzIsik", new Vector3(-0.8f, 1.7f, 0.1f), PanelWarm, 1.2f).Intensity = 0.8f;

        var dome = kit.Node(root, "KabinIsiklari", Vector3.Zero);
        dome.SetActive(false);
        foreach (float s in new[] { -1f, 1f })
        {
            var light = Lamp(kit, dome, s < 0 ? "SolTavanLambasi" : "SagTavanLambasi", new Vector3(0.45f * s, 1.9f, -0.3f), PanelWarm, 2.2f);
            light.Intensity = 0.6f;
        }
    }

    private static Light Lamp(CockpitKit kit, SceneObject parent, string name, Vector3 at, Color colour, float range)
    {
        var light = kit.Node(parent, name, at).AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = colour;
        light.Intensity = 0f;
        light.Range = range;
        return light;
    }
}
