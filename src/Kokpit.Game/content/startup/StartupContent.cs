using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The start-up chain's content in the flight scene: its sounds, where they play from, the
/// panel behaviours on their objects, the fires, the on-screen engine level panels and the
/// checklist sheet. Runs
/// after the aircraft, cockpit and overhead builders, whose objects it dresses.
/// </summary>
public static class StartupContent
{
    public const string Ucak = "B737_Ucak";
    public const string FlightCanvas = "FlightCanvas";
    public const string TavanPanel = "UcakDugmeleriTavan";
    public const string AltPanel = "UcakAltPanelKontrolleri";
    public const string MonitorMotor = "MonitorMotor";

    /// <summary>The APU start switch's lever, whose own source plays the charging whine.</summary>
    public const string ApuStartDugmesi = "ApuStartCitCit_Hareketli";

    /// <summary>The fire warning switch's cap, whose own source rings the fire bell.</summary>
    public const string YanginUyariDugmesi = "FireWarnDugme_Hareketli";

    public const string SolFan = "SolMotorPervane";
    public const string SagFan = "SagMotorPervane";

    public static void Build(Scene scene)
    {
        var assets = scene.Host.Assets;
        StartupSounds.Register(assets);
        var aircraft = Required(scene, Ucak, null);
        var canvas = Required(scene, FlightCanvas, null);
        SceneObject Part(string name) => Required(scene, name, aircraft);

        var tavan = Part(TavanPanel);
        var alt = Part(AltPanel);
        Attach<UcakDugmeleriTavan>(tavan);
        Attach<UcakAltPanelKontrolleri>(alt);
        Attach<Monitor_Motor>(Part(MonitorMotor));

        Source(tavan);
        Source(alt);
        Source(Part(ApuStartDugmesi));
        var bell = Source(Part(YanginUyariDugmesi));
        bell.Clip = assets.Get<AudioClip>(StartupSounds.YanginAlarmSesi);
        bell.Loop = true;

        foreach (var fan in new[] { SolFan, SagFan }) EngineSound(Part(fan), assets);

        FireEffects.Build(scene, aircraft);
        EngineLevelPanels.Build(scene, canvas, alt, AnaMenu.OyunDili == "English");
        LowerPanelWindows.Build(scene, canvas);
        ChecklistPicture.Build(scene, canvas);
        UndrawnLamps(assets);
    }

    /// <summary>
    /// The cargo and tire fire lamps the overhead panel darkens at its start step, which no panel
    /// of this cockpit draws: made here, dark, unless a panel has made them.
    /// </summary>
    private static void UndrawnLamps(AssetLibrary assets)
    {
        foreach (var name in new[] { "Mt_CargoFire", "Mt_TireFire" })
            assets.GetOrAdd(name, () => new Material(name, Color.White, assets.Get<Texture>(UcakDugmeleriTavan.KapaliDoku)) { Unlit = true });
    }

    /// <summary>A named object: a root object when <paramref name="under"/> is null, else a descendant of it.</summary>
    internal static SceneObject Required(Scene scene, string name, SceneObject? under) =>
        (under is null ? scene.RootObjects.FirstOrDefault(o => o.Name == name) : under.FindDescendant(name))
        ?? throw new InvalidOperationException($"the start-up chain needs a scene object named '{name}'");

    private static void Attach<T>(SceneObject obj) where T : Behaviour, new()
    {
        if (obj.GetComponent<T>() is null) obj.AddComponent<T>();
    }

    private static AudioSource Source(SceneObject obj) => obj.GetComponent<AudioSource>() ?? obj.AddComponent<AudioSource>();

    /// <summary>The turbine loop runs from the start at pitch 0, still and silent, until the engine model spools it.</summary>
    private static void EngineSound(SceneObject fan, AssetLibrary assets)
    {
        var sound = Source(fan);
        sound.Clip = assets.Get<AudioClip>(StartupSounds.MotorSesi);
        sound.Loop = true;
        sound.PlayOnStart = true;
        sound.Pitch = 0f;
    }
}
