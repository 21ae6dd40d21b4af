using System.Numerics;

namespace Kokpit.Platform;

/// <summary>Playing the game by hand in tests: taps, drags and held fingers, a frame at a time.</summary>
public static class HostInput
{
    /// <summary>Finger down for one frame at <paramref name="screenPoint"/>, then up on the next.</summary>
    public static void Tap(this GameHost host, Vector2 screenPoint)
    {
        host.Input.SetPointer(true, screenPoint);
        host.StepFixed();
        host.Input.SetPointer(false, screenPoint);
        host.StepFixed();
    }

    /// <summary>Presses, moves in <paramref name="steps"/> frames from one point to another, and releases.</summary>
    public static void Drag(this GameHost host, Vector2 from, Vector2 to, int steps)
    {
        host.Input.SetPointer(true, from);
        host.StepFixed();
        for (int i = 1; i <= steps; i++)
        {
            host.Input.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            host.StepFixed();
        }
        host.Input.SetPointer(false, to);
        host.StepFixed();
    }

    /// <summary>Holds the finger at a point for the given number of frames, then lifts it.</summary>
    public static void Hold(this GameHost host, Vector2 screenPoint, int frames)
    {
        host.Input.SetPointer(true, screenPoint);
        host.StepFixed(Math.Max(1, frames));
        host.Input.SetPointer(false, screenPoint);
        host.StepFixed();
    }
}
