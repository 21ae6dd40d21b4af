/*
 * Builds the free-flight menu by creating one BolumSec component and hanging every control on a
 * single canvas. Build loads the shared textures into the component, adds the backdrop, and then
 * runs the section methods, which place controls from the layout constants and connect them to
 * BolumSec's handlers and fields. The component must come first, since the sections bind its
 * methods and read its textures while they run. Labels are made without wording here, apart from
 * the hour arrows in the other half of the class.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Scene 2, the free-flight set-up: a title bar with the airline and the captain, the regions on
/// the left, departure, destination and aircraft in the middle, weather, hour and failure on the
/// right, the message line and the Back and Accept buttons along the bottom.
/// </summary>
public sealed partial class ScenarioScene : ISceneBuilder
{
    /// <summary>
    /// The layout is a chain of three columns and three rows, in canvas units, measured from the
    /// top left. Each start is derived from the one before, so a changed size moves whatever
    /// follows it.
    /// </summary>
    private const float Top = 92f;
    private const float RowGap = 14f;
    private const float CardHeight = 140f;
    private const float AircraftHeight = 160f;
    private const float LeftX = 30f;
    private const float LeftWidth = 280f;
    private const float MiddleX = LeftX + LeftWidth + 20f;
    private const float MiddleWidth = 590f;
    private const float RightX = MiddleX + MiddleWidth + 20f;
    /// <summary>
    /// The right column takes what is left after a margin of 30: 1280 - 30 - 940 = 310. Widening
    /// the left column by 10 therefore narrows this one by 10.
    /// </summary>
    private const float RightWidth = 1280f - 30f - RightX;
    private const float SecondRow = Top + CardHeight + RowGap;
    /// <summary>
    /// With the present sizes the rows start at 92, 246 and 400.
    /// </summary>
    private const float ThirdRow = SecondRow + CardHeight + RowGap;

    public string Name => "Scenario selection";

    public void Build(Scene scene)
    {
        var assets = scene.Host.Assets;
        Flags.Register(assets);
        var kit = new MenuKit(scene);
        var screen = scene.CreateObject("BolumSec").AddComponent<BolumSec>();
        // These must be set before the sections run: BuildAircraft and BuildAirports pass the
        // current values to their pictures, so a later assignment would not reach them.
        screen.BosResim = MenuSprites.Get(assets, MenuSprites.OptionOff);
        screen.SiyahIm = MenuSprites.Get(assets, MenuSprites.OptionOn);
        screen.Pin0 = MenuSprites.Get(assets, MenuSprites.PinOff);
        screen.Pin1 = MenuSprites.Get(assets, MenuSprites.PinOn);

        var canvas = kit.Canvas("BolumCanvas").Owner;
        var backdrop = kit.Picture("Arkaplan", canvas, 0, 0, 0, 0, MenuSprites.Get(assets, MenuSprites.NightBackdrop), Anchor.Stretch);
        // Gives up the picture's own proportions so that it can fill the canvas whatever its
        // shape.
        backdrop.PreserveAspect = false;

        BuildTitleBar(kit, canvas, screen);
        BuildRegions(kit, canvas, screen);
        BuildAirports(kit, canvas, screen);
        BuildAircraft(kit, canvas, screen);
        BuildWeather(kit, canvas, screen);
        BuildHour(kit, canvas, screen);
        BuildFailures(kit, canvas, screen);
        BuildBottom(kit, canvas, screen);
        BuildWeatherTable(kit, canvas, screen);
        BuildPleaseWait(kit, canvas, screen);
    }

    private static void BuildTitleBar(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        var bar = kit.Panel("BaslikCubugu", canvas, 0, 0, MenuKit.ReferenceSize.X, 76, Anchor.Top, MenuPalette.Night.WithAlpha(0.85f));
        bar.CornerRadius = 0f;
        var owner = bar.Owner;
        screen.BaslikTx = kit.Text("BaslikTx", owner, 30, 0, 420, 76, 38, color: MenuPalette.Amber);
        screen.HavaYoluAdiTx = kit.Text("HavaYoluAdiTx", owner, 0, 0, 380, 76, 26, Anchor.Top, HorizontalAlignment.Centre);
        screen.UcakAdiTx = kit.Text("UcakAdiTx", owner, -30, 0, 400, 76, 24, Anchor.TopRight, HorizontalAlignment.Right, color: MenuPalette.SoftText);
    }

    private static void BuildRegions(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        // The height spans all three rows of the other columns: 400 + 160 - 92 = 468, so the
        // bottom edges line up at 560.
        var panel = kit.Panel("BolgePaneli", canvas, LeftX, Top, LeftWidth, ThirdRow + AircraftHeight - Top).Owner;
        screen.UcusBolgesiSecBaslik = kit.Text("UcusBolgesiSecBaslik", panel, 18, 10, LeftWidth - 36, 56, 21, color: MenuPalette.SoftText);
        // Each region label has its own field in BolumSec, so these setters let one loop fill
        // them. The array's length also sets how many buttons are made, and its order must follow
        // the region numbers.
        Action<Label>[] labels = [l => screen.Bolge1Tx = l, l => screen.Bolge2Tx = l, l => screen.Bolge3Tx = l, l => screen.Bolge4Tx = l, l => screen.Bolge5Tx = l];
        // Rows are 66 apart and 58 high. The fifth starts at 72 + 4 * 66 = 336 and ends at 394,
        // just above the label at the panel's foot, which starts at 468 - 12 - 56 = 400; a sixth
        // row would run into it.
        for (int i = 0; i < labels.Length; i++)
        {
            // Only the first region has airports; the others are shown but cannot be chosen.
            var (button, caption) = kit.Button("Bolge" + (i + 1), panel, 18, 72 + i * 66, LeftWidth - 36, 58,
                i == 0 ? screen.Bolge1Ortadogu : null, fontSize: 20);
            button.Interactable = i == 0;
            labels[i](caption);
        }
        screen.UcusBolgesiTx = kit.Text("UcusBolgesiTx", panel, 18, -12, LeftWidth - 36, 56, 20, Anchor.BottomLeft, HorizontalAlignment.Centre, color: MenuPalette.Amber);
    }

    private static void BuildAirports(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        var departure = Card(kit, canvas, "KalkisKarti", MiddleX, Top, MiddleWidth, CardHeight, out var departureTitle);
        screen.KalkisBaslikTx = departureTitle;
        // The flag starts without a texture; the image is stored so that one can be set later.
        screen.KalkisBayrak = kit.Picture("KalkisBayrak", departure, 20, 60, 90, 60, null);
        screen.KalkisHavaalaniListeTx = kit.Dropdown("KalkisHavaalaniListeTx", departure, 126, 66, 376, 48, 20);
        screen.KalkisHavaalaniListeTx.ValueChanged += screen.Kalkis_IndexDegisti;
        // The dropdown ends at 126 + 376 = 502 and this button starts at 590 - 20 - 56 = 514,
        // which leaves a gap of 12.
        var pin = kit.Button("PinDugmesi", departure, -20, 62, 56, 56, screen.PinFonsiyonu, Anchor.TopRight, ButtonLook.Quiet).Button;
        // The icon is a separate image on the button, so its texture can be swapped without
        // touching the button; it starts as Pin0.
        screen.PinButonu = kit.Picture("PinButonu", pin.Owner, 0, 0, 44, 44, screen.Pin0, Anchor.Centre);

        var destination = Card(kit, canvas, "InisKarti", MiddleX, SecondRow, MiddleWidth, CardHeight, out var destinationTitle);
        screen.InisBaslik = destinationTitle;
        screen.InisBayrak = kit.Picture("InisBayrak", destination, 20, 60, 90, 60, null);
        screen.InisHavaalaniListeTx = kit.Dropdown("InisHavaalaniListeTx", destination, 126, 66, 376, 48, 20);
        screen.InisHavaalaniListeTx.ValueChanged += screen.Inis_IndexDegisti;
    }

    /// <summary>A panel with a heading in its top left; the content goes below the heading.</summary>
    private static SceneObject Card(MenuKit kit, SceneObject canvas, string name, float x, float y, float width, float height, out Label title)
    {
        // The heading occupies 10 to 50 from the card's top, so callers place their content at 52
        // or lower. The label goes back through the out parameter because each caller stores it in
        // a different BolumSec field.
        var card = kit.Panel(name, canvas, x, y, width, height).Owner;
        title = kit.Text(name + "Baslik", card, 20, 10, width - 40, 40, 24, color: MenuPalette.Amber);
        return card;
    }
}
