/*
 * Checks the built overhead panel against fixed tables of the names that the panel logic looks up:
 * controls, lamps, lamp faces and text displays. The tables are written out here rather than read
 * from OverheadPanel, so a name that is lost or renamed in the panel makes a test fail. Small
 * methods turn each table into theory rows, and each test then builds its own OverheadPanelFixture
 * and finds objects by name. Beyond presence, the tests check geometry from the captain's eye: a
 * touch ray must reach the intended control, and text must read upright.
 */
using System.Numerics;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// The tables are public and static. A new touch control needs a line in ControlNames, because one
/// test compares that list with the panel's colliders in both directions.
/// </summary>
public sealed class OverheadPanelTests
{
    /// <summary>The overhead touch table: every control the overhead sender dispatches.</summary>
    public static readonly string[] ControlNames =
    {
        "AirTempMerdane", "AlternateFlapsDugmesi", "AltnDugmesi", "ApuGenSourceC1", "ApuGenSourceC2", "ApuGenSourceC3",
        "ApuGenSourceC4", "APUMerdane", "ApuStartCitCit", "ApuStartCitCitGrd", "AudioDugme", "AydinlatmaDugmesi",
        "BleedCCitCit", "BleedLCitCit", "BleedRCitCit", "CrossFeedValve", "DCDugme", "DCKapak", "DCMerdane",
        "EmerExitDugmesi", "EngAntiIceDugmesi", "EquipSupplyDugmesi", "FastenBeltsDugmesi", "FireWarnDugme",
        "FlightRecorderKapak", "FRecordDugme", "FuelPumpCitCit", "FuelPumpLCitCit", "FuelPumpRCitCit", "HangiMotor",
        "HydPump1CitCit", "HydPump2CitCit", "IrsMerdaneCitCit", "IsikAntiCollisionDugme", "IsikLandingDugme",
        "IsikLogoDugme", "IsikPistDugme", "IsikPozisyonDugme", "IsikStrobeDugme", "IsikTaxiDugme", "IsikWheelDugme",
        "IsikWingDugme", "MasterCautDugme", "OxyCabinMerdane", "OxyCargoMerdane", "OxyCockpitMerdane",
        "PilotStaticHeatLCitCit", "PilotStaticHeatRCitCit", "SagMotorMerdanesi", "SolMotorMerdanesi", "StdByPwrDugme",
        "StdByPwrKapak", "WindowHeatDugmesi", "WingAntiIceDugmesi", "WiperMerdane", "YawDamperDugme",
    };

    /// <summary>The overhead's lamps and the texture each shows before power-on.</summary>
    public static readonly (string Material, string Start)[] Lamps =
    {
        ("Mt_BatDischarge", "Tx_KapaliDugme"), ("Mt_BusSourceOff1", "Tx_KapaliDugme"), ("Mt_BusSourceOff2", "Tx_KapaliDugme"),
        ("Mt_StandByPowerOff", "Tx_KapaliDugme"), ("Mt_GroundPwrAvail", "Tx_KapaliDugme"), ("Mt_ApuLowOilPressure", "Tx_KapaliDugme"),
        ("Mt_Maint", "Tx_KapaliDugme"), ("Mt_ApuFault", "Tx_KapaliDugme"), ("Mt_ApuOverSpeed", "Tx_KapaliDugme"),
        ("Mt_AlternateFlaps", "Tx_KapaliDugme"), ("Mt_FireWarn", "Tx_FireWarn0"), ("Mt_MasterCaut", "Tx_MasterCaut0"),
        ("Mt_ValveOpen", "Tx_KapaliDugme"), ("Mt_NotArmed", "Tx_KapaliDugme"), ("Mt_Off", "Tx_KapaliDugme"), ("Mt_On", "Tx_KapaliDugme"),
        ("Mt_LValveOpen", "Tx_KapaliDugme"), ("Mt_RValveOpen", "Tx_KapaliDugme"), ("Mt_CowLValveOpen", "Tx_KapaliDugme"),
        ("Mt_DuctOverheath", "Tx_KapaliDugme"), ("Mt_YawDamper", "Tx_KapaliDugme"), ("Mt_OxyCockpit", "Tx_KapaliDugme"),
        ("Mt_OxyCabin", "Tx_KapaliDugme"), ("Mt_OxyCargo", "Tx_KapaliDugme"), ("Mt_FlightRecorder", "Tx_KapaliDugme"),
        ("Mt_CabinPressure", "Tx_KapaliDugme"), ("Mt_CargoDoor", "Tx_KapaliDugme"), ("Mt_BleedTripOff1", "Tx_KapaliDugme"),
        ("Mt_BleedTripOff2", "Tx_KapaliDugme"), ("Mt_HydLowPress1", "Tx_KapaliDugme"), ("Mt_HydLowPress2", "Tx_KapaliDugme"),
        ("Mt_CaptPilot", "Tx_KapaliDugme"), ("Mt_LElevPilot", "Tx_KapaliDugme"), ("Mt_LAlphaPilot", "Tx_KapaliDugme"),
        ("Mt_TempPrope", "Tx_KapaliDugme"), ("Mt_FOPilot", "Tx_KapaliDugme"), ("Mt_RElevPilot", "Tx_KapaliDugme"),
        ("Mt_RAlphaPilot", "Tx_KapaliDugme"), ("Mt_AuxPilot", "Tx_KapaliDugme"), ("Mt_FuelLowPress1", "Tx_KapaliDugme"),
        ("Mt_FuelLowPress2", "Tx_KapaliDugme"), ("Mt_FuelLowPress3", "Tx_KapaliDugme"), ("BasincM", "Basinc0"),
    };

    /// <summary>The lit (and own dim) lamp faces the panel logic switches the overhead lamps to.</summary>
    public static readonly string[] LampTextures =
    {
        "Tx_BatDischarge", "Tx_SourceOff", "Tx_StandByPowerOff", "Tx_GroundPowerAvail", "Tx_LowOilPressure", "Tx_Maint",
        "Tx_Fault", "Tx_FireWarn0", "Tx_FireWarn1", "Tx_MasterCaut0", "Tx_MasterCaut1", "Tx_ValveOpen", "Tx_NotArmed",
        "Tx_Off", "Tx_On", "Tx_LValveOpen", "Tx_RValveOpen", "Tx_CowLValveOpen", "Tx_DuctOverheath", "Tx_YawDamper",
        "Tx_CabinPressure", "Tx_CargoDoor", "Tx_AlternateFlaps", "Tx_BleedTripOff", "Tx_LowPressure", "Tx_CaptPilot",
        "Tx_LElevPilot", "Tx_LAlphaPilot", "Tx_TempPrope", "Tx_FOPilot", "Tx_RElevPilot", "Tx_RAlphaPilot", "Tx_AuxPilot",
        "Basinc0", "Basinc1",
    };

    /// <summary>Text displays and captions: name, and whether the scene starts with it shown.</summary>
    public static readonly (string Name, bool Shown)[] Texts =
    {
        ("ApuStatup_Tx", true), ("IRS_Tx", true), ("Alt3dTK", true), ("Alt3dLN", true), ("ALTN_Tx", false),
        ("MasterCaut_HYD_Text", false), ("MasterCaut_ELEC_Text", false), ("MasterCaut_FUEL_Text", false),
        ("MasterCaut_FLAP_Text", false), ("MasterCaut_GEAR_Text", false), ("MasterCaut_STALL_Text", false),
        ("MasterCaut_OVRSPD_Text", false), ("MasterCaut_ICE_Text", false), ("FireWarn_APU_Text", false),
    };

    public static TheoryData<string> Controls() => new(ControlNames);
    public static TheoryData<string, string> LampStarts() => Pairs(Lamps);
    public static TheoryData<string> Textures() => new(LampTextures);
    public static TheoryData<string, bool> TextDisplays() => Pairs(Texts);

    /// <summary>
    /// Unpacks each tuple into the two typed arguments of a theory row, so the tables can stay
    /// plain tuple arrays with named fields. A row such as ("Alt3dTK", true) becomes one test
    /// called with name "Alt3dTK" and shown true.
    /// </summary>
    private static TheoryData<T1, T2> Pairs<T1, T2>(IEnumerable<(T1, T2)> rows)
    {
        var data = new TheoryData<T1, T2>();
        foreach (var (a, b) in rows) data.Add(a, b);
        return data;
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void Each_control_is_one_ray_cast_only_object_with_a_resting_moving_part(string name)
    {
        var f = new OverheadPanelFixture();
        var control = f.Only(name);
        var box = control.GetComponent<BoxCollider>();
        Assert.NotNull(box);
        // The touch box must answer rays only, so that it can be hit by a touch without acting as
        // a solid body in the scene.
        Assert.True(box!.RaycastOnly);
        Assert.True(control.Transform.IsChildOf(f.Mount.Transform));

        var moving = f.Only(name + "_Hareketli");
        Assert.Same(control, moving.Parent);
        // The poses are written as absolute local angles, so the part has to be built unrotated
        // for its resting look to agree with the zero pose.
        Assert.Equal(Quaternion.Identity, moving.Transform.LocalRotation);
        Assert.NotNull(moving.GetComponent<MeshRenderer>()?.SharedMaterial);
        // A guard shares the caption of the switch it covers.
        Assert.NotNull(f.Only(CaptionOwner(name) + "_Caption").GetComponent<TextMesh>());
    }

    [Fact]
    public void The_panel_holds_exactly_the_overhead_touch_table()
    {
        var f = new OverheadPanelFixture();
        // Inactive objects are included, so a hidden control with a collider still counts, and so
        // does any stray collider under the mount.
        var touchable = f.Mount.GetComponentsInChildren<BoxCollider>(includeInactive: true).Select(c => c.Owner.Name).ToList();
        // Both lists are sorted the same way, so the order of building does not matter. Duplicates
        // still do: a second collider on one control adds its name twice, and the sequences differ
        // in length.
        Assert.Equal(ControlNames.OrderBy(n => n, StringComparer.Ordinal), touchable.OrderBy(n => n, StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void From_the_captains_eye_a_touch_anywhere_on_a_control_reaches_that_control(string name)
    {
        var f = new OverheadPanelFixture();
        var control = f.Only(name);
        var box = control.GetComponent<BoxCollider>()!;
        // This is the pixel at the centre of the screen, for example (960, 540) on a 1920 by 1080
        // screen. A ray through it runs along the camera's forward direction.
        var middle = new Vector2(f.Host.Screen.Width * 0.5f, f.Host.Screen.Height * 0.5f);
        // The middle of the control and four points toward the corners of its top.
        var aims = new[] { Vector3.Zero, new(-0.3f, -0.3f, 0.5f), new(0.3f, -0.3f, 0.5f), new(-0.3f, 0.3f, 0.5f), new(0.3f, 0.3f, 0.5f) };
        foreach (var aim in aims)
        {
            // The aim is a fraction of the box size, measured from the box centre. On a box 0.10
            // wide, an x of 0.3 lands 0.03 from the centre while the edge is at 0.05, so the
            // corner aims stay inside the outline. A z of 0.5 puts the point exactly on the top
            // face.
            var point = control.Transform.TransformPoint(box.Center + aim * box.Size);
            // The pilot turns to look at the spot and touches the middle of the screen.
            f.Camera.Transform.LookAt(point);
            // The ray is made after the camera has turned, since it depends on the camera's pose.
            // Comparing the name of the first object hit catches a neighbour or raised guard that
            // stands in front of the control from this eye point, which a check of the box alone
            // would miss.
            Assert.True(f.Scene.Physics.Raycast(f.Camera.ScreenPointToRay(middle), out var hit), $"nothing at {aim} of {name}");
            Assert.True(name == hit.Object.Name, $"a touch at {aim} of {name} reaches {hit.Object.Name}");
        }
    }

    [Theory]
    [MemberData(nameof(LampStarts))]
    public void Each_lamp_is_a_registered_unlit_material_drawn_on_the_panel_showing_its_start_face(string material, string start)
    {
        var f = new OverheadPanelFixture();
        var m = f.Host.Assets.Get<Material>(material);
        Assert.True(m.Unlit);
        // The lamp must show the very texture object registered in the assets, not one that merely
        // looks the same.
        Assert.Same(f.Host.Assets.Get<Texture>(start), m.MainTexture);
        // Registration alone is not enough: the renderer has to share this same material instance,
        // or a face switched on the registered material would not appear on the panel.
        Assert.Contains(f.Mount.GetComponentsInChildren<MeshRenderer>(), r => ReferenceEquals(r.SharedMaterial, m));
    }

    [Theory]
    [MemberData(nameof(Textures))]
    public void Each_lamp_face_is_a_registered_captioned_texture(string name)
    {
        var f = new OverheadPanelFixture();
        var texture = f.Host.Assets.Get<Texture>(name);
        Assert.False(string.IsNullOrWhiteSpace(texture.Caption));
        // A caption in the same colour as the texture's first colour could not be told from it.
        Assert.NotEqual(texture.CaptionColor, texture.Colors[0]);
    }

    [Theory]
    [MemberData(nameof(TextDisplays))]
    public void Each_text_display_is_one_text_mesh_in_its_start_state(string name, bool shown)
    {
        var f = new OverheadPanelFixture();
        var display = f.Only(name);
        Assert.NotNull(display.GetComponent<TextMesh>());
        // ActiveSelf is the object's own flag, so a hidden parent does not change the result.
        Assert.Equal(shown, display.ActiveSelf);
    }

    [Theory]
    [InlineData("FireWarnDugme_Hareketli")]
    [InlineData("ApuStartCitCit_Hareketli")]
    [InlineData("AudioDugme_Hareketli")]
    [InlineData("BasicGostergesi")]
    public void The_sound_sources_the_panel_logic_plays_are_on_their_objects(string name)
    {
        var f = new OverheadPanelFixture();
        Assert.NotNull(f.Only(name).GetComponent<AudioSource>());
    }

    [Fact]
    public void The_charge_needle_the_apu_flood_lights_and_the_apu_fire_light_are_there()
    {
        var f = new OverheadPanelFixture();
        Assert.NotNull(f.Only("ApuIbre").GetComponent<MeshRenderer>());
        var fire = f.Only("FireWarnAPUIsigi");
        Assert.False(fire.ActiveSelf);
        Assert.NotNull(fire.GetComponent<Light>());
        // The six lights exist from the start with intensity zero, so they are dark through their
        // brightness. The fire light above is dark in another way, by its object being inactive.
        for (int i = 1; i <= 6; i++)
            Assert.Equal(0f, f.Only($"PanelTavan{i}").GetComponent<Light>()!.Intensity);
    }

    [Fact]
    public void Every_text_and_lamp_face_reads_upright_from_the_captains_eye()
    {
        var f = new OverheadPanelFixture();
        var eye = f.Camera.Transform;
        // Collects the text meshes and the plain quads. Quads given a custom mesh are left out,
        // since their facing need not follow the quad's axes. Inactive ones are included so that
        // displays hidden at the start are checked too.
        var faces = f.Mount.GetComponentsInChildren<TextMesh>(includeInactive: true).Select(t => t.Transform)
            .Concat(f.Mount.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.Shape == PrimitiveShape.Quad && r.CustomMesh is null).Select(r => r.Transform))
            .ToList();
        // Without this check an empty list would let the loop below pass without testing anything.
        Assert.NotEmpty(faces);
        foreach (var t in faces)
        {
            // Readable looking along the face's +z, with its y up on the screen (and so its x to the right).
            Assert.True(Vector3.Dot(t.Forward, Vector3.Normalize(t.Position - eye.Position)) > 0.5f, $"{t.Name} is seen from behind or edge-on");
            // All three vectors are unit length, so a dot product above 0.5 means less than 60
            // degrees between them. That leaves room for the tilt of the panel and the angle of
            // sight, while a face turned round or upside down gives a negative value.
            Assert.True(Vector3.Dot(t.Up, eye.Up) > 0.5f, $"{t.Name} does not stand upright on the screen");
            Assert.True(Vector3.Dot(t.Right, eye.Right) > 0.5f, $"{t.Name} reads mirrored");
        }
    }

    /// <summary>
    /// Looks for a control that names the given object as its guard and returns that control's
    /// name. If switch A has guard B, then B gives A, while A itself, which guards nothing, falls
    /// through and gives A.
    /// </summary>
    private static string CaptionOwner(string name) =>
        OverheadPanel.Controls.FirstOrDefault(c => c.Guard == name)?.Name ?? name;
}
