using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>Draws one kind of widget at its laid-out place.</summary>
internal interface IWidgetRenderer
{
    void Draw(WidgetEntry entry, in CanvasScaling scaling, WidgetPainter painter);
}
