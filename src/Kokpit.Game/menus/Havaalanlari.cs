namespace Kokpit.Game;

/// <summary>Where the aircraft stands on the departure airport's ground plane, and its heading in degrees.</summary>
public readonly record struct UcakYerlesimi(float X, float Z, float R);

/// <summary>
/// One airport of a flight region: its name and code, its flag, the terrain the background
/// scenery uses, the stand type (which ground crew comes) and where a cold aircraft waits at
/// the gate and where a pushed-back one starts.
/// </summary>
public sealed record Havaalani(string Ad, string Icao, string Bayrak, int AraziTuru, string DurakTipi, UcakYerlesimi Kapi, UcakYerlesimi PushBack)
{
    /// <summary>Chosen as departure: the scenery terrain, the stand type and both placements go to the flight scene.</summary>
    public void KalkisOlarakYaz()
    {
        FiguranMateryal.AraziTuru = AraziTuru;
        AcilisOlaylari.DurakTipi = DurakTipi;
        (AcilisOlaylari.UcakX, AcilisOlaylari.UcakZ, AcilisOlaylari.UcakR) = (Kapi.X, Kapi.Z, Kapi.R);
        (AcilisOlaylari.UcakXPush, AcilisOlaylari.UcakZPush, AcilisOlaylari.UcakRPush) = (PushBack.X, PushBack.Z, PushBack.R);
    }

    /// <summary>Chosen as destination: only the destination scenery's terrain is handed on.</summary>
    public void VarisOlarakYaz() => FiguranMatVaris.AraziTuru = AraziTuru;
}

/// <summary>The airports the game flies between; the scenario screen and the job offers share them.</summary>
public static class Havaalanlari
{
    /// <summary>Region 1, Africa and the Middle East, in list order.</summary>
    public static readonly IReadOnlyList<Havaalani> Bolge1 =
    [
        new("Istanbul International Airport", "LTFM", "BayrakB1_1", 3, "K", new(282.31f, 323.11f, 129.144f), new(277.9f, 380.5f, 244.924f)),
        new("Shusha International Airport", "UBBB", "BayrakB1_2", 3, "K", new(195.0f, 62.59f, 58.638f), new(192.3f, 140.2f, 198.435f)),
        new("King Abdulaziz International Airport", "OEJN", "BayrakB1_3", 2, "N", new(361.0f, -213.0f, 168.17f), new(411.7f, -211.5f, 277.71f)),
    ];
}
