using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    public SceneObject ApuBleedCitCitLGO = null!, ApuBleedCitCitCGO = null!, ApuBleedCitCitRGO = null!;

    private static bool UcBleedAcik =>
        UcakDegiskenleri.ApuBleedLDurumu && UcakDegiskenleri.ApuBleedCDurumu && UcakDegiskenleri.ApuBleedRDurumu;

    public void BleedLCitCitTouch()
    {
        if (BleedCevir(ref UcakDegiskenleri.ApuBleedLDurumu, ApuBleedCitCitLGO, "BleedLCitCit") is { } acik) YanBleedTripLambasi(Monitor_Motor.Motor.Sol, acik);
    }

    public void BleedRCitCitTouch()
    {
        if (BleedCevir(ref UcakDegiskenleri.ApuBleedRDurumu, ApuBleedCitCitRGO, "BleedRCitCit") is { } acik) YanBleedTripLambasi(Monitor_Motor.Motor.Sag, acik);
    }

    /// <summary>The centre bleed trips both sides while either engine's start valve shows or a side bleed is off.</summary>
    public void BleedCCitCitTouch()
    {
        if (BleedCevir(ref UcakDegiskenleri.ApuBleedCDurumu, ApuBleedCitCitCGO, "BleedCCitCit") is not { } acik) return;
        bool trip = acik && (Monitor_Motor.Eng1StartValveGorunuyormu || Monitor_Motor.Eng2StartValveGorunuyormu
                             || !UcakDegiskenleri.ApuBleedLDurumu || !UcakDegiskenleri.ApuBleedRDurumu);
        Lamba("Mt_BleedTripOff1", trip);
        Lamba("Mt_BleedTripOff2", trip);
    }

    /// <summary>Flips a bleed switch (DC power needed); null when the touch is refused.</summary>
    private bool? BleedCevir(ref bool alan, SceneObject model, string kontrol)
    {
        if (Kilitli || !UcakDegiskenleri.DCDurumu) return null;
        Tikla(DugmeCikit);
        return Cevir(ref alan, model, kontrol);
    }

    /// <summary>A side bleed switched on trips while the centre bleed is off or its engine's start valve shows.</summary>
    private void YanBleedTripLambasi(Monitor_Motor.Motor motor, bool acik) =>
        Lamba(motor.SolMu ? "Mt_BleedTripOff1" : "Mt_BleedTripOff2",
            acik && (!UcakDegiskenleri.ApuBleedCDurumu || motor.StartValveGorunuyormu));
}
