using System.Numerics;
using System.Text;
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// Turns the mouse and keyboard into the platform's input once a frame, before the host reads
/// it: the left button is the one finger, the mouse is the pointer, W/S are the "Vertical"
/// axis, A/D tilt the device, every key (the arrows among them) is
/// passed on, typed characters and the wheel go to text fields and scrolling. Losing the
/// window's focus lifts the finger as a cancelled touch and lets go of every key; an overlay
/// that holds the pointer (the advert stand-in) lifts the finger the same way.
/// </summary>
internal sealed class InputFeed
{
    public const string VerticalAxis = "Vertical";

    private readonly KeyAxis _vertical = new(rate: 3f);
    private readonly KeyAxis _tilt = new(rate: 2f);
    private readonly StringBuilder _typed = new();
    private bool _focused = true;
    private bool _fingerDown;

    public void Feed(InputState input, int screenHeight, float deltaTime, bool pointerCaptured = false)
    {
        if (!Raylib.IsWindowFocused())
        {
            if (_focused) LetGo(input);
            _focused = false;
            return;
        }
        _focused = true;

        if (pointerCaptured)
        {
            if (_fingerDown) input.CancelTouches();
            _fingerDown = false;
        }
        else
        {
            _fingerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
            input.SetPointer(_fingerDown, ToBottomLeft(Raylib.GetMousePosition(), screenHeight));
            input.AddScroll(Raylib.GetMouseWheelMove());
        }

        foreach (var (key, keyboard) in KeyTable.All) input.SetKey(key, Raylib.IsKeyDown(keyboard));

        // The arrow keys are left to the game's own bindings (the flight's pitch keys and pedals).
        input.SetAxis(VerticalAxis, _vertical.Step(Raylib.IsKeyDown(KeyboardKey.W), Raylib.IsKeyDown(KeyboardKey.S), deltaTime));
        input.SetTilt(TiltFor(_tilt.Step(Raylib.IsKeyDown(KeyboardKey.D), Raylib.IsKeyDown(KeyboardKey.A), deltaTime)));

        _typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c)) _typed.Append(new Rune(c).ToString());
        if (_typed.Length > 0) input.AddText(_typed.ToString());
    }

    /// <summary>Raylib counts mouse rows from the top; the platform counts pixels from the bottom-left.</summary>
    public static Vector2 ToBottomLeft(Vector2 topLeft, int screenHeight) => new(topLeft.X, screenHeight - topLeft.Y);

    /// <summary>
    /// Gravity as an accelerometer on a device lying flat reads it, rolled sideways by
    /// <paramref name="sideways"/> (the sine of the roll, -1..1, positive to the right).
    /// </summary>
    public static Vector3 TiltFor(float sideways)
    {
        float x = Math.Clamp(sideways, -1f, 1f);
        return new Vector3(x, 0f, -MathF.Sqrt(1f - x * x));
    }

    private void LetGo(InputState input)
    {
        input.CancelTouches();
        _fingerDown = false;
        foreach (var (key, _) in KeyTable.All) input.SetKey(key, false);
        _vertical.Reset();
        _tilt.Reset();
        input.SetAxis(VerticalAxis, 0f);
        input.SetTilt(TiltFor(0f));
    }
}
