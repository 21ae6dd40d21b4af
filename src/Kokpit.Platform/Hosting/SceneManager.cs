namespace Kokpit.Platform;

/// <summary>Scene loading by build index. A load takes effect at the end of the current step.</summary>
public sealed class SceneManager
{
    private readonly GameHost _host;

    internal SceneManager(GameHost host) => _host = host;

    /// <summary>Build index of the scene now live, or -1 before the first load.</summary>
    public int ActiveIndex => _host.Scene?.BuildIndex ?? -1;

    /// <summary>The load asked for in this step, if any.</summary>
    public int? Pending { get; private set; }

    /// <summary>How many scenes have been loaded since the host started.</summary>
    public int LoadCount { get; private set; }

    public bool Exists(int buildIndex) => _host.Catalog.Contains(buildIndex);

    /// <summary>
    /// Asks for scene <paramref name="buildIndex"/>. At the end of the step the old scene and all
    /// its objects, sequences and pending calls are discarded. An index with no scene in this build
    /// is logged as an error and the current scene stays.
    /// </summary>
    public void Load(int buildIndex) => Pending = buildIndex;

    internal void ApplyPending()
    {
        if (Pending is not { } index) return;
        Pending = null;
        LoadNow(index);
    }

    internal bool LoadNow(int index)
    {
        var builder = _host.Catalog.Get(index);
        if (builder is null)
        {
            string where = _host.Scene is null ? "nothing is loaded" : $"staying in {_host.Scene}";
            _host.Log.Error($"Scene {index} is not part of this build yet; {where}.");
            return false;
        }
        _host.SwapScene(index, builder);
        LoadCount++;
        return true;
    }
}
