using System.Numerics;
using Kokpit.Platform;
using static Kokpit.Tests.Platform.PhysicsFixture;

namespace Kokpit.Tests.Platform;

public class PhysicsWheelTests
{
    private const float Wheelbase = 1.6f;

    /// <summary>Drives like the forklift: sets the body's velocity along its forward axis every step and steers the front wheels.</summary>
    private sealed class Driver : Behaviour
    {
        public float Speed;
        public float Steer;
        public WheelCollider[] Front = [];

        protected override void FixedUpdate()
        {
            GetComponent<Rigidbody>()!.Velocity = Transform.Forward * Speed;
            foreach (var wheel in Front) wheel.SteerAngle = Steer;
        }
    }

    /// <summary>A 1000 kg cart on four wheels of radius 0.3, front wheels 0.8 m ahead of its centre and rear ones 0.8 m behind.</summary>
    private static (GameHost Host, Rigidbody Body, WheelCollider[] Front, WheelCollider[] Rear) Forklift()
    {
        Rigidbody body = null!;
        var front = new WheelCollider[2];
        var rear = new WheelCollider[2];
        var (host, _) = Boot(s =>
        {
            Ground(s);
            var forklift = Box(s, "Forklift", new Vector3(0, 0.59f, 0), new Vector3(1, 0.5f, 2));
            body = forklift.AddComponent<Rigidbody>();
            body.Mass = 1000f;
            body.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
            string[] names = ["SolOnTeker", "SagOnTeker", "SolArkaTeker", "SagArkaTeker"];
            for (int i = 0; i < 4; i++)
            {
                var o = s.CreateObject(names[i], forklift);
                o.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -0.5f : 0.5f, -0.3f, i < 2 ? Wheelbase / 2 : -Wheelbase / 2);
                var wheel = o.AddComponent<WheelCollider>();
                wheel.Radius = 0.3f;
                (i < 2 ? front : rear)[i % 2] = wheel;
            }
        });
        return (host, body, front, rear);
    }

    private static float Heading(Rigidbody body)
    {
        var f = body.Transform.Forward;
        return MathF.Atan2(f.X, f.Z) * Angles.Rad2Deg;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(-20f)]
    public void Steered_front_wheels_turn_the_forklift_by_its_speed_and_wheelbase(float steer)
    {
        var (host, body, front, _) = Forklift();
        var driver = body.Owner.AddComponent<Driver>();
        driver.Front = front;
        driver.Speed = 2f;
        driver.Steer = steer;

        host.AdvanceSeconds(1f);

        Assert.True(front[0].IsGrounded);
        float turnRate = 2f * MathF.Tan(steer * Angles.Deg2Rad) / Wheelbase * Angles.Rad2Deg;
        Assert.Equal(turnRate, Heading(body), 0);
        // Rolling costs nothing: 2 m/s for one second is 2 m of path, about 2 m ahead when straight.
        Assert.Equal(2f, body.Velocity.Length(), 2);
        if (steer == 0f) Assert.Equal(2f, body.Transform.Position.Z, 1);
        Assert.Equal(0.59f, body.Transform.Position.Y, 1);
    }

    [Fact]
    public void Motor_torque_drives_the_forklift_and_the_brakes_stop_it_without_reversing()
    {
        var (host, body, _, rear) = Forklift();
        foreach (var wheel in rear) wheel.MotorTorque = 250f;

        host.AdvanceSeconds(1f);

        // 2 x 250 N m at 0.3 m on 1000 kg: 1.67 m/s², once the wheels have settled onto the ground.
        Assert.InRange(body.Velocity.Z, 1.5f, 1.67f);
        Assert.Equal(0f, body.Velocity.X, 2);

        foreach (var wheel in rear)
        {
            wheel.MotorTorque = 0f;
            wheel.BrakeTorque = 1000f;
        }
        host.AdvanceSeconds(0.5f);
        float stoppedAt = body.Transform.Position.Z;
        host.AdvanceSeconds(0.5f);

        Assert.Equal(0f, body.Velocity.Z, 3);
        Assert.Equal(stoppedAt, body.Transform.Position.Z, 3);
    }
}
