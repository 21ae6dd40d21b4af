using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The menu screen's buttons. Everything that needs the internet (free flight, job offers and
/// both mini-games) is refused with the no-connection dialog while the device is offline.
/// </summary>
public partial class AnaMenu
{
    public void FlightMenuAc()
    {
        FlightSubMenu.SetActive(!FlightSubMenu.ActiveSelf);
        Gizle(TeklifSubMenu, HakkindaDialogObj, ExitSubMenu, QuitDlgObj);
    }

    public void FlightSubMenuFn(bool Goster) => FlightSubMenu.SetActive(Goster);

    public void FreeFlightAc()
    {
        if (!BaglantiVarmi()) return;
        ArtiUcusPuani = 0;
        YolcuTipi = HangiTema == UcakKaplamasi.KargoKaplamasi ? 1 : 0;
        YukTipi = 0;
        Scenes.Load(GameScenes.Scenario);
    }

    public void TekliflerMenusunuAc()
    {
        if (BaglantiVarmi()) TeklifSubMenu.SetActive(true);
    }

    public void HelikopterAc()
    {
        if (BaglantiVarmi()) Scenes.Load(GameScenes.Jet);
    }

    public void YerHizmetleriAc()
    {
        if (BaglantiVarmi()) Scenes.Load(GameScenes.Forklift);
    }

    public void GaleriMenusuAc() => Scenes.Load(GameScenes.Gallery);

    public void AyarlarMenusuAc() => Scenes.Load(GameScenes.Settings);

    public void TutorialleriAc() => Scenes.Load(GameScenes.Tutorials);

    public void ExitSubMenuGoster()
    {
        ExitSubMenu.SetActive(!ExitSubMenu.ActiveSelf);
        Gizle(FlightSubMenu);
    }

    public void ExitSubMenuFn(bool Goster) => ExitSubMenu.SetActive(Goster);

    public void HakkindaDlgGoster()
    {
        HakkindaDialogObj.SetActive(true);
        Gizle(ExitSubMenu, FlightSubMenu, TeklifSubMenu);
    }

    public void HakkindaDlgGizle() => Gizle(HakkindaDialogObj, ExitSubMenu, FlightSubMenu, TeklifSubMenu);

    /// <summary>A tap on the empty screen closes whatever is open.</summary>
    public void AnaEkranBoslukTiklama() => Gizle(HakkindaDialogObj, ExitSubMenu, FlightSubMenu, QuitDlgObj, TeklifSubMenu);

    public void QuitDialogKutusuGoster()
    {
        Gizle(HakkindaDialogObj, ExitSubMenu, FlightSubMenu, TeklifSubMenu);
        QuitDlgObj.SetActive(true);
    }

    public void QuitYesX() => Services.Quit();

    public void QuitNoX() => Gizle(QuitDlgObj);

    public void NoConnectionKapat() => Gizle(NoConnectionDlg);

    public void FacebookGit() => DisariAc(GameLinks.Current.SocialPage);

    public void YouTubeGit() => DisariAc(GameLinks.Current.VideoChannel);

    public void DetayliYardim() => DisariAc(GameLinks.Current.DetailedHelp);

    public void TumOyunlarim()
    {
        Gizle(ExitSubMenu);
        Services.Browser.Open(GameLinks.Current.DeveloperStorePage);
    }

    public void WebSayfam()
    {
        Gizle(ExitSubMenu);
        Services.Browser.Open(GameLinks.Current.WebSite);
    }

    /// <summary>The social and help links close the menus before the browser opens.</summary>
    private void DisariAc(string adres)
    {
        Gizle(FlightSubMenu, TeklifSubMenu, ExitSubMenu);
        Services.Browser.Open(adres);
    }

    /// <summary>True when the internet is reachable; otherwise the no-connection dialog is shown.</summary>
    private bool BaglantiVarmi()
    {
        if (Services.Network.IsReachable) return true;
        NoConnectionDlg.SetActive(true);
        return false;
    }

    private static void Gizle(params SceneObject[] nesneler)
    {
        foreach (var nesne in nesneler) nesne.SetActive(false);
    }
}
