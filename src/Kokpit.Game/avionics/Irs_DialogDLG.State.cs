using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The inertial reference system's knob and alignment.</summary>
[SharedBlock]
public partial class Irs_DialogDLG
{
    /// <summary>Knob position: "off", "set" or "active".</summary>
    public static string? IrsPos;

    /// <summary>The alignment vectors were typed correctly.</summary>
    public static bool isIrsOK;
}
