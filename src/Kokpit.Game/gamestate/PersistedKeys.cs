/*
 * Ties each stored value to its name in the store, its type and the default used when it was never
 * written. The menu reads most of these into AnaMenu's static fields on entry, and other screens
 * write through the same objects, so both sides share one name and one type check. The quoted name
 * is what identifies saved data: renaming a C# field is harmless, but changing the string makes
 * existing values unreachable and brings back the default.
 */
namespace Kokpit.Game;

/// <summary>
/// Every key the game keeps in the persistent store, named after the game state field it
/// holds. No other keys exist; writers of points and counts always write the complete value.
/// </summary>
public static class PersistedKeys
{
    public static readonly PersistedKey HangiTema = PersistedKey.Int("Vesk_TemaNumarasi", 1);
    /// <summary>
    /// The lambda delays the lookup until the key is read, so a replaced GameLinks.Current is
    /// respected; passing the address directly would fix it when this class initialises.
    /// </summary>
    public static readonly PersistedKey TemaSifirAdresi = PersistedKey.Text("Vesk_TemaSifirAdresi", () => GameLinks.Current.DefaultCustomLivery);
    /// <summary>
    /// Needs a default that does not depend on the language, because this key is what determines
    /// the language.
    /// </summary>
    public static readonly PersistedKey OyunDili = PersistedKey.Text("Vesk_OyunDili", GameLanguage.English);
    /// <summary>
    /// The overload with two texts marks the key as language-dependent, so it must be read with the
    /// language; ReadText with the store alone throws.
    /// </summary>
    public static readonly PersistedKey AirlineName = PersistedKey.Text("Vesk_AirlineName", "My Airlines Name", "Havayolu Firmam");
    public static readonly PersistedKey PilotAdi = PersistedKey.Text("Vesk_PilotAdi", "Pilot Name", "Pilot ismi");
    /// <summary>
    /// Holds the running total, not a change: writers update the static field and store the result
    /// before loading the menu, which reads it back.
    /// </summary>
    public static readonly PersistedKey UcusPuani = PersistedKey.Int("Vesk_UcusPuani", 0);
    public static readonly PersistedKey BasariliUcusSayisi = PersistedKey.Int("Vesk_BasariliUcus", 0);
    public static readonly PersistedKey BasarisizUcusSayisi = PersistedKey.Int("Vesk_BasarisizUcus", 0);
    /// <summary>
    /// With the default of 1, YukseklikAyarla fixes the altitude at 2000; any other value makes it
    /// draw from four altitudes.
    /// </summary>
    public static readonly PersistedKey EnFazla2000 = PersistedKey.Int("B737_2000", 1);

    /// <summary>Written as 1 by every settings save and never read.</summary>
    public static readonly PersistedKey CheckList = PersistedKey.WrittenOnlyInt("B737_ChkList");

    /// <summary>
    /// On/off options are stored as integers, and a default of 1 means a fresh store starts with
    /// them set to 1.
    /// </summary>
    public static readonly PersistedKey KisaMesafeUcus = PersistedKey.Int("B737_KisaMesafe", 1);
    public static readonly PersistedKey HavaTrafigiEtkin = PersistedKey.Int("B737_HavaTrafik", 1);
    public static readonly PersistedKey HavaAlaniUcaklariEtkin = PersistedKey.Int("B737_Ucaklar", 1);
    public static readonly PersistedKey HavaAlaniBinalariEtkin = PersistedKey.Int("B737_Binalar", 1);
    public static readonly PersistedKey DaglarEtkin = PersistedKey.Int("B737_Daglar", 1);
    public static readonly PersistedKey BulutlarEtkin = PersistedKey.Int("B737_Bulutlar", 1);
    public static readonly PersistedKey AraclarEtkin = PersistedKey.Int("B737_Araclar", 1);
    public static readonly PersistedKey CerceveGoster = PersistedKey.Int("B737_CerceveGoster", 1);
    /// <summary>
    /// Only 0 makes the menu switch to the lowest quality level; the default leaves the level
    /// alone.
    /// </summary>
    public static readonly PersistedKey YuksekKaliteliKaplamalarEtkin = PersistedKey.Int("B737_HQTexture", 1);
    /// <summary>
    /// An index into the menu's resolution table, where 2 is the smallest entry, 1280 by 720.
    /// </summary>
    public static readonly PersistedKey EkranCozunurlugu = PersistedKey.Int("B737_Res", 2);
    public static readonly PersistedKey UcakBaslangicDurumu = PersistedKey.Int("B737_BaslangicDurumu", 1);
    public static readonly PersistedKey TeflifUcusSorunu = PersistedKey.Int("B737_TeklifRandomProblem", 1);
    public static readonly PersistedKey YardimciPilotIzinleri = PersistedKey.Int("B737_YardimciPilotIzin", 1);
    public static readonly PersistedKey KirDurumu = PersistedKey.Int("B737_KirDurumu", 0);
    public static readonly PersistedKey PanelIsikSeviyesi = PersistedKey.Int("PanelIsikDegeri", 0);
    public static readonly PersistedKey MonitorIsikSeviyesi = PersistedKey.Int("MonitorIsikDegeri", 0);
    public static readonly PersistedKey KokpitIsikSeviyesi = PersistedKey.Int("KokpitIsikDegeri", 0);

    /// <summary>The front panel's selected course.</summary>
    public static readonly PersistedKey CourseVal = PersistedKey.Int("CourseDegeri", 250);

    /// <summary>The front panel's selected altitude.</summary>
    public static readonly PersistedKey AltitudeVal = PersistedKey.Int("AltitudeDegeri", 2500);

    /// <summary>The whole table, in the order above.</summary>
    public static readonly IReadOnlyList<PersistedKey> All =
    [
        HangiTema, TemaSifirAdresi, OyunDili, AirlineName, PilotAdi,
        UcusPuani, BasariliUcusSayisi, BasarisizUcusSayisi,
        EnFazla2000, CheckList, KisaMesafeUcus, HavaTrafigiEtkin, HavaAlaniUcaklariEtkin,
        HavaAlaniBinalariEtkin, DaglarEtkin, BulutlarEtkin, AraclarEtkin, CerceveGoster,
        YuksekKaliteliKaplamalarEtkin, EkranCozunurlugu, UcakBaslangicDurumu, TeflifUcusSorunu,
        YardimciPilotIzinleri, KirDurumu,
        PanelIsikSeviyesi, MonitorIsikSeviyesi, KokpitIsikSeviyesi,
        CourseVal, AltitudeVal,
    ];
}
