namespace Kokpit.Platform;

/// <summary>
/// A behaviour with an immediate-mode panel: every frame, after the frame steps, the engine calls
/// <see cref="OnGui"/>, which draws labels, boxes, buttons and sliders by calling the
/// <see cref="Gui"/> and reads the player's clicks and drags from the answers.
/// </summary>
public abstract class GuiBehaviour : Behaviour
{
    protected internal abstract void OnGui(Gui gui);

    protected internal override void OnAttached()
    {
        base.OnAttached();
        _ = Scene.Widgets;
        Scene.Track(this);
    }

    protected internal override void OnDetached()
    {
        if (IsAttached && !Scene.IsUnloaded) Scene.Untrack(this);
    }
}
