using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>How a front-end button looks: its fill and border.</summary>
internal readonly record struct ButtonLook(Color Fill, Color Border)
{
    public static readonly ButtonLook Normal = new(MenuPalette.Button, MenuPalette.ButtonBorder);
    public static readonly ButtonLook Accept = new(MenuPalette.Accept, MenuPalette.AcceptBorder);
    public static readonly ButtonLook Quiet = new(MenuPalette.Quiet, MenuPalette.QuietBorder);
    public static readonly ButtonLook Warning = new(MenuPalette.Warning, MenuPalette.WarningBorder);
}

/// <summary>
/// Builds the widgets of the front-end screens in one style: a canvas of 1280 x 720 units,
/// rounded panels, buttons that light up under the pointer and darken while pressed, and
/// captions with a soft shadow.
/// </summary>
internal sealed class MenuKit(Scene scene)
{
    public static readonly System.Numerics.Vector2 ReferenceSize = new(1280f, 720f);

    public const float ButtonFontSize = 30f;

    // Tints over a button's fill: brighter under the pointer, darker while held.
    private static readonly Color Hover = new(1.3f, 1.3f, 1.3f);
    private static readonly Color Held = new(0.7f, 0.7f, 0.7f);

    public Scene Scene { get; } = scene;

    public Canvas Canvas(string name, int sortOrder = 0)
    {
        var canvas = Scene.CreateObject(name).AddComponent<Canvas>();
        canvas.ReferenceSize = ReferenceSize;
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A rounded panel; it lets the pointer through unless <paramref name="blocks"/>.</summary>
    public Image Panel(string name, SceneObject parent, float x, float y, float width, float height,
        Anchor anchor = Anchor.TopLeft, Color? fill = null, Color? border = null, bool blocks = false)
    {
        var panel = Scene.CreateObject(name, parent).AddComponent<Image>();
        panel.SetRect(x, y, width, height, anchor);
        panel.Color = fill ?? MenuPalette.Panel;
        panel.CornerRadius = 14f;
        panel.BorderWidth = border is null && fill is not null ? 0f : 2f;
        panel.BorderColor = border ?? MenuPalette.PanelBorder;
        panel.RaycastTarget = blocks;
        return panel;
    }

    /// <summary>A picture; it never stops the pointer.</summary>
    public Image Picture(string name, SceneObject parent, float x, float y, float width, float height, Texture? sprite, Anchor anchor = Anchor.TopLeft)
    {
        var image = Scene.CreateObject(name, parent).AddComponent<Image>();
        image.SetRect(x, y, width, height, anchor);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public Label Text(string name, SceneObject parent, float x, float y, float width, float height, float size,
        Anchor anchor = Anchor.TopLeft, HorizontalAlignment align = HorizontalAlignment.Left,
        VerticalAlignment valign = VerticalAlignment.Middle, Color? color = null, string text = "")
    {
        var label = Scene.CreateObject(name, parent).AddComponent<Label>();
        label.SetRect(x, y, width, height, anchor);
        label.FontSize = size;
        label.HorizontalAlignment = align;
        label.VerticalAlignment = valign;
        label.Color = color ?? MenuPalette.Text;
        label.ShadowColor = MenuPalette.Shadow;
        label.Text = text;
        return label;
    }

    /// <summary>A button with its caption centred on it; <paramref name="clicked"/>, when given, runs on a click.</summary>
    public (Button Button, Label Caption) Button(string name, SceneObject parent, float x, float y, float width, float height,
        Action? clicked, Anchor anchor = Anchor.TopLeft, ButtonLook? look = null, float fontSize = ButtonFontSize, string caption = "")
    {
        var button = Scene.CreateObject(name, parent).AddComponent<Button>();
        button.SetRect(x, y, width, height, anchor);
        Style(button, look ?? ButtonLook.Normal);
        if (clicked is not null) button.Clicked += clicked;
        var label = Text(name + "Yazi", button.Owner, 0, 0, -16, 0, fontSize, Anchor.Stretch, HorizontalAlignment.Centre, text: caption);
        label.X = 8;
        return (button, label);
    }

    /// <summary>A full-screen veil under a dialog: it dims the screen and takes every press that misses the dialog.</summary>
    public Button Veil(string name, SceneObject parent, Action? clicked = null)
    {
        var veil = Scene.CreateObject(name, parent).AddComponent<Button>();
        veil.SetRect(0, 0, 0, 0, Anchor.Stretch);
        veil.Color = MenuPalette.Dim;
        Still(veil);
        if (clicked is not null) veil.Clicked += clicked;
        return veil;
    }

    /// <summary>A dialog's own panel: it stops presses so they never reach the veil behind it.</summary>
    public Button DialogPanel(string name, SceneObject parent, float width, float height)
    {
        var panel = Scene.CreateObject(name, parent).AddComponent<Button>();
        panel.SetRect(0, 0, width, height, Anchor.Centre);
        panel.Color = MenuPalette.Deep;
        panel.CornerRadius = 18f;
        panel.BorderWidth = 3f;
        panel.BorderColor = MenuPalette.Amber;
        Still(panel);
        return panel;
    }

    public Dropdown Dropdown(string name, SceneObject parent, float x, float y, float width, float height, float fontSize, Anchor anchor = Anchor.TopLeft)
    {
        var list = Scene.CreateObject(name, parent).AddComponent<Dropdown>();
        list.SetRect(x, y, width, height, anchor);
        list.Color = MenuPalette.Field;
        list.CornerRadius = 8f;
        list.BorderWidth = 2f;
        list.BorderColor = MenuPalette.ButtonBorder;
        list.FontSize = fontSize;
        list.TextColor = MenuPalette.FieldText;
        list.ItemHeight = height * 0.8f;
        list.ListColor = MenuPalette.Field;
        list.HighlightColor = Color.Hex("#CFE2F8");
        list.HighlightedTint = new Color(0.93f, 0.96f, 1f);
        list.PressedTint = new Color(0.85f, 0.88f, 0.93f);
        return list;
    }

    private static void Style(Button button, ButtonLook look)
    {
        button.Color = look.Fill;
        button.CornerRadius = 12f;
        button.BorderWidth = 2f;
        button.BorderColor = look.Border;
        button.HighlightedTint = Hover;
        button.PressedTint = Held;
    }

    // A surface that takes presses but shows no hover or press look.
    private static void Still(Button button)
    {
        button.HighlightedTint = Color.White;
        button.PressedTint = Color.White;
    }
}
