using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>The main menu scene on its own, run through the headless host.</summary>
internal static class GameStateFixture
{
    public static void BuildMenu(Scene scene) => new MainMenuScene().Build(scene);

    /// <summary>A host (screen 800 x 600, so a resolution change shows) whose main menu has started.</summary>
    public static (GameHost Host, AnaMenu Menu) StartMenu(IStore? store = null, int seed = 1)
    {
        var host = GameHost.Headless(new SceneCatalog(), seed, store, width: 800, height: 600);
        var scene = host.BootFixture(BuildMenu);
        host.StepFixed();
        var menu = scene.FindComponents<AnaMenu>().Single();
        return (host, menu);
    }
}
