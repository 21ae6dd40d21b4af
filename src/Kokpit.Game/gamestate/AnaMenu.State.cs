using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The game state: one block for the whole run, filled by the main menu on every entry and
/// read and written by almost everything else. Texts are absent until the menu first starts.
/// </summary>
[SharedBlock]
public partial class AnaMenu
{
    // Livery, language and the player's names
    public static int HangiTema;
    public static string? TemaSifirAdresi;
    public static string? OyunDili;
    public static string? AirlineName;
    public static string? PilotAdi;
    public static int KirDurumu;

    // Load and job
    public static int YolcuSayisi;
    public static int YolcuTipi;
    public static int YukTipi;
    public static int ArtiUcusPuani;

    // Route and airports
    public static int UcusYuksekligi;
    public static int UcusBolgesi;
    public static string? KalkisHavaAlani;
    public static string? KalkisHavaAlaniIcao;
    public static string? InisHavaAlani;
    public static string? InisHavaAlaniIcao;
    public static int TaksiYapilacakPist;
    public static int InisYapilacakPist;
    public static string? Leg1;
    public static string? Leg2;
    public static string? Leg3;

    // Planned fuel
    public static string? FuelL;
    public static string? FuelC;
    public static string? FuelR;
    public static int YakitSol;
    public static int YakitOrta;
    public static int YakitSag;

    public static string? UcusNo;

    // Failure of the flight
    public static int SorunTuru;
    public static bool SorunMeydanaGeldimi;

    // Weather, icing and hour
    public static int HavaDurumu;
    public static bool Buzlanma;
    public static bool BuzlanmaKontrolSorunuBasladimi;
    public static int HavaDerecesi;
    public static int KabinBasinciTK;
    public static int KabinBasinciLN;
    public static int Saat;
    public static bool CamIsitmasi;
    public static bool KanatBuzOnleyici;
    public static bool MotorBuzOnleyici;

    public static int TeflifUcusSorunu;
    public static int GroundServiceVarmi;
    public static string? DiyalogPencereAdi;

    // Codes the cockpit must be given
    public static string? IrsAdres;
    public static string? TelsizKalkisAdres;
    public static string? TelsizInisAdres;
    public static bool TelsizBaglimi;
    public static string? Neredeyim;

    // Lighting levels
    public static int PanelIsikSeviyesi;
    public static int MonitorIsikSeviyesi;
    public static int KokpitIsikSeviyesi;

    // Points and counts
    public static int UcusPuani;
    public static int UcusPuaniGecerli;
    public static int BasariliUcusSayisi;
    public static int BasarisizUcusSayisi;

    // Settings
    public static int EnFazla2000;
    public static int CheckListDugmesiGoster;
    public static int KisaMesafeUcus;
    public static int HavaTrafigiEtkin;
    public static int HavaAlaniUcaklariEtkin;
    public static int HavaAlaniBinalariEtkin;
    public static int DaglarEtkin;
    public static int BulutlarEtkin;
    public static int AraclarEtkin;
    public static int CerceveGoster;
    public static int YardimciPilotIzinleri;
    public static int YuksekKaliteliKaplamalarEtkin;
    public static int EkranCozunurlugu;
    public static int UcakBaslangicDurumu;

    public static int PinDurumu;
}
