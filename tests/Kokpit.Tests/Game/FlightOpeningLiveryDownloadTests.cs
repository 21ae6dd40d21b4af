/*
 * Follows a player's own livery from request to material, using a fake downloader whose requests
 * stay pending until the test settles them. Theme 0 asks for the download; the opening then waits
 * seven seconds of game time before it looks at the result, puts the texture on if there is one,
 * and removes the loading picture either way.
 */
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightOpeningLiveryDownloadTests
{
    private const string Address = "https://liveries.example/my737.png";

    /// <summary>A 4 x 2 image, every pixel a different colour.</summary>
    private static readonly byte[] Pixels = Enumerable.Range(0, 4 * 2 * 4).Select(i => (byte)(i * 7)).ToArray();

    private static FlightOpeningStage Open(FakeImageDownloader images, int yolcuTipi, string? address = Address) =>
        FlightOpeningStage.Open(() =>
        {
            AnaMenu.HangiTema = 0;
            AnaMenu.TemaSifirAdresi = address;
            AnaMenu.YolcuTipi = yolcuTipi;
        }, images: images);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_players_own_livery_is_downloaded_and_put_on_after_seven_seconds(int yolcuTipi)
    {
        var images = new FakeImageDownloader();
        var stage = Open(images, yolcuTipi);
        var request = Assert.Single(images.Pending);
        Assert.Equal(Address, request.Address);
        Assert.True(stage.Named("LoadingPic")!.ActiveInHierarchy);

        images.Succeed(request, 4, 2, Pixels);
        // The two advances bracket the seven seconds: at 6.5 the finished download must still be
        // unused, and at 7.1 it must be on the aircraft.
        stage.Host.AdvanceSeconds(6.5f);
        Assert.Equal("737_Duz", stage.Livery.MainTexture!.Name);
        Assert.True(stage.Named("LoadingPic")!.ActiveInHierarchy);

        stage.Host.AdvanceSeconds(0.6f);
        var livery = stage.Livery.MainTexture!;
        Assert.Same(stage.Opening.DosyaTexture, livery);
        Assert.Equal((4, 2), (livery.Width, livery.Height));
        Assert.Equal(Pixels, livery.Pixels);
        Assert.Null(stage.Named("LoadingPic"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_or_late_download_leaves_the_plain_livery_and_is_not_tried_again(bool fails)
    {
        var images = new FakeImageDownloader();
        var stage = Open(images, 0);
        // In the late case the request is never answered. It therefore still counts as one pending
        // at the end, while the failed one has left the list and a retry would show up as a new
        // entry.
        if (fails) images.Fail(images.Pending[0], "not found");

        stage.Host.AdvanceSeconds(7.1f);

        Assert.Equal("737_Duz", stage.Livery.MainTexture!.Name);
        Assert.Null(stage.Opening.DosyaTexture);
        Assert.Null(stage.Named("LoadingPic"));
        Assert.Equal(fails ? 0 : 1, images.Pending.Count);
    }

    [Fact]
    public void Without_an_address_nothing_is_fetched_and_the_loading_picture_still_goes()
    {
        var images = new FakeImageDownloader();
        var stage = Open(images, 0, address: "");

        stage.Host.AdvanceSeconds(7.1f);

        Assert.Empty(images.Pending);
        Assert.Null(stage.Named("LoadingPic"));
        Assert.Null(stage.Opening.DosyaTexture);
    }

    [Fact]
    public void A_built_in_livery_shows_no_loading_picture()
    {
        var images = new FakeImageDownloader();
        var stage = FlightOpeningStage.Open(() => AnaMenu.HangiTema = 4, images: images);

        Assert.Empty(images.Pending);
        // Here the picture still exists but is inactive, unlike the other cases, where it is
        // removed after the wait.
        Assert.False(stage.Named("LoadingPic")!.ActiveInHierarchy);
    }
}
