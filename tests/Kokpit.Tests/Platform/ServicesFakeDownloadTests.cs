/*
 * Drives image downloads through a fake downloader and a headless host, so a test decides when an
 * outcome arrives and when a frame passes. The constructor registers the downloader as the host's
 * Images service and boots an empty scene. A test then starts a request, queues its result with
 * Succeed and calls StepFixed, which delivers it.
 */
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class ServicesFakeDownloadTests
{
    private readonly FakeImageDownloader _downloader = new();
    private readonly GameHost _host;

    public ServicesFakeDownloadTests()
    {
        _host = GameHost.Headless(new SceneCatalog(), services: new HostServices { Images = _downloader });
        _host.BootFixture(_ => { });
    }

    [Fact]
    public void An_outcome_reaches_the_game_only_at_the_next_frame()
    {
        var request = _downloader.Download("https://liveries.example/737.png", "DosyaTexture");
        _downloader.Succeed(request, 2, 2, ServicesTestImages.QuadPixels);
        Assert.Equal(DownloadState.Pending, request.State);

        _host.StepFixed();

        Assert.Equal(DownloadState.Done, request.State);
        Assert.Empty(_downloader.Pending);
    }

    [Fact]
    public void Loading_into_a_texture_gives_it_the_image_size()
    {
        var request = _downloader.Download("https://liveries.example/737.png", "DosyaTexture");
        var texture = Texture.FromPixels("DosyaTexture", 64, 64, new byte[64 * 64 * 4]);
        // A pending request has no image yet, so LoadInto returns false instead of throwing.
        Assert.False(request.LoadInto(texture));

        _downloader.Succeed(request, 2, 2, ServicesTestImages.QuadPixels);
        _host.StepFixed();
        // Read after the frame, so the later increase can come only from LoadInto.
        int version = texture.Version;

        Assert.True(request.LoadInto(texture));
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        Assert.Equal(ServicesTestImages.QuadPixels, texture.Pixels);
        Assert.True(texture.Version > version);
    }

    [Fact]
    public void A_result_that_arrives_after_its_scene_ended_is_dropped()
    {
        var request = _downloader.Download("https://liveries.example/737.png", "DosyaTexture");
        _downloader.Succeed(request, 2, 2, ServicesTestImages.QuadPixels);

        // Booting another scene before the frame ends the one that owned the request, so its
        // queued success turns into Failed.
        _host.BootFixture(_ => { }, name: "next");
        _host.StepFixed();

        Assert.Equal(DownloadState.Failed, request.State);
        Assert.Null(request.Texture);
    }
}
