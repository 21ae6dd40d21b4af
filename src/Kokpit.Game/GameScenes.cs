using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The game's scenes by build index.</summary>
public static class GameScenes
{
    public const int MainMenu = 0;
    public const int Gallery = 1;
    public const int Scenario = 2;
    public const int Flight = 3;
    public const int Settings = 4;
    public const int News = 5;
    public const int Tutorials = 6;
    public const int Forklift = 7;
    public const int Jet = 8;

    /// <summary>Every scene built so far; an index missing here is logged when loaded, never a crash.</summary>
    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog();
        catalog.Register(MainMenu, new MainMenuScene());
        catalog.Register(Scenario, new ScenarioScene());
        catalog.Register(Flight, new FlightScene());
        return catalog;
    }
}
