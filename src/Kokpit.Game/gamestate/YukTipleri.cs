namespace Kokpit.Game;

/// <summary>One cargo kind of a cargo job: what it is and the cargo object loaded into the hold.</summary>
public sealed record CargoKind(int YukTipi, string Description, string CargoObjectName);

/// <summary>The cargo kinds (<see cref="AnaMenu.YukTipi"/>); 0 is no cargo.</summary>
public static class YukTipleri
{
    public static readonly IReadOnlyList<CargoKind> All =
    [
        new(1, "frozen meat", "KargoEtler"),
        new(2, "electronic material", "KargoElektronikMalzeme"),
        new(3, "aircraft engine", "KargoMotor"),
        new(4, "mixed cargo", "KargoKarisik"),
        new(5, "electric generator", "KargoJenerator"),
        new(6, "clothes", "KargoGiyisi"),
        new(7, "humanitarian aid", "KargoInsani"),
        new(8, "frozen fish", "KargoBaliklar"),
        new(9, "cleaning products", "KargoTemizlik"),
        new(10, "flat glass", "KargoCam"),
    ];

    /// <summary>The cargo kind of <paramref name="yukTipi"/>, or null for no cargo (or any unknown value).</summary>
    public static CargoKind? Find(int yukTipi) => All.FirstOrDefault(k => k.YukTipi == yukTipi);
}
