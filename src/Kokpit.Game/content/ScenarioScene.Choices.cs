/*
 * Creates the controls for choosing aircraft, weather, hour and failure, then the bottom row and
 * two overlays that start inactive. Each method takes the same kit, canvas and BolumSec component,
 * places its objects, wires clicks or value changes to BolumSec methods, and stores the labels,
 * images or objects it makes in BolumSec fields. What a choice does is decided there, not here.
 * Build calls these methods after creating the component and loading the option textures, because
 * BuildAircraft reads those textures at once.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The aircraft, weather, hour and failure choices, the bottom row and the overlays.</summary>
public sealed partial class ScenarioScene
{
    /// <summary>
    /// Two equal options share the card: three margins of 20 leave (590 - 60) / 2 = 265 for each,
    /// so the second starts at 40 + 265 = 305 and ends at 570, 20 short of the edge. Passenger is
    /// given the SiyahIm mark and cargo the BosResim one, so the screen opens with passenger shown
    /// as chosen.
    /// </summary>
    private static void BuildAircraft(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        var card = Card(kit, canvas, "UcakKarti", MiddleX, ThirdRow, MiddleWidth, AircraftHeight, out var title);
        screen.UcakBaslikTx = title;
        var assets = kit.Scene.Host.Assets;
        float optionWidth = (MiddleWidth - 60f) / 2f;

        screen.PassagerAirplanePict = AircraftOption(kit, card, "PassagerAirplanePict", 20, optionWidth, screen.YolcuUcagiSecildi,
            MenuSprites.Get(assets, MenuSprites.PassengerAircraft), screen.SiyahIm, out var passengerMark, out var passengerCaption);
        screen.OptionPassenger = passengerMark;
        screen.PassengerYazi = passengerCaption;

        screen.CarAirplanePict = AircraftOption(kit, card, "CarAirplanePict", 40 + optionWidth, optionWidth, screen.KargoUcagiSecildi,
            MenuSprites.Get(assets, MenuSprites.CargoAircraft), screen.BosResim, out var cargoMark, out var cargoCaption);
        screen.OptionCargo = cargoMark;
        screen.CargoYazi = cargoCaption;
    }

    /// <summary>One aircraft to choose: its picture, its selection mark and its name, all one button.</summary>
    private static SceneObject AircraftOption(MenuKit kit, SceneObject card, string name, float x, float width, Action chosen,
        Texture picture, Texture mark, out Image markImage, out Label caption)
    {
        // The mark and picture become children of the button's own object, so they move with it.
        // The caption is the button's own label, restyled and moved: it has the picture's width of
        // 170 and the same right inset of 12, which lines the name up under the picture.
        var (button, label) = kit.Button(name, card, x, 52, width, 96, chosen, look: ButtonLook.Quiet);
        var option = button.Owner;
        markImage = kit.Picture(name + "Isaret", option, 16, 0, 32, 32, mark, Anchor.Left);
        kit.Picture(name + "Resim", option, -12, 6, 170, 58, picture, Anchor.TopRight);
        caption = label;
        caption.FontSize = 20;
        caption.SetRect(-12, -4, 170, 30, Anchor.BottomRight);
        return option;
    }

    private static void BuildWeather(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        var card = Card(kit, canvas, "HavaKarti", RightX, Top, RightWidth, CardHeight, out var title);
        screen.HavaBaslikTx = title;
        screen.HavaDurumuTx = kit.Button("HavaButonu", card, 20, 60, RightWidth - 40, 56, screen.HavaTablosuAc, fontSize: 26).Caption;
    }

    private static void BuildHour(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        var card = Card(kit, canvas, "SaatKarti", RightX, SecondRow, RightWidth, CardHeight, out var title);
        screen.SaatBaslikTx = title;
        kit.Button("SaatAzalt", card, 20, 60, 56, 56, screen.SaatAzalt, fontSize: 24, caption: "\u25BC");
        kit.Button("SaatArttir", card, -20, 60, 56, 56, screen.SaatArttir, Anchor.TopRight, fontSize: 24, caption: "\u25B2");
        // The clock box is centred between the two arrow buttons. Its width takes off 20 margin,
        // 56 button and 12 gap on both sides, 176 in all, leaving 310 - 176 = 134.
        var clock = kit.Panel("SaatKutusu", card, 0, 60, RightWidth - 176, 56, Anchor.Top, MenuPalette.Night, MenuPalette.PanelBorder).Owner;
        screen.SaatTx = kit.Text("SaatTx", clock, 0, 0, 0, 0, 28, Anchor.Stretch, HorizontalAlignment.Centre, color: MenuPalette.Amber);
    }

    private static void BuildFailures(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        var card = Card(kit, canvas, "SorunKarti", RightX, ThirdRow, RightWidth, AircraftHeight, out var title);
        screen.SorunBaslikTx = title;
        // The list is created without entries, so whatever fills it needs the reference stored
        // below.
        var list = kit.Dropdown("SorunListesiTx", card, 20, 62, RightWidth - 40, 48, 17);
        list.MaxVisibleItems = 12;
        list.ValueChanged += screen.SorunlarListesi_IndexDegisti;
        screen.SorunListesiTx = list;
    }

    private static void BuildBottom(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        // Negative offsets move a control inwards from a right or bottom edge, so each sign has to
        // match its anchor.
        screen.BnBack = kit.Button("BackButonu", canvas, LeftX, -24, 190, 64, screen.AnaMenuyeDon, Anchor.BottomLeft, ButtonLook.Quiet).Caption;
        screen.BnAccept = kit.Button("AcceptButonu", canvas, -30, -24, 230, 64, screen.OyunuBaslat, Anchor.BottomRight, ButtonLook.Accept).Caption;
        screen.MesajYazisi = kit.Text("MesajYazisi", canvas, 0, -10, 780, 108, 17, Anchor.Bottom, HorizontalAlignment.Centre, color: MenuPalette.Amber);
    }

    /// <summary>The four weathers, over the weather card while the table is open.</summary>
    private static void BuildWeatherTable(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        // Starts 52 below the weather card's top and is 4 * 62 + 20 = 268 high, so it reaches from
        // 144 to 412 and also covers the hour card. A fifth weather would need the 4 raised as
        // well.
        var table = kit.Panel("HavaTablosuObj", canvas, RightX, Top + 52, RightWidth, 4 * 62 + 20, fill: MenuPalette.Deep, border: MenuPalette.Amber, blocks: true).Owner;
        // The position here gives each button its name, its row and its index in
        // HavaSecenekleriTx, so reordering the handlers also reorders the captions.
        Action[] choices = [screen.HavaGunes, screen.HavaRuzgar, screen.HavaYagmur, screen.HavaKarli];
        // Select is lazy; ToArray is what actually creates the buttons. Rows are 62 apart and 54
        // high, leaving gaps of 8.
        screen.HavaSecenekleriTx = choices
            .Select((choose, i) => kit.Button("HavaSecenek" + i, table, 12, 10 + i * 62, RightWidth - 24, 54, choose, fontSize: 24).Caption)
            .ToArray();
        table.SetActive(false);
        screen.HavaTablosuObj = table;
    }

    private static void BuildPleaseWait(MenuKit kit, SceneObject canvas, BolumSec screen)
    {
        // The dialog panel is a child of the veil, so switching the veil object hides or shows
        // both, and only the veil is stored.
        var veil = kit.Veil("LutfenBekleDialog", canvas).Owner;
        var panel = kit.DialogPanel("LutfenBekle", veil, 420, 170).Owner;
        screen.LutfenBekleTx = kit.Text("LutfenBekleTx", panel, 0, 0, 0, 0, 30, Anchor.Stretch, HorizontalAlignment.Centre);
        veil.SetActive(false);
        screen.LutfenBekleDialog = veil;
    }
}
