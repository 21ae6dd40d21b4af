namespace Kokpit.Platform;

/// <summary>
/// Assets by name for the whole run (textures, materials, sprites, clips): content registers
/// them when it builds a scene, and the game loads them by name ("737_13", "Tx_KapaliDugme").
/// They outlive scenes, so a livery made for the menu is the same one the flight wears.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<(Type, string), object> _assets = new();

    /// <summary>The asset of that kind and name, made by <paramref name="create"/> the first time.</summary>
    public T GetOrAdd<T>(string name, Func<T> create) where T : class
    {
        if (_assets.TryGetValue((typeof(T), name), out var found)) return (T)found;
        var made = create() ?? throw new InvalidOperationException($"asset '{name}' was created as null");
        _assets[(typeof(T), name)] = made;
        return made;
    }

    /// <summary>Adds or replaces an asset.</summary>
    public T Register<T>(string name, T asset) where T : class
    {
        _assets[(typeof(T), name)] = asset;
        return asset;
    }

    public T? Find<T>(string name) where T : class =>
        _assets.TryGetValue((typeof(T), name), out var a) ? (T)a : null;

    /// <summary>The asset of that kind and name; a missing one is a content fault and says which.</summary>
    public T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"no {typeof(T).Name} named '{name}' has been registered");

    public bool Contains<T>(string name) where T : class => _assets.ContainsKey((typeof(T), name));

    public IEnumerable<string> Names<T>() where T : class =>
        _assets.Keys.Where(k => k.Item1 == typeof(T)).Select(k => k.Item2);
}
