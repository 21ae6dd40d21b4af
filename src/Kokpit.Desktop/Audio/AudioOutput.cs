using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// The sound card. Without one the game plays silent: one log line, and every sound call is skipped.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    private AudioOutput(bool ready) => Ready = ready;

    public bool Ready { get; }

    public static AudioOutput Open(ILog log)
    {
        // Raylib and the system's sound libraries print their own lines for a missing device;
        // ours is the one that counts.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        bool ready = QuietStderr.Run(() =>
        {
            Raylib.InitAudioDevice();
            return (bool)Raylib.IsAudioDeviceReady();
        });
        Raylib.SetTraceLogLevel(DesktopGame.RaylibLogLevel);
        if (!ready) log.Warn("No audio device could be opened; the game runs without sound.");
        return new AudioOutput(ready);
    }

    public void Dispose()
    {
        if (Ready) Raylib.CloseAudioDevice();
    }
}
