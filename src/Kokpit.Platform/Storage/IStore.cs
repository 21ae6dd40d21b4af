namespace Kokpit.Platform;

/// <summary>The persistent key-value store of integers and strings. A key never written yields the default.</summary>
public interface IStore
{
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Writes pending changes out; the host calls it at the end of every frame that changed something.</summary>
    void Flush();
}
