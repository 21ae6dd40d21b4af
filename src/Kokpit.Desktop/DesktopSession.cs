using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// Everything that lives while the window is open: fonts, textures, sound, input and the
/// renderer, and the frame that ties them to the host.
/// </summary>
internal sealed class DesktopSession : IDisposable
{
    private readonly GameHost _host;
    private readonly GameWindow _window;
    private readonly ILog _log;
    private readonly DesktopOptions _options;
    private readonly FontSet _fonts;
    private readonly TextureCache _textures;
    private readonly MeshCache _meshes = new();
    private readonly LitShader _shader;
    private readonly ParticlePass _particles = new();
    private readonly AudioOutput _audio;
    private readonly AudioMixer? _mixer;
    private readonly InputFeed _input = new();
    private readonly SceneRenderer _renderer;
    private readonly FrameTimeOverlay? _overlay;
    private readonly AdvertOverlay _advert;

    public DesktopSession(GameHost host, GameWindow window, ILog log, DesktopOptions options)
    {
        _host = host;
        _window = window;
        _log = log;
        _options = options;
        _fonts = FontSet.Load(log);
        _textures = new TextureCache(_fonts);
        _audio = AudioOutput.Open(log);
        _mixer = _audio.Ready ? new AudioMixer(log) : null;
        host.TextMeasurer = new FontMeasurer(_fonts);
        _advert = new AdvertOverlay(host.Services.Adverts as LocalAdverts, _fonts);
        var canvas = new CanvasPass(new WidgetPainter(_fonts, _textures), host.TextMeasurer);
        _shader = new LitShader();
        _renderer = new SceneRenderer(
            new IWorldPass[] { new MeshPass(_shader, new SurfaceDrawer(_shader), _meshes, _textures), new TextMeshPass(_fonts), _particles },
            new IScreenPass[] { canvas, _advert });
        _overlay = options.ShowFrameTime ? new FrameTimeOverlay(_fonts) : null;
    }

    public GameHost Host => _host;

    public bool Boot() => _host.Boot(_options.Scene);

    /// <summary>Window, input and one host frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Step(float deltaTime)
    {
        _window.Update();
        _input.Feed(_host.Input, _host.Screen.Height, deltaTime, pointerCaptured: _advert.TakePointer());
        _host.Frame(deltaTime);
        _mixer?.Update(_host.Scene, _host.Time.UnscaledDeltaTime);
    }

    /// <summary>Draws the frame; the caller shows it with <see cref="Present"/>.</summary>
    public void Draw()
    {
        _textures.Scale = _host.Quality.Current.TextureScale;
        Raylib.BeginDrawing();
        _renderer.Draw(_host.Scene);
        _overlay?.Draw();
    }

    public void Present()
    {
        Raylib.EndDrawing();
        _textures.EndFrame();
        _meshes.EndFrame();
    }

    /// <summary>Plays until the window closes, the game quits or --frames is reached. Returns the exit code.</summary>
    public int Play()
    {
        Raylib.SetTargetFPS(60);
        if (!Boot()) return 1;
        bool saved = true;
        int frame = 0;
        while (true)
        {
            // A close request arrives with the previous frame's events; this frame is then the last.
            bool last = _window.CloseRequested || (_options.Frames is { } n && frame + 1 >= n);
            Step(frame == 0 ? 1f / 60f : Math.Min(Raylib.GetFrameTime(), 0.25f));
            last |= _host.Services.QuitRequested;
            Draw();
            if (last && _options.Screenshot is { } path) saved = Screenshot.Save(path, _log);
            Present();
            frame++;
            if (last) break;
        }
        _log.Info($"Drew {frame} frames; {_textures.Uploads} texture uploads for {_textures.Count} textures.");
        _host.Store.Flush();
        return saved ? 0 : 4;
    }

    public void Dispose()
    {
        _particles.Dispose();
        _shader.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
        _mixer?.Dispose();
        _audio.Dispose();
        _window.Close();
    }
}
