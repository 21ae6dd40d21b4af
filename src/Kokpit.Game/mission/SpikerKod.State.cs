using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>How the last flight crashed, for the news report; never cleared.</summary>
[SharedBlock]
public partial class SpikerKod
{
    /// <summary>"KalkisdaPatlama", "HavadaPatlama", "InistePatlama" or "HavadaCarpisma".</summary>
    public static string? KazaNedeni;
}
