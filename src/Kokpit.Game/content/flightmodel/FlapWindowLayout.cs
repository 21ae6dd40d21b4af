/*
 * Lays out a three-column window of option buttons from a static table and hands back the mark
 * image of each button. Build reads the window's size once, derives column width and row height
 * from it, then walks the table, using Yazi for headings and Dugme for buttons. A click goes
 * straight to the dialog passed in; the layout keeps no state of its own. Redrawing the marks
 * after a click is left to whoever holds the returned dictionary.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The inside of the flaps window: three columns (flaps, speed brake, thrust reversers), each
/// button with a mark box on its left that the dialog fills for the selected setting.
/// </summary>
internal static class FlapWindowLayout
{
    private const float KenarBosluk = 28f;
    private const float BaslikYuksekligi = 72f;
    private const float SutunBoslugu = 24f;
    private const float SatirBoslugu = 14f;
    private const float SutunBasligi = 44f;
    private const float IsaretBoyu = 30f;

    /// <summary>
    /// Isaret is both the mark's object name and its key in the dictionary Build returns, so it
    /// must be unique across all columns and match the keys BindFlaps looks up. BastaSecili only
    /// picks the first sprite; it does not call Basildi. Basildi takes the dialog as an argument,
    /// which lets the static table serve any dialog instance.
    /// </summary>
    private sealed record Secenek(string Isaret, string English, string Turkce, bool BastaSecili, Action<FlapKontrol_DialogDlg> Basildi);

    private sealed record Sutun(string English, string Turkce, Secenek[] Secenekler);

    // What the window offers, column by column; marked at first as the aircraft starts (flaps up, spoilers and reversers stowed).
    private static readonly Sutun[] s_sutunlar =
    [
        new("FLAPS", "FLAPLAR",
        [
            new("FRetract", "RETRACT", "TOPLA", true, static d => d.FlapRetract()),
            new("FTakeOff", "TAKE-OFF", "KALKIŞ", false, static d => d.FlapTakeOff()),
            new("FLanding", "LANDING", "İNİŞ", false, static d => d.FlapLanding()),
        ]),
        new("SPEED BRAKE", "HAVA FRENİ",
        [
            new("SOn", "ON", "AÇIK", false, static d => d.SpdBrakeOn()),
            new("SOff", "OFF", "KAPALI", true, static d => d.SpdBrakeOff()),
        ]),
        new("REVERSE THRUST", "TERS İTKİ",
        [
            new("ROn", "ON", "AÇIK", false, static d => d.ReverseOn()),
            new("ROff", "OFF", "KAPALI", true, static d => d.ReverseOff()),
        ]),
    ];

    /// <summary>Fills <paramref name="pencere"/> and wires every button to <paramref name="dialog"/>; returns the mark boxes by name.</summary>
    public static Dictionary<string, Image> Build(Scene scene, Widget pencere, FlapKontrol_DialogDlg dialog, Texture secili, Texture bos, bool english)
    {
        var alan = pencere.CanvasRect;
        var icerik = scene.CreateObject("FlapIcerik", pencere.Owner).AddComponent<Image>();
        // With Anchor.Stretch the last two values are added to the parent's size, so the negative
        // numbers inset the panel: 28 at each side and the bottom, 72 at the top for the title.
        icerik.SetRect(KenarBosluk, BaslikYuksekligi, -2f * KenarBosluk, -(BaslikYuksekligi + KenarBosluk), Anchor.Stretch);
        icerik.Color = new Color(0.86f, 0.87f, 0.88f);
        icerik.CornerRadius = 8f;

        // Columns and rows share out whatever room the window gives.
        int sutunSayisi = s_sutunlar.Length;
        // Three columns need four gaps: a window 752 wide gives (752 - 56 - 96) / 3 = 200 per
        // column, starting at x = 24, 248 and 472.
        float genislik = (alan.Width - 2f * KenarBosluk - (sutunSayisi + 1) * SutunBoslugu) / sutunSayisi;
        float yukseklik = alan.Height - BaslikYuksekligi - KenarBosluk;
        int enCokSatir = s_sutunlar.Max(static s => s.Secenekler.Length);
        // The fullest column sets one row height for all, so rows line up across columns. A window
        // 392 high leaves 292, and (292 - 82) / 3 - 14 = 56 per row; taller windows stop at 76.
        float satir = MathF.Min(76f, (yukseklik - SutunBoslugu - SutunBasligi - SatirBoslugu) / enCokSatir - SatirBoslugu);

        var isaretler = new Dictionary<string, Image>(StringComparer.Ordinal);
        for (int s = 0; s < s_sutunlar.Length; s++)
        {
            var sutun = s_sutunlar[s];
            float x = SutunBoslugu + s * (genislik + SutunBoslugu);
            var baslik = Yazi(scene, icerik.Owner, "Baslik_" + sutun.English, english ? sutun.English : sutun.Turkce, 30f);
            baslik.SetRect(x, SutunBoslugu * 0.5f, genislik, SutunBasligi);
            for (int i = 0; i < sutun.Secenekler.Length; i++)
            {
                var secenek = sutun.Secenekler[i];
                float y = SutunBoslugu * 0.5f + SutunBasligi + SatirBoslugu + i * (satir + SatirBoslugu);
                isaretler[secenek.Isaret] = Dugme(scene, icerik.Owner, secenek, x, y, genislik, satir, secili, bos, english, dialog);
            }
        }
        return isaretler;
    }

    private static Image Dugme(Scene scene, SceneObject parent, Secenek secenek, float x, float y, float genislik, float yukseklik,
        Texture secili, Texture bos, bool english, FlapKontrol_DialogDlg dialog)
    {
        // Position and size are relative to the content panel, not the window.
        var dugme = scene.CreateObject(secenek.Isaret + "Dugmesi", parent).AddComponent<Button>();
        dugme.SetRect(x, y, genislik, yukseklik);
        dugme.Color = new Color(0.97f, 0.97f, 0.96f);
        dugme.CornerRadius = 6f;
        dugme.BorderWidth = 2f;
        dugme.BorderColor = new Color(0.35f, 0.36f, 0.38f);
        dugme.Clicked += () => secenek.Basildi(dialog);

        var isaret = scene.CreateObject(secenek.Isaret, dugme.Owner).AddComponent<Image>();
        isaret.SetRect(14f, 0f, IsaretBoyu, IsaretBoyu, Anchor.Left);
        isaret.Sprite = secenek.BastaSecili ? secili : bos;
        isaret.BorderWidth = 3f;
        isaret.BorderColor = new Color(0.1f, 0.1f, 0.1f);

        var yazi = Yazi(scene, dugme.Owner, secenek.Isaret + "_Yazi", english ? secenek.English : secenek.Turkce, 28f);
        // The text starts at 58, which is 14 past the mark's right edge (14 + 30), and the width
        // shrinks by the same 58 so it ends at the button's edge.
        yazi.SetRect(IsaretBoyu + 28f, 0f, -(IsaretBoyu + 28f), 0f, Anchor.Stretch);
        yazi.HorizontalAlignment = HorizontalAlignment.Left;
        return isaret;
    }

    /// <summary>
    /// Centres its text for the column headings; Dugme overrides the horizontal alignment
    /// afterwards.
    /// </summary>
    private static Label Yazi(Scene scene, SceneObject parent, string name, string text, float fontSize)
    {
        var yazi = scene.CreateObject(name, parent).AddComponent<Label>();
        yazi.Text = text;
        yazi.FontSize = fontSize;
        yazi.Color = new Color(0.1f, 0.1f, 0.12f);
        yazi.HorizontalAlignment = HorizontalAlignment.Centre;
        yazi.VerticalAlignment = VerticalAlignment.Middle;
        return yazi;
    }
}
