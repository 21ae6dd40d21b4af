using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The aircraft's motion values, in speed units (one unit is 10 knots) and forces.</summary>
[SharedBlock]
public partial class UcakB737
{
    public static float OlmasiGerekenHiz;
    public static float GecerliDegiskenHiz;
    public static float KaldirmaKuvveti;

    /// <summary>Sideways force along the world x axis, applied every fixed step.</summary>
    public static float YatayHiz;
}
