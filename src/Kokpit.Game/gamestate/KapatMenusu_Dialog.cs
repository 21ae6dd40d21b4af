using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The in-flight exit menu: leaving the mission costs 10 flight points (never below 0) and
/// returns to the main menu; staying closes the window and goes back to looking around the
/// cockpit. The camera palette opens it.
/// </summary>
public sealed class KapatMenusu_Dialog : Behaviour
{
    private const int CikisBedeli = 10;

    public SceneObject? KapatMenusuPenceresi;
    public SceneObject? KameraKontrolNesnesi;

    /// <summary>The camera palette; absent until the view selector is in the scene.</summary>
    public SceneObject? KameraPaleti_;

    public Label? Baslik;
    public Label? Mesaj;
    public Label? BnEvet;
    public Label? BnHayir;

    protected override void Start()
    {
        Yaz(Baslik, "EXIT GAME", "GOREVDEN CIK");
        Yaz(Mesaj, "ARE YOU SURE ?", "EMIN MISIN ?");
        Yaz(BnEvet, "YES", "EVET");
        Yaz(BnHayir, "NO", "HAYIR");
    }

    /// <summary>No: stay in the flight.</summary>
    public void Vazgec()
    {
        AnaMenu.DiyalogPencereAdi = "";
        KameraKontrolNesnesi?.SendMessage("FonksiyonKilidiGezinmeModunaAl");
        KameraPaleti_?.SendMessage("KokpitKameraCalistir");
        KapatMenusuPenceresi?.SetActive(false);
    }

    /// <summary>Yes: forfeit this flight's points, pay for leaving, back to the main menu.</summary>
    public void AnaMenuyeDon()
    {
        AnaMenu.DiyalogPencereAdi = "";
        AnaMenu.UcusPuaniGecerli = 0;
        AnaMenu.UcusPuani -= CikisBedeli;
        PersistedKeys.UcusPuani.Write(Store, AnaMenu.UcusPuani);
        if (AnaMenu.UcusPuani <= 0)
        {
            AnaMenu.UcusPuani = 0;
            PersistedKeys.UcusPuani.Write(Store, AnaMenu.UcusPuani);
        }
        Scenes.Load(GameScenes.MainMenu);
    }

    private static void Yaz(Label? label, string english, string turkish)
    {
        if (label is not null) label.Text = GameLanguage.Pick(english, turkish);
    }
}
