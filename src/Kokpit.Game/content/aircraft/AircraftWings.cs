using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The wings: the fixed wing with ailerons and blended winglets, the two flaps as movable parts
/// hinged where the flaps window poses them, the raised spoilers (shown while the speed brake is
/// out) and the ice skin shown on iced wings.
/// </summary>
public static class AircraftWings
{
    /// <summary>Hinge of the left flap, retracted; the right flap mirrors it across the fuselage.</summary>
    public static readonly Vector3 LeftFlapHinge = new(-7.916719f, 2.951508f, -1.491744f);

    /// <summary>Chord fraction where the flaps and ailerons begin; the fixed wing ends there.</summary>
    private const float FlapFront = 0.65f;
    private const float AileronFront = 0.75f;
    private const float FlapInboard = 1.9f;
    private const float FlapOutboard = 13.0f;
    private const float AileronOutboard = 16.6f;
    public const float TipSpan = 17.0f;

    /// <summary>Leading edge, trailing edge, height and thickness along the half span (distance from the centre line).</summary>
    private static readonly (float Span, float Leading, float Trailing, float Thickness)[] Plan =
    [
        (1.2f, 4.95f, -2.6f, 0.95f),
        (6.2f, 2.24f, -2.6f, 0.62f),
        (TipSpan, -3.6f, -5.1f, 0.17f),
    ];

    /// <summary>Height of the wing's chord plane: 6 degrees of dihedral through the flap hinge.</summary>
    private static float Height(float span) => LeftFlapHinge.Y + (span - -LeftFlapHinge.X) * 0.105f;

    /// <summary>The wing section at <paramref name="span"/> metres out on the side <paramref name="side"/> (-1 left, +1 right).</summary>
    public static AirfoilSection Section(float span, float side)
    {
        int i = span <= Plan[1].Span ? 0 : 1;
        var (a, b) = (Plan[i], Plan[i + 1]);
        float t = Math.Clamp((span - a.Span) / (b.Span - a.Span), 0f, 1f);
        float leading = a.Leading + (b.Leading - a.Leading) * t;
        float trailing = a.Trailing + (b.Trailing - a.Trailing) * t;
        float thickness = a.Thickness + (b.Thickness - a.Thickness) * t;
        return new AirfoilSection(new Vector3(side * span, Height(span), leading), -Vector3.UnitZ, Vector3.UnitY, leading - trailing, thickness);
    }

    private static IEnumerable<AirfoilSection> Sections(float side, params float[] spans) => spans.Select(s => Section(s, side));

    public static void Build(SceneObject body, AircraftMaterials m)
    {
        var scene = body.Scene;
        var wings = new ModelKit();
        var ice = new ModelKit();
        var spoilers = new ModelKit();
        foreach (float side in new[] { -1f, 1f })
        {
            var inner = Sections(side, 1.2f, FlapInboard, 4f, 6.2f, 9.5f, FlapOutboard).ToArray();
            var outer = Sections(side, FlapOutboard, AileronOutboard).ToArray();
            wings.Loft(m.Wing, Airfoil.Rings(inner, 0f, FlapFront), capFirst: true, capLast: true);
            wings.Loft(m.Wing, Airfoil.Rings(outer, 0f, AileronFront), capFirst: true, capLast: true);
            wings.Loft(m.WingWalk, Airfoil.Rings(outer, AileronFront - 0.03f, 1f), capFirst: true, capLast: true);
            wings.Loft(m.Wing, Airfoil.Rings(Sections(side, AileronOutboard, TipSpan), 0f, 1f), capFirst: true);
            wings.Loft(m.Wing, Airfoil.Rings(Winglet(side), 0f, 1f), capLast: true);

            ice.Loft(m.Ice, Airfoil.Rings(inner, 0f, FlapFront + 0.01f, 0.035f), capFirst: true, capLast: true);
            ice.Loft(m.Ice, Airfoil.Rings(outer, 0f, AileronFront + 0.01f, 0.035f), capFirst: true, capLast: true);

            Spoilers(spoilers, m.WingWalk, side);
            Flap(scene, body, m, side);
        }
        wings.Build(scene.CreateObject("Kanatlar", body));

        var spoilerObject = scene.CreateObject("Spoilerler", body);
        spoilers.Build(spoilerObject);
        spoilerObject.SetActive(false);

        var iceObject = scene.CreateObject("BuzluKanatlar", body);
        ice.Build(iceObject);
        iceObject.SetActive(false);
    }

    /// <summary>The blended winglet: from the tip section it turns up to a near-vertical fin canted outwards.</summary>
    private static IEnumerable<AirfoilSection> Winglet(float side)
    {
        var tip = Section(TipSpan, side);
        var inward = new Vector3(-side, 0f, 0f);
        var rise = Vector3.Normalize(inward + new Vector3(0f, 0.27f, 0f));
        yield return tip;
        yield return new AirfoilSection(new Vector3(side * 17.22f, tip.LeadingEdge.Y + 0.14f, -3.76f), -Vector3.UnitZ,
            Vector3.Normalize(Vector3.UnitY + inward), 1.34f, 0.15f);
        yield return new AirfoilSection(new Vector3(side * 17.45f, tip.LeadingEdge.Y + 0.7f, -4.02f), -Vector3.UnitZ, rise, 1.08f, 0.12f);
        yield return new AirfoilSection(new Vector3(side * 17.95f, tip.LeadingEdge.Y + 2.45f, -5.35f), -Vector3.UnitZ, rise, 0.5f, 0.06f);
    }

    /// <summary>
    /// A flap: the rear of the wing section from the inboard to the outboard end, as its own
    /// object with its origin on the hinge, so posing it moves and turns the whole flap.
    /// </summary>
    private static void Flap(Scene scene, SceneObject body, AircraftMaterials m, float side)
    {
        var hinge = LeftFlapHinge with { X = side * -LeftFlapHinge.X };
        var flap = scene.CreateObject(side < 0 ? "SolFlap" : "SagFlap", body);
        flap.Transform.LocalPosition = hinge;
        var kit = new ModelKit();
        var rings = Airfoil.Rings(Sections(side, FlapInboard, 6.2f, FlapOutboard), FlapFront - 0.03f, 1f);
        kit.Loft(m.Wing, ModelKit.Into(rings, hinge, Quaternion.Identity), capFirst: true, capLast: true);
        kit.Build(flap);
    }

    /// <summary>Four panels on each wing ahead of the flap, raised 40 degrees about their front edges.</summary>
    private static void Spoilers(ModelKit kit, Material material, float side)
    {
        (float From, float To)[] panels = [(3.0f, 5.0f), (5.2f, 7.4f), (7.6f, 10.0f), (10.2f, 12.6f)];
        const float front = 0.46f, back = 0.64f;
        var raise = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 40f * Angles.Deg2Rad);
        foreach (var (from, to) in panels)
        {
            Vector3 Upper(float span, float s) => Airfoil.Surface(Section(span, side), s, upper: true, grow: 0.02f);
            var h1 = Upper(from, front);
            var h2 = Upper(to, front);
            var t1 = h1 + Vector3.Transform(Upper(from, back) - h1, raise);
            var t2 = h2 + Vector3.Transform(Upper(to, back) - h2, raise);
            var up = Vector3.Cross(h2 - h1, t1 - h1) * side;
            var thick = Vector3.Normalize(up) * 0.04f;
            kit.Patch(material, h1, h2, t2, t1, up);
            kit.Patch(material, h1 - thick, h2 - thick, t2 - thick, t1 - thick, -up);
        }
    }
}
