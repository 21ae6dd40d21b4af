using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The two on-screen engine level panels, left and right of the bottom centre of the flight
/// canvas: a button per power setting, take-off at the top as on a thrust quadrant, each with
/// the lamp that shows the setting selected. A button sends its power handler to the lower panel.
/// Both panels start hidden; the camera control shows them once their engine runs.
/// </summary>
public static class EngineLevelPanels
{
    public const string SolPanel = "SolMotorSeviyeKontrolGUI";
    public const string SagPanel = "SagMotorSeviyeKontrolGUI";

    /// <summary>The selected lamp and the empty one.</summary>
    public const string SeciliYesil = "SeciliYesil";
    public const string BosResim = "BosResim";

    private const float PanelWidth = 230f, PanelHeight = 250f, RowHeight = 46f, Gap = 8f, TitleHeight = 34f;

    /// <summary>
    /// Centre of each panel from the bottom centre of the canvas, in canvas units: between the
    /// on-screen pedals (bottom left) and the pitch keys (bottom centre), and its mirror image.
    /// </summary>
    private const float PanelOffsetX = 262f, PanelOffsetY = -12f;

    /// <summary>The settings from the top of the panel down, with their handler suffix and captions.</summary>
    private static readonly (string Handler, string English, string Turkish)[] Settings =
    {
        ("Takeoff", "TAKEOFF", "KALKIŞ"),
        ("Cruise", "CRUISE", "SEYİR"),
        ("Taxi", "TAXI", "TAKSİ"),
        ("Idle", "IDLE", "RÖLANTİ"),
    };

    private static readonly Color PanelColor = new(0.06f, 0.07f, 0.09f, 0.82f);
    private static readonly Color ButtonColor = new(0.2f, 0.22f, 0.26f);
    private static readonly Color CaptionColor = new(0.92f, 0.92f, 0.88f);

    /// <summary>Builds both panels under the flight canvas; the lower panel object is where their buttons send.</summary>
    public static void Build(Scene scene, SceneObject canvas, SceneObject altPanel, bool english)
    {
        var assets = scene.Host.Assets;
        var empty = assets.GetOrAdd(BosResim, static () => Texture.Solid(BosResim, new Color(0.05f, 0.05f, 0.05f, 0.9f)));
        assets.GetOrAdd(SeciliYesil, static () => Texture.Solid(SeciliYesil, new Color(0.15f, 0.95f, 0.3f)));

        BuildPanel(scene, canvas, altPanel, SolPanel, "Sol", english ? "ENG 1" : "MOTOR 1", -PanelOffsetX, empty, english);
        BuildPanel(scene, canvas, altPanel, SagPanel, "Sag", english ? "ENG 2" : "MOTOR 2", PanelOffsetX, empty, english);
    }

    private static void BuildPanel(Scene scene, SceneObject canvas, SceneObject altPanel, string name, string side,
        string title, float offsetX, Texture empty, bool english)
    {
        var panelObject = scene.CreateObject(name, canvas);
        var panel = panelObject.AddComponent<Image>();
        panel.SetRect(offsetX, PanelOffsetY, PanelWidth, PanelHeight, Anchor.Bottom);
        panel.Color = PanelColor;
        panel.CornerRadius = 12f;
        panel.BorderWidth = 2f;
        panel.BorderColor = new Color(0.35f, 0.37f, 0.4f);

        var heading = scene.CreateObject(name + "_Baslik", panelObject).AddComponent<Label>();
        heading.SetRect(0f, Gap, PanelWidth, TitleHeight, Anchor.Top);
        heading.Text = title;
        heading.FontSize = 26f;
        heading.Color = CaptionColor;
        heading.HorizontalAlignment = HorizontalAlignment.Centre;

        for (int i = 0; i < Settings.Length; i++)
        {
            var (handler, en, tr) = Settings[i];
            float y = Gap + TitleHeight + Gap + i * (RowHeight + Gap);
            var buttonObject = scene.CreateObject($"{name}_{handler}", panelObject);
            var button = buttonObject.AddComponent<Button>();
            button.SetRect(0f, y, PanelWidth - 2f * Gap, RowHeight, Anchor.Top);
            button.Color = ButtonColor;
            button.CornerRadius = 6f;
            string message = $"{side}Motor{handler}_MU";
            button.Clicked += () => altPanel.SendMessage(message);

            var lamp = scene.CreateObject($"{side}MotorSeviyesi_{handler}", buttonObject).AddComponent<Image>();
            lamp.SetRect(Gap, 0f, 26f, 26f, Anchor.Left);
            lamp.Sprite = empty;
            lamp.CornerRadius = 13f;
            lamp.RaycastTarget = false;

            var caption = scene.CreateObject($"{name}_{handler}_Yazi", buttonObject).AddComponent<Label>();
            caption.SetRect(Gap + 26f + Gap, 0f, -(Gap + 26f + Gap), 0f, Anchor.Stretch);
            caption.Text = english ? en : tr;
            caption.FontSize = 24f;
            caption.Color = CaptionColor;
            caption.VerticalAlignment = VerticalAlignment.Middle;
        }
        panelObject.SetActive(false);
    }
}
