using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// A rectangle on a canvas. Its place is given in canvas units relative to the nearest parent
/// widget (or the canvas): an offset (<see cref="X"/>, <see cref="Y"/>, y down) from the anchor
/// point and a size. Widgets draw in hierarchy order, depth first, so later children are on top;
/// a widget on an inactive object, or under one, neither draws nor takes the pointer.
/// </summary>
public abstract class Widget : Component
{
    // Anchor points (and pivots) as shares of the parent's width and height, in Anchor's order.
    private static readonly Vector2[] s_anchorPoints =
    {
        new(0f, 0f), new(0.5f, 0f), new(1f, 0f),
        new(0f, 0.5f), new(0.5f, 0.5f), new(1f, 0.5f),
        new(0f, 1f), new(0.5f, 1f), new(1f, 1f),
    };

    public Anchor Anchor { get; set; } = Anchor.TopLeft;

    /// <summary>Offset from the anchor point; with <see cref="Anchor.Stretch"/>, from the parent's top-left.</summary>
    public float X { get; set; }
    public float Y { get; set; }

    /// <summary>Size; with <see cref="Anchor.Stretch"/>, added to the parent's size (0 fills it exactly).</summary>
    public float Width { get; set; }
    public float Height { get; set; }

    /// <summary>Whether the pointer can land on this widget (and is stopped by it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public bool IsHovered { get; internal set; }

    /// <summary>A finger or the mouse went down on this widget and has not been lifted.</summary>
    public bool IsPressed { get; internal set; }

    public bool IsLive => IsAttached && !IsDestroyed && Owner.ActiveInHierarchy;

    /// <summary>The canvas this widget is laid out on, or null when it is on none.</summary>
    public Canvas? Canvas => IsAttached ? Owner.GetComponentInParent<Canvas>() : null;

    /// <summary>Where the widget is now, in its canvas's units.</summary>
    public Rect CanvasRect => Place(ParentRect(Owner));

    public void SetRect(float x, float y, float width, float height, Anchor anchor = Anchor.TopLeft)
    {
        (X, Y, Width, Height, Anchor) = (x, y, width, height, anchor);
    }

    internal Rect Place(Rect parent)
    {
        if (Anchor == Anchor.Stretch)
            return new Rect(parent.X + X, parent.Y + Y, MathF.Max(0f, parent.Width + Width), MathF.Max(0f, parent.Height + Height));
        var share = s_anchorPoints[(int)Anchor];
        var size = new Vector2(MathF.Max(0f, Width), MathF.Max(0f, Height));
        return new Rect(parent.Position + parent.Size * share + new Vector2(X, Y) - size * share, size);
    }

    /// <summary>The rectangle the widgets of <paramref name="obj"/> are placed in.</summary>
    internal static Rect ParentRect(SceneObject obj)
    {
        if (obj.GetComponent<Canvas>() is { } own) return own.Rect;
        for (var p = obj.Parent; p != null; p = p.Parent)
        {
            if (p.GetComponent<Widget>() is { } widget) return widget.CanvasRect;
            if (p.GetComponent<Canvas>() is { } canvas) return canvas.Rect;
        }
        return new Rect(Vector2.Zero, Canvas.DefaultReferenceSize);
    }

    // ---- the pointer, as the widget system hands it on (points in canvas units) ----

    /// <summary>Takes presses; a press on a child that does not is handed up to the nearest one that does.</summary>
    protected internal virtual bool TakesPointer => false;

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnPointerDrag(Vector2 point) { }

    /// <summary>The press ended; <paramref name="click"/> when it was lifted over this same widget.</summary>
    protected internal virtual void OnPointerUp(Vector2 point, bool click) { }

    /// <summary>The widget went away (hidden or removed) while pressed; no events follow.</summary>
    protected internal virtual void OnPressLost() { }

    // ---- events ----

    /// <summary>Calls every handler; one that throws is reported by the host and the others still run.</summary>
    protected void Raise(Action? handler, string eventName) =>
        Each(handler, eventName, static d => ((Action)d)());

    protected void Raise<T>(Action<T>? handler, T argument, string eventName) =>
        Each(handler, eventName, d => ((Action<T>)d)(argument));

    private void Each(Delegate? handler, string eventName, Action<Delegate> call)
    {
        if (handler is null) return;
        foreach (var d in handler.GetInvocationList())
        {
            try
            {
                call(d);
            }
            catch (Exception e)
            {
                Host.ReportError($"{eventName} of {this}", e);
            }
        }
    }

    protected internal override void OnCloned(Component original)
    {
        IsHovered = false;
        IsPressed = false;
    }
}
