using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The function lock: true in camera mode, when the cockpit controls ignore touches.</summary>
[SharedBlock]
public partial class KameraKontrolu
{
    public static bool FonksiyonKilidi;
}
