/*
 * Checks a fixed table of five keys on each Update and runs the paired handler on this instance,
 * so a key passes the same hydraulic checks and ends in the same static flags that UcakB737 reads.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class PedalFrenler
{
    /// <summary>Keyboard twins of the on-screen controls: press and release call the same handlers.</summary>
    private static readonly (Key Tus, Action<PedalFrenler> Basildi, Action<PedalFrenler> Birakildi)[] s_tuslar =
    [
        (Key.Down, static p => p.AsagiOkBasildi(), static p => p.AsagiOkBirakildi()),
        (Key.Up, static p => p.YukariOkBasildi(), static p => p.YukariOkBirakildi()),
        (Key.Left, static p => p.SolPedalBasildi(), static p => p.SolPedalBirakildi()),
        (Key.Right, static p => p.SagPedalBasildi(), static p => p.SagPedalBirakildi()),
        (Key.B, static p => p.FrenPedalBasildi(), static p => p.FrenPedalBirakildi()),
    ];

    protected override void Update()
    {
        foreach (var (tus, basildi, birakildi) in s_tuslar)
        {
            // Press is tested before release, so a tap reported whole in one frame ends released.
            if (Input.KeyDown(tus)) basildi(this);
            if (Input.KeyUp(tus)) birakildi(this);
        }
    }
}
