using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The radio-altitude callouts of the final approach: each height band speaks once as the
/// aircraft passes through it, and speaking one band arms all the others again.
/// </summary>
public class YukseklikSayar : Behaviour
{
    public AudioClip Yuz = null!;
    public AudioClip Elli = null!;
    public AudioClip Kirk = null!;
    public AudioClip Otuz = null!;
    public AudioClip Yirmi = null!;
    public AudioClip On = null!;

    /// <summary>Whether "one hundred" is armed when the callouts start; the five lower bands always are.</summary>
    public bool YuzIzni;

    private (float Alt, float Ust, AudioClip Klip)[] _bantlar = [];
    private bool[] _izinler = [];
    private AudioSource _ses = null!;

    protected override void Start()
    {
        _ses = GetComponent<AudioSource>()!;
        // Heights in metres, each band open at both ends.
        _bantlar = [(100f, 110f, Yuz), (40f, 51f, Elli), (30f, 40f, Kirk), (20f, 30f, Otuz), (10f, 20f, Yirmi), (1f, 10f, On)];
        _izinler = [YuzIzni, true, true, true, true, true];
    }

    protected override void FixedUpdate()
    {
        float irtifa = Monitor_Altitude.UcakAnaIrtifa;
        for (int i = 0; i < _bantlar.Length; i++)
        {
            var (alt, ust, klip) = _bantlar[i];
            if (!_izinler[i] || irtifa <= alt || irtifa >= ust) continue;
            _ses.Clip = klip;
            _ses.Volume = 1f;
            _ses.Play();
            for (int j = 0; j < _izinler.Length; j++) _izinler[j] = j != i;
        }
    }
}
