using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>One weather of a flight: its label and the outside temperatures it comes with, [min, max) in degrees Celsius.</summary>
public sealed record HavaDurumuTuru(int HavaDurumu, string English, string Turkish, int EnAzDerece, int UstDerece)
{
    public string Etiket => GameLanguage.Pick(English, Turkish);

    /// <summary>A temperature for this weather.</summary>
    public int DereceCek(GameRandom random) => random.Range(EnAzDerece, UstDerece);
}

/// <summary>The weathers of <see cref="AnaMenu.HavaDurumu"/>; the scenario screen and the job offers share them.</summary>
public static class HavaDurumlari
{
    public const int Gunes = 0;
    public const int Ruzgar = 1;
    public const int Yagmur = 2;
    public const int Karli = 3;

    public static readonly IReadOnlyList<HavaDurumuTuru> All =
    [
        new(Gunes, "Clear", "Temiz", 20, 40),
        new(Ruzgar, "Windy", "Ruzgarli", 10, 20),
        new(Yagmur, "Rainy", "Yagmurlu", 1, 15),
        new(Karli, "Snowy", "Karli", -30, -1),
    ];

    /// <summary>The anti-ice systems the flight plan asks for at an outside temperature.</summary>
    public static (bool CamIsitmasi, bool KanatBuzOnleyici, bool MotorBuzOnleyici) BuzOnlemleri(int havaDerecesi) =>
        (havaDerecesi < 10, havaDerecesi < 0, havaDerecesi < -5);
}
