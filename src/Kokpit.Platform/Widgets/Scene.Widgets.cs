namespace Kokpit.Platform;

public sealed partial class Scene
{
    /// <summary>The scene's widget input and layout (created on first use).</summary>
    public WidgetSystem Widgets => GetSystem(static s => new WidgetSystem(s));
}
