using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>What the window shows until the game has a main menu: a camera over a lit box.</summary>
internal sealed class DemoScene : ISceneBuilder
{
    public string Name => "desktop demo";

    public void Build(Scene scene)
    {
        var eye = scene.CreateObject("Demo Camera");
        eye.Transform.Position = new Vector3(0f, 2.2f, -5f);
        eye.Transform.LookAt(new Vector3(0f, 0.5f, 0f));
        eye.AddComponent<Camera>();
    }
}
