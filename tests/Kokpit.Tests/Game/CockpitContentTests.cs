/*
 * Boots the cut-down cockpit scene of CockpitFixture and checks what the builders left in it,
 * without pressing anything. Other logic finds objects, materials and textures by name, so the
 * tests pin names, uniqueness, starting visibility, resting poses and camera geometry. Each case
 * calls CockpitFixture.Start, which resets the shared blocks and builds a fresh scene, so changes
 * made in one case don't reach the next. The last two tests use the callback of Start to spoil the
 * scene before CockpitBinding.Bind runs and expect the binding to throw.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>What the cockpit's builder puts in the scene for the logic of the other panels to find.</summary>
public class CockpitContentTests
{
    /// <summary>
    /// Skip(1) drops the overhead table, which stands first in Panels, so this gives the 23 front
    /// and 12 lower controls. Reordering Panels would silently change which controls are checked.
    /// </summary>
    public static IEnumerable<object[]> CockpitControls() =>
        CockpitDispatchTable.Panels.Skip(1).SelectMany(t => t.Table.Keys.Select(name => new object[] { t.Panel, name }));

    [Theory]
    [MemberData(nameof(CockpitControls))]
    public void EveryControlIsOneObjectWithARayCollider_AMovingPartAndACaption(string panel, string name)
    {
        var f = CockpitFixture.Start();
        // Control looks outside the overhead mount for these panels, and its Single throws if the
        // name is missing or doubled there. That is how the test enforces one object per control.
        var control = f.Control(panel, name);
        var box = control.GetComponent<BoxCollider>();
        Assert.NotNull(box);
        Assert.True(box.RaycastOnly);
        // A box flat on one axis would be hard to hit with a ray, so all three sides must exceed
        // 0.005.
        Assert.True(box.Size.X > 0.005f && box.Size.Y > 0.005f && box.Size.Z > 0.005f);
        // The moving part is found by the control's name plus a suffix, as in InisKolu and
        // InisKolu_Hareketli, so renaming one means renaming both.
        var moving = control.FindChild(name + "_Hareketli");
        Assert.NotNull(moving);
        Assert.Equal(Quaternion.Identity, moving.Transform.LocalRotation);
        Assert.NotEmpty(moving.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        Assert.NotEqual("", KontrolIpucu.Aciklamasi(control));
    }

    public static readonly TheoryData<string> Lamps = new()
    {
        "Mt_Ap_Ap", "Mt_Ap_Tkf", "Mt_Ap_Lnd", "Mt_Ap_Spd", "Mt_Ap_Trf", "Mt_Ap_Nav", "Mt_Park_Off", "Mt_Park_Taxi", "Mt_Park_Land",
        "Mt_P_Cam", "Mt_P_Taxi", "Mt_P_Gear", "Mt_AutoBrakeDisarm", "Mt_LandGNose", "Mt_LandGLeft", "Mt_LandGRight",
        "Mt_LOilFilterbyPass", "Mt_ROilFilterbyPass", "Mt_TelsizObjesi",
    };

    [Theory]
    [MemberData(nameof(Lamps))]
    public void EveryLampIsAnUnlitSharedMaterialStartingDarkOnALampFace(string lamp)
    {
        var f = CockpitFixture.Start();
        var material = f.Host.Assets.Get<Material>(lamp);
        Assert.True(material.Unlit);
        Assert.Equal("Tx_KapaliDugme", material.MainTexture!.Name);
        // Compares with the shared material itself: lamp logic that changes the named material
        // shows up only on renderers that hold that same material. Inactive renderers count too,
        // since a lamp may begin hidden.
        Assert.Contains(f.Scene.FindComponents<MeshRenderer>(includeInactive: true), r => r.SharedMaterial == material);
    }

    [Theory]
    [InlineData("Tx_KapaliDugme", "Tx_Ap_Ap0", "Tx_Ap_Ap1", "Tx_Ap_Ap2", "Tx_Ap_Tkf2", "Tx_Ap_Lnd2", "Tx_Ap_Spd2", "Tx_Ap_Trf2", "Tx_Ap_Nav2")]
    [InlineData("Tx_P_Off0", "Tx_P_Off1", "Tx_P_Taxi0", "Tx_P_Taxi1", "Tx_P_Gear0", "Tx_P_Gear1", "Tx_PCam1", "Tx_PTaxi0", "Tx_PGear0")]
    [InlineData("Tx_AutoBrakeDisarm", "Tx_OilFilterByPass", "Tx_TelsizKapali", "Tx_TelsizAcik", "Tx_LandingGNose1", "Tx_LandingGLeft1", "Tx_LandingGRight1")]
    [InlineData("Tx_AcikGearOn", "Tx_AcikGearSol", "Tx_AcikGearSag", "Tx_KapaliGearOn", "Tx_KapaliGearSol", "Tx_KapaliGearSag")]
    public void EveryLampTextureIsACaptionedTexture(params string[] textures)
    {
        var f = CockpitFixture.Start();
        // This loop rejects a missing texture and a null caption but lets an empty caption
        // through. The check after it then demands text from all but Tx_KapaliDugme, the dark
        // face, and needs this loop first because null would pass as "not empty".
        foreach (var name in textures)
            Assert.True(f.Host.Assets.Find<Texture>(name)?.Caption is not null, $"{name} is no captioned texture");
        Assert.All(textures.Where(t => t != "Tx_KapaliDugme"), t => Assert.NotEqual("", f.Host.Assets.Get<Texture>(t).Caption));
    }

    [Theory]
    [InlineData("HizMerkez", "HizEksi1", "HizEksi2", "HizEksi3", "HizArti1", "HizArti2", "HizArti3", "HizMorKts", "HizMorKmh")]
    [InlineData("IrtifaMerkez", "IrtifaEksi1", "IrtifaEksi2", "IrtifaEksi3", "IrtifaArti1", "IrtifaArti2", "IrtifaArti3", "IrtifaMorMt", "IrtifaMorFt")]
    [InlineData("CourseRakam", "AltitudeRakam", "TimerTx", "Timer2Tx", "WarningGearTx", "WarningFlap", "TelsizActive_Tx", "TelsizStandby_Tx")]
    [InlineData("KokpitActiveL", "KokpitStdByL", "KokpitActiveR", "KokpitStdByR", "Nav_Yaw", "Nav_Dist", "Nav_Align", "NTK_ICAO", "NLN_ICAO", "NVector1", "NVector2", "NVector3")]
    [InlineData("Tx_Tat", "Tx_LPwr", "Tx_RPwr", "Tx_LPrs", "Tx_RPrs", "Tx_QtyL", "Tx_QtyC", "Tx_QtyR", "Tx_QtyTotal", "Tx_LFF", "Tx_RFF")]
    [InlineData("CMonitor_Apu_Tx", "CMonitor_LEng_Tx", "CMonitor_REng_Tx", "CMonitor_Reverse_Tx", "CMonitor_Speed_Tx", "CMonitor_Flaps_Tx", "CMonitor_Hidrolik_Tx", "CMonitor_HidrolikPercent_Tx")]
    [InlineData("LE_SVO", "LE_OFB", "LE_LOP", "RE_SVO", "RE_OFB", "RE_LOP", "SolMotorYanginYazisi", "SagMotorYanginYazisi", "ApuYanginYazisi")]
    public void EveryTextDisplayIsOneObjectWithA3DText(params string[] names)
    {
        var f = CockpitFixture.Start();
        foreach (var name in names)
        {
            var found = f.Scene.FindAll(name);
            // The count is tested before the component so that a missing name (0) and a duplicate
            // (2 or more) both fail with the number found. FindAll also has to return inactive
            // objects, as WarningGearTx and WarningFlap begin hidden.
            Assert.True(found.Count == 1, $"{found.Count} objects named {name}");
            Assert.NotNull(found[0].GetComponent<TextMesh>());
        }
    }

    [Theory]
    [InlineData(true, "MonitorMotor", "MonitorAltitude", "MonitorNavigasyon", "EkranYerGok", "DereceliNavigasyonGobegi", "GazIbreSol", "GazIbreSag", "YakitIbreSol", "YakitIbreSag")]
    [InlineData(true, "SolGazKolu", "SagGazKolu", "ReverseThrustLKolu", "ReverseThrustRKolu", "SpdBrkKolu", "FlapKolu", "TrimSayaci", "Pusula_Ibre", "FakeMonitor", "SolSilecek", "SagSilecek")]
    [InlineData(true, "DireksiyonBorusu", "SolDireksiyon", "SagDireksiyon", "KaptanSolPedal", "KaptanSagPedal", "TekerImlec", "RudderImlec", "ElevatorImlec", "FlamDereceIbresi")]
    [InlineData(true, "PilotKulaklik", "PilotGozluk", "KilavuzIsik", "YardimciPilot")]
    [InlineData(false, "MonitorHidrolik", "TelsizEkranIsigi", "TelsizEkranIsigiLGHT", "ElFreniIsigi", "OnPanelGostergeRakamlar", "KabinIsiklari", "TelsizYazilari", "FmcMonitorleri")]
    [InlineData(false, "CourseKontrolleri", "AltitudeKontrolleri", "RadarMonitorTrafik", "RadarMonitorBulut", "RadarMonitorArazi", "NIbre", "FakeTaxi", "FakeLand", "FakeTaxiKamera", "FakeLandKamera")]
    [InlineData(false, "SolMotorAlarmIsigi", "SagMotorAlarmIsigi", "ApuAlarmIsigi", "SolYanginDugmeIsigi", "SagYanginDugmeIsigi", "Ibre", "WarningGearTx", "WarningFlap")]
    public void ObjectsTheLogicShowsAndHidesStartAsTheFlightBegins(bool shown, params string[] names)
    {
        var f = CockpitFixture.Start();
        foreach (var name in names)
        {
            var found = f.Scene.FindAll(name);
            Assert.True(found.Count == 1, $"{found.Count} objects named {name}");
            // ActiveInHierarchy takes the ancestors into account, so an object listed as hidden
            // may be switched off itself or sit under a parent that is.
            Assert.True(found[0].ActiveInHierarchy == shown, $"{name} should start {(shown ? "shown" : "hidden")}");
        }
    }

    /// <summary>Parts other logic poses by absolute local angles must stand at identity in their resting pose.</summary>
    [Theory]
    [InlineData("SolGazKolu", "SagGazKolu", "SpdBrkKolu", "FlapKolu", "ReverseThrustLKolu", "ReverseThrustRKolu")]
    [InlineData("DireksiyonBorusu", "SolDireksiyon", "SagDireksiyon", "KaptanSolPedal", "KaptanSagPedal", "SolSilecek", "SagSilecek")]
    public void PartsThatOtherLogicPosesRestAtIdentity(params string[] names)
    {
        var f = CockpitFixture.Start();
        // A rest rotation built into the part would be lost the first time other logic writes an
        // absolute angle, making the part jump. Any such tilt has to go on a parent instead.
        foreach (var name in names) Assert.Equal(Quaternion.Identity, f.Scene.FindAny(name)!.Transform.LocalRotation);
    }

    /// <summary>
    /// Ties two names together: flap logic turns FlapKolu, while the ray hits FlapKontrolleri. The
    /// lever must hang directly below the control's moving part, and that part must belong to the
    /// lower panel's control, so that both act on the same lever.
    /// </summary>
    [Fact]
    public void TheFlapLeverIsTheFlapControlsMovingPart()
    {
        var f = CockpitFixture.Start();
        var lever = f.Scene.FindAny("FlapKolu")!;
        Assert.Equal("FlapKontrolleri_Hareketli", lever.Parent!.Name);
        Assert.True(CockpitFixture.IsUnder(lever, f.Control("UcakAltPanelKontrolleri", "FlapKontrolleri")));
    }

    [Theory]
    [InlineData("PanelOn", 3)]
    [InlineData("PanelTavan", 6)]
    [InlineData("PanelOnAlt", 4)]
    [InlineData("PanelAlt", 3)]
    [InlineData("Monitor", 6)]
    public void TheLightingDialogsLightsAreThereAndOff(string prefix, int count)
    {
        var f = CockpitFixture.Start();
        // Light names count from 1, so PanelOn with 3 means PanelOn1 to PanelOn3. A missing light
        // fails on the null it yields, but an extra one beyond the count goes unnoticed.
        for (int i = 1; i <= count; i++)
            Assert.Equal(0f, f.Scene.FindAny(prefix + i)!.GetComponent<Light>()!.Intensity);
        Assert.Equal(0f, f.Scene.FindAny("KokpitGenel")!.GetComponent<Light>()!.Intensity);
    }

    [Fact]
    public void TheCameraSitsAtTheCaptainsEyeWithTheLocalPositionTheFlightModelShakes()
    {
        var f = CockpitFixture.Start();
        var camera = f.Camera;
        // This odd-looking local position is compared exactly. The camera still has to coincide
        // with the pivot in the world, so the objects above it must cancel this offset; change one
        // and the other must follow.
        Assert.Equal(new Vector3(-1.519423f, 0.5792167f, -1.139413f), camera.Transform.LocalPosition);
        Assert.Equal(new Vector3(-0.55f, 1.05f, 0f), f.Pivot.Transform.LocalPosition);
        Assert.Equal(f.Kokpit, f.Pivot.Parent);
        Assert.Equal("KameraOfset", camera.Owner.Parent!.Name);
        // With the eye on the pivot, turning the pivot turns the view without moving the eye.
        // CockpitFixture.Aim relies on this to bring a control to the middle of the screen.
        Assert.True(Vector3.Distance(f.Pivot.Transform.Position, camera.Transform.Position) < 1e-4f);
        Assert.Equal((60f, 0.02f, 20000f), (camera.FieldOfView, camera.NearClip, camera.FarClip));
        // The fixture's attachment at (0, 2.9, 15.2) plus the pivot's (-0.55, 1.05, 0) gives
        // (-0.55, 3.95, 15.2), so the cockpit itself may add no offset of its own.
        Assert.True(Vector3.Distance(new Vector3(-0.55f, 2.9f + 1.05f, 15.2f), camera.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void TheCopilotSitsOnTheRightAtLifeScale()
    {
        var f = CockpitFixture.Start();
        var copilot = f.Kokpit.FindChild("YardimciPilot")!;
        Assert.Equal(new Vector3(3f), copilot.Transform.LocalScale);
        // The captain's eye is at x = -0.55, so a positive x puts the copilot on the other side of
        // the centreline.
        Assert.True(copilot.Transform.LocalPosition.X > 0.3f);
        // A collider on the figure could stop the ray meant for a control behind it.
        Assert.Null(copilot.GetComponentInChildren<Collider>());
    }

    [Fact]
    public void TheOverheadMountHangsAheadOfThePilotsFacingThem()
    {
        var f = CockpitFixture.Start();
        var mount = f.Mount.Transform;
        var eye = f.Pivot.Transform.Position;
        Assert.InRange(mount.Position.Y - eye.Y, 0.5f, 0.9f);
        Assert.InRange(mount.Position.Z - eye.Z, 0.3f, 0.7f);
        // TransformDirection turns the mount's local axes into world directions, where +Z is
        // forward and +Y up. With x kept along world X, the mount can only be tilted about that
        // axis, and the 0.8 limits hold the tilt between 0 and about 37 degrees.
        var down = mount.TransformDirection(Vector3.UnitZ);
        var forward = mount.TransformDirection(Vector3.UnitY);
        Assert.True(down.Y < -0.8f && down.Z < 0f, "the panel's z points down and aft, at the pilots");
        Assert.True(forward.Z > 0.8f && forward.Y < 0f, "the panel's y runs forward and down to the windscreen");
        Assert.Equal(1f, Vector3.Dot(mount.TransformDirection(Vector3.UnitX), Vector3.UnitX), 4);
    }

    [Theory]
    [InlineData("YawDamperDugme")]
    [InlineData("InisKolu")]
    public void BindingNamesAControlThatIsMissing(string name)
    {
        // The rename happens after the builders and before the binding, so the binding sees a
        // scene without the name. One case comes from the overhead table and one from the front
        // table.
        var e = Assert.Throws<InvalidOperationException>(() => CockpitFixture.Start(scene => scene.FindAny(name)!.Name = name + "Eski"));
        // The quotes matter: a message that named only 'InisKoluEski' would not match 'InisKolu'.
        Assert.Contains($"'{name}'", e.Message);
    }

    [Fact]
    public void BindingRefusesAControlNameOnTwoObjects()
    {
        // The second AP_TKF is a bare object directly under Kokpit, outside the panel, so the
        // binding must look for duplicates beyond the panel's own children.
        var e = Assert.Throws<InvalidOperationException>(() => CockpitFixture.Start(scene => scene.CreateObject("AP_TKF", scene.FindAny("Kokpit"))));
        Assert.Contains("'AP_TKF'", e.Message);
    }
}
