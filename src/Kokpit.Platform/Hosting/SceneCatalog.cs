namespace Kokpit.Platform;

/// <summary>Builds the content of one scene: creates its objects, attaches and binds behaviours.</summary>
public interface ISceneBuilder
{
    string Name { get; }
    void Build(Scene scene);
}

/// <summary>A scene builder from a name and a delegate (fixture scenes in tests, small scenes).</summary>
public sealed class SceneBuilder(string name, Action<Scene> build) : ISceneBuilder
{
    public string Name { get; } = name;
    public void Build(Scene scene) => build(scene);
}

/// <summary>The scenes of the build, by build index.</summary>
public sealed class SceneCatalog
{
    public const int MaxBuildIndex = 8;

    private readonly Dictionary<int, ISceneBuilder> _scenes = new();

    public SceneCatalog Register(int buildIndex, ISceneBuilder builder)
    {
        if (buildIndex < 0 || buildIndex > MaxBuildIndex)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"build indices run from 0 to {MaxBuildIndex}");
        _scenes[buildIndex] = builder;
        return this;
    }

    public SceneCatalog Register(int buildIndex, string name, Action<Scene> build) =>
        Register(buildIndex, new SceneBuilder(name, build));

    public bool Contains(int buildIndex) => _scenes.ContainsKey(buildIndex);

    public ISceneBuilder? Get(int buildIndex) => _scenes.GetValueOrDefault(buildIndex);

    public IEnumerable<int> Indices => _scenes.Keys.Order();
}
