/*
 * Pins which texture the menu's aircraft model wears, and how the stored livery number, image
 * address and quality flag decide it. OpenMenu fills a MemoryStore before MenuDriver boots the
 * menu, because the choice is made from stored values as the scene starts. Numbers 1 to 15 name
 * built-in textures "737_1" to "737_15", while 0 asks for a downloaded image. The fake downloader
 * finishes a request only when a test says so, and the host's clock is advanced by hand, so
 * arrival and waiting time are controlled separately.
 */
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class MainMenuLiveryTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the static game state is reset before every
    /// one and no case inherits another's livery.
    /// </summary>
    public MainMenuLiveryTests() => SharedBlocks.ResetToProgramStart();

    private static MenuDriver OpenMenu(int livery, string? address = null, int quality = 1)
    {
        var store = new MemoryStore();
        store.SetInt("Vesk_TemaNumarasi", livery);
        // A null address leaves the key out of the store, while "" is written as an empty string;
        // the no-address test depends on that difference.
        if (address is not null) store.SetString("Vesk_TemaSifirAdresi", address);
        store.SetInt("B737_HQTexture", quality);
        return MenuDriver.Open(GameScenes.MainMenu, store);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(15)]
    public void BuiltInLiveryGoesOnTheModelsBody(int livery)
    {
        var driver = OpenMenu(livery);
        var menu = driver.Behaviour<AnaMenu>();

        Assert.Same(driver.Host.Assets.Get<Texture>("737_" + livery), menu.Vesk_Material.GetTexture(Material.MainTex));
        Assert.Null(menu.www);
        Assert.False(driver.IsShown("LoadingPic"));
    }

    [Fact]
    public void EveryBuiltInLiveryIsItsOwnTextureSharedWithLaterScenes()
    {
        var driver = OpenMenu(1);
        var liveries = Enumerable.Range(1, 15).Select(i => driver.Host.Assets.Get<Texture>("737_" + i)).ToList();

        Assert.Equal(15, liveries.Select(t => string.Join(",", t.Colors)).Distinct().Count());
        driver.Tap("AyarlarButonu");
        // The list starts at livery 1, so index 12 is "737_13"; the same instance must still be
        // served after the settings scene has loaded.
        Assert.Same(liveries[12], driver.Host.Assets.Get<Texture>("737_13"));
    }

    [Fact]
    public void OwnLiveryIsDownloadedAndWornAfterTheWait()
    {
        var driver = OpenMenu(0, "https://liveries.example/mine.png");
        var menu = driver.Behaviour<AnaMenu>();
        var before = menu.Vesk_Material.GetTexture(Material.MainTex);
        var request = Assert.Single(driver.Images.Pending);
        Assert.Same(request, menu.www);
        Assert.Equal("https://liveries.example/mine.png", request.Address);
        Assert.True(driver.IsShown("LoadingPic"));

        var pixels = Enumerable.Repeat((byte)200, 128 * 32 * 4).ToArray();
        driver.Images.Succeed(request, 128, 32, pixels);
        // The image is already complete here, yet the old texture must stay until the wait ends,
        // somewhere between 6.5 and 7.1 seconds.
        driver.Host.AdvanceSeconds(6.5f);
        Assert.Same(before, menu.Vesk_Material.GetTexture(Material.MainTex));
        Assert.True(driver.IsShown("LoadingPic"));

        driver.Host.AdvanceSeconds(0.6f);
        var worn = menu.Vesk_Material.GetTexture(Material.MainTex);
        Assert.Same(menu.DosyaTexture, worn);
        Assert.Equal((128, 32), (worn!.Width, worn.Height));
        Assert.Equal(pixels, worn.Pixels);
        // FindAny is used because the picture must be gone, not just hidden; IsShown would throw
        // on a missing object.
        Assert.Null(driver.Scene.FindAny("LoadingPic"));
    }

    [Fact]
    public void OwnLiveryThatHasNotArrivedInTimeLeavesThePlainLivery()
    {
        var driver = OpenMenu(0, "https://liveries.example/slow.png");
        var menu = driver.Behaviour<AnaMenu>();

        driver.Host.AdvanceSeconds(7.1f);

        Assert.Same(driver.Host.Assets.Get<Texture>(UcakKaplamasi.ResimsizKaplama), menu.Vesk_Material.GetTexture(Material.MainTex));
        Assert.Null(menu.DosyaTexture);
        Assert.Null(driver.Scene.FindAny("LoadingPic"));
        // Late is late: the image arriving now changes nothing.
        driver.Images.Succeed(Assert.Single(driver.Images.Pending), 2, 2, new byte[16]);
        // Two further steps give the menu a chance to react to the late 2 by 2 image (16 bytes,
        // four per pixel).
        driver.Host.StepFixed(2);
        Assert.Same(driver.Host.Assets.Get<Texture>(UcakKaplamasi.ResimsizKaplama), menu.Vesk_Material.GetTexture(Material.MainTex));
    }

    [Fact]
    public void OwnLiveryWithNoAddressFetchesNothingAndKeepsTheBody()
    {
        var driver = OpenMenu(0, "");
        var menu = driver.Behaviour<AnaMenu>();
        var before = menu.Vesk_Material.GetTexture(Material.MainTex);

        driver.Host.AdvanceSeconds(7.1f);

        Assert.Empty(driver.Images.Pending);
        Assert.Same(before, menu.Vesk_Material.GetTexture(Material.MainTex));
        Assert.Null(driver.Scene.FindAny("LoadingPic"));
    }

    [Fact]
    public void LeavingTheMenuDuringTheDownloadAbandonsIt()
    {
        var driver = OpenMenu(0, "https://liveries.example/mine.png");
        var request = driver.Behaviour<AnaMenu>().www!;

        driver.Tap("GaleriButonu");
        // Eight seconds outlast the menu's 7.1 second limit, so a wait surviving the scene change
        // would show itself.
        driver.Host.AdvanceSeconds(8f);

        Assert.Equal(DownloadState.Failed, request.State);
        Assert.Equal(GameScenes.Gallery, driver.SceneIndex);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LowQualityTexturesDropRenderingToTheLowestLevel(int highQuality)
    {
        var driver = OpenMenu(1, quality: highQuality);

        Assert.Equal(highQuality == 0 ? 0 : QualitySettings.MaxLevel, driver.Host.Quality.Level);
    }

    [Fact]
    public void TheModelTurnsSlowly()
    {
        var driver = OpenMenu(1);
        var model = driver.Object("MenuUcagi").Transform;
        float start = model.EulerAngles.Y;

        driver.Host.AdvanceSeconds(2f);

        // Adding 360 before the remainder handles a turn past zero: from 350 to 10 gives -340,
        // then 20.
        float turned = (model.EulerAngles.Y - start + 360f) % 360f;
        Assert.InRange(turned, 5f, 60f);
    }
}
