using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kokpit.Platform;

/// <summary>
/// The store as one JSON file in the player's data folder. Writes are atomic: a temporary file
/// is written and flushed to disk, then renamed over the old one, so a crash at any moment leaves
/// either the old or the new file whole. A file that cannot be read is moved aside (kept for the
/// player), logged in one line, and the game goes on with defaults.
/// </summary>
public sealed class JsonFileStore : MemoryStore
{
    public const string FileName = "kokpit-save.json";
    private const int FormatVersion = 1;

    private readonly ILog _log;
    private bool _readOnly;
    private bool _writeFailureLogged;

    public JsonFileStore(string folder, ILog log)
    {
        _log = log;
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }
    private string TempPath => FilePath + ".tmp";

    /// <summary>Test hook: runs after the temporary file is complete and before the rename.</summary>
    internal Action? BeforeRename { get; set; }

    /// <summary>The user's data folder: $XDG_DATA_HOME/kokpit, else ~/.local/share/kokpit.</summary>
    public static string DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "kokpit");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "kokpit");
    }

    public override void Flush()
    {
        if (!IsDirty || _readOnly) return;
        try
        {
            Directory.CreateDirectory(Folder);
            var json = Serialise();
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(json);
                fs.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke();
            File.Move(TempPath, FilePath, overwrite: true);
            IsDirty = false;
            _writeFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep the values in memory and try again at the next change; say so once.
            if (!_writeFailureLogged) _log.Error($"Saving to {FilePath} failed ({e.Message}); progress is kept in memory and saving will be retried.");
            _writeFailureLogged = true;
        }
    }

    private byte[] Serialise()
    {
        var values = new JsonObject();
        foreach (var (key, value) in Values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            values[key] = value switch { int i => JsonValue.Create(i), string s => JsonValue.Create(s), _ => null };
        var root = new JsonObject { ["version"] = FormatVersion, ["values"] = values };
        return JsonSerializer.SerializeToUtf8Bytes(root, new JsonSerializerOptions { WriteIndented = true });
    }

    private void Load()
    {
        // A temporary file left by a crash before its rename is incomplete by definition.
        TryDelete(TempPath);
        if (!File.Exists(FilePath)) return;
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            var root = JsonNode.Parse(bytes) as JsonObject ?? throw new JsonException("the top level is not an object");
            if (root["values"] is not JsonObject values) throw new JsonException("it has no \"values\" object");
            foreach (var (key, node) in values)
            {
                if (node is not JsonValue v) continue;
                if (v.TryGetValue<int>(out var i)) Values[key] = i;
                else if (v.TryGetValue<string>(out var s)) Values[key] = s;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            Values.Clear();
            SetAside(e.Message);
        }
    }

    private void SetAside(string reason)
    {
        var aside = $"{FilePath}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        try
        {
            File.Move(FilePath, aside, overwrite: false);
            _log.Error($"Saved game {FilePath} could not be read ({reason}); it was kept as {aside} and the game starts with default settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The bad file cannot be moved: never overwrite it, play without saving.
            _readOnly = true;
            _log.Error($"Saved game {FilePath} could not be read ({reason}) nor set aside ({e.Message}); the game starts with defaults and will not save this session.");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next write replaces it.
        }
    }
}
