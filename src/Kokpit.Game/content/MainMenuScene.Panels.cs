/*
 * Builds the menu's widgets around and above the button column. Each method creates them through
 * MenuKit, wires clicks to AnaMenu methods and stores the labels or objects in AnaMenu's fields,
 * through which the menu reaches them later. Most labels are created without text. The scores and
 * links start visible, while the loading picture and the three dialogs are built complete and then
 * hidden. A dialog is a veil with its panel as a child, so switching the veil switches the whole
 * dialog.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The menu's score panel, links, loading picture and dialogs.</summary>
public sealed partial class MainMenuScene
{
    private static void BuildScores(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        // The setters are lambdas because an array cannot hold references to AnaMenu's fields;
        // each one stores the label the loop creates.
        var panel = kit.Panel("SkorPaneli", canvas, -30, 30, 440, 222, Anchor.TopRight).Owner;
        (Action<Label> Header, Action<Label> Value)[] rows =
        [
            (l => menu.BaslikFlightPoint = l, l => menu.FlightPoint_Tx = l),
            (l => menu.BaslikBasariliUcus = l, l => menu.BasariliUcus_Tx = l),
            (l => menu.BaslikBasarisizUcus = l, l => menu.BasarisizUcus_Tx = l),
        ];
        // Paired with rows by index, so both lists must keep the same order and length.
        // "FlightPoint" gives the objects "BaslikFlightPoint" and "FlightPoint_Tx".
        string[] names = ["FlightPoint", "BasariliUcus", "BasarisizUcus"];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows start at 14, 82 and 150. The last value ends at 150 + 28 + 36 = 214, just
            // inside the panel's height of 222, so a fourth row needs a taller panel.
            float top = 14 + i * 68;
            rows[i].Header(kit.Text("Baslik" + names[i], panel, 22, top, 400, 30, 26, color: MenuPalette.SoftText));
            rows[i].Value(kit.Text(names[i] + "_Tx", panel, 22, top + 28, 400, 36, 32, color: MenuPalette.Amber));
        }
    }

    private static void BuildSocialLinks(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        kit.Button("YouTubeButonu", canvas, -30, -30, 64, 64, menu.YouTubeGit, Anchor.BottomRight, ButtonLook.Warning, 30, "\u25B6");
        // The offset is the first button's 30 plus its width of 64 and a gap of 14.
        kit.Button("FacebookButonu", canvas, -108, -30, 64, 64, menu.FacebookGit, Anchor.BottomRight, fontSize: 38, caption: "f");
    }

    private static void BuildLoadingPicture(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        var picture = kit.Panel("LoadingPic", canvas, 200, -40, 320, 96, Anchor.Bottom, MenuPalette.Deep, MenuPalette.Amber).Owner;
        // Zero offsets and sizes with the stretch anchor make the label fill the picture, which
        // centres the text in it.
        menu.YukleniyorYazi = kit.Text("YukleniyorYazi", picture, 0, 0, 0, 0, 26, Anchor.Stretch, HorizontalAlignment.Centre);
        picture.SetActive(false);
        menu.LoadingPic = picture;
    }

    private static void BuildQuitDialog(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        // A tap on the veil goes to the same handler as a tap on the bare menu background.
        var veil = kit.Veil("QuitDlgObj", canvas, menu.AnaEkranBoslukTiklama).Owner;
        var panel = kit.DialogPanel("QuitDialog", veil, 480, 250).Owner;
        menu.QuitDialogQuestionTx = kit.Text("QuitDialogQuestionTx", panel, 0, 28, 440, 80, 40, Anchor.Top, HorizontalAlignment.Centre);
        // The two buttons stand 220 apart and are 180 wide, which leaves 40 between them.
        menu.QuitDialogYesTx = kit.Button("QuitYes", panel, -110, -34, 180, 64, menu.QuitYesX, Anchor.Bottom, ButtonLook.Warning).Caption;
        menu.QuitDialogNoTx = kit.Button("QuitNo", panel, 110, -34, 180, 64, menu.QuitNoX, Anchor.Bottom).Caption;
        // Hidden after its children are built; they follow the veil, so the menu needs to keep
        // just this one object.
        veil.SetActive(false);
        menu.QuitDlgObj = veil;
    }

    private static void BuildAboutDialog(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        var veil = kit.Veil("HakkindaDialogObj", canvas, menu.AnaEkranBoslukTiklama).Owner;
        var panel = kit.DialogPanel("HakkindaDialog", veil, 720, 470).Owner;
        menu.HakkindaBaslikTx = kit.Text("HakkindaBaslikTx", panel, 0, 24, 660, 50, 36, Anchor.Top, HorizontalAlignment.Centre, color: MenuPalette.Amber);
        // The text is aligned to the top so that a short one starts right under the heading. Its
        // box ends at 88 + 270 = 358, and the close button begins at 470 - 28 - 62 = 380.
        menu.HakkindaMetinTx = kit.Text("HakkindaMetinTx", panel, 0, 88, 640, 270, 22, Anchor.Top, valign: VerticalAlignment.Top);
        menu.HakkindaKapatTx = kit.Button("HakkindaKapat", panel, 0, -28, 220, 62, menu.HakkindaDlgGizle, Anchor.Bottom).Caption;
        veil.SetActive(false);
        menu.HakkindaDialogObj = veil;
    }

    /// <summary>Only its own button closes it: a tap beside it is not an answer.</summary>
    private static void BuildNoConnectionDialog(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        // With no click handler given, the button below is the one control here that is wired to
        // the menu.
        var veil = kit.Veil("NoConnectionDlg", canvas).Owner;
        var panel = kit.DialogPanel("NoConnectionDialog", veil, 600, 300).Owner;
        menu.NoConnectionBaslikTx = kit.Text("NoConnectionBaslikTx", panel, 0, 24, 560, 50, 36, Anchor.Top, HorizontalAlignment.Centre, color: MenuPalette.Amber);
        // The box ends at 84 + 110 = 194, 16 above the button, which begins at 300 - 28 - 62 =
        // 210.
        menu.NoConnectionMetinTx = kit.Text("NoConnectionMetinTx", panel, 0, 84, 540, 110, 24, Anchor.Top, HorizontalAlignment.Centre);
        menu.NoConnectionKapatTx = kit.Button("NoConnectionKapat", panel, 0, -28, 200, 62, menu.NoConnectionKapat, Anchor.Bottom).Caption;
        veil.SetActive(false);
        menu.NoConnectionDlg = veil;
    }
}
