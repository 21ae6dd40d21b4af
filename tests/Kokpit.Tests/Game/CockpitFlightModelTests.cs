/*
 * Adds the objects the flight model needs to the built cockpit, runs the binder over that scene
 * and checks that components land on cockpit objects. The flaps dialog is then driven to show that
 * it reaches the lever.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>The flight model's binder finds what it needs of the cockpit in the cockpit that is built.</summary>
public class CockpitFlightModelTests
{
    private static CockpitFixture WithFlightModel() =>
        CockpitFixture.Start(scene =>
        {
            var aircraft = scene.FindAny("B737_Ucak")!;
            // These objects must exist before Bind runs on the scene; the aircraft's own parts go
            // under its root.
            foreach (var name in FlightModelFixture.AircraftParts) scene.CreateObject(name, aircraft);
            foreach (var name in FlightModelFixture.WorldParts) scene.CreateObject(name);
            FlightModelBinding.Bind(scene);
        });

    [Fact]
    public void TheFlightModelBindsToTheCockpit()
    {
        var f = WithFlightModel();
        Assert.NotNull(f.Scene.FindAny("Pusula_Ibre")!.GetComponent<Pusula>());
        Assert.NotNull(f.Scene.FindAny("MonitorAltitude")!.GetComponent<Monitor_Altitude>());
        Assert.NotNull(f.Scene.FindAny("FlapPenceresi")!.GetComponent<FlapKontrol_DialogDlg>());
    }

    [Fact]
    public void TheFlapsDialogMovesTheFlapLeverOfTheFlapControl()
    {
        var f = WithFlightModel();
        // Flaps move only with an engine running, hydraulic pump 1 on and enough fluid.
        UcakDegiskenleri.SolMotorGucKonumu = "idle";
        UcakDegiskenleri.HydPump1Durumu = true;
        UcakDegiskenleri.HydPercent = 100f;
        var window = f.Scene.FindAny("FlapPenceresi")!;
        window.SetActive(true);
        f.Host.StepFixed();
        window.GetComponent<FlapKontrol_DialogDlg>()!.FlapLanding();
        // The lever is turned by -82 degrees, which the Euler reading returns as 278.
        Assert.Equal(360f - 82f, f.Scene.FindAny("FlapKolu")!.Transform.LocalEulerAngles.X, 2);
    }
}
