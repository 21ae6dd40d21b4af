using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The two fits of the fuselage, both hidden until the flight opening keeps one and removes the
/// other: the passenger cabin "YolcuKabini" (its window rows and its hum) and the cargo hold
/// "KargoKabini" (the main-deck cargo door, the hold floor and the spawn point
/// "KargoOlusturucu" the loaded cargo is lined up from, nose-wards).
/// </summary>
public static class CabinAndCargo
{
    public const string CabinName = "YolcuKabini";
    public const string HoldName = "KargoKabini";
    public const string SpawnPointName = "KargoOlusturucu";

    /// <summary>The hold floor's height and where the cargo starts, at the rear of the hold.</summary>
    public static readonly Vector3 SpawnPoint = new(0f, 2.5f, -10.8f);

    private const float FirstWindow = -11.2f, LastWindow = 10.7f, WindowPitch = 0.51f;

    public static void Build(SceneObject body, AircraftMaterials m)
    {
        var scene = body.Scene;

        var cabin = scene.CreateObject(CabinName, body);
        var windows = new ModelKit();
        foreach (float side in new[] { -1f, 1f })
            for (float z = FirstWindow; z <= LastWindow; z += WindowPitch)
                AircraftBody.SkinPatch(windows, m.CabinGlass, z - 0.12f, z + 0.12f, AircraftBody.SideAngle(62f, side), AircraftBody.SideAngle(72f, side), 0.012f);
        windows.Build(cabin);
        var hum = cabin.AddComponent<AudioSource>();
        hum.Clip = AircraftSounds.Cabin(scene.Host.Assets);
        hum.Loop = true;
        hum.PlayOnStart = true;
        hum.Volume = 0.3f;
        cabin.SetActive(false);

        var hold = scene.CreateObject(HoldName, body);
        var kit = new ModelKit();
        // The main-deck door ahead of the wing on the left, outlined, and the floor inside.
        float left = AircraftBody.SideAngle(52f, -1f), bottom = AircraftBody.SideAngle(98f, -1f);
        AircraftBody.SkinPatch(kit, m.DoorLine, 7.2f, 10.8f, left, left - 1.5f, 0.01f, 2);
        AircraftBody.SkinPatch(kit, m.DoorLine, 7.2f, 10.8f, bottom + 1.5f, bottom, 0.01f, 2);
        AircraftBody.SkinPatch(kit, m.DoorLine, 10.75f, 10.8f, left, bottom, 0.01f, 2);
        AircraftBody.SkinPatch(kit, m.DoorLine, 7.2f, 7.25f, left, bottom, 0.01f, 2);
        kit.Box(m.HoldFloor, new Vector3(0f, SpawnPoint.Y - 0.05f, -0.5f), new Vector3(3.3f, 0.1f, 22f));
        kit.Build(hold);
        var spawn = scene.CreateObject(SpawnPointName, hold);
        spawn.Transform.LocalPosition = SpawnPoint;
        hold.SetActive(false);
    }
}
