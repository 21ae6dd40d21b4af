namespace Kokpit.Platform;

/// <summary>An advert service for tests: the test says when it is ready and how each advert ends.</summary>
public sealed class FakeAdverts : IAdverts, IFrameService
{
    private readonly AdvertReports _reports = new();
    private readonly List<string> _shown = new();

    /// <summary>The game identifier given to <see cref="Initialize"/>, or null before it.</summary>
    public string? GameId { get; private set; }
    public bool TestMode { get; private set; }

    /// <summary>Whether the advert network has an advert to offer once initialised.</summary>
    public bool HasAdvert { get; set; } = true;

    /// <summary>The placements of every advert put on screen, in order.</summary>
    public IReadOnlyList<string> Shown => _shown;

    public bool IsShowing { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
    }

    public bool IsReady(string placement) => GameId is not null && HasAdvert && !IsShowing;

    public void Show(string placement, Action<AdvertResult>? completed = null)
    {
        if (!IsReady(placement))
        {
            _reports.Refused(completed);
            return;
        }
        _shown.Add(placement);
        IsShowing = true;
        _reports.Showing(completed);
    }

    /// <summary>The advert on screen ends; the game hears of it at the start of the next frame.</summary>
    public void Complete(AdvertResult result)
    {
        if (!IsShowing) throw new InvalidOperationException("no advert is on screen");
        IsShowing = false;
        _reports.Ended(result);
    }

    public void Frame(float realDelta) => _reports.Deliver();

    public void SceneEnded() => _reports.Drop();
}
