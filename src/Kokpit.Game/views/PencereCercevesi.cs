using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The frame of a cockpit dialog window: its title in the player's language and its close
/// button. The close button hands over to the dialog's own closing handler when the window
/// carries one (it may store settings first); a window without one simply closes and frees
/// the open-dialog name.
/// </summary>
public sealed class PencereCercevesi : Behaviour
{
    /// <summary>The dialog handler the close button stands for ("Kapat", or "Vazgec" on the exit menu).</summary>
    public string KapatmaMesaji = "Kapat";

    public string BaslikEn = "";
    public string BaslikTr = "";
    public Label? Baslik;

    protected override void Start()
    {
        if (Baslik is not null && BaslikEn.Length > 0) Baslik.Text = GameLanguage.Pick(BaslikEn, BaslikTr);
    }

    public void KapatDugmesiBasildi()
    {
        if (DialogKapatir)
        {
            Owner.SendMessage(KapatmaMesaji);
            return;
        }
        AnaMenu.DiyalogPencereAdi = "";
        Owner.SetActive(false);
    }

    private bool DialogKapatir =>
        Owner.GetComponents<Behaviour>().Any(b => b != this && Messages.Handles(b.GetType(), KapatmaMesaji, withArgument: false));
}
