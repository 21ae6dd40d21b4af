using System.Collections;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class SequenceTests
{
    private sealed class Waiter : Behaviour
    {
        public readonly List<string> Steps = new();
        public int Pings;

        public IEnumerator GameOverBekle()
        {
            Steps.Add("begin");
            yield return Wait.Seconds(1f);
            Steps.Add("after 1 s");
            yield return Wait.Seconds(0.5f);
            Steps.Add("after 1.5 s");
        }

        public IEnumerator Outer()
        {
            Steps.Add("outer");
            yield return Inner();
            Steps.Add("outer done");
        }

        private IEnumerator Inner()
        {
            yield return Wait.Seconds(0.1f);
            Steps.Add("inner");
        }

        public void Ping() => Pings++;
    }

    private static (GameHost, Waiter) Fixture(int buildIndex = 0)
    {
        var catalog = new SceneCatalog().Register(1, "elsewhere", s => s.CreateObject("x"));
        var host = GameHost.Headless(catalog);
        Waiter w = null!;
        host.BootFixture(s => w = s.CreateObject("W").AddComponent<Waiter>(), buildIndex);
        host.StepFixed();
        return (host, w);
    }

    [Fact]
    public void Waits_are_in_game_seconds_and_follow_the_time_scale()
    {
        var (host, w) = Fixture();
        w.StartSequence(w.GameOverBekle());
        host.AdvanceSeconds(0.98f);
        Assert.Equal(new[] { "begin" }, w.Steps);
        host.AdvanceSeconds(0.04f);
        Assert.Equal(new[] { "begin", "after 1 s" }, w.Steps);
        host.Time.TimeScale = 0.5f;
        host.AdvanceSeconds(0.9f); // 0.45 s of game time
        Assert.Equal(2, w.Steps.Count);
        host.AdvanceSeconds(0.2f);
        Assert.Equal(3, w.Steps.Count);
    }

    [Fact]
    public void Nested_sequences_run_inline()
    {
        var (host, w) = Fixture();
        w.StartSequence(w.Outer());
        host.AdvanceSeconds(0.2f);
        Assert.Equal(new[] { "outer", "inner", "outer done" }, w.Steps);
    }

    [Fact]
    public void Removing_the_object_cuts_the_sequence_off()
    {
        var (host, w) = Fixture();
        w.StartSequence(w.GameOverBekle());
        w.Scene.Destroy(w.Owner);
        host.AdvanceSeconds(2f);
        Assert.Equal(new[] { "begin" }, w.Steps);
    }

    [Fact]
    public void A_scene_load_cuts_off_sequences_and_pending_calls()
    {
        var (host, w) = Fixture();
        w.StartSequence(w.GameOverBekle());
        w.Invoke(nameof(Waiter.Ping), 0.5f);
        host.Scenes.Load(1);
        host.AdvanceSeconds(2f);
        Assert.Equal(new[] { "begin" }, w.Steps);
        Assert.Equal(0, w.Pings);
        Assert.Equal(1, host.Scenes.ActiveIndex);
    }

    [Fact]
    public void A_sequence_of_a_deactivated_object_keeps_its_time()
    {
        var (host, w) = Fixture();
        w.StartSequence(w.GameOverBekle());
        w.Owner.SetActive(false);
        host.AdvanceSeconds(1.1f);
        Assert.Equal(new[] { "begin", "after 1 s" }, w.Steps);
    }

    [Fact]
    public void Invoke_and_InvokeRepeating_call_by_name_until_cancelled()
    {
        var (host, w) = Fixture();
        w.InvokeRepeating(nameof(Waiter.Ping), 1f, 0.5f);
        host.AdvanceSeconds(0.9f);
        Assert.Equal(0, w.Pings);
        Assert.True(w.IsInvoking(nameof(Waiter.Ping)));
        host.AdvanceSeconds(1.2f); // at 1.0, 1.5 and 2.0
        Assert.Equal(3, w.Pings);
        w.CancelInvoke(nameof(Waiter.Ping));
        host.AdvanceSeconds(2f);
        Assert.Equal(3, w.Pings);
        Assert.False(w.IsInvoking(nameof(Waiter.Ping)));
    }

    [Fact]
    public void Stopping_a_sequence_ends_it()
    {
        var (host, w) = Fixture();
        var s = w.StartSequence(w.GameOverBekle());
        Assert.True(s.IsRunning);
        w.StopSequence(s);
        host.AdvanceSeconds(2f);
        Assert.False(s.IsRunning);
        Assert.Single(w.Steps);
    }
}
