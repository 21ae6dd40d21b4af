using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// A push button: <see cref="Pressed"/> when the pointer goes down on it, <see cref="Released"/>
/// when that pointer is lifted anywhere, <see cref="Clicked"/> when it is lifted over the button.
/// A button that is not interactable still stops the pointer but raises nothing.
/// </summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    protected internal override void OnPointerDown(Vector2 point)
    {
        if (Interactable) Raise(Pressed, nameof(Pressed));
    }

    protected internal override void OnPointerUp(Vector2 point, bool click)
    {
        if (!Interactable) return;
        Raise(Released, nameof(Released));
        if (click) Raise(Clicked, nameof(Clicked));
    }
}
