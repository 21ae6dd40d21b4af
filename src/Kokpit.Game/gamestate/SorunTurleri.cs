namespace Kokpit.Game;

/// <summary>The failure kinds a flight can carry (<see cref="AnaMenu.SorunTuru"/>) and their labels.</summary>
public static class SorunTurleri
{
    public const int Sorunsuz = 0;

    /// <summary>The scenario screen's "random failure" choice; it is drawn again before the flight starts.</summary>
    public const int RastgeleSorun = 20;

    private static readonly (string English, string Turkish)[] Labels =
    [
        ("Smoothly Flight", "Sorunsuz Ucus"),
        ("1 - Flaps Failure", "1 - Flapler Bozuldu"),
        ("2 - Hydraulic Oil Leak", "2 - Hidrolik Yag Sizintisi"),
        ("3 - Nose Landing Gear Malfunction", "3 - On Inis Takimi Arizasi"),
        ("4 - Landing Gear Fire", "4 - Inis Takimi Yangini"),
        ("5 - Cargo Fire", "5 - Kargo Yangini"),
        ("6 - Fuel Leak", "6 - Yakit Sizintisi"),
        ("7 - Fire on the Left Engine", "7 - Sol Motorda Yangin"),
        ("8 - Fire on the Right Engine", "8 - Sag Motorda Yangin"),
        ("9 - Fire on both Engines", "9 - Iki Motorda Yangin"),
        ("10- The Radio Is Broken", "10- Telsiz Bozuldu"),
        ("11- Wheel Brakes Broken", "11- Tekerlek Frenleri Bozuldu"),
        ("12- Steering Locked", "12- Direksiyon Kilitlendi"),
        ("13- Faulty Indicators", "13- Hatali Gostergeler"),
        ("14- APU Fire", "14- APU Yangini"),
        ("15- Collision in the Air", "15- Havada Carpisma"),
        ("16- Altitude Rudder Broken", "16- Irtifa Dumeni Bozuldu"),
        ("17- Auto Runway Alignment Malfunction", "17- Otomatik Pist Hizalayici Bozuk"),
        ("18- Cabin Pressure Problem", "18- Kabin Basinci Sorunu"),
        ("19- Automatic Brake System Malfunction", "19- Otomatik Fren Sistemi Bozuk"),
        ("Create a Random Flight Problem", "Rastgele Bir Sorun Olustur"),
    ];

    /// <summary>How many choices there are, 0 to <see cref="RastgeleSorun"/>.</summary>
    public static int Count => Labels.Length;

    /// <summary>The label of failure kind <paramref name="sorunTuru"/> in the player's language.</summary>
    public static string Etiket(int sorunTuru) => GameLanguage.Pick(Labels[sorunTuru].English, Labels[sorunTuru].Turkish);

    /// <summary>Every label in order, in the player's language (the scenario screen's list).</summary>
    public static IReadOnlyList<string> Etiketler() => Labels.Select(l => GameLanguage.Pick(l.English, l.Turkish)).ToList();
}
