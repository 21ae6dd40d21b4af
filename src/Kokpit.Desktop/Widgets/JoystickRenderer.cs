/*
 * Paints the base through the shared ImageRenderer, then the knob over it, as a sprite or, without
 * one, a plain circle of the same diameter.
 */
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>An on-screen stick: its base as an image, the knob where the finger holds it.</summary>
internal sealed class JoystickRenderer(ImageRenderer background) : IWidgetRenderer
{
    public void Draw(WidgetEntry entry, in CanvasScaling scaling, WidgetPainter painter)
    {
        background.Draw(entry, scaling, painter);
        var stick = (Joystick)entry.Widget;
        // The offset is added before the conversion, so it is in canvas units and scales with the
        // base.
        var centre = scaling.CanvasToWindow(entry.Rect.Centre + stick.KnobOffset);
        float size = stick.KnobSize * scaling.Scale;
        // Multiplying by the current tint lets the knob's colour follow the widget's state.
        var tint = stick.KnobColor * stick.CurrentTint;
        if (stick.KnobSprite is { } sprite)
            painter.Sprite(sprite, new Rectangle(centre.X - size * 0.5f, centre.Y - size * 0.5f, size, size), tint);
        else
            Raylib.DrawCircleV(centre, size * 0.5f, Conversion.ToRaylib(tint));
    }
}
