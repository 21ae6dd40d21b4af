using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// The root of a screen layout. Widgets below its object are laid out in a fixed reference size
/// (1920 x 1080 unless set) that is scaled to the window by <see cref="CanvasScaling"/>.
/// Canvases draw in order of <see cref="SortOrder"/> (then creation order), later ones on top.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceSize = new(1920f, 1080f);

    private Vector2 _referenceSize = DefaultReferenceSize;

    public Vector2 ReferenceSize
    {
        get => _referenceSize;
        set
        {
            if (!(value.X > 0f && value.Y > 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "a canvas needs a positive reference size");
            _referenceSize = value;
        }
    }

    public int SortOrder { get; set; }

    /// <summary>The whole canvas in its own units.</summary>
    public Rect Rect => new(Vector2.Zero, _referenceSize);

    /// <summary>The canvas placed in the current window.</summary>
    public CanvasScaling Scaling => CanvasScaling.Fit(_referenceSize, Host.Screen.Width, Host.Screen.Height);

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => Scaling.Scale;

    /// <summary>Window pixels from the window's top-left corner to the canvas's.</summary>
    public Vector2 Offset => Scaling.Offset;

    public bool IsLive => IsAttached && !IsDestroyed && Owner.ActiveInHierarchy;

    public Vector2 ScreenToCanvas(Vector2 screen) => Scaling.ScreenToCanvas(screen);

    public Vector2 CanvasToScreen(Vector2 canvas) => Scaling.CanvasToScreen(canvas);

    protected internal override void OnAttached()
    {
        _ = Scene.Widgets;
        Scene.Track(this);
    }

    protected internal override void OnDetached()
    {
        if (IsAttached && !Scene.IsUnloaded) Scene.Untrack(this);
    }
}
