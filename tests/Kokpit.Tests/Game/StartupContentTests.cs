/*
 * Checks the edges of the start-up content: the error when binding lacks an object, the placement
 * of the engine level panels, and the hover captions. The binding test boots its own sparse scene,
 * the panel test uses the full cold fixture, and the caption tests build no scene, since captions
 * are read from static state. That state outlives a test, so each one resets it first, directly or
 * through the fixture.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

public class StartupContentTests
{
    [Fact]
    public void BindingNamesTheObjectItCannotFind()
    {
        SharedBlocks.ResetToProgramStart();
        var host = GameHost.Headless(new SceneCatalog());
        // Captured inside the callback because the boot throws and never returns the scene.
        Scene? built = null;
        var error = Assert.Throws<InvalidOperationException>(() => host.BootFixture(scene =>
        {
            built = scene;
            scene.Host.Assets.GetOrAdd(UcakDugmeleriTavan.KapaliDoku, () => Texture.Solid(UcakDugmeleriTavan.KapaliDoku, Color.Black));
            var aircraft = scene.CreateObject(StartupContent.Ucak);
            scene.CreateObject(StartupContent.FlightCanvas).AddComponent<Canvas>();
            foreach (var name in new[] { StartupContent.TavanPanel, StartupContent.AltPanel, StartupContent.MonitorMotor,
                         StartupContent.ApuStartDugmesi, StartupContent.YanginUyariDugmesi, StartupContent.SolFan, StartupContent.SagFan })
                scene.CreateObject(name, aircraft);
            StartupContent.Build(scene);
            StartupBinding.Bind(scene);
        }));
        // No object name is fixed here: the name is taken from the message and must be absent from
        // the scene, so the test holds whichever missing object binding meets first.
        var named = System.Text.RegularExpressions.Regex.Match(error.Message, "needs a scene object named '(.+)'");
        Assert.True(named.Success, error.Message);
        Assert.Null(built!.FindAny(named.Groups[1].Value));
    }

    [Fact]
    public void EngineLevelPanelsHangEitherSideOfTheBottomCentreHiddenUntilAnEngineRuns()
    {
        var f = StartupFixture.Cold();
        var left = f.Comp<Image>(EngineLevelPanels.SolPanel);
        var right = f.Comp<Image>(EngineLevelPanels.SagPanel);
        Assert.False(left.Owner.ActiveSelf || right.Owner.ActiveSelf);
        var canvas = left.Canvas!.Rect;
        Assert.True(left.CanvasRect.Right < canvas.Width / 2 && right.CanvasRect.X > canvas.Width / 2);
        // Equivalent to Y plus height exceeding three quarters of the canvas height: on a canvas
        // 1000 high, a panel 200 high needs Y above 550.
        Assert.True(left.CanvasRect.Y > canvas.Height * 0.75f - left.CanvasRect.Height);
        Assert.Equal("IDLE", f.Comp<Label>(EngineLevelPanels.SolPanel + "_Idle_Yazi").Text);
    }

    /// <summary>
    /// The null row is a control that has no state to caption.
    /// </summary>
    [Theory]
    [InlineData("English", "DCKapak", "GUARD CLOSED")]
    [InlineData("English", "APUMerdane", "STD")]
    [InlineData("English", "HangiMotor", "BOTH")]
    [InlineData("English", "ElFreniDugmesi", "SET")]
    [InlineData("English", "SolYakitIdle", "CUTOFF")]
    [InlineData("English", "InisKolu", "DOWN")]
    [InlineData("English", "FlapKontrolleri", "UP")]
    [InlineData("English", "EmerExitDugmesi", "OFF")]
    [InlineData("Turkish", "BleedLCitCit", "KAPALI")]
    [InlineData("English", "FmcKumanda", null)]
    public void HoverCaptionReadsTheColdAircraftsControls(string language, string control, string? state)
    {
        SharedBlocks.ResetToProgramStart();
        U.Sifirla();
        // Set after both resets so that neither can overwrite the language.
        AnaMenu.OyunDili = language;
        Assert.Equal(state, KontrolDurumu.Aciklama(control));
    }

    [Fact]
    public void HoverCaptionFollowsTheState()
    {
        SharedBlocks.ResetToProgramStart();
        U.Sifirla();
        AnaMenu.OyunDili = "English";
        (U.ApuSarzKonumu, U.HangiMotorCalissin, U.Flaps, U.SagGazVanaDurumu) = ("Grd", "sag", 2, true);
        // Each value differs from its cold one: flaps 2 reads "2" instead of "UP", and "sag" reads
        // "R" instead of "BOTH".
        Assert.Equal(("GRD", "R", "2", "IDLE"),
            (KontrolDurumu.Aciklama("APUMerdane"), KontrolDurumu.Aciklama("HangiMotor"), KontrolDurumu.Aciklama("FlapKontrolleri"), KontrolDurumu.Aciklama("SagYakitIdle")));
    }
}
