using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>Turns its object slowly about the vertical axis: an aircraft model on show.</summary>
public sealed class Turntable : Behaviour
{
    public float DegreesPerSecond = 9f;

    protected override void Update() => Transform.Rotate(0f, DegreesPerSecond * Time.DeltaTime, 0f);
}
