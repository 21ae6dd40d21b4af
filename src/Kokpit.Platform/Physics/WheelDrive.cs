using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// The bicycle model behind <see cref="WheelCollider"/>: while a wheel of the body is on the
/// ground, motor and brake act along the body's level forward axis, sideways slip is taken out,
/// and the steered wheels set the turn rate from the speed and the wheelbase. The contact
/// solver nudges the heading a little each step (it settles wheel contacts one by one); the
/// nudges are summed and steered back out, so the body keeps the heading the wheels give it.
/// </summary>
internal static class WheelDrive
{
    private const float MinRadius = 0.01f;
    private const float MinWheelbase = 1e-3f;

    public static void BeforeStep(BodyProxy body, ref Vector3 velocity, float dt)
    {
        float push = 0f, brake = 0f, steeredZ = 0f, steerTan = 0f, fixedZ = 0f;
        int grounded = 0, steered = 0;
        foreach (var wheel in body.Wheels)
        {
            if (!wheel.IsGrounded) continue;
            grounded++;
            float radius = MathF.Max(wheel.Radius, MinRadius);
            push += wheel.MotorTorque / radius;
            brake += MathF.Max(0f, wheel.BrakeTorque) / radius;
            // The wheel's place along the body, in the body's own frame.
            float z = wheel.Shape!.Translation.Z;
            if (wheel.SteerAngle != 0f)
            {
                steered++;
                steeredZ += z;
                steerTan += MathF.Tan(wheel.SteerAngle * Angles.Deg2Rad);
            }
            else
            {
                fixedZ += z;
            }
        }
        var forward = LevelForward(body);
        if (grounded == 0 || forward == Vector3.Zero)
        {
            body.YawError = 0f;
            return;
        }

        float mass = body.Component.Mass;
        float speed = Vector3.Dot(velocity, forward) + push / mass * dt;
        float slow = brake / mass * dt;
        speed = speed > 0f ? MathF.Max(0f, speed - slow) : MathF.Min(0f, speed + slow);
        velocity = forward * speed + new Vector3(0f, velocity.Y, 0f);

        float turnRate = 0f;
        if (steered > 0)
        {
            int fixedCount = grounded - steered;
            float wheelbase = steeredZ / steered - (fixedCount > 0 ? fixedZ / fixedCount : 0f);
            if (MathF.Abs(wheelbase) > MinWheelbase) turnRate = speed * (steerTan / steered) / wheelbase;
        }
        var spin = body.Body.AngularVelocity;
        spin.Y = turnRate - body.YawError / dt;
        body.Body.AngularVelocity = spin;
        body.DriveSpeed = speed;
        body.TurnRate = turnRate;
        body.HeadingBefore = Heading(forward);
    }

    /// <summary>
    /// After the step: the held speed back along the turned forward axis (rolling costs
    /// nothing), and the heading the solver added beyond the wheels' turn noted for the next step.
    /// </summary>
    public static Vector3 AfterStep(BodyProxy body, float speed, Vector3 velocity, float dt)
    {
        var forward = LevelForward(body);
        if (forward == Vector3.Zero) return velocity;
        float turned = Heading(forward) - body.HeadingBefore;
        turned -= MathF.Round(turned / MathF.Tau) * MathF.Tau;
        body.YawError += turned - body.TurnRate * dt;
        return forward * speed + new Vector3(0f, velocity.Y, 0f);
    }

    /// <summary>Heading in radians about the up axis, positive to the right of the world's forward axis.</summary>
    private static float Heading(Vector3 levelForward) => MathF.Atan2(levelForward.X, levelForward.Z);

    private static Vector3 LevelForward(BodyProxy body)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, body.Body.Orientation.ToNumerics());
        forward.Y = 0f;
        float length = forward.Length();
        return length < 1e-4f ? Vector3.Zero : forward / length;
    }
}
