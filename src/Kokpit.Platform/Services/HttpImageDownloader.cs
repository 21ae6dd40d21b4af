/*
 * Fetches images on worker tasks and hands the results back through PendingDownloads. Download
 * registers a request there and, if it gets a Uri back, starts a task that follows redirects,
 * reads the body under a byte cap and decodes it. The task reports by posting one DownloadOutcome,
 * which waits until Frame delivers it. All downloads share one HttpClient and one set of limits,
 * while each request carries its own cancellation token.
 */
using System.Net.Http.Headers;

namespace Kokpit.Platform;

/// <summary>
/// Fetches images over http and https on worker threads and hands them to the game thread at
/// the start of a frame. Every way a fetch can go wrong (refused address, time-out, HTTP error,
/// body over the size cap, a body that is no image) ends as a failed request with its reason.
/// </summary>
public sealed class HttpImageDownloader : IImageDownloader, IFrameService, IDisposable
{
    private readonly DownloadLimits _limits;
    private readonly PendingDownloads _downloads;
    private readonly HttpClient _http;

    public HttpImageDownloader(ILog log, DownloadLimits? limits = null)
    {
        _limits = limits ?? new DownloadLimits();
        _downloads = new PendingDownloads(log);
        // Redirects are followed by hand so each hop is checked against the address rule.
        _http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            // The client's own timeout is off because FetchAsync keeps the time; with
            // ResponseHeadersRead, that timeout would stop counting once the headers arrive and
            // leave the body read without a limit.
            Timeout = Timeout.InfiniteTimeSpan,
        };
        _http.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("image/png"));
        _http.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("image/jpeg"));
    }

    public DownloadRequest Download(string address, string textureName)
    {
        var request = _downloads.Start(address, textureName, out var uri);
        if (uri is not null)
        {
            var cancel = request.Cancellation.Token;
            // The request's token goes to the fetch, not to Task.Run: a task cancelled before it
            // started would post no outcome. FetchAsync turns exceptions into outcomes, so the
            // discarded task still reports a failed fetch.
            _ = Task.Run(async () => _downloads.Post(request, await FetchAsync(uri, cancel).ConfigureAwait(false)), CancellationToken.None);
        }
        return request;
    }

    public void Frame(float realDelta) => _downloads.Deliver();

    public void SceneEnded() => _downloads.Abandon();

    public void Dispose() => _http.Dispose();

    private async Task<DownloadOutcome> FetchAsync(Uri uri, CancellationToken abandoned)
    {
        // One token for both abandonment and time-out. The timer starts once, so all redirect hops
        // and the body read share a single allowance.
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
        timer.CancelAfter(_limits.TimeOut);
        try
        {
            var body = await FetchBodyAsync(uri, timer.Token).ConfigureAwait(false);
            return body.Bytes is { } bytes ? ImageDecoder.Decode(bytes, _limits.MaxPixels) : DownloadOutcome.Failure(body.Error!);
        }
        catch (OperationCanceledException) when (abandoned.IsCancellationRequested)
        {
            // Both causes surface as the same exception type, so this filtered catch must come
            // before the plain one; if both have happened, abandonment wins.
            return DownloadOutcome.Failure("abandoned");
        }
        catch (OperationCanceledException)
        {
            return DownloadOutcome.Failure($"timed out after {_limits.TimeOut.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e)
        {
            return DownloadOutcome.Failure($"the server could not be reached ({e.Message})");
        }
        catch (IOException e)
        {
            return DownloadOutcome.Failure($"the connection broke ({e.Message})");
        }
        // Runs on a worker: whatever else goes wrong must still end the request, not the game.
        catch (Exception e)
        {
            return DownloadOutcome.Failure($"the download failed ({e.GetType().Name}: {e.Message})");
        }
    }

    private async Task<(byte[]? Bytes, string? Error)> FetchBodyAsync(Uri uri, CancellationToken cancel)
    {
        for (int hop = 0; ; hop++)
        {
            // Returns once the headers are in, so status and announced length can be judged before
            // the body is read.
            using var response = await _http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            // A 3xx without a Location header falls through and is reported as an HTTP error.
            if (status is >= 300 and < 400 && response.Headers.Location is { } location)
            {
                // hop equals the redirects already followed: with a maximum of 5, hops 0 to 4 may
                // redirect and a sixth redirect fails.
                if (hop >= _limits.MaxRedirects) return (null, $"more than {_limits.MaxRedirects} redirects");
                var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
                var allowed = WebAddress.Parse(next.OriginalString, out var refusal);
                if (allowed is null) return (null, $"redirected to a refused address: {refusal}");
                uri = allowed;
                continue;
            }
            if (!response.IsSuccessStatusCode)
                return (null, $"HTTP {status} {response.ReasonPhrase}".TrimEnd());
            // A response without Content-Length skips this check and is held to the cap by
            // ReadCappedAsync.
            if (response.Content.Headers.ContentLength is { } length && length > _limits.MaxBytes)
                return (null, $"the image is larger than {_limits.MaxBytes} bytes ({length} announced)");

            await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            return await ReadCappedAsync(stream, cancel).ConfigureAwait(false);
        }
    }

    private async Task<(byte[]? Bytes, string? Error)> ReadCappedAsync(Stream stream, CancellationToken cancel)
    {
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            // Tested before writing, so the buffered body stays within the cap; a body of exactly
            // MaxBytes passes.
            if (body.Length + read > _limits.MaxBytes) return (null, $"the image is larger than {_limits.MaxBytes} bytes");
            body.Write(buffer, 0, read);
        }
        return (body.ToArray(), null);
    }
}
