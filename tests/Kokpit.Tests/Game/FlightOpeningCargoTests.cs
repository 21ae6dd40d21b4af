/*
 * Checks how the passenger or cargo choice shapes the aircraft when the flight scene opens: which
 * of cabin and hold remains, what is copied into the hold, and which livery is worn. Each test
 * sets the menu statics in the callback of FlightOpeningStage.Open, before the scene loads, and
 * then inspects the scene's objects, template copies or livery material.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightOpeningCargoTests
{
    public static TheoryData<int, string> CargoKinds()
    {
        var data = new TheoryData<int, string>();
        // The expected name carries the "(Clone)" suffix that copies of a template have.
        foreach (var kind in YukTipleri.All) data.Add(kind.YukTipi, kind.CargoObjectName + "(Clone)");
        return data;
    }

    [Theory]
    [MemberData(nameof(CargoKinds))]
    public void A_cargo_job_loads_its_cargo_into_the_hold_and_the_cabin_goes(int yukTipi, string copyName)
    {
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.YolcuTipi = 1;
            AnaMenu.YukTipi = yukTipi;
        });
        stage.Host.StepFixed();

        // Ground crews for cargo aircraft also start with "Kargo", as in
        // KargoGround_Ekibi_K1(Clone), so names with "Ekibi" are left out before exactly one cargo
        // is required.
        var cargo = Assert.Single(stage.Copies, c => c.Name.StartsWith("Kargo", StringComparison.Ordinal) && !c.Name.Contains("Ekibi", StringComparison.Ordinal));
        Assert.Equal(copyName, cargo.Name);
        Assert.Same(stage.Named("KargoOlusturucu"), cargo.Parent);
        Assert.Equal(Vector3.One, cargo.Transform.LocalScale);
        Assert.True(Vector3.Distance(Vector3.Zero, cargo.Transform.LocalPosition) < 1e-3f);
        Assert.True(cargo.ActiveInHierarchy);
        Assert.True(stage.Named("KargoKabini")!.ActiveInHierarchy);
        Assert.Null(stage.Named("YolcuKabini"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void A_cargo_aircraft_without_a_cargo_kind_flies_its_hold_empty(int yukTipi)
    {
        // Neither 0 nor 11 selects a cargo, so the hold stays active and its spawn point has no
        // children.
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.YolcuTipi = 1;
            AnaMenu.YukTipi = yukTipi;
        });
        stage.Host.StepFixed();

        Assert.True(stage.Named("KargoKabini")!.ActiveInHierarchy);
        Assert.Empty(stage.Named("KargoOlusturucu")!.Transform.Children);
    }

    [Fact]
    public void A_passenger_aircraft_gets_the_cabin_and_loses_the_hold_whatever_the_cargo_kind()
    {
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.YolcuTipi = 0;
            AnaMenu.YukTipi = 4;
        });
        stage.Host.StepFixed();

        Assert.True(stage.Named("YolcuKabini")!.ActiveInHierarchy);
        Assert.Null(stage.Named("KargoKabini"));
        Assert.DoesNotContain(stage.Copies, c => c.Name == "KargoKarisik(Clone)");
    }

    /// <summary>
    /// A cargo aircraft wears 737_13 even when 5 is chosen, and the choice stays 5. A passenger
    /// aircraft with 13 falls back to 737_1 and the static becomes 1. A number without a livery,
    /// such as 99, gives 737_Duz and is left as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "737_13", 5)]
    [InlineData(1, 13, "737_13", 13)]
    [InlineData(0, 13, "737_1", 1)]
    [InlineData(0, 7, "737_7", 7)]
    [InlineData(0, 15, "737_15", 15)]
    [InlineData(0, 99, "737_Duz", 99)]
    public void The_livery_is_the_built_in_one_chosen_with_the_cargo_livery_kept_for_cargo_aircraft(int yolcuTipi, int hangiTema, string texture, int temaAfter)
    {
        var store = new MemoryStore();
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.YolcuTipi = yolcuTipi;
            AnaMenu.HangiTema = hangiTema;
        }, store: store);

        Assert.Equal(texture, stage.Livery.MainTexture!.Name);
        Assert.Equal(temaAfter, AnaMenu.HangiTema);
        // The passenger aircraft's swap from the cargo livery lasts for the run only.
        Assert.False(store.HasKey("Vesk_TemaNumarasi"));
    }
}
