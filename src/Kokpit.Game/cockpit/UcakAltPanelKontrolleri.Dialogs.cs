using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakAltPanelKontrolleri
{
    public SceneObject TelsizPenceresi = null!, RadyoTelsizPenceresi = null!, FmcPenceresi = null!;
    public SceneObject FlapPenceresi = null!, UcusPlaniPenceresi = null!, CheckListPenceresi = null!;
    public Image CheckListImage = null!;
    public Texture CheckListEn = null!, CheckListTr = null!;
    public TextMesh TelsizActive_Tx = null!, TelsizStandby_Tx = null!;
    /// <summary>The camera and zoom icons of the screen overlay, where the flight has them.</summary>
    public SceneObject? KameraSimgesi, ZoomSimgesi;

    /// <summary>The failure that breaks the radio.</summary>
    private const int TelsizArizasi = 10;

    private static bool DiyalogAcik => AnaMenu.DiyalogPencereAdi != "";

    /// <summary>The radio tuning panel; a broken radio shows ERROR on both frequencies instead.</summary>
    public void TelsizDugmesiTouch()
    {
        if (Kilitli) return;
        if (!UcakDegiskenleri.DCDurumu || DiyalogAcik) return;
        if (AnaMenu.SorunTuru == TelsizArizasi && AnaMenu.SorunMeydanaGeldimi)
        {
            TelsizActive_Tx.Text = "ERROR";
            TelsizStandby_Tx.Text = "ERROR";
            return;
        }
        Ac(TelsizPenceresi, "TelsizDialog");
        TelsizPenceresi.SendMessage("Baglan");
    }

    public void RadyoTelsizTouch()
    {
        if (Kilitli) return;
        if (!UcakDegiskenleri.DCDurumu || DiyalogAcik) return;
        Ac(RadyoTelsizPenceresi, "RadyoTelsizDialog");
        KameraSimgesi?.SetActive(false);
        ZoomSimgesi?.SetActive(false);
    }

    public void FmcEkranTouch()
    {
        if (Kilitli) return;
        if (!UcakDegiskenleri.DCDurumu || DiyalogAcik) return;
        Ac(FmcPenceresi, "FmcDialog");
    }

    /// <summary>The flaps are worked only with an engine running.</summary>
    public void FlapKontrolleriTouch()
    {
        if (Kilitli) return;
        if (!(Monitor_Motor.Motor.Sol.Calisiyor || Monitor_Motor.Motor.Sag.Calisiyor) || DiyalogAcik) return;
        Ac(FlapPenceresi, "FlapKontrolDialog");
    }

    /// <summary>The flight plan sheet is a paper on the pedestal: no power, and no dialog name.</summary>
    public void UcusPlaniTouch()
    {
        if (Kilitli) return;
        Ac(UcusPlaniPenceresi, null);
    }

    public void CheckListTouch()
    {
        if (Kilitli) return;
        CheckListGUITouch();
    }

    /// <summary>The on-screen checklist button, which works in either mode.</summary>
    public void CheckListGUITouch()
    {
        CheckListImage.Sprite = AnaMenu.OyunDili == "English" ? CheckListEn : CheckListTr;
        Ac(CheckListPenceresi, null);
    }

    /// <summary>Shows a window under its dialog name (if it has one) and returns the player to camera mode.</summary>
    private void Ac(SceneObject pencere, string? diyalogAdi)
    {
        if (diyalogAdi is not null) AnaMenu.DiyalogPencereAdi = diyalogAdi;
        pencere.SetActive(true);
        KameraKontrolcuKoprusu.SendMessage("FonksiyonKilidiGezinmeModunaAl");
    }
}
