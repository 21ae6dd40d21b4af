/*
 * Checks that SendMessage finds handlers by method name on a target's behaviours and calls them
 * with or without an argument. Fixture boots a headless host with one object carrying a Panel,
 * whose Calls list records what ran and in which order. The tests send messages to that object and
 * compare the list afterwards.
 */
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class MessageTests
{
    private sealed class Panel : Behaviour
    {
        public readonly List<string> Calls = new();
        public void V1Cal() => Calls.Add("V1Cal");
        public void Eng1OilFilter(bool on) => Calls.Add($"Eng1OilFilter:{on}");
        /// <summary>
        /// Private on purpose of the test: name lookup has to reach handlers that are not public.
        /// </summary>
        private void Gizle() => Calls.Add("Gizle");
        public void Sayi(int n) => Calls.Add($"Sayi:{n}");
    }

    private sealed class Other : Behaviour
    {
        public int Count;
        public void V1Cal() => Count++;
    }

    private static (GameHost, SceneObject, Panel) Fixture()
    {
        var host = GameHost.Headless(new SceneCatalog());
        Panel panel = null!;
        SceneObject target = null!;
        host.BootFixture(s =>
        {
            target = s.CreateObject("Panel");
            panel = target.AddComponent<Panel>();
        });
        return (host, target, panel);
    }

    [Fact]
    public void Messages_reach_handlers_with_and_without_argument_and_private_ones_too()
    {
        var (_, target, panel) = Fixture();
        target.SendMessage("V1Cal");
        target.SendMessage("Eng1OilFilter", true);
        target.SendMessage("Gizle");
        target.SendMessage("Sayi", 5);
        Assert.Equal(new[] { "V1Cal", "Eng1OilFilter:True", "Gizle", "Sayi:5" }, panel.Calls);
    }

    [Fact]
    public void A_target_without_the_handler_or_inactive_ignores_the_message()
    {
        var (_, target, panel) = Fixture();
        target.SendMessage("NoSuchHandler");
        target.SendMessage("Eng1OilFilter"); // the handler needs an argument: not called
        target.SetActive(false);
        target.SendMessage("V1Cal");
        // One assertion covers three ignored messages: an unknown name, a missing argument and an
        // inactive target.
        Assert.Empty(panel.Calls);
        target.SetActive(true);
        target.SendMessage("V1Cal");
        Assert.Equal(new[] { "V1Cal" }, panel.Calls);
    }

    [Fact]
    public void Every_behaviour_of_the_target_receives_it_disabled_ones_included()
    {
        var (_, target, panel) = Fixture();
        var other = target.AddComponent<Other>();
        // Disabling the behaviour differs from deactivating its object: it must still receive
        // messages.
        other.Enabled = false;
        target.SendMessage("V1Cal");
        Assert.Single(panel.Calls);
        Assert.Equal(1, other.Count);
    }

    [Fact]
    public void A_wrong_argument_type_is_reported_not_swallowed()
    {
        var (_, target, _) = Fixture();
        // ThrowsAny also accepts subclasses of ArgumentException, so the exact exception type
        // stays free.
        Assert.ThrowsAny<ArgumentException>(() => target.SendMessage("Sayi", "five"));
    }
}
