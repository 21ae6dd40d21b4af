using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Puts the flight model into the flight scene: builds its own pieces (the on-screen pedals and
/// keys, the stall caption, the flaps window's buttons, the callout and warning sounds),
/// attaches its behaviours and binds them to the aircraft, cockpit and canvas objects by name.
/// Runs after the aircraft, cockpit and canvas builders.
/// </summary>
public static partial class FlightModelBinding
{
    public static void Bind(Scene scene)
    {
        var names = new NamedObjects(scene);
        var assets = scene.Host.Assets;
        bool english = AnaMenu.OyunDili == "English";
        var ucak = names.Get("B737_Ucak");
        var kokpit = names.Get("Kokpit");
        var canvas = names.Get("FlightCanvas");

        BindAircraft(scene, names, assets, ucak, kokpit, canvas);
        BindAltitudeDisplay(names, ucak);
        BindCallouts(scene, assets, kokpit);
        names.Get("Pusula_Ibre").AddComponent<Pusula>().Ucak = ucak.Transform;
        BindPedals(scene, names, assets, ucak, canvas, english);
        BindFlaps(scene, names, assets, english);
    }

    private static void BindAircraft(Scene scene, NamedObjects names, AssetLibrary assets, SceneObject ucak, SceneObject kokpit, SceneObject canvas)
    {
        var govde = ucak.GetComponent<Rigidbody>() ?? ucak.AddComponent<Rigidbody>();
        govde.Mass = UcakB737.GovdeKutlesi;
        govde.UseGravity = true;
        govde.Drag = 0f;
        // It rolls on its wheels on the runway; the flight model frees it only where it says so.
        govde.Constraints = RigidbodyConstraints.FreezeRotation;

        var b = ucak.AddComponent<UcakB737>();
        b.Ucak = govde;
        b.Yeryuzu = names.Get("YERYUZU");
        b.YardimciPilotBey = names.Optional("YardimciPilotBey");
        b.KokpitKamerasi = names.Get("KameraKokpit");
        b.OnTekerlek = names.Get("OnTekerlek");
        b.SolTekerlek = names.Get("SolTekerlek");
        b.SagTekerlek = names.Get("SagTekerlek");
        b.TrimSayaci = names.Get("TrimSayaci");
        b.Elfreni = Loop(names.GetOrCreate("Elfreni", kokpit), FlightModelSounds.Trim(assets));
        b.LovyeStallSesi = Loop(names.GetOrCreate("LovyeStallSesi", kokpit), FlightModelSounds.Stall(assets));
        b.BadTakeoffConfigSesi = Loop(names.GetOrCreate("BadTakeoffConfigSesi", kokpit), FlightModelSounds.KalkisAyarUyarisi(assets));
        b.StallYazi = StallCaption(scene, canvas);
        b.SolMotorDuman = names.Get("SolMotorDuman");
        b.SagMotorDuman = names.Get("SagMotorDuman");
        b.BurunAtesi = names.Get("AtesBurun");
        b.PatlamaSesi = FlightModelSounds.Patlama(assets);
        b.Ses = Loop(ucak, FlightModelSounds.PistKosusu(assets));
        b.PilotKulaklik = names.Get("PilotKulaklik");
        b.PilotGozluk = names.Get("PilotGozluk");
        b.KilavuzIsik = names.Get("KilavuzIsik");
    }

    private static void BindAltitudeDisplay(NamedObjects names, SceneObject ucak)
    {
        var ekran = names.Get("MonitorAltitude");
        var m = ekran.AddComponent<Monitor_Altitude>();
        m.Ucak = ucak.Transform;
        m.EkranYerGok = names.Get("EkranYerGok");
        m.HizMerkez = names.Get<TextMesh>("HizMerkez");
        m.HizEksi1 = names.Get<TextMesh>("HizEksi1");
        m.HizEksi2 = names.Get<TextMesh>("HizEksi2");
        m.HizEksi3 = names.Get<TextMesh>("HizEksi3");
        m.HizArti1 = names.Get<TextMesh>("HizArti1");
        m.HizArti2 = names.Get<TextMesh>("HizArti2");
        m.HizArti3 = names.Get<TextMesh>("HizArti3");
        m.HizMorKts = names.Get<TextMesh>("HizMorKts");
        m.HizMorKmh = names.Get<TextMesh>("HizMorKmh");
        m.IrtifaMerkez = names.Get<TextMesh>("IrtifaMerkez");
        m.IrtifaEksi1 = names.Get<TextMesh>("IrtifaEksi1");
        m.IrtifaEksi2 = names.Get<TextMesh>("IrtifaEksi2");
        m.IrtifaEksi3 = names.Get<TextMesh>("IrtifaEksi3");
        m.IrtifaArti1 = names.Get<TextMesh>("IrtifaArti1");
        m.IrtifaArti2 = names.Get<TextMesh>("IrtifaArti2");
        m.IrtifaArti3 = names.Get<TextMesh>("IrtifaArti3");
        m.IrtifaMorMt = names.Get<TextMesh>("IrtifaMorMt");
        m.IrtifaMorFt = names.Get<TextMesh>("IrtifaMorFt");
        m.BulutlarGO = names.Get("BulutlarGO");
        m.BulutlarKaraGO = names.Get("BulutlarKaraGO");
        // The display's start step clears the flight data and hides it at scene start; the DC switch shows it.
        ekran.SetActive(true);
    }

    /// <summary>The final approach gate switches the callouts on; until then their object waits hidden.</summary>
    private static void BindCallouts(Scene scene, AssetLibrary assets, SceneObject kokpit)
    {
        var nesne = scene.CreateObject("YukseklikSayarim", kokpit);
        nesne.AddComponent<AudioSource>();
        var y = nesne.AddComponent<YukseklikSayar>();
        y.Yuz = FlightModelSounds.Cagri(assets, "Yuz");
        y.Elli = FlightModelSounds.Cagri(assets, "Elli");
        y.Kirk = FlightModelSounds.Cagri(assets, "Kirk");
        y.Otuz = FlightModelSounds.Cagri(assets, "Otuz");
        y.Yirmi = FlightModelSounds.Cagri(assets, "Yirmi");
        y.On = FlightModelSounds.Cagri(assets, "On");
        // The approach starts high above the hundred-metre band, so that callout is armed as well.
        y.YuzIzni = true;
        nesne.SetActive(false);
    }

    private static SceneObject StallCaption(Scene scene, SceneObject canvas)
    {
        var yazi = scene.CreateObject("StallYazi", canvas).AddComponent<Label>();
        yazi.SetRect(0f, 150f, 640f, 130f, Anchor.Top);
        yazi.Text = "STALL";
        yazi.FontSize = 110f;
        yazi.Color = new Color(1f, 0.12f, 0.08f);
        yazi.OutlineColor = Color.Black;
        yazi.HorizontalAlignment = HorizontalAlignment.Centre;
        yazi.VerticalAlignment = VerticalAlignment.Middle;
        yazi.Owner.SetActive(false);
        return yazi.Owner;
    }

    /// <summary>A warning or noise the scene starts looping silently; the flight model only turns its volume up and down.</summary>
    private static AudioSource Loop(SceneObject nesne, AudioClip klip)
    {
        var kaynak = nesne.AddComponent<AudioSource>();
        kaynak.Clip = klip;
        kaynak.Loop = true;
        kaynak.PlayOnStart = true;
        kaynak.Volume = 0f;
        return kaynak;
    }
}
