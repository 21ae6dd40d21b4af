/*
 * Binds the two on-screen control sets of the flight model, the pedals with their arrow keys and
 * the flaps window, to the behaviours that act on them. Each method builds or finds the widgets,
 * attaches one behaviour, then fills its fields with scene objects found by name, sprites and
 * sounds. Bind calls both after the aircraft is bound, and the named objects must exist by then.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

public static partial class FlightModelBinding
{
    private static void BindPedals(Scene scene, NamedObjects names, AssetLibrary assets, SceneObject ucak, SceneObject canvas, bool english)
    {
        var sprites = PedalSprites.Of(assets);
        var w = PedalControls.Build(scene, canvas, sprites, english);
        // The behaviour lives on the carrier object of the widgets, and must exist before the Hold
        // calls below, which subscribe its instance methods.
        var p = w.Tasiyici.AddComponent<PedalFrenler>();
        p.OnInisTakimiDemiri = names.Get("OnInisTakimiDemiri");
        p.KaptanSolPedal = names.Get("KaptanSolPedal");
        p.KaptanSagPedal = names.Get("KaptanSagPedal");
        p.DireksiyonBorusu = names.Get("DireksiyonBorusu");
        p.SolDireksiyon = names.Get("SolDireksiyon");
        p.SagDireksiyon = names.Get("SagDireksiyon");
        p.Rudder = names.Get("Rudder");
        p.SolElevator = names.Get("SolElevator");
        p.SagElevator = names.Get("SagElevator");
        p.TekerImlec = names.Get("TekerImlec");
        p.RudderImlec = names.Get("RudderImlec");
        p.ElevatorImlec = names.Get("ElevatorImlec");

        p.SolPedal = w.SolPedal;
        p.SagPedal = w.SagPedal;
        p.FrenPedal = w.FrenPedal;
        p.AsagiOk = w.AsagiOk;
        p.YukariOk = w.YukariOk;
        p.PedalNormal = sprites.PedalNormal;
        // Left and right pedals share one pressed sprite.
        p.PedalSolBasik = sprites.PedalBasik;
        p.PedalSagBasik = sprites.PedalBasik;
        p.FrenNormal = sprites.FrenNormal;
        p.FrenBasik = sprites.FrenBasik;

        // GetOrCreate adds the object under the aircraft if the scene has none. Unlike the sources
        // made by Loop, this one gets no looping, start or volume setting here.
        var fren = names.GetOrCreate("FrenSesiOnTeker", ucak).AddComponent<AudioSource>();
        fren.Clip = FlightModelSounds.FrenCiyaklamasi(assets);
        p.FrenSesiOnTeker = fren;

        Hold(w.SolPedal, p.SolPedalBasildi, p.SolPedalBirakildi);
        Hold(w.SagPedal, p.SagPedalBasildi, p.SagPedalBirakildi);
        Hold(w.FrenPedal, p.FrenPedalBasildi, p.FrenPedalBirakildi);
        Hold(w.AsagiOk, p.AsagiOkBasildi, p.AsagiOkBirakildi);
        Hold(w.YukariOk, p.YukariOkBasildi, p.YukariOkBirakildi);
    }

    /// <summary>
    /// Wires a button that acts while held: basildi runs on press and birakildi on release, so the
    /// two must undo each other in the behaviour.
    /// </summary>
    private static void Hold(Button tus, Action basildi, Action birakildi)
    {
        tus.Pressed += basildi;
        tus.Released += birakildi;
    }

    /// <summary>The flaps window the cockpit builds empty: its buttons, the dialog and its sound.</summary>
    private static void BindFlaps(Scene scene, NamedObjects names, AssetLibrary assets, bool english)
    {
        // The window's frame forwards its close button to the dialog's Kapat.
        var pencere = names.Get<Widget>("FlapPenceresi");
        // Created before the layout because every button's click handler captures this instance.
        var d = pencere.Owner.AddComponent<FlapKontrol_DialogDlg>();
        // Dark fill marks the selected setting and a clear one the others. The layout and the
        // dialog get the same two textures, so the first marks look like those set later.
        d.SiyahIm = assets.GetOrAdd("SiyahIm", static () => Texture.Solid("SiyahIm", new Color(0.05f, 0.05f, 0.06f)));
        d.BosResim = assets.GetOrAdd("BosResim", static () => Texture.Solid("BosResim", Color.Clear));
        var isaretler = FlapWindowLayout.Build(scene, pencere, d, d.SiyahIm, d.BosResim, english);
        // These keys are the Isaret names in the layout's table; renaming one there without
        // changing it here throws KeyNotFoundException while the scene is being bound.
        d.FRetract = isaretler["FRetract"];
        d.FTakeOff = isaretler["FTakeOff"];
        d.FLanding = isaretler["FLanding"];
        d.SOn = isaretler["SOn"];
        d.SOff = isaretler["SOff"];
        d.ROn = isaretler["ROn"];
        d.ROff = isaretler["ROff"];

        d.KolSesi = FlightModelSounds.Kol(assets);
        d.MekanikSesi = FlightModelSounds.Mekanik(assets);
        // One source without a clip of its own; the lever and motor clips are handed to the dialog
        // separately.
        d.Ses = pencere.Owner.AddComponent<AudioSource>();
        d.FlapKolu = names.Get("FlapKolu");
        d.SpdBrkKolu = names.Get("SpdBrkKolu");
        d.ReverseThrustLKolu = names.Get("ReverseThrustLKolu");
        d.ReverseThrustRKolu = names.Get("ReverseThrustRKolu");
        d.FlamDereceIbresi = names.Get("FlamDereceIbresi");
        d.SolFlap = names.Get("SolFlap");
        d.SagFlap = names.Get("SagFlap");
        d.MotorKapagi = names.Get("MotorKapagi");
        d.Spoilerler = names.Get("Spoilerler");
        d.WarningFlap = names.Get("WarningFlap");
        d.CMonitor_Reverse_Tx = names.Get<TextMesh>("CMonitor_Reverse_Tx");
        d.CMonitor_Speed_Tx = names.Get<TextMesh>("CMonitor_Speed_Tx");
        d.CMonitor_Flaps_Tx = names.Get<TextMesh>("CMonitor_Flaps_Tx");
        // The same exhaust plumes the aircraft shows while an engine runs.
        d.SolDuman = names.Get("SolMotorDuman");
        d.SagDuman = names.Get("SagMotorDuman");
    }
}
