namespace Kokpit.Platform;

/// <summary>
/// The desktop's stand-in for a rewarded-advert network: once initialised, "showing" an advert
/// runs a countdown in real time (the window draws it from <see cref="ActiveAdvert"/>) and then
/// reports it finished. Nothing is fetched and nothing leaves the machine.
/// </summary>
public sealed class LocalAdverts(ILog log, float seconds = 5f) : IAdverts, IFrameService
{
    private readonly AdvertReports _reports = new();
    private string? _placement;
    private float _secondsLeft;

    public bool IsInitialized { get; private set; }

    /// <summary>The advert on screen, or null.</summary>
    public AdvertCountdown? ActiveAdvert => _placement is { } p ? new AdvertCountdown(p, _secondsLeft) : null;

    public void Initialize(string gameId, bool testMode)
    {
        IsInitialized = true;
        log.Info($"Adverts: local stand-in ready for game \"{gameId}\"{(testMode ? " in test mode" : "")}.");
    }

    public bool IsReady(string placement) => IsInitialized && _placement is null && !string.IsNullOrEmpty(placement);

    public void Show(string placement, Action<AdvertResult>? completed = null)
    {
        if (!IsReady(placement))
        {
            _reports.Refused(completed);
            return;
        }
        _placement = placement;
        _secondsLeft = seconds;
        _reports.Showing(completed);
    }

    /// <summary>The player closed the advert before its end.</summary>
    public void Skip() => End(AdvertResult.Skipped);

    public void Frame(float realDelta)
    {
        if (_placement is not null)
        {
            _secondsLeft = Math.Max(0f, _secondsLeft - realDelta);
            if (_secondsLeft <= 0f) End(AdvertResult.Finished);
        }
        _reports.Deliver();
    }

    public void SceneEnded() => _reports.Drop();

    private void End(AdvertResult result)
    {
        if (_placement is null) return;
        _placement = null;
        _reports.Ended(result);
    }
}
