using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The static state blocks of the game, which outlive every scene.</summary>
public static class SharedBlocks
{
    /// <summary>Zeroes every shared block, as at program start (tests start from here).</summary>
    public static void ResetToProgramStart() => StaticState.Reset(typeof(SharedBlocks).Assembly);
}
