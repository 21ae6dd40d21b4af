namespace Kokpit.Game;

public partial class Monitor_Motor
{
    /// <summary>
    /// One engine's fields in the systems state and on the engine display, so the logic that
    /// treats both engines alike is written once. <see cref="Sol"/> is engine 1, <see cref="Sag"/> engine 2.
    /// </summary>
    public sealed class Motor
    {
        public static readonly Motor Sol = new(solMu: true);
        public static readonly Motor Sag = new(solMu: false);

        private Motor(bool solMu)
        {
            SolMu = solMu;
            No = solMu ? 1 : 2;
            Yon = solMu ? "Sol" : "Sag";
            StartValveMesaji = $"Eng{No}StartValve";
            OilFilterMesaji = $"Eng{No}OilFilter";
            LowOilMesaji = $"Eng{No}LowOil";
        }

        public bool SolMu { get; }

        /// <summary>1 or 2, as the annunciation messages count engines ("Eng1StartValve").</summary>
        public int No { get; }

        /// <summary>"Sol" or "Sag", as the power handlers name engines ("SolMotorIdle_MU").</summary>
        public string Yon { get; }

        public Motor Diger => SolMu ? Sag : Sol;

        public ref string GucKonumu => ref SolMu ? ref UcakDegiskenleri.SolMotorGucKonumu : ref UcakDegiskenleri.SagMotorGucKonumu;
        public ref bool GazVanaDurumu => ref SolMu ? ref UcakDegiskenleri.SolGazVanaDurumu : ref UcakDegiskenleri.SagGazVanaDurumu;
        public ref float GazVanaYuzdesi => ref SolMu ? ref UcakDegiskenleri.SolGazVanaYuzdesi : ref UcakDegiskenleri.SagGazVanaYuzdesi;
        public ref bool MerdaneDurumu => ref SolMu ? ref UcakDegiskenleri.SolMotorMerdaneDurumu : ref UcakDegiskenleri.SagMotorMerdaneDurumu;
        public ref bool Yangin => ref SolMu ? ref UcakDegiskenleri.SolMotorYangin : ref UcakDegiskenleri.SagMotorYangin;
        public ref bool StartValveGorunuyormu => ref SolMu ? ref Eng1StartValveGorunuyormu : ref Eng2StartValveGorunuyormu;
        public ref bool OilFilterGorunuyormu => ref SolMu ? ref Eng1OilFilterGorunuyormu : ref Eng2OilFilterGorunuyormu;
        public ref bool LowOilGorunuyormu => ref SolMu ? ref Eng1LowOilGorunuyormu : ref Eng2LowOilGorunuyormu;

        /// <summary>The engine is running: any power setting but "".</summary>
        public bool Calisiyor => GucKonumu != "";

        /// <summary>Failure kinds that make this engine leak fuel: the fuel leak, its own fire, fire on both.</summary>
        public bool SizdiranSorun(int sorunTuru) => sorunTuru is 6 or 9 || sorunTuru == (SolMu ? 7 : 8);

        /// <summary>The engine display's handlers for this engine's three annunciations.</summary>
        public string StartValveMesaji { get; }
        public string OilFilterMesaji { get; }
        public string LowOilMesaji { get; }

        public override string ToString() => Yon;
    }
}
