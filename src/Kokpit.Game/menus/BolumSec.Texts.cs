/*
 * Fills the scenario screen's labels in the player's language. Start calls YazilariAyarla once,
 * after the weather is reset and before Bolge1Ortadogu, which replaces the "---" region
 * placeholder written here. The hour suffixes set along the way are fields that SaatYaz reads at
 * each later hour change. KargoBilgisi is not written here but shown by the aircraft choice when
 * the cargo plane is picked.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The scenario screen's texts in the player's language.</summary>
public partial class BolumSec
{
    /// <summary>The default pilot names of both languages, which are shown without a rank.</summary>
    private static readonly string[] VarsayilanPilotAdlari =
        [PersistedKeys.PilotAdi.TextDefault(GameLanguage.English), PersistedKeys.PilotAdi.TextDefault(GameLanguage.Turkish)];

    /// <summary>
    /// Evaluated at each read, so the text follows the language in force at that moment.
    /// </summary>
    private static string KargoBilgisi => GameLanguage.Pick(
        "Information: In 'Free Flight Mode', the cargo plane will fly empty in\nthe cargo game and no extra '+ Flight points' will be awarded. You must select\nthe job offers in the main menu to carry cargo with the cargo plane\nand earn '+ Flight points'. ",
        "Bilgi: 'Serbest Ucus Modu' seciminde kargo oyunun da kargo ucagi bos\nucacaktir ve ekstra '+Ucus puani' verilmeyecektir. Kargo ucagi ile yuk tasiyip\n'+Ucus puani' kazanmak icin ana menudeki is tekliflerini secmelisiniz.");

    private void YazilariAyarla()
    {
        // Both suffixes must be set before the table below is built, because its SaatTx row reads
        // GeceSonEki: IlkSaat 12 gives "12:00 AM" in English.
        GunduzSonEki = GameLanguage.Pick(":00 PM", ":00 ÖS");
        GeceSonEki = GameLanguage.Pick(":00 AM", ":00 ÖÖ");

        (Label Label, string English, string Turkish)[] yazilar =
        [
            (KalkisBaslikTx, "Departure Airport", "Kalkis Havaalani"),
            (InisBaslik, "Destination Airport", "Varis Havaalani"),
            (UcusBolgesiSecBaslik, "Please Select a Flight Region", "Lutfen bir Ucus Bolgesi Secin"),
            (UcusBolgesiTx, "---", "---"),
            (HavaYoluAdiTx, AnaMenu.AirlineName ?? "", AnaMenu.AirlineName ?? ""),
            (PassengerYazi, "PASSENGER", "YOLCU"),
            (CargoYazi, "CARGO", "KARGO"),
            (UcakAdiTx, PilotYazisi("Captain: "), PilotYazisi("Kaptan: ")),
            (HavaDurumuTx, "Clear", "Temiz"),
            (SaatTx, Numbers.Text(IlkSaat) + GeceSonEki, Numbers.Text(IlkSaat) + GeceSonEki),
            (Bolge1Tx, "Africa / Middle\nEast", "Afrika / Orta\nDogu"),
            (Bolge2Tx, "---", "---"),
            (Bolge3Tx, "---", "---"),
            (Bolge4Tx, "---", "---"),
            (Bolge5Tx, "---", "---"),
            (BnAccept, "Accept", "Kabul Et"),
            (BnBack, "Back", "Geri"),

            (BaslikTx, "FREE FLIGHT", "SERBEST UCUS"),
            (UcakBaslikTx, "Aircraft", "Ucak"),
            (HavaBaslikTx, "Weather", "Hava Durumu"),
            (SaatBaslikTx, "Hour", "Saat"),
            (SorunBaslikTx, "Flight Problem", "Ucus Sorunu"),
            (LutfenBekleTx, YukleniyorMetni.English, YukleniyorMetni.Turkish),
        ];
        foreach (var (label, english, turkish) in yazilar) label.Text = GameLanguage.Pick(english, turkish);

        // Entries pair with weathers by position, and the shorter list ends the loop, so an
        // unfilled array writes nothing.
        for (int i = 0; i < HavaSecenekleriTx.Length && i < HavaDurumlari.All.Count; i++)
            HavaSecenekleriTx[i].Text = HavaDurumlari.All[i].Etiket;
    }

    /// <summary>The pilot's name, with the rank in front unless it is still a default name.</summary>
    private static string PilotYazisi(string rutbe)
    {
        var ad = AnaMenu.PilotAdi ?? "";
        // Checking both languages' defaults keeps a default name rank-free after a language
        // switch; another name, such as "Deniz", becomes "Captain: Deniz".
        return VarsayilanPilotAdlari.Contains(ad) ? ad : rutbe + ad;
    }
}
