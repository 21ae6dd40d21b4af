using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// In touch mode, the caption of the cockpit control under the pointer in a small label beside
/// it, so a player with a mouse knows what a click will press: the control's own 3D text, or
/// the legend painted on its face, and where the control stands now ("ON", "GRD", "BOTH").
/// </summary>
public sealed class KontrolIpucu : Behaviour
{
    private const float Aralik = 18f;
    private const float IcBosluk = 10f;

    public Camera? Kamera;

    // The caption of the control last pointed at, read from its model once.
    private SceneObject? _sonKontrol;
    private string _sonEtiket = "";

    /// <summary>The label's background panel; hidden while there is nothing to say.</summary>
    public Image? Zemin;
    public Label? Yazi;

    protected override void Update()
    {
        if (Zemin is null || Yazi is null) return;
        var kontrol = KameraKontrolu.FonksiyonKilidi || Kamera is null ? null : PanelSenderPointer.Of(Scene).HitThisFrame(Kamera);
        string aciklama = kontrol is null ? "" : EtiketVeDurum(kontrol);
        Zemin.Owner.SetActive(aciklama.Length > 0);
        if (aciklama.Length == 0 || Zemin.Canvas is not { } canvas) return;

        Yazi.Text = aciklama;
        float genislik = Host.TextMeasurer.Width(aciklama, Yazi.FontSize) + IcBosluk * 2f;
        float yukseklik = Host.TextMeasurer.LineHeight(Yazi.FontSize) + IcBosluk;
        var nokta = canvas.ScreenToCanvas(Input.PointerPosition);
        float x = nokta.X + Aralik + genislik <= canvas.ReferenceSize.X ? nokta.X + Aralik : nokta.X - Aralik - genislik;
        float y = Math.Clamp(nokta.Y + Aralik, 0f, MathF.Max(0f, canvas.ReferenceSize.Y - yukseklik));
        Zemin.SetRect(x, y, genislik, yukseklik);
    }

    private string EtiketVeDurum(SceneObject kontrol)
    {
        if (kontrol != _sonKontrol)
        {
            _sonKontrol = kontrol;
            _sonEtiket = Aciklamasi(kontrol);
        }
        return KontrolDurumu.Aciklama(kontrol.Name) is { } durum ? $"{_sonEtiket}: {durum}" : _sonEtiket;
    }

    /// <summary>The first 3D text under the control, else the first captioned face, on one line.</summary>
    public static string Aciklamasi(SceneObject kontrol)
    {
        if (kontrol.GetComponentInChildren<TextMesh>(includeInactive: true) is { Text.Length: > 0 } yazi) return TekSatir(yazi.Text);
        foreach (var r in kontrol.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (r.MainTexture?.Caption is { Length: > 0 } etiket) return TekSatir(etiket);
        return "";
    }

    private static string TekSatir(string text) => string.Join(' ', text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
