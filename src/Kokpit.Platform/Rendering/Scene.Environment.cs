namespace Kokpit.Platform;

public sealed partial class Scene
{
    private SceneEnvironment? _environment;

    /// <summary>This scene's sun, ambient light, fog and sky; a new scene starts from the defaults.</summary>
    public SceneEnvironment Environment => _environment ??= new SceneEnvironment();
}
