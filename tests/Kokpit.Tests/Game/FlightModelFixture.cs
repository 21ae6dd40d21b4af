using System.Numerics;
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// A flight scene cut down to what the flight model binds to: the aircraft on a long runway
/// with its wheels, the cockpit parts, displays and texts by their names, the canvas with an
/// empty flaps window, and the copilot as a listener. The flight model's binder then runs.
/// </summary>
internal static class FlightModelFixture
{
    /// <summary>Objects of the aircraft exterior, children of the aircraft.</summary>
    public static readonly string[] AircraftParts =
    [
        "OnTekerlek", "SolTekerlek", "SagTekerlek", "SolMotorDuman", "SagMotorDuman", "AtesBurun",
        "OnInisTakimiDemiri", "Rudder", "SolElevator", "SagElevator", "SolFlap", "SagFlap", "MotorKapagi", "Spoilerler",
    ];

    /// <summary>Objects of the cockpit, children of "Kokpit".</summary>
    public static readonly string[] CockpitParts =
    [
        "TrimSayaci", "PilotKulaklik", "PilotGozluk", "KilavuzIsik", "EkranYerGok", "Pusula_Ibre",
        "KaptanSolPedal", "KaptanSagPedal", "DireksiyonBorusu", "SolDireksiyon", "SagDireksiyon",
        "TekerImlec", "RudderImlec", "ElevatorImlec", "FlapKolu", "SpdBrkKolu", "ReverseThrustLKolu", "ReverseThrustRKolu",
        "FlamDereceIbresi", "WarningFlap",
    ];

    /// <summary>Text displays of the cockpit.</summary>
    public static readonly string[] CockpitTexts =
    [
        "HizMerkez", "HizEksi1", "HizEksi2", "HizEksi3", "HizArti1", "HizArti2", "HizArti3", "HizMorKts", "HizMorKmh",
        "IrtifaMerkez", "IrtifaEksi1", "IrtifaEksi2", "IrtifaEksi3", "IrtifaArti1", "IrtifaArti2", "IrtifaArti3", "IrtifaMorMt", "IrtifaMorFt",
        "CMonitor_Reverse_Tx", "CMonitor_Speed_Tx", "CMonitor_Flaps_Tx",
    ];

    /// <summary>Objects of the world around the aircraft.</summary>
    public static readonly string[] WorldParts = ["YERYUZU", "BulutlarGO", "BulutlarKaraGO"];

    /// <summary>Builds the scene, leaving out the object named <paramref name="without"/> if given.</summary>
    public static void Build(Scene scene, string? without = null)
    {
        SceneObject Make(string name, SceneObject? parent = null)
        {
            var o = scene.CreateObject(name == without ? name + "_Eksik" : name, parent);
            return o;
        }

        var pist = scene.CreateObject("Pist");
        pist.Transform.Position = new Vector3(0f, -1f, 9000f);
        pist.AddComponent<BoxCollider>().Size = new Vector3(400f, 2f, 20000f);

        var ucak = Make("B737_Ucak");
        Wheel(scene, ucak, "OnTeker", new Vector3(0f, 0.5f, 12f));
        Wheel(scene, ucak, "SolTeker", new Vector3(-3f, 0.5f, -1f));
        Wheel(scene, ucak, "SagTeker", new Vector3(3f, 0.5f, -1f));
        foreach (var name in AircraftParts) Make(name, ucak);

        var baglanti = scene.CreateObject("KokpitBaglanti", ucak);
        baglanti.Transform.LocalPosition = new Vector3(0f, 2.9f, 15.2f);
        var kokpit = Make("Kokpit", baglanti);
        var pivot = scene.CreateObject("KameraPivot", kokpit);
        pivot.Transform.LocalPosition = new Vector3(-0.55f, 1.05f, 0f);
        var ofset = scene.CreateObject("KameraOfset", pivot);
        ofset.Transform.LocalPosition = new Vector3(1.519423f, -0.5792167f, 1.139413f);
        var kamera = Make("KameraKokpit", ofset);
        kamera.Transform.LocalPosition = new Vector3(-1.519423f, 0.5792167f, -1.139413f);
        foreach (var name in CockpitParts) Make(name, kokpit);

        // Shown by the DC power switch.
        var ekran = Make("MonitorAltitude", kokpit);
        ekran.SetActive(false);
        foreach (var name in CockpitTexts) Make(name, name.StartsWith("CMonitor", StringComparison.Ordinal) ? kokpit : ekran).AddComponent<TextMesh>();

        foreach (var name in WorldParts) Make(name);
        scene.CreateObject("YardimciPilotBey").AddComponent<CopilotEars>();

        var canvas = Make("FlightCanvas");
        canvas.AddComponent<Canvas>();
        var pencere = Make("FlapPenceresi", canvas).AddComponent<Image>();
        pencere.SetRect(0f, 0f, 960f, 560f, Anchor.Centre);
        // As the cockpit builds its windows: the frame forwards the close button to the dialog.
        var kapat = scene.CreateObject("KapatDugmesi", pencere.Owner).AddComponent<Button>();
        kapat.SetRect(-10f, 10f, 48f, 48f, Anchor.TopRight);
        kapat.Clicked += pencere.Owner.AddComponent<PencereCercevesi>().KapatDugmesiBasildi;
        pencere.Owner.SetActive(false);

        FlightModelBinding.Bind(scene);
    }

    private static void Wheel(Scene scene, SceneObject ucak, string name, Vector3 position)
    {
        var teker = scene.CreateObject(name, ucak);
        teker.Transform.LocalPosition = position;
        teker.AddComponent<WheelCollider>().Radius = 0.5f;
    }
}

/// <summary>Stands in for the copilot: writes down every callout it is asked for.</summary>
internal sealed class CopilotEars : Behaviour
{
    public List<string> Heard { get; } = new();

    private void IsiklariAcmalisinCal() => Heard.Add(nameof(IsiklariAcmalisinCal));
    private void V1Cal() => Heard.Add(nameof(V1Cal));
    private void FlapUnuttukCal() => Heard.Add(nameof(FlapUnuttukCal));
    private void AyarlarYapilmamisCal() => Heard.Add(nameof(AyarlarYapilmamisCal));
    private void DusuyoruzCal() => Heard.Add(nameof(DusuyoruzCal));
    private void HiziArttirCal() => Heard.Add(nameof(HiziArttirCal));
}
