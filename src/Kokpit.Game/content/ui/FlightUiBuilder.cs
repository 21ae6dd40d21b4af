using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The flight scene's screen layer "FlightCanvas" (1920 x 1080), made here unless the scene made
/// it already: the mode button at the bottom right and the button that closes every dialog window
/// at the top right; above everything else the seven cockpit dialog windows (empty, framed, titled,
/// closed at start; the dialogs fill them), the in-flight exit menu, the game-over window and
/// the caption that follows the pointer over the controls. The bottom quarter of the screen is
/// left to the on-screen pedals, keys and engine level panels of the other builders.
/// </summary>
public static class FlightUiBuilder
{
    public const string CanvasName = "FlightCanvas";
    public const string ModeButton = "FonksiyonButonu";
    public const string CloseAllButton = "PencereleriKapatDugmesi";
    public const string CameraModeSprite = "KameraModuAcikSprite";
    public const string TouchModeSprite = "DokunmaModuAcikSprite";
    public const string Windows = "Pencereler";
    public const string GameOverWindow = "OyunBittiPenceresi";
    public const string Hint = "KontrolIpucu";

    /// <summary>The dialog windows: object name, title in English and Turkish, and the dialog's closing handler.</summary>
    public static readonly IReadOnlyList<(string Name, string English, string Turkish, string Closer)> DialogWindows = new[]
    {
        ("IsiklandirmaPenceresi", "COCKPIT LIGHTING", "KOKPIT AYDINLATMASI", "Kapat"),
        ("IRS_Penceresi", "IRS ALIGNMENT", "IRS ALIGNMENT", "Kapat"),
        ("TelsizPenceresi", "RADIO TUNING", "TELSIZ AYARI", "Kapat"),
        ("FMC_Penceresi", "FMC", "FMC", "Kapat"),
        ("ALTN_Penceresi", "CABIN ALTITUDE", "KABIN IRTIFASI", "Kapat"),
        ("FlapPenceresi", "FLAPS AND SPEED BRAKE", "FLAP VE HAVA FRENI", "Kapat"),
        ("KapatPenceresi", "", "", "Vazgec"),
    };

    private const float TitleHeight = 72f;

    public static SceneObject Build(Scene scene)
    {
        var ui = new FlightUiKit(scene);
        // The scene's composition may have made the canvas already for its own widgets.
        var root = scene.FindAny(CanvasName) ?? scene.CreateObject(CanvasName);
        if (root.GetComponent<Canvas>() is null) root.AddComponent<Canvas>();
        var assets = scene.Host.Assets;
        var cameraSprite = assets.GetOrAdd(CameraModeSprite, () => Texture.Captioned(CameraModeSprite, "CAMERA\nMODE", new Color(0.12f, 0.3f, 0.55f), Color.White, 128, 128));
        assets.GetOrAdd(TouchModeSprite, () => Texture.Captioned(TouchModeSprite, "TOUCH\nMODE", new Color(0.85f, 0.45f, 0.08f), Color.White, 128, 128));
        var mode = ui.Node(root, ModeButton).AddComponent<Button>();
        mode.SetRect(-30f, -30f, 150f, 150f, Anchor.BottomRight);
        mode.Sprite = cameraSprite;
        mode.CornerRadius = 18f;
        mode.BorderWidth = 3f;
        mode.BorderColor = Color.White;
        ui.Button(root, CloseAllButton, new Rect(-30f, 30f, 96f, 96f), Anchor.TopRight, "\u2715", 44f, FlightUiKit.ButtonColour, out _);

        var windows = ui.Node(root, Windows);
        windows.AddComponent<Canvas>().SortOrder = 10;
        foreach (var (name, english, turkish, closer) in DialogWindows)
            Window(ui, windows, name, english, turkish, closer, name == "KapatPenceresi" ? new Rect(0f, 0f, 640f, 380f) : new Rect(0f, 0f, 960f, 640f));
        ExitMenu(ui, windows.FindChild("KapatPenceresi")!);
        GameOver(ui, windows);
        PointerHint(ui, root);
        return root;
    }

    /// <summary>A centred window with a title bar, a close button and an empty content area "Icerik"; closed at start.</summary>
    internal static SceneObject Window(FlightUiKit ui, SceneObject parent, string name, string english, string turkish, string closer, Rect size)
    {
        var panel = ui.Panel(parent, name, size, Anchor.Centre, FlightUiKit.WindowColour, 16f);
        panel.BorderWidth = 3f;
        panel.BorderColor = FlightUiKit.EdgeColour;
        var window = panel.Owner;
        var bar = ui.Panel(window, "BaslikCubugu", new Rect(0f, 0f, size.Width, TitleHeight), Anchor.Top, FlightUiKit.TitleColour, 16f);
        var title = ui.Text(bar.Owner, "BaslikYazisi", english, 36f);
        ui.Button(window, "KapatDugmesi", new Rect(-12f, 12f, 60f, 48f), Anchor.TopRight, "X", 30f, FlightUiKit.CloseColour, out _);
        var content = ui.Panel(window, "Icerik", new Rect(0f, TitleHeight, 0f, -TitleHeight), Anchor.Stretch, Color.Clear);
        content.RaycastTarget = false;

        var frame = window.AddComponent<PencereCercevesi>();
        frame.KapatmaMesaji = closer;
        frame.BaslikEn = english;
        frame.BaslikTr = turkish;
        frame.Baslik = title;
        window.SetActive(false);
        return window;
    }

    private static void ExitMenu(FlightUiKit ui, SceneObject window)
    {
        var content = window.FindChild("Icerik")!;
        var question = ui.Panel(content, "MesajAlani", new Rect(0f, 30f, 600f, 120f), Anchor.Top, Color.Clear);
        question.RaycastTarget = false;
        ui.Text(question.Owner, "Mesaj", "", 44f);
        ui.Button(content, "EvetDugmesi", new Rect(50f, -40f, 240f, 90f), Anchor.BottomLeft, "", 40f, FlightUiKit.CloseColour, out _);
        ui.Button(content, "HayirDugmesi", new Rect(-50f, -40f, 240f, 90f), Anchor.BottomRight, "", 40f, FlightUiKit.ButtonColour, out _);
        window.AddComponent<KapatMenusu_Dialog>();
    }

    private static void GameOver(FlightUiKit ui, SceneObject windows)
    {
        var panel = ui.Panel(windows, GameOverWindow, new Rect(0f, 0f, 760f, 440f), Anchor.Centre, FlightUiKit.WindowColour, 20f);
        panel.BorderWidth = 4f;
        panel.BorderColor = FlightUiKit.CloseColour;
        var window = panel.Owner;
        var title = ui.Panel(window, "BuyukYaziAlani", new Rect(0f, 50f, 700f, 180f), Anchor.Top, Color.Clear);
        title.RaycastTarget = false;
        ui.Text(title.Owner, "BuyukYazi", "", 96f).Color = new Color(1f, 0.3f, 0.25f);
        ui.Button(window, "KapatDugmesi", new Rect(0f, -50f, 300f, 100f), Anchor.Bottom, "", 44f, FlightUiKit.ButtonColour, out _);
        window.AddComponent<OyunBitti_Penceresi>();
        window.SetActive(false);
    }

    /// <summary>The caption beside the pointer; it never takes the pointer itself.</summary>
    private static void PointerHint(FlightUiKit ui, SceneObject root)
    {
        var hint = ui.Node(root, Hint);
        hint.AddComponent<Canvas>().SortOrder = 20;
        var background = ui.Panel(hint, "KontrolIpucuZemini", new Rect(0f, 0f, 10f, 10f), Anchor.TopLeft, new Color(0f, 0f, 0f, 0.78f), 8f);
        background.RaycastTarget = false;
        var text = ui.Text(background.Owner, "KontrolIpucuYazisi", "", 26f);
        text.WordWrap = false;
        background.Owner.SetActive(false);
        hint.AddComponent<KontrolIpucu>();
    }
}
