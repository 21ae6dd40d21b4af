using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The player's airliner "B737_Ucak": a physics body standing on its three wheel colliders, its
/// origin on the ground under the aircraft's middle, nose towards +z. The model lives under
/// "Govde737"; the cockpit is attached at "KokpitBaglanti".
/// </summary>
public static class AircraftBuilder
{
    public const string Name = "B737_Ucak";
    public const string BodyName = "Govde737";
    public const string CockpitMount = "KokpitBaglanti";

    /// <summary>Where the cockpit floor's middle is, in the aircraft's frame.</summary>
    public static readonly Vector3 CockpitMountPosition = new(0f, 2.9f, 15.2f);

    /// <summary>
    /// With gravity at 9.81 this weighs 39240 N: a lift force of 30000 lets the aircraft sink,
    /// 40000 lifts it off after rotation and 45000 climbs it.
    /// </summary>
    public const float Mass = 4000f;

    public static SceneObject Build(Scene scene, AircraftMaterials m)
    {
        var aircraft = scene.CreateObject(Name);
        Model(aircraft, m);
        CabinAndCargo.Build(aircraft.Transform.Find(BodyName)!.Owner, m);
        AircraftGear.Colliders(aircraft);

        var rigidbody = aircraft.AddComponent<Rigidbody>();
        rigidbody.Mass = Mass;
        // On the ground the flight model steers by turning the aircraft itself; the body only carries it up and down.
        rigidbody.Constraints = RigidbodyConstraints.FreezeRotation;
        // Volumes on the aircraft's own object, so gates and obstacles meet "B737_Ucak" itself;
        // triggers, so a tail low at rotation never pushes the aircraft about.
        Volume(aircraft, new Vector3(0f, 3.25f, (FuselageShape.NoseZ + FuselageShape.TailZ) * 0.5f), new Vector3(3.8f, 4f, FuselageShape.Length));
        Volume(aircraft, new Vector3(0f, 3.1f, -0.8f), new Vector3(2f * AircraftWings.TipSpan, 1.2f, 6.5f));
        Volume(aircraft, new Vector3(0f, 8.5f, -17.2f), new Vector3(0.8f, 6.8f, 6f));

        var mount = scene.CreateObject(CockpitMount, aircraft);
        mount.Transform.LocalPosition = CockpitMountPosition;
        var ambience = scene.CreateObject("KokpitOrtamSesi", mount).AddComponent<AudioSource>();
        ambience.Clip = AircraftSounds.Cockpit(scene.Host.Assets);
        ambience.Loop = true;
        ambience.PlayOnStart = true;
        ambience.Volume = 0.35f;
        return aircraft;
    }

    /// <summary>
    /// The airliner's model "Govde737" under <paramref name="parent"/>, standing on its wheels at
    /// the parent's origin: fuselage, wings and flaps, tail and control surfaces, engines, gear,
    /// lights and effects, without physics or cabin fit (a model on show can use it alone).
    /// </summary>
    public static SceneObject Model(SceneObject parent, AircraftMaterials m)
    {
        var body = parent.Scene.CreateObject(BodyName, parent);
        AircraftBody.Build(body, m);
        AircraftWings.Build(body, m);
        AircraftTail.Build(body, m);
        AircraftEngines.Build(body, m);
        AircraftGear.Build(body, m);
        AircraftLights.Build(body, m);
        AircraftEffects.Build(body);
        return body;
    }

    private static void Volume(SceneObject aircraft, Vector3 centre, Vector3 size)
    {
        var box = aircraft.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
        box.IsTrigger = true;
    }
}
