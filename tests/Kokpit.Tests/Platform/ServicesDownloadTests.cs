using System.Text;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class ServicesDownloadTests : IDisposable
{
    private const int Cap = 4096;

    private static readonly byte[] Oversized = new byte[Cap * 3];

    private readonly ServicesTestServer _server = new(new Dictionary<string, ServicesTestReply>
    {
        ["quad.png"] = new(200, "image/png", ServicesTestImages.QuadPng),
        ["tiny.jpg"] = new(200, "image/jpeg", ServicesTestImages.TinyJpeg),
        ["page.html"] = new(200, "text/html", Encoding.UTF8.GetBytes("<html><body>not an image</body></html>")),
        ["broken.png"] = new(200, "image/png", ServicesTestImages.BrokenPng),
        ["huge.png"] = new(200, "image/png", ServicesTestImages.HugeClaimPng),
        ["big.png"] = new(200, "image/png", Oversized),
        ["big-streamed.png"] = new(200, "image/png", Oversized) { AnnounceLength = false },
        ["slow.png"] = new(200, "image/png", ServicesTestImages.QuadPng) { Delay = TimeSpan.FromMinutes(5) },
        ["moved.png"] = new(302, "text/plain", Array.Empty<byte>()) { Location = "/quad.png" },
        ["to-file.png"] = new(302, "text/plain", Array.Empty<byte>()) { Location = "file:///etc/passwd" },
        ["loop.png"] = new(302, "text/plain", Array.Empty<byte>()) { Location = "/loop.png" },
    });

    private readonly MemoryLog _log = new();
    private readonly HttpImageDownloader _downloader;
    private readonly GameHost _host;

    public ServicesDownloadTests()
    {
        _downloader = new HttpImageDownloader(_log, new DownloadLimits { TimeOut = TimeSpan.FromSeconds(30), MaxBytes = Cap });
        _host = Host(_downloader);
    }

    public void Dispose()
    {
        _downloader.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_png_arrives_as_rgba_pixels_top_row_first()
    {
        var request = _downloader.Download(_server.Address("quad.png"), "DosyaTexture");
        StepUntilFinished(request);

        Assert.Equal(DownloadState.Done, request.State);
        var texture = request.Texture!;
        Assert.Equal("DosyaTexture", texture.Name);
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        Assert.Equal(ServicesTestImages.QuadPixels, texture.Pixels);
    }

    [Theory]
    [InlineData("tiny.jpg", DownloadState.Done, null)]
    [InlineData("moved.png", DownloadState.Done, null)]
    [InlineData("page.html", DownloadState.Failed, "not a PNG or JPEG")]
    [InlineData("broken.png", DownloadState.Failed, "decoded")]
    [InlineData("huge.png", DownloadState.Failed, "too large")]
    [InlineData("big.png", DownloadState.Failed, "larger than 4096 bytes (12288 announced)")]
    [InlineData("big-streamed.png", DownloadState.Failed, "larger than 4096 bytes")]
    [InlineData("missing.png", DownloadState.Failed, "HTTP 404")]
    [InlineData("to-file.png", DownloadState.Failed, "redirected to a refused address")]
    [InlineData("loop.png", DownloadState.Failed, "more than 5 redirects")]
    public void Each_answer_of_the_server_ends_the_request(string path, DownloadState expected, string? reason)
    {
        var request = _downloader.Download(_server.Address(path), "DosyaTexture");
        StepUntilFinished(request);

        Assert.Equal(expected, request.State);
        if (expected == DownloadState.Done)
        {
            Assert.NotNull(request.Texture);
            return;
        }
        Assert.Null(request.Texture);
        Assert.Contains(reason!, request.Error);
        Assert.True(_log.Contains("Image download of", LogLevel.Warning));
    }

    [Fact]
    public void A_server_slower_than_the_time_out_fails_the_request()
    {
        using var impatient = new HttpImageDownloader(_log, new DownloadLimits { TimeOut = TimeSpan.FromMilliseconds(300) });
        var host = Host(impatient);
        var request = impatient.Download(_server.Address("slow.png"), "DosyaTexture");
        StepUntilFinished(host, request);

        Assert.Equal(DownloadState.Failed, request.State);
        Assert.Equal("timed out after 0.3 s", request.Error);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/quad.png")]
    [InlineData("data:image/png;base64,iVBORw0KGgo=")]
    [InlineData("quad.png")]
    [InlineData("/quad.png")]
    [InlineData("")]
    public void Addresses_other_than_http_and_https_are_refused_before_any_fetch(string address)
    {
        var request = _downloader.Download(address, "DosyaTexture");

        Assert.Equal(DownloadState.Failed, request.State);
        Assert.StartsWith("refused", request.Error);
        _host.StepFixed(5);
        Assert.Equal(0, _server.Requests);
    }

    [Fact]
    public void A_download_left_running_by_its_scene_is_abandoned_and_never_completes()
    {
        using var patient = new HttpImageDownloader(_log, new DownloadLimits { TimeOut = TimeSpan.FromSeconds(60) });
        var host = Host(patient);
        var request = patient.Download(_server.Address("slow.png"), "DosyaTexture");
        host.StepFixed();
        Assert.Equal(DownloadState.Pending, request.State);

        host.BootFixture(_ => { }, name: "menu");

        Assert.Equal(DownloadState.Failed, request.State);
        Assert.Contains("abandoned", request.Error);
        host.StepFixed(10);
        Assert.Null(request.Texture);
    }

    private static GameHost Host(IImageDownloader downloader)
    {
        var host = GameHost.Headless(new SceneCatalog(), services: new HostServices { Images = downloader });
        host.BootFixture(_ => { }, name: "gallery");
        return host;
    }

    private void StepUntilFinished(DownloadRequest request) => StepUntilFinished(_host, request);

    private static void StepUntilFinished(GameHost host, DownloadRequest request)
    {
        for (int i = 0; i < 3000 && !request.IsFinished; i++)
        {
            host.StepFixed();
            Thread.Sleep(10);
        }
        Assert.True(request.IsFinished, $"{request} did not finish");
    }
}
