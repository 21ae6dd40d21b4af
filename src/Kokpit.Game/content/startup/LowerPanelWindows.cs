using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The lower panel's dialog windows that the flight canvas does not build with the camera
/// control's own: the ATC radio, the flight plan and the checklist, empty, framed and titled
/// like the others and closed at start, each closed by its dialog's own handler once it has one.
/// </summary>
public static class LowerPanelWindows
{
    private static readonly (string Name, string English, string Turkish, string Closer)[] Windows =
    {
        ("RadyoTelsizPenceresi", "ATC RADIO", "TELSIZ", "TelsizEkraniniKapat"),
        ("UcusPlaniPenceresi", "FLIGHT PLAN", "UCUS PLANI", "Kapat"),
        (ChecklistPicture.Window, "CHECKLIST", "KONTROL LISTESI", "CheckListKapat"),
    };

    private static readonly Rect Size = new(0f, 0f, 960f, 640f);

    public static void Build(Scene scene, SceneObject canvas)
    {
        var kit = new FlightUiKit(scene);
        var parent = canvas.FindDescendant(FlightUiBuilder.Windows) ?? canvas;
        foreach (var (name, english, turkish, closer) in Windows)
        {
            var window = FlightUiBuilder.Window(kit, parent, name, english, turkish, closer, Size);
            var frame = window.GetComponent<PencereCercevesi>()!;
            window.FindChild("KapatDugmesi")!.GetComponent<Button>()!.Clicked += frame.KapatDugmesiBasildi;
        }
    }
}
