namespace Kokpit.Game;

/// <summary>The text shown while something loads: the menu's livery download and the scenario screen's wait for the flight.</summary>
public static class YukleniyorMetni
{
    public const string English = "Loading...\nPlease Wait";
    public const string Turkish = "Yukleniyor...\nLutfen Bekleyin";
}
