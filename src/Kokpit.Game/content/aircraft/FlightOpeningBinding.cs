/*
 * Fills the fields of the scene's one looked-up AcilisOlaylari component with the objects,
 * materials and textures it works on. Bind finds the component first, then resolves each scene
 * object through the local Need, which throws on a missing name, so a failure partway leaves the
 * earlier fields already set.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Binds the flight opening <see cref="AcilisOlaylari"/> to the aircraft, airport, templates and
/// widgets by name. Runs after every builder; a missing object is a content fault and says which.
/// </summary>
public static class FlightOpeningBinding
{
    public static void Bind(Scene scene, AircraftMaterials materials)
    {
        // Several of the objects sought here are built hidden, so the lookup has to reach inactive
        // ones too.
        SceneObject Need(string name) =>
            scene.FindAny(name) ?? throw new InvalidOperationException($"The flight scene has no object named \"{name}\" (the flight opening needs it).");

        var opening = Need("AcilisOlaylari").GetComponent<AcilisOlaylari>()
            ?? throw new InvalidOperationException("The object \"AcilisOlaylari\" carries no flight opening.");
        opening.Ucak = Need(AircraftBuilder.Name);
        opening.PistModelim = Need(AirportBuilder.Name);
        opening.YolcuKabini = Need(CabinAndCargo.CabinName);
        opening.KargoKabini = Need(CabinAndCargo.HoldName);
        opening.BuzluKanatlar = Need("BuzluKanatlar");
        opening.KargoOlusturucu = Need(CabinAndCargo.SpawnPointName);
        // Keeps the order of YukTipleri.All, so a cargo's index here is its kind minus one.
        opening.Kargolar = YukTipleri.All.Select(k => Need(k.CargoObjectName)).ToArray();
        var crews = Need(GroundCrewTemplates.HolderName).Transform.Children.Select(c => c.Owner);
        // Keyed by object name; two crew templates of the same name make ToDictionary throw.
        opening.EkipSablonlari = crews.ToDictionary(c => c.Name);
        opening.Vesk_Material = materials.Body;
        opening.KirTabakamTexture = materials.Dirt;
        opening.BosResimTexture = materials.Clean;
        opening.LoadingPic = Need(FlightOpeningWidgets.LoadingPicName);
        opening.ArkaplanResmi = Need(FlightOpeningWidgets.HelpBackgroundName).GetComponent<Image>()
            ?? throw new InvalidOperationException($"\"{FlightOpeningWidgets.HelpBackgroundName}\" is no image.");
        // FlightOpeningWidgets.Build registers both help pages, so it has to run before this.
        opening.YrdEn = scene.Host.Assets.Get<Texture>(FlightOpeningWidgets.EnglishHelp);
        opening.YrdTr = scene.Host.Assets.Get<Texture>(FlightOpeningWidgets.TurkishHelp);
    }
}
