/*
 * Holds both engines' annunciation flags as static state, which Start sets true and the fuel
 * levers and pressure model test as interlocks.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The engine annunciations shown on the engine display.</summary>
[SharedBlock]
public partial class Monitor_Motor
{
    public static bool Eng1StartValveGorunuyormu;
    public static bool Eng2StartValveGorunuyormu;
    public static bool Eng1OilFilterGorunuyormu;
    public static bool Eng2OilFilterGorunuyormu;
    public static bool Eng1LowOilGorunuyormu;
    public static bool Eng2LowOilGorunuyormu;
}
