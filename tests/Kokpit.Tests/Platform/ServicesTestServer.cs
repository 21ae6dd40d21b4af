/*
 * Serves canned HTTP replies over a real loopback socket, so that download code can be tested
 * against redirects, delays and bodies of unknown length. The constructor starts listening and
 * leaves an accept loop running in the background, which hands each connection to its own task.
 * That task reads the request head, looks up the path, writes one reply and closes the connection.
 * Dispose cancels the token shared by the loop and the replies, then stops the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kokpit.Tests.Platform;

/// <summary>One canned answer of the test server.</summary>
internal sealed record ServicesTestReply(int Status, string ContentType, byte[] Body)
{
    /// <summary>False streams the body without a Content-Length and closes the connection to end it.</summary>
    public bool AnnounceLength { get; init; } = true;
    /// <summary>
    /// Sent as a Location header when not null, as a 302 needs.
    /// </summary>
    public string? Location { get; init; }
    public TimeSpan Delay { get; init; }
}

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 for the download tests: each path has a canned reply,
/// every other path is a 404. It counts the requests it received.
/// </summary>
internal sealed class ServicesTestServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address reads back from the listener once it
    /// has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly IReadOnlyDictionary<string, ServicesTestReply> _replies;
    private int _requests;

    public ServicesTestServer(IReadOnlyDictionary<string, ServicesTestReply> replies)
    {
        _replies = replies;
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Address(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/{path}";

    public int Requests => Volatile.Read(ref _requests);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a delayed reply does not hold up the next connection.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                string path = await ReadPathAsync(stream);
                // Counted before the delay, so a request whose client gives up while waiting still
                // counts.
                Interlocked.Increment(ref _requests);
                var reply = _replies.GetValueOrDefault(path) ?? new ServicesTestReply(404, "text/plain", Encoding.ASCII.GetBytes("no such file"));
                if (reply.Delay > TimeSpan.Zero) await Task.Delay(reply.Delay, _stop.Token);

                var head = new StringBuilder($"HTTP/1.1 {reply.Status} {Reason(reply.Status)}\r\nContent-Type: {reply.ContentType}\r\nConnection: close\r\n");
                // Without this header the client knows the body has ended when the connection
                // closes, which the using block does.
                if (reply.AnnounceLength) head.Append($"Content-Length: {reply.Body.Length}\r\n");
                if (reply.Location is { } location) head.Append($"Location: {location}\r\n");
                head.Append("\r\n");
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), _stop.Token);
                await stream.WriteAsync(reply.Body, _stop.Token);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The client gave up (size cap, time-out, abandoned request) or the server stopped.
            }
        }
    }

    private static async Task<string> ReadPathAsync(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1024];
        // TCP may split the request head over several reads, so bytes are gathered until the blank
        // line that ends it or until the client closes.
        while (!head.ToString().Contains("\r\n\r\n"))
        {
            int read = await stream.ReadAsync(buffer);
            if (read == 0) break;
            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        // "GET /a.png HTTP/1.1" splits into three parts, and the middle one gives the key "a.png".
        // An empty head falls back to "/", which becomes an empty key.
        var target = head.ToString().Split(' ', 3).ElementAtOrDefault(1) ?? "/";
        return target.TrimStart('/');
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        302 => "Found",
        404 => "Not Found",
        _ => "Status",
    };
}
