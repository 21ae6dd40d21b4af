/*
 * Models the cargo loads out of plain boxes and rods and leaves each as a named object for the
 * flight opening to find. Build walks the cargo kinds, looks up the recipe in Loads by the kind's
 * object name, lets it fill a fresh ModelKit and turns that kit into the template. The recipes use
 * Row to repeat a unit helper at even steps along z, and each helper draws its unit about the z it
 * is given, with y = 0 as the floor.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The ten cargo loads a cargo job can carry, as templates named after their cargo kind
/// ("KargoEtler" .. "KargoCam"), kept under a hidden holder. Each is a row of containers or
/// pallets running forward from its origin, which the flight opening puts on the hold's spawn point.
/// </summary>
public static class CargoTemplates
{
    public const string HolderName = "KargoSablonlari";
    /// <summary>
    /// Distance between unit centres. Units are 2.2 deep, so 0.35 stays free between them; seven
    /// take 17.85 of the hold's 22 long floor.
    /// </summary>
    private const float UnitPitch = 2.55f;

    /// <summary>
    /// One instance serves all the templates of a Build call, so a change to one of its materials
    /// shows in every load that uses it. ModelKit groups geometry by material reference, which is
    /// why each colour is created once and handed round.
    /// </summary>
    private sealed class Palette
    {
        public Material Silver { get; } = new("KargoGumus", Color.Hex("#C3C8CE"));
        public Material White { get; } = new("KargoBeyaz", Color.Hex("#EEF0F1"));
        public Material Blue { get; } = new("KargoMavi", Color.Hex("#2E6DB4"));
        public Material Red { get; } = new("KargoKirmizi", Color.Hex("#C7302B"));
        public Material Carton { get; } = new("KargoKarton", Color.Hex("#B58A56"));
        public Material Yellow { get; } = new("KargoSari", Color.Hex("#E7B526"));
        public Material Green { get; } = new("KargoYesil", Color.Hex("#3D8F4B"));
        public Material Textile { get; } = new("KargoKumas", Color.Hex("#5B6E8C"));
        public Material Pallet { get; } = new("KargoPalet", Color.Hex("#6B6F73"));
        public Material Dark { get; } = new("KargoKoyu", Color.Hex("#2D3034"));
        public Material Glass { get; } = new("KargoCami", new Color(0.7f, 0.85f, 0.9f, 0.45f)) { Transparent = true };
    }

    /// <summary>How each cargo kind is loaded: what stands at each of its places along the hold.</summary>
    private static readonly Dictionary<string, Action<ModelKit, Palette>> Loads = new()
    {
        ["KargoEtler"] = (k, p) => Row(k, 7, z => Container(k, z, p.White, p.Blue)),
        ["KargoElektronikMalzeme"] = (k, p) => Row(k, 7, z => PalletOf(k, p, z, p.Carton, 3)),
        ["KargoMotor"] = (k, p) => { EngineOnStand(k, p, UnitPitch * 1.5f); Row(k, 4, z => PalletOf(k, p, z + UnitPitch * 3f, p.Carton, 2)); },
        ["KargoKarisik"] = (k, p) => Row(k, 7, z => { if (Slot(z) % 2 == 0) Container(k, z, p.Silver, p.Silver); else PalletOf(k, p, z, Slot(z) % 4 == 1 ? p.Carton : p.Blue, 2); }),
        ["KargoJenerator"] = (k, p) => Row(k, 5, z => Generator(k, p, z)),
        ["KargoGiyisi"] = (k, p) => Row(k, 7, z => PalletOf(k, p, z, p.Textile, 3)),
        ["KargoInsani"] = (k, p) => Row(k, 7, z => { PalletOf(k, p, z, p.White, 3); k.Box(p.Red, new Vector3(0f, 1.0f, z - 1.06f), new Vector3(0.5f, 0.5f, 0.02f)); }),
        ["KargoBaliklar"] = (k, p) => Row(k, 7, z => Container(k, z, p.Blue, p.White)),
        ["KargoTemizlik"] = (k, p) => Row(k, 7, z => Barrels(k, p, z, Slot(z) % 2 == 0 ? p.Blue : p.Green)),
        ["KargoCam"] = (k, p) => Row(k, 6, z => GlassRack(k, p, z)),
    };

    /// <summary>The templates in cargo-kind order (index = kind - 1), under a hidden holder.</summary>
    public static IReadOnlyList<SceneObject> Build(Scene scene)
    {
        var holder = scene.CreateObject(HolderName);
        // Only the holder is switched off; the templates below it keep their own active flag.
        holder.SetActive(false);
        var palette = new Palette();
        var templates = new List<SceneObject>();
        foreach (var kind in YukTipleri.All)
        {
            var template = scene.CreateObject(kind.CargoObjectName, holder);
            var kit = new ModelKit();
            // Throws KeyNotFoundException when a kind has no recipe, so a new kind needs an entry
            // in Loads under exactly its CargoObjectName.
            Loads[kind.CargoObjectName](kit, palette);
            kit.Build(template);
            templates.Add(template);
        }
        return templates;
    }

    /// <summary>
    /// Passes each unit its centre, half a pitch in from the start of its place, so the load begins
    /// at the template's origin and grows towards +z: 1.275, 3.825, 6.375 and so on.
    /// </summary>
    private static void Row(ModelKit kit, int count, Action<float> unit)
    {
        for (int i = 0; i < count; i++) unit(UnitPitch * (i + 0.5f));
    }

    /// <summary>
    /// Turns a centre from Row back into its index: 3.825 / 2.55 = 1.5 gives 1. Centres lie half a
    /// pitch from the borders, so rounding cannot tip them into a neighbouring place. The mixed
    /// load uses it to put containers at even places, cartons at 1 and 5 and blue boxes at 3.
    /// </summary>
    private static int Slot(float z) => (int)MathF.Floor(z / UnitPitch);

    /// <summary>A contoured container, its lower part full width and its shoulders cut in for the fuselage's curve.</summary>
    private static void Container(ModelKit kit, float z, Material body, Material stripe)
    {
        kit.Box(body, new Vector3(0f, 0.66f, z), new Vector3(2.4f, 1.24f, 2.2f));
        kit.Box(body, new Vector3(0f, 1.56f, z), new Vector3(1.9f, 0.56f, 2.2f));
        // Larger than the body by 0.02, so the stripe stands 0.01 proud of it instead of sharing
        // its faces.
        kit.Box(stripe, new Vector3(0f, 1.1f, z), new Vector3(2.42f, 0.16f, 2.22f));
    }

    /// <summary>
    /// Stacks the layers on a deck 0.08 high. Each takes 0.56 of height but its box only 0.54,
    /// which leaves a visible seam.
    /// </summary>
    private static void PalletOf(ModelKit kit, Palette p, float z, Material boxes, int layers)
    {
        kit.Box(p.Pallet, new Vector3(0f, 0.04f, z), new Vector3(2.4f, 0.08f, 2.2f));
        for (int layer = 0; layer < layers; layer++)
        {
            // Narrows the stack upwards: 2.3, 2.05 and 1.8 for three layers.
            float width = 2.3f - layer * 0.25f;
            kit.Box(boxes, new Vector3(0f, 0.08f + 0.28f + layer * 0.56f, z), new Vector3(width, 0.54f, 2.05f));
        }
        // A thin upright band through the middle, slightly wider and taller than the boxes so that
        // its edge shows. With three layers it reaches 1.77, the top box 1.75.
        kit.Box(p.Dark, new Vector3(0f, 0.08f + layers * 0.28f, z), new Vector3(2.32f, layers * 0.56f + 0.02f, 0.06f));
    }

    /// <summary>
    /// Longer than a normal unit: the 3.6 long stand needs more than one pitch. The engine load
    /// centres it at 1.5 pitches and starts its cartons after three, so they stay clear of it.
    /// </summary>
    private static void EngineOnStand(ModelKit kit, Palette p, float z)
    {
        kit.Box(p.Yellow, new Vector3(0f, 0.2f, z), new Vector3(2.2f, 0.3f, 3.6f));
        kit.Rod(p.Silver, new Vector3(0f, 1.15f, z + 1.6f), new Vector3(0f, 1.15f, z - 1.6f), 0.85f);
        // Ends 0.02 beyond the silver body, so the dark disc is seen on the forward end only.
        kit.Rod(p.Dark, new Vector3(0f, 1.15f, z + 1.62f), new Vector3(0f, 1.15f, z + 1.55f), 0.7f);
        kit.Box(p.Yellow, new Vector3(0f, 0.5f, z + 1.0f), new Vector3(0.3f, 0.5f, 0.3f));
        kit.Box(p.Yellow, new Vector3(0f, 0.5f, z - 1.0f), new Vector3(0.3f, 0.5f, 0.3f));
    }

    private static void Generator(ModelKit kit, Palette p, float z)
    {
        kit.Box(p.Pallet, new Vector3(0f, 0.04f, z), new Vector3(2.4f, 0.08f, 2.2f));
        kit.Box(p.Yellow, new Vector3(0f, 0.78f, z), new Vector3(1.9f, 1.4f, 1.9f));
        // Centred just outside the housing's right side at x = 0.95, so the panel is not buried in
        // it.
        kit.Box(p.Dark, new Vector3(0.96f, 0.9f, z), new Vector3(0.02f, 0.8f, 1.2f));
        kit.Rod(p.Dark, new Vector3(0.4f, 1.48f, z), new Vector3(0.4f, 1.8f, z), 0.08f);
    }

    /// <summary>
    /// Nine upright barrels in a 3 by 3 grid. At radius 0.3, the spacing of 0.75 across and 0.7
    /// along leaves gaps of 0.15 and 0.1.
    /// </summary>
    private static void Barrels(ModelKit kit, Palette p, float z, Material colour)
    {
        kit.Box(p.Pallet, new Vector3(0f, 0.04f, z), new Vector3(2.4f, 0.08f, 2.2f));
        for (int x = 0; x < 3; x++)
            for (int d = 0; d < 3; d++)
                kit.Rod(colour, new Vector3(-0.75f + x * 0.75f, 0.08f, z - 0.7f + d * 0.7f), new Vector3(-0.75f + x * 0.75f, 0.98f, z - 0.7f + d * 0.7f), 0.3f);
    }

    private static void GlassRack(ModelKit kit, Palette p, float z)
    {
        kit.Box(p.Pallet, new Vector3(0f, 0.04f, z), new Vector3(2.4f, 0.08f, 2.2f));
        // An A-frame with panes leaning on both sides.
        kit.Box(p.Dark, new Vector3(0f, 0.9f, z), new Vector3(0.12f, 1.7f, 2.0f));
        // The side flips both offset and tilt, so the panes' tops lean in towards the frame on
        // either side; the three panes of a side stand 0.05 apart.
        foreach (float side in new[] { -1f, 1f })
            for (int i = 0; i < 3; i++)
                kit.Box(p.Glass, new Vector3(side * (0.2f + i * 0.05f), 0.9f, z), new Vector3(0.02f, 1.6f, 1.9f),
                    Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.08f));
    }
}
