namespace Kokpit.Platform;

/// <summary>
/// A wheel of a vehicle <see cref="Rigidbody"/> (put it on the body's object or a child). It
/// touches the ground as a ball of <see cref="Radius"/>. While any wheel of the body is on the
/// ground the body is driven like a bicycle: the motor and brake torques change its speed along
/// its forward axis, the wheels do not slide sideways, and the steered wheels turn the body at
/// speed x tan(steer angle) / wheelbase, the wheelbase being the distance along the body
/// between the steered and the fixed wheels. Rolling costs no speed (no ground friction along
/// the wheels), so a body whose velocity is set each step keeps exactly that speed.
/// </summary>
public sealed class WheelCollider : BallCollider
{
    /// <summary>Steer angle in degrees about the body's up axis; positive turns to the right when driving forward.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Drive torque in newton-metres; positive pushes forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Brake torque in newton-metres (not negative); it slows the body down to a stop and no further.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Whether the wheel touched something solid in the last physics step.</summary>
    public bool IsGrounded => IsInWorld && ContactStep != 0 && ContactStep == Scene.Physics.StepCount;

    /// <summary>The physics step in which the wheel last touched something solid.</summary>
    internal int ContactStep;

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        ContactStep = 0;
    }
}
