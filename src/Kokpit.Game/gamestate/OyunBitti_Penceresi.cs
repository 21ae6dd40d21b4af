using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The game-over window: closing it counts a failed flight and returns to the main menu.</summary>
public sealed class OyunBitti_Penceresi : Behaviour
{
    public Label? BuyukYazi;
    public Label? KapatYazi;

    protected override void Start()
    {
        if (BuyukYazi is not null) BuyukYazi.Text = GameLanguage.Pick("GAME OVER", "OYUN BITTI");
        if (KapatYazi is not null) KapatYazi.Text = GameLanguage.Pick("CLOSE", "KAPAT");
    }

    public void KapatDugmesi()
    {
        AnaMenu.DiyalogPencereAdi = "";
        AnaMenu.BasarisizUcusSayisi++;
        PersistedKeys.BasarisizUcusSayisi.Write(Store, AnaMenu.BasarisizUcusSayisi);
        Scenes.Load(GameScenes.MainMenu);
    }
}
