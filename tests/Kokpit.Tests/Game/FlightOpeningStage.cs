using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// The real flight scene (scene 3) loaded through the headless host after the game state was
/// set up as the menus would leave it, with its first steps run.
/// </summary>
internal sealed class FlightOpeningStage
{
    private FlightOpeningStage(GameHost host)
    {
        Host = host;
        Scene = host.Scene!;
        Opening = Scene.FindComponents<AcilisOlaylari>().Single();
        Aircraft = Scene.FindAny("B737_Ucak")!;
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public AcilisOlaylari Opening { get; }
    public SceneObject Aircraft { get; }
    public Material Livery => Opening.Vesk_Material;

    /// <summary>
    /// A flight from airport <paramref name="departure"/> of the airport table; <paramref name="setUp"/>
    /// changes the game state further before the scene loads.
    /// </summary>
    public static FlightOpeningStage Open(Action? setUp = null, int departure = 0, IStore? store = null, FakeImageDownloader? images = null, int seed = 1)
    {
        SharedBlocks.ResetToProgramStart();
        AnaMenu.OyunDili = GameLanguage.English;
        AnaMenu.HangiTema = 1;
        AnaMenu.Saat = 12;
        Havaalanlari.Bolge1[departure].KalkisOlarakYaz();
        setUp?.Invoke();
        var services = new HostServices { Images = images ?? new FakeImageDownloader() };
        var host = GameHost.Headless(GameScenes.Catalog(), seed, store, services: services);
        host.Boot(GameScenes.Flight);
        host.StepFixed();
        return new FlightOpeningStage(host);
    }

    public SceneObject? Named(string name) => Scene.FindAny(name);

    /// <summary>The copies made from templates this flight ("...(Clone)").</summary>
    public IEnumerable<SceneObject> Copies => Scene.Objects.Where(o => !o.IsDestroyed && o.Name.EndsWith("(Clone)", StringComparison.Ordinal));

    public Vector3 Position => Aircraft.Transform.Position;
    public float Heading => Aircraft.Transform.EulerAngles.Y;
}
