namespace Kokpit.Platform;

public enum GuiCommandKind { Box, Label, Button, Slider }

public enum GuiControlState { Normal, Hovered, Active }

/// <summary>Who drew an immediate-mode control: the panel and the control's place in its calls.</summary>
internal readonly record struct GuiControlId(GuiBehaviour Panel, int Index);

/// <summary>
/// One thing an immediate-mode panel drew this frame, for the renderer: a rectangle in canvas
/// units of the reference size (top-left origin), its text, and for a slider the thumb's place
/// as a share of the track.
/// </summary>
public readonly record struct GuiCommand(GuiCommandKind Kind, Rect Rect, string Text, float FontSize, Color Color, float Fraction, GuiControlState State)
{
    internal GuiControlId? Id { get; init; }

    public bool IsControl => Kind is GuiCommandKind.Button or GuiCommandKind.Slider;

    /// <summary>Labels read from the top-left, button captions sit in the middle, box titles at the top centre.</summary>
    public (HorizontalAlignment Horizontal, VerticalAlignment Vertical) TextAlignment => Kind switch
    {
        GuiCommandKind.Label => (HorizontalAlignment.Left, VerticalAlignment.Top),
        GuiCommandKind.Box => (HorizontalAlignment.Centre, VerticalAlignment.Top),
        _ => (HorizontalAlignment.Centre, VerticalAlignment.Middle),
    };
}
