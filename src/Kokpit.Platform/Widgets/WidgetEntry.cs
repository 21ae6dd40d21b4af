namespace Kokpit.Platform;

/// <summary>A live widget as laid out this frame: the canvas it is on and its rectangle there.</summary>
public readonly record struct WidgetEntry(Widget Widget, Canvas Canvas, Rect Rect);
