using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    // Switch models of the charging source, generators and APU start, and the APU gauge needle.
    public SceneObject APUMerdaneGO = null!;
    public SceneObject ApuGenSourceC1GO = null!, ApuGenSourceC2GO = null!, ApuGenSourceC3GO = null!, ApuGenSourceC4GO = null!;
    public SceneObject APUStartCitCitGO = null!, APUStartCitCitGrdGO = null!;
    public SceneObject ApuIbre = null!;

    // The APU fire.
    public SceneObject FireWarnGO = null!;
    public SceneObject FireWarn_APU_Text = null!, FireWarnAPUIsigi = null!, Apu_Atesi = null!;

    /// <summary>The APU start switch's own audio source, which plays the charging whine.</summary>
    public AudioSource ApuElectric = null!;

    public AudioClip ApuSarzSesi = null!, PatlamaSesi = null!;

    /// <summary>The fire alarm, the audio source of the fire warning switch.</summary>
    private AudioSource YanginAlarmSesi = null!;

    /// <summary>A battery charge is in progress.</summary>
    private bool _apuIbreDolumIzni;

    /// <summary>Battery percent gained per fixed step while charging.</summary>
    private const float SarzAdimi = 0.07f;

    /// <summary>Degrees the APU gauge needle turns per step of charge, about its own y, which points into the panel.</summary>
    private const float ApuIbreAdimi = 0.1f;

    /// <summary>The failure that sets the APU on fire at the end of its charge.</summary>
    private const int ApuYangini = 14;

    /// <summary>Batteries charge only from low: the APU and source controls work below this.</summary>
    private static bool BataryaBos => UcakDegiskenleri.BataryaYuzdesi < 50f;

    private static bool JeneratorlerinHepsiAcik =>
        UcakDegiskenleri.ApuGenSourceC1Durumu && UcakDegiskenleri.ApuGenSourceC2Durumu
        && UcakDegiskenleri.ApuGenSourceC3Durumu && UcakDegiskenleri.ApuGenSourceC4Durumu;

    /// <summary>DC, standby power and the battery knob on, the battery not yet charged.</summary>
    private static bool ApuKullanilabilir =>
        UcakDegiskenleri.DCDurumu && UcakDegiskenleri.StdByPwrDurumu && UcakDegiskenleri.DCMerdaneDurumu && BataryaBos;

    /// <summary>The charging-source knob: Std, then Grd when a ground power unit is there, then Apu, then Std again.</summary>
    public void APUMerdaneTouch()
    {
        if (Kilitli) return;
        if (!ApuKullanilabilir) return;
        Tikla(Dugme);
        string yeni = UcakDegiskenleri.ApuSarzKonumu switch
        {
            "Std" => AnaMenu.GroundServiceVarmi == 1 ? "Grd" : "Apu",
            "Grd" => "Apu",
            _ => "Std",
        };
        UcakDegiskenleri.ApuSarzKonumu = yeni;
        Pozla(APUMerdaneGO, Poz("APUMerdane", yeni));
    }

    public void ApuGenSourceC1Touch() => JeneratorTouch(ref UcakDegiskenleri.ApuGenSourceC1Durumu, ApuGenSourceC1GO, "ApuGenSourceC1", null);
    public void ApuGenSourceC2Touch() => JeneratorTouch(ref UcakDegiskenleri.ApuGenSourceC2Durumu, ApuGenSourceC2GO, "ApuGenSourceC2", "Mt_BusSourceOff1");
    public void ApuGenSourceC3Touch() => JeneratorTouch(ref UcakDegiskenleri.ApuGenSourceC3Durumu, ApuGenSourceC3GO, "ApuGenSourceC3", "Mt_BusSourceOff2");
    public void ApuGenSourceC4Touch() => JeneratorTouch(ref UcakDegiskenleri.ApuGenSourceC4Durumu, ApuGenSourceC4GO, "ApuGenSourceC4", null);

    /// <summary>A generator source switch; the two middle ones have a SOURCE OFF lamp that goes out when switched on.</summary>
    private void JeneratorTouch(ref bool alan, SceneObject model, string kontrol, string? kaynakKapaliLambasi)
    {
        if (Kilitli) return;
        if (UcakDegiskenleri.ApuSarzKonumu == "Std" || !BataryaBos) return;
        Tikla(DugmeCikit);
        bool acik = Cevir(ref alan, model, kontrol);
        if (kaynakKapaliLambasi is not null) Lamba(kaynakKapaliLambasi, !acik);
    }

    /// <summary>The APU start switch: off, on, start (which begins the charge), off.</summary>
    public void APUStartTouch()
    {
        if (Kilitli) return;
        if (!ApuKullanilabilir) return;
        Tikla(DugmeCikit);
        if (UcakDegiskenleri.ApuSarzKonumu != "Apu" || _apuIbreDolumIzni) return;

        string yeni = UcakDegiskenleri.APUSTARTKONUMU switch
        {
            "off" => "on",
            "on" => "start",
            _ => "off",
        };
        UcakDegiskenleri.APUSTARTKONUMU = yeni;
        Pozla(APUStartCitCitGO, Poz("ApuStartCitCit", yeni));
        if (yeni == "start" && JeneratorlerinHepsiAcik && !AnaMenu.SorunMeydanaGeldimi)
        {
            _apuIbreDolumIzni = true;
            StartSequence(ApuSarzBekle());
        }
    }

    /// <summary>The ground start switch: charges from the ground power unit, silently.</summary>
    public void APUStartGrdTouch()
    {
        if (Kilitli) return;
        if (!ApuKullanilabilir) return;
        Tikla(DugmeCikit);
        if (UcakDegiskenleri.ApuSarzKonumu != "Grd" || _apuIbreDolumIzni) return;
        if (!JeneratorlerinHepsiAcik || AnaMenu.SorunMeydanaGeldimi) return;

        UcakDegiskenleri.APUSTARTKONUMU = "start";
        Pozla(APUStartCitCitGrdGO, Poz("ApuStartCitCitGrd", "START"));
        _apuIbreDolumIzni = true;
    }

    /// <summary>The APU winding up to charge the battery, half a second after the switch.</summary>
    private IEnumerator<Wait> ApuSarzBekle()
    {
        ApuElectric.Volume = 0.8f;
        ApuElectric.Pitch = 1.1f;
        yield return Wait.Seconds(0.5f);
        ApuElectric.Clip = ApuSarzSesi;
        ApuElectric.Play();
    }

    /// <summary>
    /// The charge, first work of every fixed step: 0.07 percent a step up to 100, then the end of
    /// the charge on the next step, which is an APU fire on a flight that carries that failure.
    /// </summary>
    private void Sarj()
    {
        if (!_apuIbreDolumIzni) return;
        if (UcakDegiskenleri.BataryaYuzdesi < 100f)
        {
            ApuIbre.Transform.Rotate(0f, -ApuIbreAdimi, 0f);
            UcakDegiskenleri.BataryaYuzdesi += SarzAdimi;
            ApuStatup_Tx.Text = YuzdeYazisi(UcakDegiskenleri.BataryaYuzdesi);
            return;
        }
        _apuIbreDolumIzni = false;
        if (AnaMenu.SorunTuru == ApuYangini) ApuYanar();
        else SarjBitti();
    }

    private void ApuYanar()
    {
        _ses.Volume = 1f;
        UcakDegiskenleri.BataryaYuzdesi = 0f;
        ApuStatup_Tx.Text = YuzdeYazisi(0f);
        CMonitor_Apu_Tx.Text = "ERROR";
        YanginAlarmSesi.Play();
        Doku("Mt_FireWarn", YanginUyariDokusu);
        UcakDegiskenleri.FireWarningLamb = true;
        FireWarn_APU_Text.SetActive(true);
        FireWarnAPUIsigi.SetActive(true);
        Yak("Mt_ApuFault");
        Apu_Atesi.SetActive(true);
        _ses.Clip = PatlamaSesi;
        _ses.Play();
        AnaMenu.SorunMeydanaGeldimi = true;
    }

    private void SarjBitti()
    {
        UcakDegiskenleri.BataryaYuzdesi = 100f;
        ApuStatup_Tx.Text = YuzdeYazisi(100f);
        CMonitor_Apu_Tx.Text = "FULL";
        foreach (var lamba in new[]
                 {
                     "Mt_BatDischarge", "Mt_GroundPwrAvail", "Mt_StandByPowerOff", "Mt_FuelLowPress1", "Mt_FuelLowPress2",
                     "Mt_FuelLowPress3", "Mt_ApuLowOilPressure", "Mt_Maint",
                 })
            Sondur(lamba);
        MasterCaut_ELEC_Text.SetActive(false);
        if (!UcakDegiskenleri.FuelPumpCitCitDurumu) return;
        if (UcakDegiskenleri.FuelPumpCitCitLDurumu) MonitorMotor.SendMessage("Eng1StartValve", false);
        if (UcakDegiskenleri.FuelPumpCitCitRDurumu) MonitorMotor.SendMessage("Eng2StartValve", false);
    }
}
