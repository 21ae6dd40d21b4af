/*
 * Turns touches on the overhead's power controls into electrical state. Each handler does nothing
 * in camera mode, checks the controls that have to be set before it, clicks, then changes a flag
 * in UcakDegiskenleri and poses the model. The flags form a chain: the DC guard admits the DC
 * switch, the DC switch and the standby guard admit the standby switch, and both switches admit
 * the battery selector. DCDurumuTouch is the large step: it runs once and brings up lamps,
 * monitors, texts and, for a prepared aircraft, the dialogs' own data.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    // Switch models of the power controls.
    public SceneObject DCKapakGO = null!, DCDugmeGO = null!;
    public SceneObject StdByPwrKapakGO = null!, StdByPwrGO = null!;
    public SceneObject DCMerdaneGO = null!;

    // Displays and lights that come alive at power-on.
    public SceneObject MonitorAltitude = null!, MonitorHidrolik = null!, MonitorNavigasyon = null!;
    public SceneObject TelsizEkranIsigi = null!;
    public Light TelsizEkranIsigiLGHT = null!;
    public SceneObject ElFreniIsigi = null!, OnPanelGostergeRakamlar = null!, KabinIsiklari = null!;
    public SceneObject TelsizYazilari = null!, FmcMonitorleri = null!, ALTN_Tx = null!;
    public SceneObject MasterCaut_HYD_Text = null!, MasterCaut_ELEC_Text = null!;
    public SceneObject MasterCaut_FUEL_Text = null!, MasterCaut_OVRSPD_Text = null!;

    /// <summary>The guide light, which has no place in the cockpit at night.</summary>
    public SceneObject KilavuzIsik = null!;

    public AudioClip UzunBipSesi = null!;

    /// <summary>From this hour on the flight is flown at night.</summary>
    private const int GeceSaati = 20;

    /// <summary>The failure that leaves the IRS without runway alignment.</summary>
    private const int PistHizalamaArizasi = 17;

    /// <summary>
    /// The guard flips both ways at any time. DCDurumuTouch reads it only when the switch is
    /// touched, so closing it later leaves the power on.
    /// </summary>
    public void DCKapakTouch()
    {
        if (Kilitli) return;
        Tikla(DugmeTekli);
        Cevir(ref UcakDegiskenleri.DCKapakDurumu, DCKapakGO, "DCKapak");
    }

    public void StdByPwrKapakTouch()
    {
        if (Kilitli) return;
        Tikla(DugmeTekli);
        Cevir(ref UcakDegiskenleri.StdByPwrKapakDurumu, StdByPwrKapakGO, "StdByPwrKapak");
    }

    public void StdByPwrTouch()
    {
        if (Kilitli) return;
        // A refused touch returns before the click, so it is silent. The guard is tested at the
        // touch alone: closing it afterwards does not move the switch.
        if (!(BataryaBos && !_apuIbreDolumIzni && UcakDegiskenleri.DCDurumu
              && UcakDegiskenleri.StdByPwrKapakDurumu)) return;
        Tikla(DugmeCikit);
        bool acik = Cevir(ref UcakDegiskenleri.StdByPwrDurumu, StdByPwrGO, "StdByPwrDugme");
        // The lamp reports the off state, so it takes the inverse of the new switch state.
        Lamba("Mt_StandByPowerOff", !acik);
    }

    public void DCMerdaneTouch()
    {
        if (Kilitli) return;
        if (!(UcakDegiskenleri.DCDurumu && UcakDegiskenleri.StdByPwrDurumu)) return;
        Tikla(Dugme);
        // Cevir returns the state after the flip, so this branch is the move to on. It writes the
        // charge, for example "87.50 %" for 87.5, where "Standby" stood.
        if (Cevir(ref UcakDegiskenleri.DCMerdaneDurumu, DCMerdaneGO, "DCMerdane"))
        {
            if (BataryaBos) Yak("Mt_BatDischarge");
            ApuStatup_Tx.Text = YuzdeYazisi(UcakDegiskenleri.BataryaYuzdesi);
        }
        else
        {
            Sondur("Mt_BatDischarge");
            ApuStatup_Tx.Text = "Standby";
        }
    }

    /// <summary>The DC switch, under its guard: powers the aircraft once for the whole flight.</summary>
    public void DCDurumuTouch()
    {
        if (Kilitli) return;
        // The second test makes the switch one-way: with DCDurumu set, a further touch ends here
        // and the set-up below does not run again.
        if (!UcakDegiskenleri.DCKapakDurumu || UcakDegiskenleri.DCDurumu) return;

        Tikla(DugmeCikit);
        StartSequence(UzunBiipBekle());
        // The pose is named directly instead of going through Cevir, because there is no way back
        // to off to flip to.
        Pozla(DCDugmeGO, Poz("DCDugme", "ON"));
        UcakDegiskenleri.DCDurumu = true;

        foreach (var lamba in GucAcilisiYananlar) Yak(lamba);
        // Lit when the menu's ground service value is anything but 0.
        Lamba("Mt_GroundPwrAvail", AnaMenu.GroundServiceVarmi != 0);
        foreach (var (lamba, doku) in GucAcilisiDokulari) Doku(lamba, doku);

        UcakDegiskenleri.Ap_Ap = UcakDegiskenleri.Ap_Tkf = UcakDegiskenleri.Ap_Lnd = 1;
        UcakDegiskenleri.Ap_Spd = UcakDegiskenleri.Ap_Trf = UcakDegiskenleri.Ap_Nav = 1;

        foreach (var yazi in new[] { MasterCaut_HYD_Text, MasterCaut_ELEC_Text, MasterCaut_FUEL_Text, MasterCaut_OVRSPD_Text })
            yazi.SetActive(true);
        TelsizEkranIsigi.SetActive(true);

        // Start state 0 is the unprepared aircraft: its dialogs stay empty and the cargo door lamp
        // lights instead.
        if (AnaMenu.UcakBaslangicDurumu != 0) OnceHazirlananlariGir();
        else Yak("Mt_CargoDoor");

        UcakDegiskenleri.FireWarningLamb = false;
        UcakDegiskenleri.MasterCautionLamb = true;

        foreach (var monitor in new[] { MonitorMotor, MonitorAltitude, MonitorHidrolik, MonitorNavigasyon }) monitor.SetActive(true);

        TimerTx.Text = "0:00";
        ApuStatup_Tx.Text = "Standby";
        IRS_Tx.Text = AnaMenu.SorunTuru == PistHizalamaArizasi
            ? "ERROR:\nRunway alignment\nnot working"
            : "Warning:\nRunway alignment\nvectors is disable";

        UcakDegiskenleri.ApuSarzKonumu = "Std";

        foreach (var nesne in new[] { ElFreniIsigi, OnPanelGostergeRakamlar, IsiklarKoprusu, KabinIsiklari }) nesne.SetActive(true);
        // The bridge was activated in the loop above to receive this message and goes off again
        // right after it, while the other three objects stay on. "Start" is sent by name, so the
        // compiler does not check it.
        IsiklarKoprusu.SendMessage("Start");
        IsiklarKoprusu.SetActive(false);

        foreach (var nesne in new[] { TelsizYazilari, FmcMonitorleri, ALTN_Tx }) nesne.SetActive(true);

        // Hour 19 keeps the light and hour 20 removes it. The object is destroyed, not hidden, so
        // nothing may use it afterwards.
        if (AnaMenu.Saat >= GeceSaati) Destroy(KilavuzIsik);
    }

    /// <summary>
    /// A pushed-back or lined-up aircraft already has its route, cabin altitude and radio set:
    /// each dialog is woken just long enough to fill itself in.
    /// </summary>
    private void OnceHazirlananlariGir()
    {
        TelsizEkranIsigiLGHT.Color = new Color(0f, 1f, 0f);
        foreach (var (pencere, mesaj) in new[]
                 {
                     (FMCKoprusu, "BaslangicKonumOtomatikVeriGirisi"),
                     (ALTNDialogPenceresi, "BaslangicKonumOtomatikAyar"),
                     (TelsizDialogKoprusu, "Baglan"),
                 })
        {
            // The order matters: the dialog is active when its message is sent and is hidden again
            // after it, so none of the three stays open.
            pencere.SetActive(true);
            pencere.SendMessage(mesaj);
            pencere.SetActive(false);
        }
    }

    /// <summary>The long beep of a powered aircraft, half a second after the switch.</summary>
    private IEnumerator<Wait> UzunBiipBekle()
    {
        _ses.Volume = 1f;
        // The switch click plays on this same source. Changing the clip before the wait would
        // replace the click with the beep.
        yield return Wait.Seconds(0.5f);
        _ses.Clip = UzunBipSesi;
        _ses.Play();
    }
}
