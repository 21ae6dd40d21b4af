/*
 * Turns a control's name into its caption through one table of functions, each reading the systems
 * state in UcakDegiskenleri at the moment it is called. Aciklama finds the function and runs it.
 * Anahtar, Kapak and Iki build the two-way entries, which name a word that Yaz then renders in the
 * player's language; Konum builds the selector entries, whose text is the same in both languages.
 * Nothing is cached, so a caption is as fresh as the call that asked for it.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// What a cockpit control stands at, for the hover caption of the touch mode: "ON", "OFF", a
/// knob's position, a lever's detent. Read from the systems state when asked; controls with no
/// state of their own (dialog openers, push buttons) have none.
/// </summary>
public static class KontrolDurumu
{
    /// <summary>
    /// Language-neutral keys for the captions. A new member also needs a row in Sozler, because Yaz
    /// indexes that dictionary directly and a missing row throws when the caption is asked for.
    /// </summary>
    private enum Soz { Acik, Kapali, KapakAcik, KapakKapali, Asagi, Yukari, Kurulu, Cekili, Birakik, Idle, Kesik, Yangin }

    /// <summary>
    /// One word can serve several controls: Yukari is both the raised landing gear lever and the
    /// flaps at 0, so rewording a row changes each caption that uses it.
    /// </summary>
    private static readonly Dictionary<Soz, (string English, string Turkish)> Sozler = new()
    {
        [Soz.Acik] = ("ON", "AÇIK"),
        [Soz.Kapali] = ("OFF", "KAPALI"),
        [Soz.KapakAcik] = ("GUARD OPEN", "KAPAK AÇIK"),
        [Soz.KapakKapali] = ("GUARD CLOSED", "KAPAK KAPALI"),
        [Soz.Asagi] = ("DOWN", "AŞAĞI"),
        [Soz.Yukari] = ("UP", "YUKARI"),
        [Soz.Kurulu] = ("ARMED", "KURULU"),
        [Soz.Cekili] = ("SET", "ÇEKİLİ"),
        [Soz.Birakik] = ("RELEASED", "BIRAKILDI"),
        [Soz.Idle] = ("IDLE", "RÖLANTİ"),
        [Soz.Kesik] = ("CUTOFF", "KESİK"),
        [Soz.Yangin] = ("FIRE", "YANGIN"),
    };

    /// <summary>
    /// Runs once per entry while the table is built and returns a second function that runs on each
    /// query. The state comes in as a function for that reason: a plain bool would freeze the
    /// caption at its value from when the table was built.
    /// </summary>
    private static Func<string> Anahtar(Func<bool> acik) => () => Yaz(acik() ? Soz.Acik : Soz.Kapali);

    /// <summary>
    /// A guard and the switch beside it are separate controls with separate entries: DCKapak can
    /// read GUARD OPEN while DCDugme still reads OFF.
    /// </summary>
    private static Func<string> Kapak(Func<bool> acik) => () => Yaz(acik() ? Soz.KapakAcik : Soz.KapakKapali);

    /// <summary>
    /// For controls whose two states are not plain on and off; the word for true comes first.
    /// InisKolu passes Asagi, then Yukari, so a true InisTakimiKolu reads DOWN and a false one UP.
    /// Swapping the two words would invert the caption with no error.
    /// </summary>
    private static Func<string> Iki(Func<bool> ilk, Soz evet, Soz hayir) => () => Yaz(ilk() ? evet : hayir);

    /// <summary>A selector position as its placard writes it: in capitals, or from the placard's own words.</summary>
    private static Func<string> Konum(Func<string> deger, IReadOnlyDictionary<string, string>? placard = null) =>
        () => placard?.GetValueOrDefault(deger()) ?? deger().ToUpperInvariant();

    /// <summary>
    /// Must stay above Durumlar: static fields initialise in textual order, and the HangiMotor
    /// entry takes this reference while that table is built. Declared later, it would still be null
    /// then, and Konum would quietly fall back to capitals, showing "SOL" instead of "L". The same
    /// fallback serves a position with no entry here. Keys are matched by exact case.
    /// </summary>
    private static readonly Dictionary<string, string> TekMotor = new() { ["both"] = "BOTH", ["sol"] = "L", ["sag"] = "R" };

    /// <summary>
    /// Keys are matched by exact case against the name given to Aciklama, and a name without an
    /// entry yields null. A key repeated in this initialiser would silently replace the earlier
    /// entry. ApuStartCitCitGrd needs both the "Grd" selector position and "start", so it reads OFF
    /// with the switch at "start" and the selector elsewhere. FlapKontrolleri has its own function
    /// because it mixes a word with numbers: setting 0 reads UP, while 1 and 2 are shown as
    /// numbers.
    /// </summary>
    private static readonly Dictionary<string, Func<string>> Durumlar = new()
    {
        // Power and APU
        ["DCKapak"] = Kapak(() => UcakDegiskenleri.DCKapakDurumu),
        ["DCDugme"] = Anahtar(() => UcakDegiskenleri.DCDurumu),
        ["StdByPwrKapak"] = Kapak(() => UcakDegiskenleri.StdByPwrKapakDurumu),
        ["StdByPwrDugme"] = Anahtar(() => UcakDegiskenleri.StdByPwrDurumu),
        ["DCMerdane"] = Anahtar(() => UcakDegiskenleri.DCMerdaneDurumu),
        ["APUMerdane"] = Konum(() => UcakDegiskenleri.ApuSarzKonumu),
        ["ApuStartCitCit"] = Konum(() => UcakDegiskenleri.APUSTARTKONUMU),
        ["ApuStartCitCitGrd"] = Iki(() => UcakDegiskenleri.ApuSarzKonumu == "Grd" && UcakDegiskenleri.APUSTARTKONUMU == "start", Soz.Acik, Soz.Kapali),
        ["ApuGenSourceC1"] = Anahtar(() => UcakDegiskenleri.ApuGenSourceC1Durumu),
        ["ApuGenSourceC2"] = Anahtar(() => UcakDegiskenleri.ApuGenSourceC2Durumu),
        ["ApuGenSourceC3"] = Anahtar(() => UcakDegiskenleri.ApuGenSourceC3Durumu),
        ["ApuGenSourceC4"] = Anahtar(() => UcakDegiskenleri.ApuGenSourceC4Durumu),
        ["HangiMotor"] = Konum(() => UcakDegiskenleri.HangiMotorCalissin, TekMotor),
        ["SolMotorMerdanesi"] = Anahtar(() => UcakDegiskenleri.SolMotorMerdaneDurumu),
        ["SagMotorMerdanesi"] = Anahtar(() => UcakDegiskenleri.SagMotorMerdaneDurumu),
        // Bleed air, hydraulics, probes and fuel pumps
        ["BleedLCitCit"] = Anahtar(() => UcakDegiskenleri.ApuBleedLDurumu),
        ["BleedCCitCit"] = Anahtar(() => UcakDegiskenleri.ApuBleedCDurumu),
        ["BleedRCitCit"] = Anahtar(() => UcakDegiskenleri.ApuBleedRDurumu),
        ["HydPump1CitCit"] = Anahtar(() => UcakDegiskenleri.HydPump1Durumu),
        ["HydPump2CitCit"] = Anahtar(() => UcakDegiskenleri.HydPump2Durumu),
        ["PilotStaticHeatLCitCit"] = Anahtar(() => UcakDegiskenleri.PilotStaticHeatLDurumu),
        ["PilotStaticHeatRCitCit"] = Anahtar(() => UcakDegiskenleri.PilotStaticHeatRDurumu),
        ["FuelPumpCitCit"] = Anahtar(() => UcakDegiskenleri.FuelPumpCitCitDurumu),
        ["FuelPumpLCitCit"] = Anahtar(() => UcakDegiskenleri.FuelPumpCitCitLDurumu),
        ["FuelPumpRCitCit"] = Anahtar(() => UcakDegiskenleri.FuelPumpCitCitRDurumu),
        // The other overhead systems
        ["CrossFeedValve"] = Anahtar(() => UcakDegiskenleri.CrossFeedValve),
        ["IsikLandingDugme"] = Anahtar(() => UcakDegiskenleri.LandingIsigiDurumu),
        ["IsikPistDugme"] = Anahtar(() => UcakDegiskenleri.RunwayIsigiDurumu),
        ["IsikTaxiDugme"] = Anahtar(() => UcakDegiskenleri.TaxiIsigiDurumu),
        ["IsikLogoDugme"] = Anahtar(() => UcakDegiskenleri.LogoIsigiDurumu),
        ["IsikStrobeDugme"] = Anahtar(() => UcakDegiskenleri.StrobeIsigiDurumu),
        ["IsikPozisyonDugme"] = Anahtar(() => UcakDegiskenleri.PozisyonIsigiDurumu),
        ["IsikAntiCollisionDugme"] = Anahtar(() => UcakDegiskenleri.AntiCollisionIsigiDurumu),
        ["IsikWingDugme"] = Anahtar(() => UcakDegiskenleri.WingIsigiDurumu),
        ["IsikWheelDugme"] = Anahtar(() => UcakDegiskenleri.WheelIsigiDurumu),
        ["EmerExitDugmesi"] = Konum(() => UcakDegiskenleri.EmerExitLights),
        ["FastenBeltsDugmesi"] = Anahtar(() => UcakDegiskenleri.FastenBelts),
        ["EquipSupplyDugmesi"] = Anahtar(() => UcakDegiskenleri.EquipSupply),
        ["WindowHeatDugmesi"] = Anahtar(() => UcakDegiskenleri.WindowHeat),
        ["WingAntiIceDugmesi"] = Anahtar(() => UcakDegiskenleri.WingAntiIce),
        ["EngAntiIceDugmesi"] = Anahtar(() => UcakDegiskenleri.EngAntiIce),
        ["WiperMerdane"] = Anahtar(() => UcakDegiskenleri.Silecekler),
        ["AirTempMerdane"] = Anahtar(() => UcakDegiskenleri.AirTemp),
        ["OxyCockpitMerdane"] = Anahtar(() => UcakDegiskenleri.OxyCockpit),
        ["OxyCabinMerdane"] = Anahtar(() => UcakDegiskenleri.OxyCabin),
        ["OxyCargoMerdane"] = Anahtar(() => UcakDegiskenleri.OxyCargo),
        ["FlightRecorderKapak"] = Kapak(() => UcakDegiskenleri.FlightRecorderKapakDurumu),
        ["FRecordDugme"] = Anahtar(() => UcakDegiskenleri.FRecordDurumu),
        ["AudioDugme"] = Anahtar(() => UcakDegiskenleri.AudioDurumu),
        ["AlternateFlapsDugmesi"] = Anahtar(() => UcakDegiskenleri.AlternateFlapsDurumu),
        ["YawDamperDugme"] = Anahtar(() => UcakDegiskenleri.YawDamperDurumu),
        // Front panel
        ["InisKolu"] = Iki(() => UcakDegiskenleri.InisTakimiKolu, Soz.Asagi, Soz.Yukari),
        ["AutoBrakeDugmesi"] = Iki(() => UcakDegiskenleri.AutoBrake, Soz.Kurulu, Soz.Kapali),
        ["RadarDugmesi"] = Anahtar(() => UcakDegiskenleri.Radar),
        ["TCasDugmesi"] = Anahtar(() => UcakDegiskenleri.TCas),
        ["ApEngDugmesi"] = Anahtar(() => UcakDegiskenleri.ApEng),
        // Lower panel
        ["SolYakitIdle"] = Iki(() => UcakDegiskenleri.SolGazVanaDurumu, Soz.Idle, Soz.Kesik),
        ["SagYakitIdle"] = Iki(() => UcakDegiskenleri.SagGazVanaDurumu, Soz.Idle, Soz.Kesik),
        ["ElFreniDugmesi"] = Iki(() => UcakDegiskenleri.ElFreniDurumu, Soz.Cekili, Soz.Birakik),
        ["Fire_ENG1"] = Iki(() => UcakDegiskenleri.SolMotorYangin, Soz.Yangin, Soz.Kapali),
        ["Fire_ENG2"] = Iki(() => UcakDegiskenleri.SagMotorYangin, Soz.Yangin, Soz.Kapali),
        ["FlapKontrolleri"] = () => UcakDegiskenleri.Flaps switch { 0 => Yaz(Soz.Yukari), var f => Numbers.Text(f) },
    };

    /// <summary>The state text of the control of that name in the player's language, or null when it has none.</summary>
    public static string? Aciklama(string controlName) =>
        Durumlar.TryGetValue(controlName, out var durum) ? durum() : null;

    /// <summary>
    /// Language is picked on each call, not when the table is built, so the entries need no
    /// rebuilding for another language.
    /// </summary>
    private static string Yaz(Soz soz) => GameLanguage.Pick(Sozler[soz].English, Sozler[soz].Turkish);
}
