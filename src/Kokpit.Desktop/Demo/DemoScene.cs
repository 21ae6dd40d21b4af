/*
 * Builds a small showcase scene entirely in code, with one example of each kind of thing the
 * desktop draws or plays: lit meshes, 3D text, particles, looping sound and canvas widgets. Build
 * creates the objects once, and Line lays out its text rows. Two behaviours then keep it alive:
 * DemoSpin turns the box each update, and DemoCounter turns button clicks into status text. Build
 * has to hand DemoCounter its button and label before its Start runs, because the click is hooked
 * up there.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>
/// What the window shows until the game has a main menu: a lit, turning box on a ground plane
/// with a 3D label and a wisp of smoke, a soft looping tone, a title, a line of Turkish letters,
/// and a button that counts its presses.
/// </summary>
internal sealed class DemoScene : ISceneBuilder
{
    public string Name => "desktop demo";

    public void Build(Scene scene)
    {
        var eye = scene.CreateObject("Demo Camera");
        eye.Transform.Position = new Vector3(0f, 2.2f, -5f);
        // LookAt works from the current position, so the camera is placed first.
        eye.Transform.LookAt(new Vector3(0f, 0.5f, 0f));
        eye.AddComponent<Camera>();

        var sun = scene.CreateObject("Demo Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Kind = LightKind.Directional;
        light.Color = new Color(1f, 0.96f, 0.88f);
        light.Intensity = 0.9f;
        scene.Environment.Sun = light;
        scene.Environment.AmbientIntensity = 0.8f;
        // Fog takes the sky's colour and is full at 110, so the far ground melts into the sky
        // instead of ending in a hard edge.
        var fog = scene.Environment.Fog;
        fog.Enabled = true;
        fog.Mode = FogMode.Linear;
        fog.Start = 25f;
        fog.End = 110f;
        fog.Color = scene.Environment.SkyColor;

        var ground = scene.CreateObject("Demo Ground");
        ground.Transform.LocalScale = new Vector3(300f, 1f, 300f);
        var groundRenderer = ground.AddComponent<MeshRenderer>();
        groundRenderer.Shape = PrimitiveShape.Plane;
        groundRenderer.SharedMaterial = new Material("Demo Ground",
            mainTexture: Texture.Procedural("Demo Tiles", TexturePattern.Checker, 256, 256, 2,
                new Color(0.36f, 0.5f, 0.33f), new Color(0.3f, 0.43f, 0.28f)))
        {
            // 150 repeats over a scale of 300 keep the tiles small; without tiling, one copy of
            // the texture would stretch over the whole ground.
            Tiling = new Vector2(150f, 150f),
        };

        var box = scene.CreateObject("Demo Box");
        // Half of the 1.2 height, so the box stands on the ground at y 0; its top is at 1.2, below
        // the label at 1.75.
        box.Transform.Position = new Vector3(0f, 0.6f, 0f);
        box.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
        var boxRenderer = box.AddComponent<MeshRenderer>();
        boxRenderer.SharedMaterial = new Material("Demo Box",
            mainTexture: Texture.Captioned("Demo Box Face", "B737", new Color(0.93f, 0.42f, 0.18f), Color.White, 128, 128));
        box.AddComponent<DemoSpin>();

        var label = scene.CreateObject("Demo 3D Label");
        label.Transform.Position = new Vector3(0f, 1.75f, 0f);
        var text = label.AddComponent<TextMesh>();
        text.Text = "Lit box";
        text.CharacterSize = 0.35f;
        text.Anchor = TextAnchor.MiddleCenter;
        text.Alignment = HorizontalAlignment.Centre;
        text.Color = new Color(1f, 1f, 0.85f);

        var chimney = scene.CreateObject("Demo Smoke");
        chimney.Transform.Position = new Vector3(1.8f, 0f, 1.2f);
        chimney.AddComponent<ParticleEmitter>().Kind = ParticleKind.Smoke;

        var hum = scene.CreateObject("Demo Tone").AddComponent<AudioSource>();
        // Both tones go into one clip, so a single source plays them in step. 220 and 330 Hz stand
        // at 2:3, and their sum repeats 110 times a second.
        hum.Clip = Synth.LoopTone(Waveform.Sine, 220f, 2f, 0.5f)
            .Mix(Synth.LoopTone(Waveform.Sine, 330f, 2f, 0.25f))
            .ToClip("Demo Tone");
        hum.Loop = true;
        hum.Volume = 0.15f;
        hum.PlayOnStart = true;

        var canvas = scene.CreateObject("Demo Canvas").AddComponent<Canvas>();

        var title = Line(scene, canvas.Owner, "Demo Title", "Kokpit", 40f, 110f, 88f);
        title.ShadowColor = new Color(0f, 0f, 0f, 0.5f);
        title.ShadowOffset = new Vector2(3f, 3f);

        // Includes dotless ı and dotted İ, which plain Latin fonts may lack, so a missing glyph
        // shows up on screen.
        var letters = Line(scene, canvas.Owner, "Demo Letters", "Türkçe: ç ğ ı İ ö ş ü  Ç Ğ Ö Ş Ü  21 °C", 160f, 60f, 40f);
        letters.OutlineColor = new Color(0.1f, 0.15f, 0.25f, 0.9f);

        var button = scene.CreateObject("Demo Button", canvas.Owner).AddComponent<Button>();
        // Measured from the bottom edge, so a negative y moves up. The status line's -230 is 140
        // further up, more than this button's 110 height, which keeps the two apart.
        button.SetRect(0f, -90f, 420f, 110f, Anchor.Bottom);
        button.Color = new Color(0.98f, 0.75f, 0.25f);
        button.CornerRadius = 24f;
        button.BorderWidth = 4f;
        button.BorderColor = new Color(0.35f, 0.22f, 0.05f);

        var caption = scene.CreateObject("Demo Button Caption", button.Owner).AddComponent<Label>();
        // With Stretch, the zeros are margins rather than a size: the caption fills the button and
        // its alignment centres the text.
        caption.SetRect(0f, 0f, 0f, 0f, Anchor.Stretch);
        caption.Text = "Press";
        caption.FontSize = 48f;
        caption.Color = new Color(0.2f, 0.12f, 0.02f);
        caption.HorizontalAlignment = HorizontalAlignment.Centre;
        caption.VerticalAlignment = VerticalAlignment.Middle;

        // Starts empty because DemoCounter writes the first text.
        var status = Line(scene, canvas.Owner, "Demo Status", "", -230f, 60f, 36f, Anchor.Bottom);

        var counter = status.Owner.AddComponent<DemoCounter>();
        counter.Button = button;
        counter.Status = status;
    }

    /// <summary>A centred line of text across the canvas, <paramref name="y"/> from its anchor edge.</summary>
    private static Label Line(Scene scene, SceneObject canvas, string name, string text, float y, float height, float size, Anchor anchor = Anchor.Top)
    {
        var label = scene.CreateObject(name, canvas).AddComponent<Label>();
        label.SetRect(0f, y, 1800f, height, anchor);
        label.Text = text;
        label.FontSize = size;
        label.HorizontalAlignment = HorizontalAlignment.Centre;
        return label;
    }
}

/// <summary>Turns the demo box slowly so its faces catch the sun.</summary>
internal sealed class DemoSpin : Behaviour
{
    /// <summary>
    /// Scaled by the frame's time, so the speed does not depend on the frame rate: 25 degrees a
    /// second, a full turn in 14.4 seconds.
    /// </summary>
    protected override void Update() => Transform.Rotate(0f, 25f * Time.DeltaTime, 0f);
}

/// <summary>Counts the demo button's clicks into the status line.</summary>
internal sealed class DemoCounter : Behaviour
{
    /// <summary>
    /// Read once, in Start: a button assigned later is not listened to, and with null no clicks are
    /// counted.
    /// </summary>
    public Button? Button { get; set; }
    public Label? Status { get; set; }

    private int _presses;

    /// <summary>
    /// Shows the zero-press text first, so the line is filled before any click.
    /// </summary>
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
        // Without a label the count still grows unseen. 0 gives the "not been pressed" sentence, 1
        // gives "Pressed 1 time." and 2 gives "Pressed 2 times."
        if (Status is not null)
            Status.Text = _presses == 0 ? "The button has not been pressed yet." : $"Pressed {_presses} time{(_presses == 1 ? "" : "s")}.";
    }
}
