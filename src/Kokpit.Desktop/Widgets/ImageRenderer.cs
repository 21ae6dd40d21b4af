using Kokpit.Platform;
using Color = Kokpit.Platform.Color;
using Image = Kokpit.Platform.Image;

namespace Kokpit.Desktop;

/// <summary>
/// Images, and the backgrounds of buttons, toggles, fields and lists: the sprite (or a flat
/// colour) in the widget's state tint, with rounded corners and a border when asked.
/// </summary>
internal sealed class ImageRenderer : IWidgetRenderer
{
    public void Draw(WidgetEntry entry, in CanvasScaling scaling, WidgetPainter painter)
    {
        var image = (Image)entry.Widget;
        var color = image.DrawColor;
        if (image.Sprite is { } sprite)
            painter.Sprite(sprite, WidgetPainter.ToWindow(scaling, image.SpriteRect(entry.Rect)), color);
        var r = WidgetPainter.ToWindow(scaling, entry.Rect);
        WidgetPainter.Panel(r, image.Sprite is null ? color : Color.Clear, image.CornerRadius * scaling.Scale,
            image.BorderWidth * scaling.Scale, image.BorderColor);
    }
}
