using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class ScreenRequestTests
{
    [Theory]
    [InlineData(false, 1600, 900, false)]
    [InlineData(true, 1280, 720, true)]
    public void A_resolution_request_is_taken_by_the_host_without_a_window_and_left_for_the_window_otherwise(
        bool hasWindow, int expectedWidth, int expectedHeight, bool stillRequested)
    {
        var host = GameHost.Headless(new SceneCatalog(), width: 1280, height: 720);
        host.HasWindow = hasWindow;
        host.BootFixture(_ => { });

        host.Screen.SetResolution(1600, 900, fullScreen: true);
        host.StepFixed();

        Assert.Equal((expectedWidth, expectedHeight), (host.Screen.Width, host.Screen.Height));
        Assert.Equal(stillRequested, host.Screen.RequestedResolution is not null);
    }
}
