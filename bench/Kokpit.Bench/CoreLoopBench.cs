/*
 * Times one fixed step over 2,000 objects: Setup builds them in a headless host and OneFixedStep
 * then advances that same host, so motion carries on from call to call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kokpit.Platform;

namespace Kokpit.Bench;

/// <summary>One fixed step of a scene the size of the flight scene's object count.</summary>
[MemoryDiagnoser]
public class CoreLoopBench
{
    private GameHost _host = null!;

    private sealed class Mover : Behaviour
    {
        private float _t;

        protected override void FixedUpdate()
        {
            _t += Time.DeltaTime;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, MathF.Sin(_t), p.Z + 0.01f);
        }

        protected override void Update()
        {
            // Mover keeps local Y within a sine's -1 to 1, so this test serves to read the world
            // position, not to log.
            if (Transform.Position.Y > 2f) Log.Info("never");
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = GameHost.Headless(new SceneCatalog());
        _host.BootFixture(scene =>
        {
            // 2,000 objects in a few deep hierarchies (panels of controls), 500 of them with behaviours.
            var roots = new SceneObject[20];
            for (int r = 0; r < roots.Length; r++) roots[r] = scene.CreateObject($"Panel{r}");
            for (int i = 0; i < 1980; i++)
            {
                var o = scene.CreateObject($"Control{i}", roots[i % roots.Length]);
                o.Transform.LocalPosition = new Vector3(i % 7, 0, i % 11);
                // Gives 1980 / 4 = 495 movers; 20 is a multiple of 4, so they fill Panel0, 4, 8,
                // 12 and 16.
                if (i % 4 == 0) o.AddComponent<Mover>();
            }
        });
        _host.StepFixed(2);
    }

    [Benchmark]
    public void OneFixedStep() => _host.StepFixed();
}
