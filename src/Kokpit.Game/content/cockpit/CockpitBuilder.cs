using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Builds the flight deck of the aircraft: "Kokpit" under the aircraft's "KokpitBaglanti"
/// (floor centre, axes those of the aircraft: x right, y up, z forward, metres), with its shell
/// and glass, glareshield, front panel, pedestal, side consoles, copilot, lamps, the panel
/// behaviour objects, the overhead panel's mount "Kokpit/TavanPaneli" and the camera rig.
/// </summary>
public static class CockpitBuilder
{
    public static SceneObject Build(Scene scene, SceneObject aircraft)
    {
        var attachment = aircraft.FindChild("KokpitBaglanti")
            ?? throw new InvalidOperationException($"'{aircraft.Name}' has no child 'KokpitBaglanti' to hold the cockpit.");
        var kit = new CockpitKit(scene);
        var controls = new CockpitControls(kit);
        var kokpit = kit.Node(attachment, "Kokpit", System.Numerics.Vector3.Zero);
        CockpitLamps.DarkTexture(kit);

        CockpitShell.Build(kit, kokpit);
        CockpitWindows.Build(kit, kokpit);
        CockpitGlareshield.Build(kit, controls, kokpit);
        CockpitFrontPanel.Build(kit, controls, kokpit);
        CockpitPedestal.Build(kit, controls, kokpit);
        CockpitSideConsoles.Build(kit, controls, kokpit);
        CockpitSideConsoles.Headset(kit, kokpit);
        CockpitCopilot.Build(kit, kokpit);
        CockpitLights.Build(kit, kokpit);
        CockpitPanels.Build(kit, kokpit);
        CockpitCameraRig.Build(kit, kokpit);
        return kokpit;
    }
}
