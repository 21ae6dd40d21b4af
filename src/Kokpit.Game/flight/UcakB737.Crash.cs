using System.Collections;
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakB737
{
    /// <summary>Below this height a collision counts as on the runway, at take-off or landing.</summary>
    private const float AlcakIrtifa = 150f;

    /// <summary>The crash kind by mission phase, and whether it needs the aircraft low down.</summary>
    private static readonly Dictionary<string, (string Kaza, bool SadeceAlcakta)> s_kazaTurleri = new(StringComparer.Ordinal)
    {
        ["Baslangic"] = ("KalkisdaPatlama", true),
        ["Taxi"] = ("KalkisdaPatlama", true),
        ["SonBerzah"] = ("InistePatlama", true),
        ["Landing"] = ("InistePatlama", true),
        ["Takeoff"] = ("HavadaPatlama", false),
        ["IlkBerzah"] = ("HavadaPatlama", false),
        ["SeyirBerzah"] = ("HavadaPatlama", false),
        ["BitisBerzah"] = ("HavadaPatlama", false),
    };

    /// <summary>Obstacles and aircraft in the air blow the aircraft up; the flight ends five seconds later.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Engel") && !other.Owner.CompareTag("HavadakiUcak")) return;
        BurunAtesi.SetActive(true);
        Ses.Stop();
        Ses.Clip = PatlamaSesi;
        Ses.Volume = 1f;
        Ses.Play();

        if (AcilisOlaylari.SeyirDurumu is not { } faz || !s_kazaTurleri.TryGetValue(faz, out var kaza)) return;
        if (kaza.SadeceAlcakta && Irtifa >= AlcakIrtifa) return;
        SpikerKod.KazaNedeni = kaza.Kaza;
        StartSequence(GameOverBekle());
    }

    private IEnumerator GameOverBekle()
    {
        yield return Wait.Seconds(5f);
        Scenes.Load(GameScenes.News);
    }
}
