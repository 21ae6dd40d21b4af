using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The standby compass: its card follows the aircraft's yaw, off by a random amount each flight.</summary>
public class Pusula : Behaviour
{
    public Transform Ucak = null!;

    /// <summary>The fixed heading error of this flight, in degrees.</summary>
    public float PusulaYon;

    protected override void Start() => PusulaYon = Random.Range(-180, 180);

    protected override void FixedUpdate() =>
        Transform.LocalEulerAngles = new Vector3(18.8f, 0f, Ucak.LocalEulerAngles.Y + PusulaYon);
}
