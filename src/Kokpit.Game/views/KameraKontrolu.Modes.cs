using System.Collections;
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The mode button and what hangs on the mode: the zoom in and out, the copilot shrunk out of
/// the way of the controls, the on-screen engine level panels and closing every dialog window.
/// </summary>
public partial class KameraKontrolu
{
    private const float GenisAci = 60f;
    private const float DarAci = 20f;
    private const float ZoomAdimi = 5f;
    private const int ZoomAdimSayisi = 6;
    private const float ZoomBekleme = 0.05f;
    private static readonly Vector3 YardimciPilotBuyuk = new(3f, 3f, 3f);
    private static readonly Vector3 YardimciPilotKucuk = new(0.1f, 0.1f, 0.1f);

    public SceneObject? SolMotorSeviyeKontrolGUI;
    public SceneObject? SagMotorSeviyeKontrolGUI;

    /// <summary>The front panel, told to hide its course and altitude selectors when the view widens.</summary>
    public SceneObject? InisKoluOnPanelKopru;

    public SceneObject? IsiklandirmaPenceresi;
    public SceneObject? IRS_Penceresi;
    public SceneObject? TelsizPenceresi;
    public SceneObject? FMC_Penceresi;
    public SceneObject? ALTN_Penceresi;
    public SceneObject? FlapPenceresi;
    public SceneObject? KapatPenceresi;

    public SceneObject? YardimciPilot;
    public Image? TouchCameraModeIconObjesi;
    public Texture? KameraModuAcikSprite;
    public Texture? DokunmaModuAcikSprite;

    /// <summary>The mode button: camera mode to touch mode and back.</summary>
    public void FonksiyonKilidiDokunma()
    {
        if (FonksiyonKilidi)
        {
            ModSimgesi(DokunmaModuAcikSprite);
            FonksiyonKilidi = false;
            StartSequence(Yakinlas());
            YardimciPilotOlcegi(YardimciPilotKucuk);
        }
        else
        {
            FonksiyonKilidi = true;
            StartSequence(Uzaklas());
            ModSimgesi(KameraModuAcikSprite);
            YardimciPilotOlcegi(YardimciPilotBuyuk);
        }
    }

    /// <summary>Back to looking around at once, without the zoom: every dialog opener sends this.</summary>
    public void FonksiyonKilidiGezinmeModunaAl()
    {
        FonksiyonKilidi = true;
        if (Kamera is not null) Kamera.FieldOfView = GenisAci;
        ModSimgesi(KameraModuAcikSprite);
        MotorSeviyePanelleriniGoster();
        SecicileriGizle();
    }

    /// <summary>Closes every dialog window; no dialog is open afterwards.</summary>
    public void PencereleriKapat()
    {
        foreach (var pencere in new[] { IsiklandirmaPenceresi, IRS_Penceresi, TelsizPenceresi, FMC_Penceresi, ALTN_Penceresi, FlapPenceresi, KapatPenceresi })
            pencere?.SetActive(false);
        AnaMenu.DiyalogPencereAdi = "";
    }

    public IEnumerator Yakinlas()
    {
        SolMotorSeviyeKontrolGUI?.SetActive(false);
        SagMotorSeviyeKontrolGUI?.SetActive(false);
        for (int i = 0; i < ZoomAdimSayisi; i++)
        {
            GorusAcisiEkle(-ZoomAdimi);
            yield return Wait.Seconds(ZoomBekleme);
        }
        if (Kamera is not null) Kamera.FieldOfView = DarAci;
    }

    public IEnumerator Uzaklas()
    {
        SecicileriGizle();
        for (int i = 0; i < ZoomAdimSayisi; i++)
        {
            GorusAcisiEkle(ZoomAdimi);
            yield return Wait.Seconds(ZoomBekleme);
        }
        if (Kamera is not null) Kamera.FieldOfView = GenisAci;
        MotorSeviyePanelleriniGoster();
    }

    /// <summary>
    /// An engine's level panel comes up when that engine runs on fuel: start switch on, fuel
    /// lever at idle, fuel in a tank and a power setting. A panel whose engine does not qualify
    /// keeps whatever it shows.
    /// </summary>
    private void MotorSeviyePanelleriniGoster()
    {
        bool yakitVar = UcakDegiskenleri.YakitGovdeKapasite > 0.1f
            || UcakDegiskenleri.YakitSolKanatKapasite > 0.1f
            || UcakDegiskenleri.YakitSagKanatKapasite > 0.1f;
        PaneliGoster(SolMotorSeviyeKontrolGUI, yakitVar && UcakDegiskenleri.SolMotorMerdaneDurumu
            && UcakDegiskenleri.SolGazVanaDurumu && !string.IsNullOrEmpty(UcakDegiskenleri.SolMotorGucKonumu));
        PaneliGoster(SagMotorSeviyeKontrolGUI, yakitVar && UcakDegiskenleri.SagMotorMerdaneDurumu
            && UcakDegiskenleri.SagGazVanaDurumu && !string.IsNullOrEmpty(UcakDegiskenleri.SagMotorGucKonumu));
    }

    private static void PaneliGoster(SceneObject? panel, bool goster)
    {
        if (goster) panel?.SetActive(true);
    }

    private void SecicileriGizle()
    {
        InisKoluOnPanelKopru?.SendMessage("CourseGizle");
        InisKoluOnPanelKopru?.SendMessage("AltitudeGizle");
    }

    private void GorusAcisiEkle(float derece)
    {
        if (Kamera is not null) Kamera.FieldOfView += derece;
    }

    private void ModSimgesi(Texture? sprite)
    {
        if (TouchCameraModeIconObjesi is not null) TouchCameraModeIconObjesi.Sprite = sprite;
    }

    private void YardimciPilotOlcegi(Vector3 olcek)
    {
        if (YardimciPilot is not null) YardimciPilot.Transform.LocalScale = olcek;
    }
}
