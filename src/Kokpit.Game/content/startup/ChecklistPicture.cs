/*
 * Draws the checklist as two text textures, one per language, and hangs the English one in the
 * checklist window. The window must already be under the canvas, so LowerPanelWindows has to build
 * first. The Turkish page is only registered in the asset library, to be found there by name.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The checklist sheet the lower panel's checklist holder opens: the picture "CheckListImage"
/// filling the checklist window, and its two pages, the nineteen items of the flight in
/// English ("CheckListEn") and Turkish ("CheckListTr").
/// </summary>
public static class ChecklistPicture
{
    public const string Window = "CheckListPenceresi";
    public const string Picture = "CheckListImage";
    public const string English = "CheckListEn";
    public const string Turkish = "CheckListTr";

    /// <summary>
    /// The position in this list gives the printed number, and each entry holds both languages, so
    /// reordering or inserting an item renumbers both pages alike.
    /// </summary>
    private static readonly (string English, string Turkish)[] Items =
    {
        ("Radio frequency", "Telsiz frekansı"),
        ("FMC fuel", "FMC yakıt"),
        ("Refuelling permission", "Yakıt dolum izni"),
        ("Refuel", "Yakıt doldur"),
        ("Course value", "Course değeri"),
        ("Altitude value", "Altitude değeri"),
        ("FMC route", "FMC rota"),
        ("FMC vectors", "FMC vektörler"),
        ("FMC flight number", "FMC uçuş numarası"),
        ("Cabin pressure", "Kabin basıncı"),
        ("Safety demonstration", "Uçuş güvenlik demosu"),
        ("Engine start permission", "Motor çalıştırma izni"),
        ("Cargo door", "Kargo kapısı"),
        ("Push-back", "Pushback"),
        ("Taxi permission", "Taksi izni"),
        ("Taxi announcement", "Taksi anonsu"),
        ("Engine power", "Motor hızını ayarla"),
        ("Go to the runway", "Piste git"),
        ("Line up on the runway", "Uçağı piste ortala"),
    };

    private static readonly Color Paper = new(0.96f, 0.95f, 0.9f);
    private static readonly Color Ink = new(0.08f, 0.08f, 0.1f);

    public static void Build(Scene scene, SceneObject canvas)
    {
        var assets = scene.Host.Assets;
        // The sheet is drawn only if the library does not already hold that name.
        var english = assets.GetOrAdd(English, () => Sheet(English, "CHECKLIST", Items.Select(i => i.English)));
        assets.GetOrAdd(Turkish, () => Sheet(Turkish, "KONTROL LİSTESİ", Items.Select(i => i.Turkish)));

        var window = StartupContent.Required(scene, Window, canvas);
        // A second call leaves an existing picture as it is, whichever page it shows.
        if (window.FindDescendant(Picture) is not null) return;
        var content = window.FindChild("Icerik") ?? window;
        var picture = scene.CreateObject(Picture, content).AddComponent<Image>();
        // When stretched, width and height are added to the parent's, so 16 and -32 leave a margin
        // of 16 on every side.
        picture.SetRect(16f, 16f, -32f, -32f, Anchor.Stretch);
        picture.Sprite = english;
        picture.PreserveAspect = true;
        // Lets clicks pass through the picture to what lies beneath.
        picture.RaycastTarget = false;
    }

    /// <summary>
    /// Numbers are padded to two characters so the items line up in part, as in " 1. Radio
    /// frequency" and "19. Line up on the runway".
    /// </summary>
    private static Texture Sheet(string name, string title, IEnumerable<string> items) =>
        Texture.Captioned(name, title + "\n\n" + string.Join('\n', items.Select((item, i) => $"{i + 1,2}. {item}")), Paper, Ink, 512, 768);
}
