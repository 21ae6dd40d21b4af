/*
 * Creates the named widgets from which FlightUiBuilder assembles the flight canvas. Panel, Text
 * and Button each go through Node for a child object, add one component and style it, and Button
 * calls Text for its caption. Callers adjust the returned widget afterwards, for example its
 * border or whether it takes the pointer.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>Widget helpers of the flight scene's canvas: panels, labels and buttons on named objects.</summary>
internal sealed class FlightUiKit(Scene scene)
{
    public static readonly Color WindowColour = new(0.07f, 0.08f, 0.1f, 0.95f);
    public static readonly Color TitleColour = new(0.15f, 0.19f, 0.25f);
    public static readonly Color EdgeColour = new(0.45f, 0.5f, 0.56f);
    public static readonly Color ButtonColour = new(0.22f, 0.27f, 0.34f);
    public static readonly Color CloseColour = new(0.62f, 0.16f, 0.14f);

    public Scene Scene { get; } = scene;

    public SceneObject Node(SceneObject parent, string name) => Scene.CreateObject(name, parent);

    public Image Panel(SceneObject parent, string name, Rect rect, Anchor anchor, Color colour, float corner = 0f)
    {
        var image = Node(parent, name).AddComponent<Image>();
        // Width and height are sizes at a fixed anchor but additions to the parent's size under
        // Anchor.Stretch: height -72 in a 640-high window leaves 568.
        image.SetRect(rect.X, rect.Y, rect.Width, rect.Height, anchor);
        image.Color = colour;
        image.CornerRadius = corner;
        return image;
    }

    /// <summary>A label filling its parent's rectangle.</summary>
    public Label Text(SceneObject parent, string name, string text, float size, HorizontalAlignment alignment = HorizontalAlignment.Centre)
    {
        var label = Node(parent, name).AddComponent<Label>();
        label.SetRect(0f, 0f, 0f, 0f, Anchor.Stretch);
        label.Text = text;
        label.FontSize = size;
        label.Color = Color.White;
        label.HorizontalAlignment = alignment;
        label.VerticalAlignment = VerticalAlignment.Middle;
        // Wrapping is the default here; a caller that needs a single line, such as the pointer
        // hint, turns it off.
        label.WordWrap = true;
        return label;
    }

    /// <summary>A button with a caption label as its child; returns the button, the caption is its "&lt;name&gt;Yazisi".</summary>
    public Button Button(SceneObject parent, string name, Rect rect, Anchor anchor, string caption, float size, Color colour, out Label label)
    {
        var button = Node(parent, name).AddComponent<Button>();
        button.SetRect(rect.X, rect.Y, rect.Width, rect.Height, anchor);
        button.Color = colour;
        button.CornerRadius = 10f;
        button.BorderWidth = 2f;
        button.BorderColor = EdgeColour;
        // FlightUiBinding finds captions by this suffix, as in "EvetDugmesiYazisi", so it must
        // change there too.
        label = Text(button.Owner, name + "Yazisi", caption, size);
        return button;
    }
}
