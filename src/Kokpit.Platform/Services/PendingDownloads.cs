using System.Collections.Concurrent;

namespace Kokpit.Platform;

/// <summary>
/// The downloads of the live scene. Fetches finish on any thread and post their outcome here;
/// the game thread takes the outcomes over at the start of a frame. Requests the scene left
/// behind are abandoned, and an outcome that arrives for one of them is dropped.
/// </summary>
internal sealed class PendingDownloads(ILog? log)
{
    private readonly List<DownloadRequest> _pending = new();
    private readonly ConcurrentQueue<(DownloadRequest Request, DownloadOutcome Outcome)> _finished = new();

    public IReadOnlyList<DownloadRequest> Pending => _pending;

    /// <summary>A new request, or one already failed when its address is refused.</summary>
    public DownloadRequest Start(string address, string textureName, out Uri? uri)
    {
        var request = new DownloadRequest(address, textureName);
        uri = WebAddress.Parse(address, out var refusal);
        if (uri is null)
        {
            request.Finish(DownloadOutcome.Failure($"refused: {refusal}"));
            log?.Warn($"Image download of \"{WebAddress.ForLog(address)}\" refused: {refusal}.");
            return request;
        }
        _pending.Add(request);
        return request;
    }

    /// <summary>Any thread: the fetch of <paramref name="request"/> is over.</summary>
    public void Post(DownloadRequest request, DownloadOutcome outcome) => _finished.Enqueue((request, outcome));

    /// <summary>Game thread: hands finished outcomes to their requests.</summary>
    public void Deliver()
    {
        while (_finished.TryDequeue(out var done))
        {
            if (!_pending.Remove(done.Request)) continue;
            done.Request.Finish(done.Outcome);
            if (done.Request.State == DownloadState.Failed)
                log?.Warn($"Image download of {WebAddress.ForLog(done.Request.Address)} failed: {done.Request.Error}.");
        }
    }

    /// <summary>Game thread: the scene ended; its requests never complete.</summary>
    public void Abandon()
    {
        foreach (var request in _pending) request.Abandon();
        _pending.Clear();
    }
}
