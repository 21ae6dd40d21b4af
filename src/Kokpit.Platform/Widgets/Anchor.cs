namespace Kokpit.Platform;

/// <summary>
/// Where a widget hangs in its parent's rectangle. A point anchor is also the widget's own
/// pivot: <see cref="Centre"/> puts the widget's centre on the parent's centre, plus its offset.
/// <see cref="Stretch"/> fills the parent.
/// </summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Stretch,
}
