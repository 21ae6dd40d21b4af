namespace Kokpit.Platform;

public enum AdvertResult { Finished, Skipped, Failed }

/// <summary>An advert being shown and how long it still runs, for the window to draw.</summary>
public readonly record struct AdvertCountdown(string Placement, float SecondsLeft);

/// <summary>A rewarded-advert service. Results reach the game on the game thread, during a frame.</summary>
public interface IAdverts
{
    void Initialize(string gameId, bool testMode);

    /// <summary>Whether an advert for <paramref name="placement"/> can be shown now.</summary>
    bool IsReady(string placement);

    /// <summary>
    /// Shows an advert for <paramref name="placement"/> and reports how it ended. The report is
    /// dropped if the scene that asked ends first.
    /// </summary>
    void Show(string placement, Action<AdvertResult>? completed = null);
}
