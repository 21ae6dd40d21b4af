namespace Kokpit.Platform;

/// <summary>
/// The game's callbacks of an advert service: the one for the advert on screen and the results
/// waiting for the next frame. A scene that ends takes its callbacks with it.
/// </summary>
internal sealed class AdvertReports
{
    private readonly Queue<(Action<AdvertResult> Callback, AdvertResult Result)> _due = new();
    private Action<AdvertResult>? _onScreen;

    /// <summary>An advert went on screen; <paramref name="completed"/> hears how it ends.</summary>
    public void Showing(Action<AdvertResult>? completed) => _onScreen = completed;

    /// <summary>The advert on screen ended with <paramref name="result"/>.</summary>
    public void Ended(AdvertResult result)
    {
        if (_onScreen is { } callback) _due.Enqueue((callback, result));
        _onScreen = null;
    }

    /// <summary>An advert could not be shown at all.</summary>
    public void Refused(Action<AdvertResult>? completed)
    {
        if (completed is not null) _due.Enqueue((completed, AdvertResult.Failed));
    }

    /// <summary>Game thread, during a frame: tells the game.</summary>
    public void Deliver()
    {
        while (_due.TryDequeue(out var report)) report.Callback(report.Result);
    }

    public void Drop()
    {
        _due.Clear();
        _onScreen = null;
    }
}
