namespace Kokpit.Desktop;

/// <summary>
/// An axis in [-1, 1] driven by two sets of keys, easing toward its target the way a keyboard
/// axis of a game engine does: it moves at <see cref="Rate"/> units a second and snaps through 0
/// when the direction reverses, so a tap gives a small nudge and a hold gives the full value.
/// </summary>
internal sealed class KeyAxis(float rate)
{
    public float Rate { get; } = rate;
    public float Value { get; private set; }

    public float Step(bool positive, bool negative, float deltaTime)
    {
        float target = (positive ? 1f : 0f) - (negative ? 1f : 0f);
        if (target != 0f && MathF.Sign(target) != MathF.Sign(Value)) Value = 0f;
        float step = Rate * Math.Max(0f, deltaTime);
        Value = Value < target ? MathF.Min(target, Value + step) : MathF.Max(target, Value - step);
        return Value;
    }

    public void Reset() => Value = 0f;
}
