namespace Kokpit.Platform;

public enum SelectableState { Normal, Highlighted, Pressed, Disabled }

/// <summary>
/// A widget the player works with the pointer. Its background draws as an <see cref="Image"/>
/// tinted by its state, so the renderer shows hover, press and disabled looks.
/// </summary>
public abstract class Selectable : Image
{
    public bool Interactable { get; set; } = true;

    public Color NormalTint { get; set; } = Color.White;
    public Color HighlightedTint { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public SelectableState State =>
        !Interactable ? SelectableState.Disabled
        : IsPressed && IsHovered ? SelectableState.Pressed
        : IsHovered && !IsPressed ? SelectableState.Highlighted
        : SelectableState.Normal;

    public Color CurrentTint => State switch
    {
        SelectableState.Highlighted => HighlightedTint,
        SelectableState.Pressed => PressedTint,
        SelectableState.Disabled => DisabledTint,
        _ => NormalTint,
    };

    public override Color DrawColor => Color * CurrentTint;

    protected internal override bool TakesPointer => true;
}
