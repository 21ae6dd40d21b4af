/*
 * Paints the overhead's lamp faces, makes the lamp materials and places the lamps on the panel.
 * RegisterLampTextures puts the dark face and each entry of s_faces in the asset library under its
 * name, and must run before LampMaterial, which looks its start texture up there without making
 * it. BuildLamps then sets a bezel and a textured quad at each spot. The lit faces are only
 * registered here: at the start a lamp shows the dark face or its own dim one.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

public static partial class OverheadPanel
{
    /// <summary>The common face of every dark single-texture lamp, shared with the other panels.</summary>
    public const string DarkLampTexture = "Tx_KapaliDugme";

    /// <summary>
    /// Width and height of a lamp face in metres. The warning displays take the width of their
    /// window from a button size instead, so changing this resizes only what is built from it, such
    /// as the bezels and quads in BuildLamps.
    /// </summary>
    internal static readonly Vector2 LampSize = new(0.048f, 0.024f);

    /// <summary>
    /// Each value needs an entry in s_glows, because Paint indexes that table directly and a
    /// missing key throws.
    /// </summary>
    private enum Glow { Amber, Blue, Green, Red }

    /// <summary>
    /// Base colours at full strength. Paint scales them down for the lens and shifts them for the
    /// legend, so one change here alters both the lit and the dim faces of that colour.
    /// </summary>
    private static readonly Dictionary<Glow, Color> s_glows = new()
    {
        [Glow.Amber] = Color.Hex("#ffab1f"),
        [Glow.Blue] = Color.Hex("#4cc4ff"),
        [Glow.Green] = Color.Hex("#3ee86a"),
        [Glow.Red] = Color.Hex("#ff2b1c"),
    };

    /// <summary>A lamp face texture: its legend, its colour, and whether it is the lit or the dim look.</summary>
    private sealed record LampFace(string Legend, Glow Glow, bool Lit = true);

    /// <summary>Every lamp texture the overhead shows. Lit: bright legend on a glowing lens; dim: the legend just readable.</summary>
    private static readonly Dictionary<string, LampFace> s_faces = new(StringComparer.Ordinal)
    {
        ["Tx_BatDischarge"] = new("BAT\nDISCHARGE", Glow.Amber),
        ["Tx_SourceOff"] = new("SOURCE\nOFF", Glow.Amber),
        ["Tx_StandByPowerOff"] = new("STANDBY\nPWR OFF", Glow.Amber),
        ["Tx_GroundPowerAvail"] = new("GRD POWER\nAVAILABLE", Glow.Blue),
        ["Tx_LowOilPressure"] = new("LOW OIL\nPRESSURE", Glow.Amber),
        ["Tx_Maint"] = new("MAINT", Glow.Blue),
        ["Tx_Fault"] = new("FAULT", Glow.Amber),
        ["Tx_ApuOverSpeed"] = new("OVER\nSPEED", Glow.Amber),
        ["Tx_FireWarn0"] = new("FIRE\nWARN", Glow.Red, Lit: false),
        ["Tx_FireWarn1"] = new("FIRE\nWARN", Glow.Red),
        ["Tx_MasterCaut0"] = new("MASTER\nCAUTION", Glow.Amber, Lit: false),
        ["Tx_MasterCaut1"] = new("MASTER\nCAUTION", Glow.Amber),
        ["Tx_ValveOpen"] = new("VALVE\nOPEN", Glow.Blue),
        ["Tx_NotArmed"] = new("NOT\nARMED", Glow.Amber),
        ["Tx_Off"] = new("OFF", Glow.Amber),
        ["Tx_On"] = new("ON", Glow.Green),
        ["Tx_LValveOpen"] = new("L VALVE\nOPEN", Glow.Blue),
        ["Tx_RValveOpen"] = new("R VALVE\nOPEN", Glow.Blue),
        ["Tx_CowLValveOpen"] = new("COWL\nVALVE OPEN", Glow.Blue),
        ["Tx_DuctOverheath"] = new("DUCT\nOVERHEAT", Glow.Amber),
        ["Tx_YawDamper"] = new("YAW\nDAMPER", Glow.Amber),
        ["Tx_CabinPressure"] = new("AUTO\nFAIL", Glow.Amber),
        ["Tx_CargoDoor"] = new("CARGO\nDOOR", Glow.Amber),
        ["Tx_AlternateFlaps"] = new("ALTN\nFLAPS", Glow.Amber),
        ["Tx_BleedTripOff"] = new("BLEED\nTRIP OFF", Glow.Amber),
        ["Tx_LowPressure"] = new("LOW\nPRESSURE", Glow.Amber),
        ["Tx_CaptPilot"] = new("CAPT\nPITOT", Glow.Amber),
        ["Tx_LElevPilot"] = new("L ELEV\nPITOT", Glow.Amber),
        ["Tx_LAlphaPilot"] = new("L ALPHA\nVANE", Glow.Amber),
        ["Tx_TempPrope"] = new("TEMP\nPROBE", Glow.Amber),
        ["Tx_FOPilot"] = new("F/O\nPITOT", Glow.Amber),
        ["Tx_RElevPilot"] = new("R ELEV\nPITOT", Glow.Amber),
        ["Tx_RAlphaPilot"] = new("R ALPHA\nVANE", Glow.Amber),
        ["Tx_AuxPilot"] = new("AUX\nPITOT", Glow.Amber),
        ["Basinc0"] = new("CABIN\nALTITUDE", Glow.Red, Lit: false),
        ["Basinc1"] = new("CABIN\nALTITUDE", Glow.Red),
    };

    /// <summary>
    /// The overhead's lamp materials and the texture each shows when the flight scene starts: the
    /// common dark face, or the lamp's own dim face for the lamps that have one.
    /// </summary>
    private static readonly Dictionary<string, string> s_lampStarts = new(StringComparer.Ordinal)
    {
        ["Mt_FireWarn"] = "Tx_FireWarn0",
        ["Mt_MasterCaut"] = "Tx_MasterCaut0",
        ["BasincM"] = "Basinc0",
    };

    /// <summary>A lamp face on the panel: its material and where it sits (u right, v aft).</summary>
    private sealed record LampSpot(string Material, float U, float V);

    /// <summary>
    /// The material names must match exactly: LampMaterial gives an unknown name the dark face
    /// rather than an error, so a misspelt one yields a separate lamp that merely looks unlit.
    /// Numbers do not always run left to right: Mt_FuelLowPress2 sits over the L PUMP toggle, 1
    /// over CTR PUMP and 3 over R PUMP. Mt_FireWarn and Mt_MasterCaut are absent because the push
    /// buttons in Controls name them as their lamps.
    /// </summary>
    private static readonly LampSpot[] s_lampSpots =
    {
        new("Mt_OxyCockpit", -0.23f, 0.285f),
        new("Mt_OxyCabin", -0.155f, 0.285f),
        new("Mt_OxyCargo", -0.08f, 0.285f),
        new("Mt_FlightRecorder", 0.02f, 0.285f),
        new("Mt_CargoDoor", 0.185f, 0.285f),
        new("BasincM", 0.385f, 0.28f),
        new("Mt_CabinPressure", 0.455f, 0.28f),

        new("Mt_AlternateFlaps", -0.495f, 0.184f),
        new("Mt_YawDamper", -0.395f, 0.184f),
        new("Mt_ValveOpen", -0.41f, 0.005f),
        new("Mt_FuelLowPress2", -0.505f, -0.066f),
        new("Mt_FuelLowPress1", -0.445f, -0.066f),
        new("Mt_FuelLowPress3", -0.385f, -0.066f),

        new("Mt_BatDischarge", -0.21f, 0.08f),
        new("Mt_StandByPowerOff", -0.125f, 0.08f),
        new("Mt_GroundPwrAvail", -0.035f, 0.08f),
        new("Mt_BusSourceOff1", -0.2f, -0.051f),
        new("Mt_BusSourceOff2", -0.11f, -0.051f),

        new("Mt_ApuLowOilPressure", 0.2f, 0.195f),
        new("Mt_ApuFault", 0.2f, 0.16f),
        new("Mt_ApuOverSpeed", 0.2f, 0.125f),
        new("Mt_Maint", 0.2f, 0.09f),

        new("Mt_Off", 0.065f, -0.051f),
        new("Mt_NotArmed", 0.145f, -0.051f),

        new("Mt_On", 0.3f, 0.184f),
        new("Mt_LValveOpen", 0.374f, 0.184f),
        new("Mt_RValveOpen", 0.426f, 0.184f),
        new("Mt_CowLValveOpen", 0.5f, 0.184f),

        new("Mt_CaptPilot", 0.3225f, -0.035f),
        new("Mt_LElevPilot", 0.3775f, -0.035f),
        new("Mt_LAlphaPilot", 0.4325f, -0.035f),
        new("Mt_TempPrope", 0.4875f, -0.035f),
        new("Mt_FOPilot", 0.3225f, -0.065f),
        new("Mt_RElevPilot", 0.3775f, -0.065f),
        new("Mt_RAlphaPilot", 0.4325f, -0.065f),
        new("Mt_AuxPilot", 0.4875f, -0.065f),

        new("Mt_HydLowPress1", -0.035f, -0.41f),
        new("Mt_HydLowPress2", 0.08f, -0.41f),
        new("Mt_DuctOverheath", 0.205f, -0.4f),
        new("Mt_BleedTripOff1", 0.325f, -0.41f),
        new("Mt_BleedTripOff2", 0.505f, -0.41f),
    };

    /// <summary>Registers every lamp texture of the overhead (and the shared dark face) in the asset library.</summary>
    private static void RegisterLampTextures(AssetLibrary assets)
    {
        // This face has no legend, so it is a solid colour made apart from s_faces. It must be
        // present for LampMaterial, which falls back to it for any lamp without an entry in
        // s_lampStarts.
        assets.GetOrAdd(DarkLampTexture, static () => Texture.Solid(DarkLampTexture, Color.Hex("#141619")));
        // The factory captures this entry's name and face, so it cannot be static like the one
        // above; foreach gives each pass its own variables, so each texture gets its own legend.
        foreach (var (name, face) in s_faces)
            assets.GetOrAdd(name, () => Paint(name, face));
    }

    private static Texture Paint(string name, LampFace face)
    {
        var glow = s_glows[face.Glow];
        // A lit lens has 0.42 of the glow colour, with a legend moved 55% of the way to white. A
        // dim lens has 0.09 and its legend 0.36, four times the lens, which keeps the words
        // readable while the lamp looks off.
        return face.Lit
            ? Texture.Captioned(name, face.Legend, glow * 0.42f, Color.Lerp(glow, Color.White, 0.55f))
            : Texture.Captioned(name, face.Legend, glow * 0.09f, glow * 0.36f);
    }

    /// <summary>A lamp's shared material, made (unlit, showing its start texture) the first time any panel asks.</summary>
    internal static Material LampMaterial(AssetLibrary assets, string name) => assets.GetOrAdd(name, () =>
        new Material(name, Color.White, assets.Get<Texture>(s_lampStarts.GetValueOrDefault(name, DarkLampTexture))) { Unlit = true });

    private static void BuildLamps(OverheadBuild b)
    {
        foreach (var spot in s_lampSpots)
        {
            // The bezel is 4 mm larger than the lamp each way, leaving a 2 mm rim, and rises from
            // the face to 0.0034. At 0.052 wide, the bezels of Mt_LValveOpen and Mt_RValveOpen, at
            // u 0.374 and 0.426, just meet, so lamps in a row cannot stand closer without
            // overlapping.
            OverheadMeshes.Box(b.Bezels, OverheadBuild.At(spot.U, spot.V, 0.0017f), new Vector3(LampSize.X + 0.004f, LampSize.Y + 0.004f, 0.0034f));
            // The quad lies 0.2 mm above the bezel top, since two surfaces at the same height
            // would flicker. Its material comes from the library by name, so a texture change on
            // that material shows on whatever else uses it. Each material appears once in
            // s_lampSpots, which keeps the object names unique.
            b.Quad("Lamba_" + spot.Material, null, OverheadBuild.At(spot.U, spot.V, 0.0036f), LampSize, LampMaterial(b.Assets, spot.Material));
        }
    }
}
