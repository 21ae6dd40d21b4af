using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// An on-screen stick: the finger's offset from the centre, over half the smaller side, gives
/// <see cref="Horizontal"/> (right positive) and <see cref="Vertical"/> (up positive), held within
/// the unit circle. Inside <see cref="DeadZone"/> both read 0; beyond it the values rise from 0 so
/// there is no jump. Lifting the finger returns both to 0.
/// </summary>
public sealed class Joystick : Selectable
{
    private float _deadZone = 0.1f;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }

    /// <summary>Share of the full throw, in [0, 0.95], that reads as 0.</summary>
    public float DeadZone
    {
        get => _deadZone;
        set => _deadZone = Math.Clamp(value, 0f, 0.95f);
    }

    /// <summary>Where the knob is drawn: canvas units from the centre (y down), within the throw.</summary>
    public Vector2 KnobOffset { get; private set; }

    public float KnobSize { get; set; } = 80f;
    public Color KnobColor { get; set; } = Color.White;
    public Texture? KnobSprite { get; set; }

    protected internal override void OnPointerDown(Vector2 point) => Follow(point);

    protected internal override void OnPointerDrag(Vector2 point) => Follow(point);

    protected internal override void OnPointerUp(Vector2 point, bool click) => Centre();

    protected internal override void OnPressLost() => Centre();

    private void Follow(Vector2 point)
    {
        if (!Interactable) return;
        var rect = CanvasRect;
        float throwRadius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        if (throwRadius <= 0f) return;
        var stick = (point - rect.Centre) / throwRadius;
        float length = stick.Length();
        if (length > 1f)
        {
            stick /= length;
            length = 1f;
        }
        KnobOffset = stick * throwRadius;
        var value = length <= _deadZone ? Vector2.Zero : stick * ((length - _deadZone) / (1f - _deadZone) / length);
        Horizontal = value.X;
        Vertical = -value.Y;
    }

    private void Centre()
    {
        Horizontal = 0f;
        Vertical = 0f;
        KnobOffset = Vector2.Zero;
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        Centre();
    }
}
