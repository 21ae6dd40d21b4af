/*
 * Draws the random values of one flight and stores them twice: the numbers in instance fields, the
 * texts and planned amounts in the static game state. Start calls UcusuOlustur before the settings
 * are read, then YukseklikAyarla once TemelAyarlariOku has filled EnFazla2000, which decides
 * whether the altitude is drawn at all. The texts are built once from the numbers, so changing a
 * number field later leaves its text as it was.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>Drawing a new flight: the codes, frequencies, legs, fuel, runways, load and altitude.</summary>
public partial class AnaMenu
{
    /// <summary>
    /// Both letter tables have ten entries, matching the 0 to 9 drawn for BirinciHarf and
    /// IkinciHarf; a longer table needs a wider draw as well.
    /// </summary>
    private static readonly string[] BirinciHarfler = ["P", "C", "T", "K", "F", "S", "M", "R", "H", "G"];
    private static readonly string[] IkinciHarfler = ["Z", "V", "E", "X", "U", "Q", "Y", "W", "N", "A"];

    // Cruise altitude for each altitude choice.
    private static readonly int[] Yukseklikler = [3500, 3000, 2500, 2000];

    // The drawn numbers the texts are built from.
    public int s1, s2, s3;
    public int tK1, tK2;
    public int tI1, tI2;
    public int Leg1S1, Leg1S2, Leg1S3;
    public int Leg2S1, Leg2S2, Leg2S3;
    public int Leg3S1, Leg3S2, Leg3S3;
    public int BirinciHarf, IkinciHarf;
    public int YukseklikSecici;
    public int BasincSeciciTK, BasincSeciciLN;

    private void UcusuOlustur()
    {
        SorunMeydanaGeldimi = false;
        SorunTuru = SorunTurleri.Sorunsuz;
        // Must be emptied here because UcusNoHarfleriniOlustur appends, and the static field still
        // holds the previous flight's number on a later menu entry.
        UcusNo = "";
        Neredeyim = "Kalkis";

        s1 = UcHane();
        s2 = UcHane();
        s3 = UcHane();
        IrsAdres = Kod(s1, s2, s3);

        tK1 = UcHane();
        tK2 = UcHane();
        TelsizKalkisAdres = Kod(tK1, tK2);

        tI1 = UcHane();
        tI2 = UcHane();
        TelsizInisAdres = Kod(tI1, tI2);
        TelsizBaglimi = false;

        Leg1S1 = UcHane();
        Leg1S2 = UcHane();
        Leg1S3 = UcHane();
        Leg2S1 = UcHane();
        Leg2S2 = UcHane();
        Leg2S3 = UcHane();
        Leg3S1 = UcHane();
        Leg3S2 = UcHane();
        Leg3S3 = UcHane();
        Leg1 = Kod(Leg1S1, Leg1S2, Leg1S3);
        Leg2 = Kod(Leg2S1, Leg2S2, Leg2S3);
        Leg3 = Kod(Leg3S1, Leg3S2, Leg3S3);

        YakitSol = Random.Range(3400, 4000);
        YakitOrta = Random.Range(4500, 5000);
        // The right tank copies the left instead of drawing its own amount, so the two sides start
        // equal; the centre tank is drawn separately.
        YakitSag = YakitSol;
        FuelL = Numbers.Text(YakitSol);
        FuelC = Numbers.Text(YakitOrta);
        FuelR = Numbers.Text(YakitSag);

        BirinciHarf = Random.Range(0, 10);
        IkinciHarf = Random.Range(0, 10);
        UcusNoHarfleriniOlustur();

        DiyalogPencereAdi = "";

        YolcuSayisi = Random.Range(110, 180);
        // Both runways are drawn independently from 1 to 3, so they can be the same number.
        TaksiYapilacakPist = Random.Range(1, 4);
        InisYapilacakPist = Random.Range(1, 4);
    }

    /// <summary>Appends the two letters and a four-digit number to <see cref="UcusNo"/>.</summary>
    public void UcusNoHarfleriniOlustur()
    {
        // Indexes 1 and 2, for example, give "C" and "E", so the flight number starts with "CE".
        UcusNo += Harf(BirinciHarfler, BirinciHarf) + Harf(IkinciHarfler, IkinciHarf);
        UcusNo += Numbers.Text(Random.Range(1000, 9999));
    }

    /// <summary>Chooses the cruise altitude and the two cabin pressure values the panel must be set to.</summary>
    public void YukseklikAyarla()
    {
        if (EnFazla2000 == 1)
        {
            // Keeps the selector in step with the altitude: index 3 is the 2000 entry of
            // Yukseklikler.
            YukseklikSecici = 3;
            UcusYuksekligi = 2000;
        }
        else
        {
            // The upper bound is exclusive, which keeps this unguarded index inside the table.
            YukseklikSecici = Random.Range(0, Yukseklikler.Length);
            UcusYuksekligi = Yukseklikler[YukseklikSecici];
        }

        // Each selector is 0, 1 or 2, giving 4000, 4500 or 5000 here and 350, 400 or 450 for
        // KabinBasinciLN; the two are drawn independently.
        BasincSeciciTK = Random.Range(0, 3);
        KabinBasinciTK = 4000 + 500 * BasincSeciciTK;
        BasincSeciciLN = Random.Range(0, 3);
        KabinBasinciLN = 350 + 50 * BasincSeciciLN;
    }

    /// <summary>
    /// Starting at 100 keeps every part of a code at three digits without padding.
    /// </summary>
    private int UcHane() => Random.Range(100, 999);

    // An index outside the table adds no letter.
    private static string Harf(string[] tablo, int index) => (uint)index < (uint)tablo.Length ? tablo[index] : "";

    private static string Kod(params int[] sayilar) => string.Join(".", sayilar.Select(Numbers.Text));
}
