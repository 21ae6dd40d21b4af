using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class ServicesAdvertsTests
{
    private const string Placement = "rewardedVideo";

    private readonly LocalAdverts _adverts = new(new MemoryLog(), seconds: 5f);
    private readonly List<AdvertResult> _results = new();
    private readonly GameHost _host;

    public ServicesAdvertsTests()
    {
        _host = GameHost.Headless(new SceneCatalog(), services: new HostServices { Adverts = _adverts });
        _host.BootFixture(_ => { });
    }

    [Fact]
    public void The_stand_in_counts_down_in_real_time_and_then_reports_finished()
    {
        _adverts.Initialize("1234567", testMode: false);
        Assert.True(_adverts.IsReady(Placement));

        _adverts.Show(Placement, _results.Add);
        Assert.Equal(new AdvertCountdown(Placement, 5f), _adverts.ActiveAdvert);
        Assert.False(_adverts.IsReady(Placement));

        _host.Time.TimeScale = 0f; // a paused game does not pause the advert
        _host.AdvanceSeconds(2f);
        Assert.Empty(_results);
        Assert.InRange(_adverts.ActiveAdvert!.Value.SecondsLeft, 2.5f, 3.5f);

        for (int i = 0; i < 1000 && _results.Count == 0; i++) _host.StepFixed();

        Assert.Equal(new[] { AdvertResult.Finished }, _results);
        Assert.Null(_adverts.ActiveAdvert);
        Assert.True(_adverts.IsReady(Placement));
    }

    [Fact]
    public void Before_initialising_nothing_is_ready_and_a_show_fails_at_the_next_frame()
    {
        Assert.False(_adverts.IsReady(Placement));

        _adverts.Show(Placement, _results.Add);
        Assert.Empty(_results);
        Assert.Null(_adverts.ActiveAdvert);

        _host.StepFixed();
        Assert.Equal(new[] { AdvertResult.Failed }, _results);
    }

    [Fact]
    public void A_skipped_advert_reports_skipped()
    {
        _adverts.Initialize("1234567", testMode: true);
        _adverts.Show(Placement, _results.Add);
        _host.StepFixed();

        _adverts.Skip();
        _host.StepFixed();

        Assert.Equal(new[] { AdvertResult.Skipped }, _results);
        Assert.Null(_adverts.ActiveAdvert);
    }

    [Fact]
    public void A_report_never_reaches_a_scene_that_has_ended()
    {
        _adverts.Initialize("1234567", testMode: false);
        _adverts.Show(Placement, _results.Add);

        _host.BootFixture(_ => { }, name: "menu");
        _host.AdvanceSeconds(10f);

        Assert.Empty(_results);
        Assert.Null(_adverts.ActiveAdvert);
    }

    [Fact]
    public void The_fake_ends_an_advert_when_the_test_says_so()
    {
        var fake = new FakeAdverts();
        var host = GameHost.Headless(new SceneCatalog(), services: new HostServices { Adverts = fake });
        host.BootFixture(_ => { });
        Assert.False(fake.IsReady(Placement));
        fake.Initialize("1234567", testMode: false);

        fake.Show(Placement, _results.Add);
        host.StepFixed(10);
        Assert.Empty(_results);

        fake.Complete(AdvertResult.Skipped);
        host.StepFixed();

        Assert.Equal(new[] { AdvertResult.Skipped }, _results);
        Assert.Equal(new[] { Placement }, fake.Shown);
    }
}
