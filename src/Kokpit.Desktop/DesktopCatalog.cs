using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>The game's scenes, and the desktop's demo in place of a main menu the game does not have yet.</summary>
internal static class DesktopCatalog
{
    public static SceneCatalog Build()
    {
        var catalog = GameScenes.Catalog();
        if (!catalog.Contains(GameScenes.MainMenu)) catalog.Register(GameScenes.MainMenu, new DemoScene());
        return catalog;
    }
}
