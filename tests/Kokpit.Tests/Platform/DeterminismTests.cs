/*
 * Runs a small random scene twice and compares the end states to prove that the seed alone decides
 * the outcome. Five wanderers draw random moves, spawn copies and remove them after random delays.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class DeterminismTests
{
    /// <summary>Wanders about using the random source, spawning and removing copies.</summary>
    private sealed class Wanderer : Behaviour
    {
        public SceneObject Template = null!;

        protected override void FixedUpdate()
        {
            // The order of draws matters: whether a copy is spawned decides if a lifetime is
            // drawn, so one differing value shifts what follows.
            Transform.Translate(Random.Range(-1f, 1f), 0, Random.Range(0f, 2f));
            if (Random.Range(0, 10) == 0)
            {
                var copy = Instantiate(Template, Transform.Position, Quaternion.Identity);
                Destroy(copy, Random.Range(0.1f, 0.5f));
            }
        }
    }

    private static string Run(int seed)
    {
        var host = GameHost.Headless(new SceneCatalog(), seed);
        host.BootFixture(s =>
        {
            var template = s.CreateObject("Spark");
            template.SetActive(false);
            for (int i = 0; i < 5; i++) s.CreateObject($"w{i}").AddComponent<Wanderer>().Template = template;
        });
        host.AdvanceSeconds(3f);
        // Objects are listed in scene order, so a difference in number or order shows up as well
        // as one in position.
        return string.Join(";", host.Scene!.Objects.Select(o => $"{o.Name}@{o.Transform.Position.X:F4},{o.Transform.Position.Z:F4}"));
    }

    [Fact]
    public void The_same_scene_with_the_same_seed_ends_in_the_same_state()
    {
        Assert.Equal(Run(7), Run(7));
        // Without this, a source that ignored its seed would pass.
        Assert.NotEqual(Run(7), Run(8));
    }
}
