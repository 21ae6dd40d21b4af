using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>What the menu screen's content binds to the menu: its panels, dialogs and texts.</summary>
public partial class AnaMenu
{
    // Sub-menus and dialogs
    public SceneObject FlightSubMenu = null!;
    public SceneObject TeklifSubMenu = null!;
    public SceneObject ExitSubMenu = null!;
    public SceneObject QuitDlgObj = null!;
    public SceneObject HakkindaDialogObj = null!;
    public SceneObject NoConnectionDlg = null!;

    /// <summary>Shown while the player's own livery downloads; removed once the wait is over.</summary>
    public SceneObject LoadingPic = null!;

    // Loading text and the quit dialog
    public Label YukleniyorYazi = null!;
    public Label QuitDialogQuestionTx = null!;
    public Label QuitDialogYesTx = null!;
    public Label QuitDialogNoTx = null!;

    // Menu entries
    public Label TX_Flight = null!;
    public Label TX_Livery = null!;
    public Label TX_Settings = null!;
    public Label TX_Tutorial = null!;
    public Label TX_Detail = null!;
    public Label TX_Other = null!;
    public Label TX_Flight_Free = null!;
    public Label TX_Flight_Job = null!;
    public Label TX_Flight_Helicopter = null!;
    public Label TX_Flight_GrdService = null!;

    // Points and counts, headers and values
    public Label BaslikFlightPoint = null!;
    public Label BaslikBasariliUcus = null!;
    public Label BaslikBasarisizUcus = null!;
    public Label FlightPoint_Tx = null!;
    public Label BasariliUcus_Tx = null!;
    public Label BasarisizUcus_Tx = null!;

    // The other entries of the menu screen and the texts of its small dialogs
    public Label TX_More = null!;
    public Label TX_WebSite = null!;
    public Label TX_About = null!;
    public Label TX_Quit = null!;
    public Label HakkindaBaslikTx = null!;
    public Label HakkindaMetinTx = null!;
    public Label HakkindaKapatTx = null!;
    public Label NoConnectionBaslikTx = null!;
    public Label NoConnectionMetinTx = null!;
    public Label NoConnectionKapatTx = null!;
}
