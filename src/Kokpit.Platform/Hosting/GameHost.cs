using System.Runtime.ExceptionServices;

namespace Kokpit.Platform;

/// <summary>
/// The engine instance: clock, random source, input, store, services and the live scene, and
/// the game loop. Per frame: input is read and finished service work (downloads, adverts) is
/// delivered; each due fixed step runs the start steps of new behaviours, the fixed steps, the
/// physics step with its trigger events and fixed-step waits;
/// then start steps, widget input, frame steps, due sequence steps, audio and animation clocks,
/// removals, the store flush and a pending scene change.
/// </summary>
public sealed partial class GameHost
{
    private readonly HashSet<string> _reportedErrors = new();
    private readonly bool _rethrow;
    private readonly int _maxFixedSteps;
    private double _accumulator;

    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        Catalog = options.Catalog;
        Log = options.Log ?? new MemoryLog();
        Store = options.Store ?? new MemoryStore();
        Services = options.Services ?? new HostServices();
        Random = new GameRandom(options.Seed);
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight);
        Scenes = new SceneManager(this);
        _rethrow = options.RethrowErrors;
        _maxFixedSteps = Math.Max(1, options.MaxFixedStepsPerFrame);
    }

    /// <summary>A host for tests: in-memory store and log, seeded random source, test services, errors rethrown.</summary>
    public static GameHost Headless(SceneCatalog catalog, int seed = 1, IStore? store = null, int width = 1280, int height = 720, HostServices? services = null) =>
        new(new HostOptions
        {
            Catalog = catalog,
            Store = store ?? new MemoryStore(),
            Services = services,
            Log = new MemoryLog(),
            Seed = seed,
            ScreenWidth = width,
            ScreenHeight = height,
            RethrowErrors = true,
        });

    public SceneCatalog Catalog { get; }
    public GameTime Time { get; } = new();
    public GameRandom Random { get; }
    public InputState Input { get; } = new();
    public IStore Store { get; }
    public ILog Log { get; }
    public HostServices Services { get; }
    public ScreenInfo Screen { get; }
    public SceneManager Scenes { get; }

    /// <summary>The live scene, or null before the first load.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Loads a scene at once (start of the program, tests). Returns false for an unknown index.</summary>
    public bool Boot(int buildIndex) => Scenes.LoadNow(buildIndex);

    /// <summary>Loads a one-off scene built by <paramref name="build"/> (fixture scenes in tests).</summary>
    public Scene BootFixture(Action<Scene> build, int buildIndex = 0, string name = "fixture")
    {
        SwapScene(buildIndex, new SceneBuilder(name, build));
        return Scene!;
    }

    /// <summary>One frame of <paramref name="realDelta"/> seconds of real time.</summary>
    public void Frame(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta)) realDelta = 0f;
        Time.BeginFrame(realDelta);
        Input.BeginFrame();
        Services.Frame(realDelta, ReportError);

        var scene = Scene;
        if (scene is null) return;

        _accumulator += Time.FrameDeltaTime;
        double step = Time.FixedDeltaTime;
        int steps = 0;
        while (_accumulator >= step - 1e-9 && steps < _maxFixedSteps && !scene.IsUnloaded)
        {
            _accumulator -= step;
            steps++;
            FixedStep(scene);
        }
        if (steps == _maxFixedSteps && _accumulator > step) _accumulator = 0; // drop a long stall

        if (!scene.IsUnloaded)
        {
            scene.Loop.RunStarts();
            var systems = scene.Systems;
            for (int i = 0; i < systems.Count && !scene.IsUnloaded; i++) systems[i].BeforeUpdate();
            scene.Loop.RunUpdates();
            scene.Sequences.RunDue(fixedPass: false);
            for (int i = 0; i < systems.Count && !scene.IsUnloaded; i++) systems[i].AfterUpdate(Time.FrameDeltaTime);
            scene.ProcessRemovals();
        }

        Store.Flush();
        Scenes.ApplyPending();
        // A window applies requests itself on its next frame; only a windowless host takes them here.
        if (!HasWindow && Screen.TakeRequest() is { } r) Screen.Resize(r.Width, r.Height, r.FullScreen);
    }

    /// <summary>Set by a window that applies resolution requests itself.</summary>
    public bool HasWindow { get; set; }

    /// <summary><paramref name="count"/> frames, each exactly one fixed step long.</summary>
    public void StepFixed(int count = 1)
    {
        for (int i = 0; i < count; i++) Frame(Time.FixedDeltaTime);
    }

    /// <summary>Frames of <paramref name="frameDelta"/> (one fixed step by default) until <paramref name="seconds"/> have passed.</summary>
    public void AdvanceSeconds(float seconds, float frameDelta = 0f)
    {
        if (frameDelta <= 0f) frameDelta = Time.FixedDeltaTime;
        int frames = (int)Math.Ceiling(seconds / frameDelta - 1e-6);
        for (int i = 0; i < frames; i++) Frame(frameDelta);
    }

    private void FixedStep(Scene scene)
    {
        Time.InFixedStep = true;
        Time.CountFixedStep();
        try
        {
            scene.Loop.RunStarts();
            if (scene.IsUnloaded) return;
            scene.Loop.RunFixedUpdates();
            var systems = scene.Systems;
            for (int i = 0; i < systems.Count; i++)
            {
                if (scene.IsUnloaded) return;
                systems[i].FixedStep(Time.FixedDeltaTime);
            }
            scene.Sequences.RunDue(fixedPass: true);
            scene.ProcessRemovals();
        }
        finally
        {
            Time.InFixedStep = false;
        }
    }

    internal void SwapScene(int index, ISceneBuilder builder)
    {
        var old = Scene;
        old?.Unload();
        if (old is not null) Services.SceneEnded();
        Input.CancelTouches();
        Input.BeginFrame();
        var scene = new Scene(this, index, builder.Name);
        Scene = scene;
        Time.SceneLoadedAt = Time.SinceStartPrecise;
        _accumulator = 0;
        _reportedErrors.Clear();
        builder.Build(scene);
        Log.Info($"Loaded {scene} with {scene.Objects.Count} objects and {scene.BehaviourCount} behaviours.");
    }

    // ---- errors in game code ----

    internal void Guard(Behaviour b, string step, Action<Behaviour> run)
    {
        if (_rethrow)
        {
            run(b);
            return;
        }
        try
        {
            run(b);
        }
        catch (Exception e)
        {
            ReportError($"{step} of {b}", e);
        }
    }

    /// <summary>
    /// A failure inside game code: rethrown for tests, logged once per place on the desktop so
    /// one broken behaviour does not stop the game or flood the log.
    /// </summary>
    public void ReportError(string where, Exception e)
    {
        if (_rethrow) ExceptionDispatchInfo.Capture(e).Throw();
        if (_reportedErrors.Add(where + e.GetType().FullName))
            Log.Error($"{where} failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }
}
