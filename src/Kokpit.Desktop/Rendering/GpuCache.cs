namespace Kokpit.Desktop;

/// <summary>
/// GPU copies of game objects that carry a version number (textures, meshes): made the first
/// time one is asked for, made again only when its version changes (or the whole cache is marked
/// stale), and released when nobody asked for it for a while (a previous scene's).
/// </summary>
internal sealed class GpuCache<TKey, TGpu>(Func<TKey, int> versionOf, Func<TKey, TGpu> upload, Action<TGpu> unload) : IDisposable
    where TKey : class
{
    private const long IdleFrames = 600;
    private const long SweepEvery = 120;

    private sealed class Entry(TGpu gpu, int version, long lastUsed)
    {
        public TGpu Gpu = gpu;
        public int Version = version;
        public long LastUsed = lastUsed;
        public bool Stale;
    }

    private readonly Dictionary<TKey, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    /// <summary>Copies made since the start: a count that grows every frame is a bug.</summary>
    public int Uploads { get; private set; }

    public int Count => _entries.Count;

    public TGpu Get(TKey key)
    {
        int version = versionOf(key);
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = new Entry(upload(key), version, _frame);
            _entries[key] = entry;
            Uploads++;
        }
        else if (entry.Version != version || entry.Stale)
        {
            unload(entry.Gpu);
            entry.Gpu = upload(key);
            entry.Version = version;
            entry.Stale = false;
            Uploads++;
        }
        entry.LastUsed = _frame;
        return entry.Gpu;
    }

    /// <summary>Every copy is made again the next time it is asked for.</summary>
    public void MarkStale()
    {
        foreach (var entry in _entries.Values) entry.Stale = true;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % SweepEvery != 0) return;
        foreach (var (key, entry) in _entries.ToArray())
        {
            if (_frame - entry.LastUsed < IdleFrames) continue;
            unload(entry.Gpu);
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) unload(entry.Gpu);
        _entries.Clear();
    }
}
