/*
 * Pins down the order in which the host runs a scene and the moments at which changes take effect.
 * Behaviours write a line for each callback into a shared list, and the tests step the host and
 * compare that list with the expected one. StepFixed runs whole steps, while Frame takes elapsed
 * seconds and works out how many fixed steps fit. Destroying objects and loading scenes are
 * requests that wait for the end of a step, so those tests check both before and after stepping.
 */
using System.Collections;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class LoopTests
{
    /// <summary>Writes every step it takes into a shared journal.</summary>
    private sealed class Journal : Behaviour
    {
        /// <summary>
        /// Handed in by the test after the component is added. It must be set before the first
        /// step, since Start already writes to it.
        /// </summary>
        public List<string> Lines = null!;
        public string Tag2 = "";

        protected override void Start() => Lines.Add($"{Tag2}:start");
        protected override void FixedUpdate() => Lines.Add($"{Tag2}:fixed");
        protected override void Update() => Lines.Add($"{Tag2}:update");

        /// <summary>
        /// The part before the yield runs when the sequence is started; the rest runs in the next
        /// step, after the updates.
        /// </summary>
        public IEnumerator Ticker()
        {
            Lines.Add($"{Tag2}:seq0");
            yield return null;
            Lines.Add($"{Tag2}:seq1");
        }
    }

    /// <summary>
    /// Passes the journal list to the build callback, so that several behaviours can write to one
    /// list and their relative order can be checked.
    /// </summary>
    private static (GameHost Host, List<string> Lines) Fixture(Action<Scene, List<string>> build)
    {
        var lines = new List<string>();
        var host = GameHost.Headless(new SceneCatalog());
        host.BootFixture(scene => build(scene, lines));
        return (host, lines);
    }

    [Fact]
    public void A_frame_runs_start_then_fixed_then_update_then_sequences_then_removals()
    {
        SceneObject? victim = null;
        var (host, lines) = Fixture((scene, l) =>
        {
            var j = scene.CreateObject("a").AddComponent<Journal>();
            j.Lines = l;
            j.Tag2 = "a";
            victim = scene.CreateObject("victim");
        });
        host.StepFixed();
        Assert.Equal(new[] { "a:start", "a:fixed", "a:update" }, lines);

        // Drops the first step's lines, so the second comparison also shows that start does not
        // run again.
        lines.Clear();
        var journal = host.Scene!.Find("a")!.GetComponent<Journal>()!;
        journal.StartSequence(journal.Ticker());
        Assert.Equal(new[] { "a:seq0" }, lines); // runs at once up to its first wait
        host.Scene.Destroy(victim);
        Assert.NotNull(host.Scene.Find("victim")); // removal waits for the end of the step
        host.StepFixed();
        Assert.Equal(new[] { "a:seq0", "a:fixed", "a:update", "a:seq1" }, lines);
        Assert.Null(host.Scene.Find("victim"));
        Assert.True(victim!.IsDestroyed);
    }

    [Fact]
    public void Frame_delta_decides_how_many_fixed_steps_run()
    {
        var (host, lines) = Fixture((scene, l) =>
        {
            var j = scene.CreateObject("a").AddComponent<Journal>();
            j.Lines = l;
            j.Tag2 = "a";
        });
        host.Frame(0.05f); // two and a half fixed steps: two run, the half carries over
        Assert.Equal(2, lines.Count(x => x == "a:fixed"));
        // The 0.01 s left over from the first frame and this 0.01 s make one full step of 0.02 s,
        // the third.
        host.Frame(0.01f);
        Assert.Equal(3, lines.Count(x => x == "a:fixed"));
        host.Time.TimeScale = 0f;
        host.Frame(1f);
        Assert.Equal(3, lines.Count(x => x == "a:fixed"));
        // Updates run once per frame whatever the number of fixed steps: three frames give three
        // updates, including the one with time stopped.
        Assert.Equal(3, lines.Count(x => x == "a:update"));
    }

    [Fact]
    public void A_dialog_starts_the_first_time_it_is_shown_and_an_inactive_object_runs_nothing()
    {
        SceneObject dialog = null!;
        var (host, lines) = Fixture((scene, l) =>
        {
            var window = scene.CreateObject("Window");
            dialog = scene.CreateObject("Dialog", window);
            var j = dialog.AddComponent<Journal>();
            j.Lines = l;
            j.Tag2 = "d";
            // Hidden during the build, before any step, so the dialog has had no chance to start.
            window.SetActive(false);
        });
        host.StepFixed(3);
        Assert.Empty(lines);
        Assert.False(dialog.ActiveInHierarchy);
        // The dialog's own flag stays on; it is inactive only through its parent.
        Assert.True(dialog.ActiveSelf);

        dialog.Parent!.SetActive(true);
        host.StepFixed();
        Assert.Equal(new[] { "d:start", "d:fixed", "d:update" }, lines);

        // Hiding and showing again must not bring a second start, which belongs to the behaviour's
        // whole life.
        dialog.Parent.SetActive(false);
        dialog.Parent.SetActive(true);
        host.StepFixed();
        Assert.Single(lines, x => x == "d:start");
    }

    [Fact]
    public void A_disabled_behaviour_stops_stepping_while_its_object_and_neighbours_go_on()
    {
        var (host, lines) = Fixture((scene, l) =>
        {
            var o = scene.CreateObject("o");
            var a = o.AddComponent<Journal>();
            a.Lines = l;
            a.Tag2 = "a";
            var b = o.AddComponent<Journal>();
            b.Lines = l;
            b.Tag2 = "b";
        });
        host.StepFixed();
        // Components come back in the order they were added, so the first is the one tagged "a".
        var first = host.Scene!.Find("o")!.GetComponents<Journal>().First();
        first.Enabled = false;
        lines.Clear();
        host.StepFixed();
        Assert.Equal(new[] { "b:fixed", "b:update" }, lines);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_a_logged_error_and_the_scene_stays()
    {
        var (host, _) = Fixture((scene, _) => scene.CreateObject("keep"));
        var before = host.Scene;
        // The fixture's catalog is empty, so no index is known to it. The request must leave the
        // running scene in place.
        host.Scenes.Load(7);
        host.StepFixed();
        Assert.Same(before, host.Scene);
        // The cast relies on a headless host keeping its log in memory.
        Assert.True(((MemoryLog)host.Log).Contains("Scene 7 is not part of this build", LogLevel.Error));
    }

    [Fact]
    public void A_scene_load_takes_effect_at_the_end_of_the_step_and_discards_the_old_scene()
    {
        var catalog = new SceneCatalog()
            .Register(0, "first", s => s.CreateObject("one"))
            .Register(1, "second", s => s.CreateObject("two"));
        var host = GameHost.Headless(catalog);
        host.Boot(0);
        var first = host.Scene!;
        var one = first.Find("one")!;
        host.Scenes.Load(1);
        // Until the step ends the old scene is still current, so code that asks for a load can
        // finish its work in it.
        Assert.Same(first, host.Scene);
        host.StepFixed();
        Assert.Equal(1, host.Scenes.ActiveIndex);
        Assert.True(first.IsUnloaded);
        Assert.True(one.IsDestroyed);
        Assert.NotNull(host.Scene!.Find("two"));
        Assert.Null(host.Scene.Find("one"));
    }
}
