/*
 * Builds tables that pair each label with its English and Turkish text, then applies them row by
 * row according to OyunDili. Start fills the loading and quit dialog texts first and the rest of
 * the menu later, both after TemelAyarlariOku has read the language, points and counts. The labels
 * are not bound to the state, so a later change of language or points shows only when these
 * methods run again.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The menu screen's texts in the player's language, with the font sizes the longer ones need.</summary>
public partial class AnaMenu
{
    /// <summary>One text of the menu: English and Turkish, and a font size per language where the text needs its own.</summary>
    private readonly record struct MenuYazisi(Label Label, string English, string Turkish, float? EnglishSize = null, float? TurkishSize = null)
    {
        public void Uygula()
        {
            // The match is exact and case-sensitive, so a null or unknown language gives Turkish.
            bool english = GameLanguage.IsEnglish(OyunDili);
            Label.Text = english ? English : Turkish;
            // Without a size for the current language the label keeps the font size it already
            // has. TX_Other gets 24 in English and 26 in Turkish, while TX_Flight is never
            // resized. A row with a size for one language only would keep that size after a switch
            // to the other, so give both.
            if ((english ? EnglishSize : TurkishSize) is { } size) Label.FontSize = size;
        }
    }

    /// <summary>The menu screen's loading text and quit dialog texts, in the player's language.</summary>
    private void BaslangicYazilariniAyarla()
    {
        foreach (var yazi in BaslangicYazilari()) yazi.Uygula();
    }

    /// <summary>Every label of the menu screen, with the points and counts, in the player's language.</summary>
    private void MenuYazilariDilAyarla()
    {
        // Covers the fixed texts only; the three value labels below are set apart from the table
        // because their text is put together from the current numbers.
        foreach (var yazi in MenuYazilari()) yazi.Uygula();
        // The unit strings begin with a space because nothing else separates them from the number.
        FlightPoint_Tx.Text = Numbers.Text(UcusPuani) + GameLanguage.Pick(" points", " puan");
        BasariliUcus_Tx.Text = Numbers.Text(BasariliUcusSayisi) + GameLanguage.Pick(" times", " kere");
        BasarisizUcus_Tx.Text = Numbers.Text(BasarisizUcusSayisi) + GameLanguage.Pick(" times", " kere");
    }

    /// <summary>
    /// Built anew on each call, since the rows hold the label instances bound to this menu, which a
    /// static table could not reach.
    /// </summary>
    private MenuYazisi[] BaslangicYazilari() =>
    [
        new(YukleniyorYazi, YukleniyorMetni.English, YukleniyorMetni.Turkish),
        new(QuitDialogQuestionTx, "Quit Game?", "Oyunu Kapat?"),
        new(QuitDialogYesTx, "Yes", "Evet"),
        new(QuitDialogNoTx, "No", "Hayir"),
    ];

    /// <summary>
    /// English comes before Turkish in each row, and likewise for the sizes; both texts are plain
    /// strings, so swapping them compiles and shows the wrong language. The Turkish texts here use
    /// only unaccented letters, such as "UCUS" and "CIKIS"; keep new rows in the same style.
    /// </summary>
    private MenuYazisi[] MenuYazilari() =>
    [
        new(TX_Flight, "FLIGHT", "UCUS"),
        new(TX_Livery, "LIVERIES", "BOYAMALAR"),
        new(TX_Settings, "SETTINGS", "AYARLAR"),
        new(TX_Tutorial, "FLIGHT LESSONS", "UCUS DERSLERI", 26, 26),
        new(TX_Detail, "DETAILED HELP", "DETAYLI YARDIM", 26, 26),
        new(TX_Other, "MY OTHER GAMES", "DIGER OYUNLAR", 24, 26),
        new(TX_Flight_Free, "FREE FLIGHT", "SERBEST UCUS"),
        new(TX_Flight_Job, "JOB OFFERS", "IS TEKLIFLERI"),
        new(TX_Flight_Helicopter, "JET FIGTER", "SAVAS JETI"),
        new(TX_Flight_GrdService, "GRD.SERVICES", "HIZMETLER"),
        new(BaslikFlightPoint, "FLIGHT POINTS", "UCUS PUANI"),
        new(BaslikBasariliUcus, "NUMBER OF SUCCESSFUL FLIGHTS", "BASARILI UCUS SAYISI", 26, 29),
        new(BaslikBasarisizUcus, "NUMBER OF FAILED FLIGHTS", "BASARISIZ UCUS SAYISI"),

        new(TX_More, "MORE", "DAHA FAZLA"),
        new(TX_WebSite, "WEB SITE", "WEB SITESI"),
        new(TX_About, "ABOUT", "HAKKINDA"),
        new(TX_Quit, "QUIT", "CIKIS"),
        new(HakkindaBaslikTx, "ABOUT KOKPIT", "KOKPIT HAKKINDA"),
        new(HakkindaMetinTx,
            "Kokpit is an airliner cockpit simulator. Bring a Boeing 737 to life from cold and dark, "
            + "program the flight computer, align the inertial reference system and talk to the tower, "
            + "the cabin crew and the ground crew. Then taxi out, take off, fly your route through the "
            + "mission gates, cope with the failure you chose and land at your destination.\n\n"
            + "Free flights, job offers with bonus points, fifteen liveries or one of your own, and two "
            + "mini-games: every good landing earns flight points.",
            "Kokpit bir yolcu ucagi kokpit simulatorudur. Boeing 737'yi soguk ve karanlik halden "
            + "calistirin, ucus bilgisayarini programlayin, ataletsel referans sistemini hizalayin ve "
            + "kule, kabin ekibi ve yer ekibi ile konusun. Ardindan taksi yapin, kalkin, rotanizi gorev "
            + "kapilarindan gecerek ucun, sectiginiz arizayla basa cikin ve varis havaalanina inin.\n\n"
            + "Serbest ucuslar, bonus puanli is teklifleri, on bes boyama ya da kendi boyamaniz ve iki "
            + "mini oyun: her iyi inis ucus puani kazandirir."),
        new(HakkindaKapatTx, "CLOSE", "KAPAT"),
        new(NoConnectionBaslikTx, "NO CONNECTION", "BAGLANTI YOK"),
        new(NoConnectionMetinTx,
            "This needs an internet connection.\nPlease check your connection and try again.",
            "Bunun icin internet baglantisi gerekiyor.\nLutfen baglantinizi kontrol edip tekrar deneyin."),
        new(NoConnectionKapatTx, "OK", "TAMAM"),
    ];
}
