using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The menu's 3D stage: the aircraft on show and the view of it.</summary>
public sealed partial class MainMenuScene
{
    private static void BuildStage(Scene scene, AnaMenu menu)
    {
        var camera = scene.CreateObject("MenuKamera").AddComponent<Camera>();
        camera.Background = MenuPalette.Deep;
    }
}
