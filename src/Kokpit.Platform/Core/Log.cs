namespace Kokpit.Platform;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The game's one way to report what happened; the desktop writes it to the terminal and a file.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

public static class LogExtensions
{
    public static void Info(this ILog log, string message) => log.Write(LogLevel.Info, message);
    public static void Warn(this ILog log, string message) => log.Write(LogLevel.Warning, message);
    public static void Error(this ILog log, string message) => log.Write(LogLevel.Error, message);
}

/// <summary>Keeps every entry in memory (tests read it back) and forwards to an optional sink.</summary>
public sealed class MemoryLog(ILog? forward = null) : ILog
{
    private readonly List<LogEntry> _entries = new();

    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Write(LogLevel level, string message)
    {
        lock (_entries) _entries.Add(new LogEntry(level, message));
        forward?.Write(level, message);
    }

    public bool Contains(string fragment, LogLevel? level = null)
    {
        lock (_entries)
            return _entries.Any(e => (level is null || e.Level == level) && e.Message.Contains(fragment, StringComparison.OrdinalIgnoreCase));
    }

    public void Clear()
    {
        lock (_entries) _entries.Clear();
    }
}

/// <summary>Writes each entry as one line to standard error, and to a file when given one.</summary>
public sealed class TextLog : ILog, IDisposable
{
    private readonly TextWriter? _file;
    private readonly object _gate = new();

    public TextLog(string? filePath = null)
    {
        if (filePath is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            _file = new StreamWriter(filePath, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[warn] log file {filePath} cannot be written ({e.Message}); logging to the terminal only");
        }
    }

    public void Write(LogLevel level, string message)
    {
        string tag = level switch { LogLevel.Error => "error", LogLevel.Warning => "warn", _ => "info" };
        string line = $"[{tag}] {message}";
        lock (_gate)
        {
            Console.Error.WriteLine(line);
            _file?.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
        }
    }

    public void Dispose() => _file?.Dispose();
}
