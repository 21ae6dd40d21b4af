using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// A Boeing 737 made of parts, about 39 m long, standing on its wheels at its object's origin,
/// nose towards +z. The fuselage, fin and engine cowlings wear the livery material (see
/// <see cref="Liveries"/> for how its bands wrap the body); wings, windows and gear have their own.
/// </summary>
public static class AirlinerModel
{
    /// <summary>Height of the fuselage's centre line above the ground the wheels stand on.</summary>
    public const float GroundClearance = 3.75f;

    // Where the fuselage sits in a livery texture: all bands but the last two, which colour the fin and cowlings.
    private const float BodyFloor = 1f - Liveries.BodyBands / (float)Liveries.Bands + 0.01f;
    private static readonly Vector2 TailColour = new(0.5f, (1f - Liveries.BodyBands / (float)Liveries.Bands) * 0.5f);

    private static readonly Ring[] FuselageRings =
    [
        new(-19.6f, 0.05f, 1.05f), new(-19.2f, 0.35f, 0.95f), new(-17.5f, 0.85f, 0.65f), new(-15f, 1.35f, 0.35f),
        new(-12f, 1.75f, 0.1f), new(-9f, 1.9f), new(15.5f, 1.9f), new(16.5f, 1.85f, -0.02f), new(17.5f, 1.65f, -0.08f),
        new(18.3f, 1.35f, -0.15f), new(18.9f, 0.95f, -0.25f), new(19.3f, 0.55f, -0.32f), new(19.55f, 0.05f, -0.36f),
    ];

    private static readonly Ring[] CowlingRings =
    [
        new(-0.4f, 0.6f), new(0.2f, 0.78f), new(1.5f, 0.98f), new(3f, 1.02f), new(4f, 0.98f), new(4.2f, 0.86f),
    ];

    /// <summary>Builds the aircraft under a new object named <paramref name="name"/>, its body drawn with <paramref name="livery"/>.</summary>
    public static SceneObject Build(Scene scene, string name, Material livery, SceneObject? parent = null)
    {
        var assets = scene.Host.Assets;
        var wing = assets.GetOrAdd("737_Kanat", () => new Material("737_Kanat", Color.Hex("#C3C8CF")));
        var glass = assets.GetOrAdd("737_Cam", () => new Material("737_Cam", Color.Hex("#141C28")));
        var dark = assets.GetOrAdd("737_Koyu", () => new Material("737_Koyu", Color.Hex("#1E2126")));
        var metal = assets.GetOrAdd("737_Metal", () => new Material("737_Metal", Color.Hex("#8D939B")));

        var root = scene.CreateObject(name, parent);
        var model = scene.CreateObject("Govde", root);
        model.Transform.LocalPosition = new Vector3(0, GroundClearance, 0);

        Part(scene, model, "Fuselage", livery, Mesh(assets, "737_Fuselage", () =>
            ModelMeshes.Revolve("737_Fuselage", FuselageRings, (along, height) => new Vector2(along, BodyFloor + height * (1f - BodyFloor)))));
        Part(scene, model, "Fin", livery, Mesh(assets, "737_Fin", () => ModelMeshes.Prism("737_Fin",
            [new(-0.2f, 1.3f, -11f), new(-0.075f, 8f, -16.6f), new(-0.075f, 8f, -19.4f), new(-0.2f, 1.3f, -18.8f)],
            [new(0.2f, 1.3f, -11f), new(0.075f, 8f, -16.6f), new(0.075f, 8f, -19.4f), new(0.2f, 1.3f, -18.8f)], TailColour)));

        foreach (float side in new[] { 1f, -1f })
        {
            string s = side > 0 ? "Sag" : "Sol";
            Part(scene, model, s + "Kanat", wing, Mirrored(assets, "737_Kanat" + s, side, WingBottom, WingTop));
            Part(scene, model, s + "KanatUcu", wing, Mirrored(assets, "737_KanatUcu" + s, side, WingletInner, WingletOuter));
            Part(scene, model, s + "Stabilizer", wing, Mirrored(assets, "737_Stabilizer" + s, side, StabiliserBottom, StabiliserTop));
            Engine(scene, model, s + "Motor", side, livery, dark, metal);
            Gear(scene, model, s + "AnaTeker", new Vector3(2.7f * side, 0, -1.2f), 1.6f, 1.1f, [2.45f * side, 2.95f * side], dark, metal);
            Windows(scene, model, s + "Pencereler", side, glass);
        }
        Gear(scene, model, "OnTeker", new Vector3(0, 0, 15.2f), 1.5f, 0.7f, [0.17f, -0.17f], dark, metal);
        Cockpit(scene, model, glass);
        return root;
    }

    private static readonly Vector3[] WingBottom = [new(1.2f, -1.15f, 3.2f), new(17f, 0.55f, -5.2f), new(17f, 0.55f, -6.6f), new(1.2f, -1.15f, -4.3f)];
    private static readonly Vector3[] WingTop = WingBottom.Select((p, i) => p + new Vector3(0, i is 0 or 3 ? 0.45f : 0.14f, 0)).ToArray();
    private static readonly Vector3[] WingletInner = [new(16.96f, 0.6f, -5.2f), new(17.36f, 2.6f, -6.4f), new(17.36f, 2.6f, -7.1f), new(16.96f, 0.6f, -6.6f)];
    private static readonly Vector3[] WingletOuter = WingletInner.Select(p => p + new Vector3(0.08f, 0, 0)).ToArray();
    private static readonly Vector3[] StabiliserBottom = [new(0.5f, 0.9f, -14.6f), new(7f, 1.5f, -18f), new(7f, 1.5f, -19.8f), new(0.5f, 0.9f, -18.6f)];
    private static readonly Vector3[] StabiliserTop = StabiliserBottom.Select((p, i) => p + new Vector3(0, i is 0 or 3 ? 0.3f : 0.1f, 0)).ToArray();

    private static Mesh Mesh(AssetLibrary assets, string name, Func<Mesh> build) => assets.GetOrAdd(name, build);

    /// <summary>A prism drawn on the right (+x) side and mirrored for the left one.</summary>
    private static Mesh Mirrored(AssetLibrary assets, string name, float side, Vector3[] end1, Vector3[] end2) =>
        Mesh(assets, name, () => side > 0
            ? ModelMeshes.Prism(name, end1, end2, Vector2.Zero)
            : ModelMeshes.Prism(name, ModelMeshes.Mirror(end1), ModelMeshes.Mirror(end2), Vector2.Zero));

    private static MeshRenderer Part(Scene scene, SceneObject parent, string name, Material material, Mesh? mesh = null, PrimitiveShape shape = PrimitiveShape.Cube)
    {
        var renderer = scene.CreateObject(name, parent).AddComponent<MeshRenderer>();
        renderer.CustomMesh = mesh;
        renderer.Shape = shape;
        renderer.SharedMaterial = material;
        return renderer;
    }

    private static MeshRenderer Primitive(Scene scene, SceneObject parent, string name, Material material, PrimitiveShape shape,
        Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var renderer = Part(scene, parent, name, material, shape: shape);
        var t = renderer.Transform;
        t.LocalPosition = position;
        t.LocalScale = scale;
        t.LocalEulerAngles = euler;
        return renderer;
    }

    /// <summary>A cowling in the tail colour under the wing, its dark intake, the exhaust cone and the pylon.</summary>
    private static void Engine(Scene scene, SceneObject model, string name, float side, Material livery, Material dark, Material metal)
    {
        var engine = scene.CreateObject(name, model);
        engine.Transform.LocalPosition = new Vector3(5.4f * side, -2.05f, 0f);
        Part(scene, engine, "Kaporta", livery, Mesh(scene.Host.Assets, "737_Kaporta", () => ModelMeshes.Revolve("737_Kaporta", CowlingRings, (_, _) => TailColour)));
        Primitive(scene, engine, "HavaGirisi", dark, PrimitiveShape.Cylinder, new Vector3(0, 0, 3.9f), new Vector3(1.8f, 0.05f, 1.8f), new Vector3(90, 0, 0));
        Primitive(scene, engine, "Fan", metal, PrimitiveShape.Cone, new Vector3(0, 0, 3.75f), new Vector3(0.5f, 0.5f, 0.5f), new Vector3(90, 0, 0));
        Primitive(scene, engine, "EgzozKonisi", metal, PrimitiveShape.Cone, new Vector3(0, 0, -0.9f), new Vector3(0.9f, 1.2f, 0.9f), new Vector3(-90, 0, 0));
        Primitive(scene, engine, "Pilon", metal, PrimitiveShape.Cube, new Vector3(0, 0.95f, 1.2f), new Vector3(0.35f, 0.9f, 3.6f));
    }

    /// <summary>A gear leg standing under the fuselage with its wheels at <paramref name="wheelXs"/>.</summary>
    private static void Gear(Scene scene, SceneObject model, string name, Vector3 at, float legLength, float wheelSize, float[] wheelXs, Material tyre, Material metal)
    {
        var gear = scene.CreateObject(name, model);
        float wheelCentre = -GroundClearance + wheelSize * 0.5f;
        Primitive(scene, gear, "Bacak", metal, PrimitiveShape.Cylinder, new Vector3(at.X, wheelCentre + legLength * 0.5f, at.Z), new Vector3(0.2f, legLength, 0.2f));
        for (int i = 0; i < wheelXs.Length; i++)
            Primitive(scene, gear, "Teker" + i, tyre, PrimitiveShape.Cylinder, new Vector3(wheelXs[i], wheelCentre, at.Z), new Vector3(wheelSize, 0.3f, wheelSize), new Vector3(0, 0, 90));
    }

    /// <summary>The cabin window row along one side, with gaps for the doors.</summary>
    private static void Windows(Scene scene, SceneObject model, string name, float side, Material glass)
    {
        var row = scene.CreateObject(name, model);
        const float height = 0.6f;
        float x = MathF.Sqrt(1.9f * 1.9f - height * height) * side;
        int n = 0;
        for (float z = 13.4f; z > -9f; z -= 0.52f)
            Primitive(scene, row, "Pencere" + n++, glass, PrimitiveShape.Cube, new Vector3(x, height, z), new Vector3(0.06f, 0.3f, 0.22f));
    }

    /// <summary>The flight deck windows, lying on the slope of the nose: two ahead and two at the sides.</summary>
    private static void Cockpit(Scene scene, SceneObject model, Material glass)
    {
        var deck = scene.CreateObject("KokpitCamlari", model);
        foreach (float side in new[] { 1f, -1f })
        {
            Primitive(scene, deck, "OnCam" + side, glass, PrimitiveShape.Cube, new Vector3(0.36f * side, 1.1f, 18.35f), new Vector3(0.62f, 0.4f, 0.08f), new Vector3(-56, 18 * side, 0));
            Primitive(scene, deck, "YanCam" + side, glass, PrimitiveShape.Cube, new Vector3(1.3f * side, 0.72f, 17.85f), new Vector3(0.08f, 0.38f, 0.7f), new Vector3(0, -12 * side, -30 * side));
        }
    }
}
