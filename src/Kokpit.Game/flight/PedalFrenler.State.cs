using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The pilot's pedals, brake and pitch keys.</summary>
[SharedBlock]
public partial class PedalFrenler
{
    public static bool SolPedalBasikmi;
    public static bool SagPedalBasikmi;
    public static bool FrenPedalBasikmi;

    /// <summary>Target speed saved when the brake pedal was accepted.</summary>
    public static float OlmasiGerekenHizGecici;

    /// <summary>Nose-down key held.</summary>
    public static bool YukariOkBasikmi;

    /// <summary>Nose-up key held.</summary>
    public static bool AsagiOkBasikmi;

    /// <summary>Nose-wheel steering angle in degrees, negative to the left; carries over from the last flight.</summary>
    public static float OnInisTakimiDemirRotasyon;
}
