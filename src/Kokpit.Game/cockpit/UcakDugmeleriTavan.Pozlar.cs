using System.Numerics;
using Kokpit.Game.Content;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    /// <summary>The engine start selector's states as its legend names them.</summary>
    private static readonly Dictionary<string, string> HangiMotorKonumlari = new() { ["both"] = "BOTH", ["sol"] = "L", ["sag"] = "R" };

    /// <summary>
    /// The pose of a control's moving part in a position named as on its legend (any case), as
    /// the overhead model stands it: built in its first position, the cold aircraft's.
    /// </summary>
    internal static Vector3 Poz(string kontrol, string konum) => OverheadPoses.Of(kontrol, konum);

    /// <summary>The pose of a two-way control: its last position when on, its first when off.</summary>
    private static Vector3 Poz(string kontrol, bool acik)
    {
        var konumlar = OverheadPoses.Positions(kontrol);
        return OverheadPoses.Of(kontrol, acik ? konumlar[^1] : konumlar[0]);
    }
}
