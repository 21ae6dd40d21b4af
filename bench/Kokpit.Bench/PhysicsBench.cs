using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kokpit.Platform;

namespace Kokpit.Bench;

/// <summary>
/// The cockpit's physics load: 300 control boxes moving with the aircraft model, 50 mission
/// gates along the route and the aircraft's body resting inside one of them, so every step has
/// controls to move and a trigger stay to report.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    public enum Controls
    {
        /// <summary>Plain colliders on a moving parent, following their objects every step.</summary>
        FollowParent,

        /// <summary>Shapes of the aircraft's own body, whose nose game code turns every step.</summary>
        BodyShapes,

        /// <summary>Ray-cast-only colliders on the aircraft's body, as the cockpit builds them.</summary>
        RaycastOnly,
    }

    private sealed class GateCounter : Behaviour
    {
        public int Stays;
        protected override void OnTriggerStay(Collider other) => Stays++;
    }

    private Scene _scene = null!;
    private ISceneSystem _physics = null!;
    private Transform _moving = null!;
    private Camera _camera = null!;
    private int _step;

    [Params(Controls.FollowParent, Controls.BodyShapes, Controls.RaycastOnly)]
    public Controls Cockpit { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var host = GameHost.Headless(new SceneCatalog());
        _scene = host.BootFixture(Build);
        _physics = _scene.Physics;
        _physics.FixedStep(0.02f);
    }

    private void Build(Scene s)
    {
        for (int i = 0; i < 50; i++)
        {
            var gate = s.CreateObject($"Berzah{i}");
            gate.Transform.Position = new Vector3(0, 0, i * 100f);
            var box = gate.AddComponent<BoxCollider>();
            box.Size = new Vector3(50, 50, 10);
            box.IsTrigger = true;
            gate.AddComponent<GateCounter>();
        }
        var aircraft = s.CreateObject("B737_Ucak");
        aircraft.AddComponent<BoxCollider>().Size = new Vector3(4, 4, 30);
        var body = aircraft.AddComponent<Rigidbody>();
        body.Mass = 4000f;
        body.UseGravity = false;

        var model = Cockpit == Controls.FollowParent ? s.CreateObject("B737_Model") : aircraft;
        var cockpit = s.CreateObject("Kokpit", model);
        for (int i = 0; i < 300; i++)
        {
            var control = s.CreateObject($"Dugme{i}", cockpit);
            control.Transform.LocalPosition = new Vector3(i % 20 * 0.1f - 1f, i / 20 * 0.1f - 0.75f, 2f);
            var box = control.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.05f, 0.05f, 0.05f);
            box.RaycastOnly = Cockpit == Controls.RaycastOnly;
        }
        _moving = model.Transform;
        _camera = s.CreateObject("KameraKokpit").AddComponent<Camera>();
    }

    [Benchmark]
    public void FixedStep()
    {
        // The model rocks its nose up and down, so all 300 controls move every step.
        _step++;
        _moving.Rotation = Angles.Euler((_step & 1) * 0.1f, 0, 0);
        _physics.FixedStep(0.02f);
    }

    [Benchmark]
    public bool Raycast() => _scene.Physics.Raycast(_camera.ScreenPointToRay(new Vector2(640, 360)), out _);
}
