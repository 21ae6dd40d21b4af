namespace Kokpit.Platform;

/// <summary>
/// The outside world as the game may reach it. A plain instance holds the test stand-ins, which
/// reach nothing outside the process; the desktop builds its own with <see cref="Desktop"/>.
/// </summary>
public sealed class HostServices
{
    public INetwork Network { get; init; } = new FakeNetwork();
    public IBrowser Browser { get; init; } = new RecordingBrowser();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public IImageDownloader Images { get; init; } = new FakeImageDownloader();
    public IAdverts Adverts { get; init; } = new FakeAdverts();

    /// <summary>
    /// The real services of a desktop session. The system clipboard belongs to the window, which
    /// passes its own; without one, the clipboard is held in memory.
    /// </summary>
    public static HostServices Desktop(ILog log, IClipboard? clipboard = null) => new()
    {
        Network = new SystemNetwork(),
        Browser = new SystemBrowser(log),
        Clipboard = clipboard ?? new MemoryClipboard(),
        Images = new HttpImageDownloader(log),
        Adverts = new LocalAdverts(log),
    };

    /// <summary>Set when the game asked to quit; the desktop closes the window.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    private IFrameService[]? _frameServices;

    // The services are fixed once built, so the list is made on first use, not every frame.
    private IFrameService[] FrameServices =>
        _frameServices ??= new object[] { Network, Browser, Clipboard, Images, Adverts }.OfType<IFrameService>().ToArray();

    /// <summary>Start of a frame, on the game thread: finished work reaches the game now.</summary>
    internal void Frame(float realDelta, Action<string, Exception> report)
    {
        foreach (var service in FrameServices)
        {
            try
            {
                service.Frame(realDelta);
            }
            catch (Exception e)
            {
                report($"Results of {service.GetType().Name}", e);
            }
        }
    }

    /// <summary>The live scene was discarded.</summary>
    internal void SceneEnded()
    {
        foreach (var service in FrameServices) service.SceneEnded();
    }
}
