using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The landing gear: struts, the visual wheels the flight model turns about their axles
/// ("OnTekerlek", "SolTekerlek", "SagTekerlek"), the nose gear's steering link
/// "OnInisTakimiDemiri" (turned about its upright axis by the steering, the nose wheels with
/// it) and the wheel colliders the aircraft rests on ("OnTeker", "SolTeker", "SagTeker"), each
/// touching y = 0 when the aircraft stands at y = 0.
/// </summary>
public static class AircraftGear
{
    public const float NoseStation = 14.4f;
    public const float MainStation = -1.2f;
    public const float MainTrack = 2.86f;
    public const float NoseWheelRadius = 0.345f;
    public const float MainWheelRadius = 0.565f;

    /// <summary>Axle centre, wheel radius, half the distance between the twin wheels, tyre width; visual and collider names.</summary>
    private static readonly (Vector3 Axle, float Radius, float Twin, float Width, string Wheel, string Collider)[] Legs =
    [
        (new(0f, NoseWheelRadius, NoseStation), NoseWheelRadius, 0.24f, 0.2f, "OnTekerlek", "OnTeker"),
        (new(-MainTrack, MainWheelRadius, MainStation), MainWheelRadius, 0.43f, 0.36f, "SolTekerlek", "SolTeker"),
        (new(MainTrack, MainWheelRadius, MainStation), MainWheelRadius, 0.43f, 0.36f, "SagTekerlek", "SagTeker"),
    ];

    /// <summary>Where each strut meets the aircraft.</summary>
    private static readonly Vector3[] StrutTops = [new(0f, 1.6f, NoseStation), new(-MainTrack + 0.2f, 2.3f, MainStation + 0.2f), new(MainTrack - 0.2f, 2.3f, MainStation + 0.2f)];

    public static void Build(SceneObject body, AircraftMaterials m)
    {
        var scene = body.Scene;
        var struts = new ModelKit();
        for (int i = 0; i < Legs.Length; i++)
        {
            var leg = Legs[i];
            var top = StrutTops[i];
            struts.Rod(m.Metal, top, leg.Axle + new Vector3(0f, 0.55f, 0f), leg.Radius * 0.28f);
            // A side brace from the strut's middle forward and up into the wheel well.
            struts.Rod(m.Metal, Vector3.Lerp(top, leg.Axle, 0.45f), top + new Vector3(0f, -0.1f, 1.1f), 0.06f);

            // The lower leg and axle; on the nose gear they turn with the steering.
            var mount = body;
            var lower = new ModelKit();
            if (i == 0)
            {
                mount = scene.CreateObject("OnInisTakimiDemiri", body);
                mount.Transform.LocalPosition = leg.Axle;
            }
            var origin = mount == body ? Vector3.Zero : leg.Axle;
            lower.Rod(m.Chrome, leg.Axle + new Vector3(0f, 0.7f, 0f) - origin, leg.Axle - origin, leg.Radius * 0.2f);
            lower.Rod(m.Metal, leg.Axle - new Vector3(leg.Twin, 0f, 0f) - origin, leg.Axle + new Vector3(leg.Twin, 0f, 0f) - origin, 0.07f);
            lower.Build(scene.CreateObject(leg.Wheel + "Bacak", mount));

            var wheel = scene.CreateObject(leg.Wheel, mount);
            wheel.Transform.LocalPosition = leg.Axle - origin;
            var wheels = new ModelKit();
            foreach (float side in new[] { -1f, 1f })
            {
                var centre = new Vector3(side * leg.Twin, 0f, 0f);
                var half = new Vector3(leg.Width * 0.5f, 0f, 0f);
                wheels.Rod(m.Tyre, centre - half, centre + half, leg.Radius);
                wheels.Rod(m.Hub, centre - half * 1.04f, centre + half * 1.04f, leg.Radius * 0.55f);
                // Spokes of a sort, so the turning wheel can be seen to turn.
                wheels.Box(m.Dark, centre + half * 1.06f * side, new Vector3(0.01f, leg.Radius * 0.9f, 0.08f));
            }
            wheels.Build(wheel);
        }
        struts.Build(scene.CreateObject("InisTakimlari", body));
    }

    /// <summary>The wheel colliders of a physics body, at the axles, turning with nothing.</summary>
    public static void Colliders(SceneObject aircraft)
    {
        foreach (var leg in Legs)
        {
            var collider = aircraft.Scene.CreateObject(leg.Collider, aircraft);
            collider.Transform.LocalPosition = leg.Axle;
            collider.AddComponent<WheelCollider>().Radius = leg.Radius;
        }
    }
}
