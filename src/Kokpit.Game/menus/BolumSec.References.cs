using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>What the scenario screen's content binds to the screen.</summary>
public partial class BolumSec
{
    // Panels
    public SceneObject HavaTablosuObj = null!;
    public SceneObject LutfenBekleDialog = null!;
    public SceneObject PassagerAirplanePict = null!;
    public SceneObject CarAirplanePict = null!;

    // Drop-down lists
    public Dropdown KalkisHavaalaniListeTx = null!;
    public Dropdown InisHavaalaniListeTx = null!;
    public Dropdown SorunListesiTx = null!;

    // Images
    public Image KalkisBayrak = null!;
    public Image InisBayrak = null!;
    public Image PinButonu = null!;
    public Image OptionPassenger = null!;
    public Image OptionCargo = null!;

    // Texts
    public Label KalkisBaslikTx = null!;
    public Label InisBaslik = null!;
    public Label UcusBolgesiSecBaslik = null!;
    public Label UcusBolgesiTx = null!;
    public Label HavaYoluAdiTx = null!;
    public Label UcakAdiTx = null!;
    public Label HavaDurumuTx = null!;
    public Label SaatTx = null!;
    public Label Bolge1Tx = null!;
    public Label Bolge2Tx = null!;
    public Label Bolge3Tx = null!;
    public Label Bolge4Tx = null!;
    public Label Bolge5Tx = null!;
    public Label BnAccept = null!;
    public Label BnBack = null!;
    public Label MesajYazisi = null!;
    public Label PassengerYazi = null!;
    public Label CargoYazi = null!;

    // The screen's other captions: title, section headings, the weather table and the please-wait panel
    public Label BaslikTx = null!;
    public Label UcakBaslikTx = null!;
    public Label HavaBaslikTx = null!;
    public Label SaatBaslikTx = null!;
    public Label SorunBaslikTx = null!;
    public Label LutfenBekleTx = null!;

    /// <summary>The weather table's entries, in the order of <see cref="HavaDurumlari.All"/>.</summary>
    public Label[] HavaSecenekleriTx = [];

    // Sprites
    public Texture BosResim = null!;
    public Texture SiyahIm = null!;
    public Texture Pin0 = null!;
    public Texture Pin1 = null!;
}
