using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>
/// What the window shows until the game has a main menu: a camera over a lit box, a title, a
/// line of Turkish letters, and a button that counts its presses.
/// </summary>
internal sealed class DemoScene : ISceneBuilder
{
    public string Name => "desktop demo";

    public void Build(Scene scene)
    {
        var eye = scene.CreateObject("Demo Camera");
        eye.Transform.Position = new Vector3(0f, 2.2f, -5f);
        eye.Transform.LookAt(new Vector3(0f, 0.5f, 0f));
        eye.AddComponent<Camera>();

        var canvas = scene.CreateObject("Demo Canvas").AddComponent<Canvas>();

        var title = scene.CreateObject("Demo Title", canvas.Owner).AddComponent<Label>();
        title.SetRect(0f, 40f, 1800f, 110f, Anchor.Top);
        title.Text = "Kokpit";
        title.FontSize = 88f;
        title.HorizontalAlignment = HorizontalAlignment.Centre;
        title.ShadowColor = new Color(0f, 0f, 0f, 0.5f);
        title.ShadowOffset = new Vector2(3f, 3f);

        var letters = scene.CreateObject("Demo Letters", canvas.Owner).AddComponent<Label>();
        letters.SetRect(0f, 160f, 1800f, 60f, Anchor.Top);
        letters.Text = "Türkçe: ç ğ ı İ ö ş ü  Ç Ğ Ö Ş Ü  21 °C";
        letters.FontSize = 40f;
        letters.HorizontalAlignment = HorizontalAlignment.Centre;
        letters.OutlineColor = new Color(0.1f, 0.15f, 0.25f, 0.9f);

        var button = scene.CreateObject("Demo Button", canvas.Owner).AddComponent<Button>();
        button.SetRect(0f, -90f, 420f, 110f, Anchor.Bottom);
        button.Color = new Color(0.98f, 0.75f, 0.25f);
        button.CornerRadius = 24f;
        button.BorderWidth = 4f;
        button.BorderColor = new Color(0.35f, 0.22f, 0.05f);

        var caption = scene.CreateObject("Demo Button Caption", button.Owner).AddComponent<Label>();
        caption.SetRect(0f, 0f, 0f, 0f, Anchor.Stretch);
        caption.Text = "Press";
        caption.FontSize = 48f;
        caption.Color = new Color(0.2f, 0.12f, 0.02f);
        caption.HorizontalAlignment = HorizontalAlignment.Centre;
        caption.VerticalAlignment = VerticalAlignment.Middle;

        var status = scene.CreateObject("Demo Status", canvas.Owner).AddComponent<Label>();
        status.SetRect(0f, -230f, 1200f, 60f, Anchor.Bottom);
        status.FontSize = 36f;
        status.HorizontalAlignment = HorizontalAlignment.Centre;

        var counter = status.Owner.AddComponent<DemoCounter>();
        counter.Button = button;
        counter.Status = status;
    }
}

/// <summary>Counts the demo button's clicks into the status line.</summary>
internal sealed class DemoCounter : Behaviour
{
    public Button? Button { get; set; }
    public Label? Status { get; set; }

    private int _presses;

    protected override void Start()
    {
        Show();
        if (Button is not null) Button.Clicked += Pressed;
    }

    private void Pressed()
    {
        _presses++;
        Show();
    }

    private void Show()
    {
        if (Status is not null)
            Status.Text = _presses == 0 ? "The button has not been pressed yet." : $"Pressed {_presses} time{(_presses == 1 ? "" : "s")}.";
    }
}
