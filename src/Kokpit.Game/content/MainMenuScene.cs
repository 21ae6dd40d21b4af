/*
 * Assembles the main menu scene around one AnaMenu component, which receives the clicks and holds
 * the labels and panels. Build registers the liveries, creates AnaMenu and the 3D stage, then
 * fills the canvas from back to front: the background tap catcher, the column and sub-menus, the
 * scores and links, and the dialogs last. The builders share the MenuKit, the canvas and AnaMenu.
 * Widgets hand themselves to AnaMenu through small setter lambdas, and the panels that open on
 * demand are left hidden.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Scene 0, the main menu: the aircraft on show behind a column of menu buttons, the flight and
/// "more" sub-menus beside it, the player's points and counts at the top right, the social links
/// at the bottom right and the quit, about and no-connection dialogs over everything.
/// </summary>
public sealed partial class MainMenuScene : ISceneBuilder
{
    private const float ColumnX = 40f;
    private const float ColumnWidth = 330f;
    private const float RowTop = 178f;
    private const float RowHeight = 58f;
    /// <summary>
    /// Row i starts at RowTop + 70 * i, so the six buttons stand at 178, 248, 318, 388, 458 and 528
    /// with gaps of 70 - 58 = 12.
    /// </summary>
    private const float RowStep = 70f;
    /// <summary>
    /// 40 + 330 + 24 = 394, to the right of the column's buttons.
    /// </summary>
    private const float SubMenuX = ColumnX + ColumnWidth + 24f;

    public string Name => "Main menu";

    public void Build(Scene scene)
    {
        // Has to come before BuildStage, which fetches the texture of livery 1 from the library.
        Liveries.Register(scene.Host.Assets);
        var kit = new MenuKit(scene);
        // Created before any widget, because the buttons take its methods as click handlers and
        // the setters write to its fields.
        var menu = scene.CreateObject("AnaMenu").AddComponent<AnaMenu>();
        BuildStage(scene, menu);

        var canvas = kit.Canvas("MenuCanvas").Owner;
        // An invisible full-screen veil that catches taps on the empty background. It is built
        // first so that the widgets created later lie over it.
        kit.Veil("BosEkran", canvas, menu.AnaEkranBoslukTiklama).Color = Color.Clear;
        BuildColumn(kit, canvas, menu);
        BuildFlightSubMenu(kit, canvas, menu);
        BuildExitSubMenu(kit, canvas, menu);
        BuildScores(kit, canvas, menu);
        BuildJobPanel(kit, canvas, menu);
        BuildSocialLinks(kit, canvas, menu);
        BuildLoadingPicture(kit, canvas, menu);
        BuildQuitDialog(kit, canvas, menu);
        BuildAboutDialog(kit, canvas, menu);
        BuildNoConnectionDialog(kit, canvas, menu);
    }

    private static void BuildColumn(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        // The width is 40 + 330 + 40 = 410, which gives the buttons the same margin on both sides.
        kit.Panel("SolPerde", canvas, 0, 0, ColumnX * 2 + ColumnWidth, MenuKit.ReferenceSize.Y, fill: MenuPalette.Night.WithAlpha(0.72f)).CornerRadius = 0f;
        kit.Text("OyunAdi", canvas, ColumnX, 34, ColumnWidth, 70, 64, color: MenuPalette.Amber, text: "KOKPIT");
        kit.Text("OyunAltBaslik", canvas, ColumnX + 4, 102, ColumnWidth, 34, 22, color: MenuPalette.SoftText, text: "BOEING 737");

        (Action Clicked, Action<Label> Bind)[] rows =
        [
            (menu.FlightMenuAc, l => menu.TX_Flight = l),
            (menu.GaleriMenusuAc, l => menu.TX_Livery = l),
            (menu.AyarlarMenusuAc, l => menu.TX_Settings = l),
            (menu.TutorialleriAc, l => menu.TX_Tutorial = l),
            (menu.DetayliYardim, l => menu.TX_Detail = l),
            (menu.ExitSubMenuGoster, l => menu.TX_More = l),
        ];
        // Matched with rows by index. "DahaFazlaButonu" must stay the sixth entry, because
        // BuildExitSubMenu computes its position from row 5.
        string[] names = ["FlightButonu", "GaleriButonu", "AyarlarButonu", "DerslerButonu", "YardimButonu", "DahaFazlaButonu"];
        for (int i = 0; i < rows.Length; i++)
            rows[i].Bind(kit.Button(names[i], canvas, ColumnX, RowTop + i * RowStep, ColumnWidth, RowHeight, rows[i].Clicked).Caption);
    }

    private static void BuildFlightSubMenu(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        // Starting 12 above RowTop cancels the panel's inner padding of 12, so its first button
        // lines up with the column's first. The count of 4 sizes the panel and must equal the
        // number of rows passed.
        menu.FlightSubMenu = SubMenu(kit, canvas, "FlightSubMenu", RowTop - 12f, 4, () => menu.FlightSubMenuFn(false),
        [
            ("SerbestUcusButonu", menu.FreeFlightAc, l => menu.TX_Flight_Free = l),
            ("TekliflerButonu", menu.TekliflerMenusunuAc, l => menu.TX_Flight_Job = l),
            ("SavasJetiButonu", menu.HelikopterAc, l => menu.TX_Flight_Helicopter = l),
            ("HizmetlerButonu", menu.YerHizmetleriAc, l => menu.TX_Flight_GrdService = l),
        ]);
    }

    private static void BuildExitSubMenu(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        // Its last row lines up with the "more" button that opens it.
        float top = RowTop + 5 * RowStep - 3 * RowStep - 12f;
        // The top is 178 + 350 - 210 - 12 = 306. The fourth row then starts at 306 + 12 + 210 =
        // 528, the same height as the sixth column button. Adding a row here or in the column
        // changes that sum.
        menu.ExitSubMenu = SubMenu(kit, canvas, "ExitSubMenu", top, 4, () => menu.ExitSubMenuFn(false),
        [
            ("DigerOyunlarButonu", menu.TumOyunlarim, l => menu.TX_Other = l),
            ("WebSitesiButonu", menu.WebSayfam, l => menu.TX_WebSite = l),
            ("HakkindaButonu", menu.HakkindaDlgGoster, l => menu.TX_About = l),
            ("CikisButonu", menu.QuitDialogKutusuGoster, l => menu.TX_Quit = l),
        ]);
    }

    /// <summary>The job offers panel at the right, under the scores and over the aircraft; the job offers fill it.</summary>
    private static void BuildJobPanel(MenuKit kit, SceneObject canvas, AnaMenu menu)
    {
        // The score panel above ends at 30 + 222 = 252, so 268 leaves a gap of 16.
        var panel = kit.Panel("TeklifSubMenu", canvas, -30, 268, 470, 330, Anchor.TopRight, MenuPalette.Deep.WithAlpha(0.94f), MenuPalette.Amber, blocks: true);
        panel.Owner.SetActive(false);
        menu.TeklifSubMenu = panel.Owner;
    }

    /// <summary>A hidden panel of buttons beside the menu column, with a small close button in its corner.</summary>
    private static SceneObject SubMenu(MenuKit kit, SceneObject canvas, string name, float top, int rowCount, Action close,
        (string Name, Action Clicked, Action<Label> Bind)[] rows)
    {
        // Four rows give 4 * 70 + 24 - 12 = 292: a padding of 12 above and below, and no gap after
        // the last button. The height follows rowCount, while the loop follows the rows
        // themselves.
        var panel = kit.Panel(name, canvas, SubMenuX, top, ColumnWidth, rowCount * RowStep + 24f - (RowStep - RowHeight), blocks: true).Owner;
        for (int i = 0; i < rows.Length; i++)
        {
            // The inset of 18 on both sides leaves a button width of 330 - 36 = 294.
            var caption = kit.Button(rows[i].Name, panel, 18, 12 + i * RowStep, ColumnWidth - 36, RowHeight, rows[i].Clicked, fontSize: 28).Caption;
            rows[i].Bind(caption);
        }
        // Against the top right anchor, 14 and -14 push the button outwards, so it overhangs the
        // corner instead of covering the first row.
        kit.Button(name + "Kapat", panel, 14, -14, 34, 34, close, Anchor.TopRight, ButtonLook.Quiet, 18, "\u2715");
        // Hidden once its children exist. The caller stores the returned object in AnaMenu, which
        // shows it on demand.
        panel.SetActive(false);
        return panel;
    }
}
