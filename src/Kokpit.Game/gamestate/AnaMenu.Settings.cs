/*
 * Copies stored values into the static game state through the keys of PersistedKeys, which supply
 * the default when nothing is stored. Start calls these methods in an order that matters:
 * TemelAyarlariOku comes first because the altitude, the names, the texts and the livery depend on
 * it, and SecenekleriOku precedes the resolution and texture quality steps.
 */
namespace Kokpit.Game;

/// <summary>Reading the settings, the points and the counts from the store on every menu entry.</summary>
public partial class AnaMenu
{
    // Screen resolution choices; any other stored value leaves the screen as it is.
    private static readonly Dictionary<int, (int Width, int Height)> Cozunurlukler = new()
    {
        [0] = (1920, 1080),
        [1] = (1600, 900),
        [2] = (1280, 720),
    };

    private void TemelAyarlariOku()
    {
        HangiTema = Oku(PersistedKeys.HangiTema);
        TemaSifirAdresi = PersistedKeys.TemaSifirAdresi.ReadText(Store);
        // Can be read without a language because its own default is a fixed text; IsimleriOku and
        // the menu texts then rely on the result.
        OyunDili = PersistedKeys.OyunDili.ReadText(Store);
        UcusPuani = Oku(PersistedKeys.UcusPuani);
        BasariliUcusSayisi = Oku(PersistedKeys.BasariliUcusSayisi);
        BasarisizUcusSayisi = Oku(PersistedKeys.BasarisizUcusSayisi);
        EnFazla2000 = Oku(PersistedKeys.EnFazla2000);
    }

    /// <summary>
    /// CheckList has no line here because it is a write-only key and reading it throws; Start sets
    /// CheckListDugmesiGoster to 1 itself.
    /// </summary>
    private void SecenekleriOku()
    {
        KisaMesafeUcus = Oku(PersistedKeys.KisaMesafeUcus);
        HavaTrafigiEtkin = Oku(PersistedKeys.HavaTrafigiEtkin);
        HavaAlaniUcaklariEtkin = Oku(PersistedKeys.HavaAlaniUcaklariEtkin);
        HavaAlaniBinalariEtkin = Oku(PersistedKeys.HavaAlaniBinalariEtkin);
        DaglarEtkin = Oku(PersistedKeys.DaglarEtkin);
        BulutlarEtkin = Oku(PersistedKeys.BulutlarEtkin);
        AraclarEtkin = Oku(PersistedKeys.AraclarEtkin);
        CerceveGoster = Oku(PersistedKeys.CerceveGoster);
        YuksekKaliteliKaplamalarEtkin = Oku(PersistedKeys.YuksekKaliteliKaplamalarEtkin);
        EkranCozunurlugu = Oku(PersistedKeys.EkranCozunurlugu);
        UcakBaslangicDurumu = Oku(PersistedKeys.UcakBaslangicDurumu);
        TeflifUcusSorunu = Oku(PersistedKeys.TeflifUcusSorunu);
        YardimciPilotIzinleri = Oku(PersistedKeys.YardimciPilotIzinleri);
        KirDurumu = Oku(PersistedKeys.KirDurumu);
    }

    /// <summary>The player's names; when none are stored, the default names of the chosen language.</summary>
    private void IsimleriOku()
    {
        // The language only picks the default, so a stored name stays unchanged when the player
        // switches language.
        AirlineName = PersistedKeys.AirlineName.ReadText(Store, OyunDili);
        PilotAdi = PersistedKeys.PilotAdi.ReadText(Store, OyunDili);
    }

    private void IsikSeviyeleriniOku()
    {
        PanelIsikSeviyesi = Oku(PersistedKeys.PanelIsikSeviyesi);
        MonitorIsikSeviyesi = Oku(PersistedKeys.MonitorIsikSeviyesi);
        KokpitIsikSeviyesi = Oku(PersistedKeys.KokpitIsikSeviyesi);
    }

    private void EkranCozunurlugunuAyarla()
    {
        // With nothing stored the value is 2, which gives 1280 by 720; a value such as 3 is not in
        // the table and no call is made.
        if (Cozunurlukler.TryGetValue(EkranCozunurlugu, out var r)) Screen.SetResolution(r.Width, r.Height, fullScreen: true);
    }

    /// <summary>
    /// For integer keys only: ReadInt throws InvalidOperationException on a text key or a
    /// write-only key.
    /// </summary>
    private int Oku(PersistedKey key) => key.ReadInt(Store);
}
