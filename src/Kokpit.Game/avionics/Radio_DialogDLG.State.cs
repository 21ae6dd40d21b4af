/*
 * Static flags that start false and keep their value across scene loads, so a procedure recorded
 * as done in one flight still reads as done in the next until something sets it back, as
 * SharedBlocks.ResetToProgramStart does.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The radio and ground-service procedures of the flight; true means done.</summary>
[SharedBlock]
public partial class Radio_DialogDLG
{
    public static bool HavaDurumBilgisi;
    public static bool YakitDolumIzni;
    public static bool MotorCalismaIzni;
    public static bool TaksiyeBaslamaIzni;
    public static bool KalkisIzni;
    public static bool InisIzni;
    public static bool AcilDurumInisIzni;
    public static bool UcusDemosu;
    public static bool TaksiAnonsu;
    public static bool KalkisAnonsu;
    public static bool IkramServisi;
    public static bool InisAnonsu;
    public static bool TesekkurAnonsu;
    public static bool AcilDurumPozisyonuAnonsu;
    public static bool YakitServisi;
    public static bool KargoKapisi;
    public static bool PushBackServisi;
}
