using System.Numerics;

namespace Kokpit.Game;

public partial class FlapKontrol_DialogDlg
{
    /// <summary>Per flap setting: the systems page line, the flap lever angle and the flap needle's pose.</summary>
    private static readonly (string Yazi, float KolAcisi, Vector3 Ibre)[] s_flapKonumlari =
    [
        ("OFF", 0f, new Vector3(62f, 115f, 120f)),
        ("TKF", -50f, new Vector3(-13.5f, 271.3f, 256f)),
        ("LND", -82f, new Vector3(-27.7f, 434.5f, 161.4f)),
    ];

    /// <summary>The left wing flap model per flap setting: local position and local rotation.</summary>
    private static readonly (Vector3 Konum, Vector3 Donus)[] s_solFlapModlari =
    [
        (new Vector3(-7.916719f, 2.951508f, -1.491744f), Vector3.Zero),
        (new Vector3(-7.922f, 2.852f, -1.898f), new Vector3(-9.434f, 2.831f, -3.593f)),
        (new Vector3(-7.95f, 2.59f, -2.3f), new Vector3(-26.601f, 8.634f, -11.685f)),
    ];
}
