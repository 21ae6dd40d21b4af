/*
 * Tests how an audio source keeps its play position, using the clock of a headless host instead of
 * a sound device. Each test sets up a source on an object, starts it, advances the host and then
 * reads the position, the playing flag and the list of one-shot voices. The main clip lasts
 * exactly one second, so seconds played and position in the clip can be compared directly.
 */
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class AudioSourceTests
{
    /// <summary>
    /// Shared by the tests; 1000 samples per second make one sample a millisecond. The constant
    /// level is enough because the tests look at timing, not at sound.
    /// </summary>
    private static readonly AudioClip OneSecond = AudioClip.FromGenerator("GazVanaSesi", 1000, 1f, _ => 0.5f);

    /// <summary>
    /// The setup action runs inside the scene build, before any step. That matters for settings
    /// such as PlayOnStart, which are acted on when the source starts.
    /// </summary>
    private static (GameHost Host, AudioSource Source) Boot(Action<AudioSource>? setup = null)
    {
        AudioSource source = null!;
        var host = GameHost.Headless(new SceneCatalog());
        host.BootFixture(s =>
        {
            source = s.CreateObject("Panel").AddComponent<AudioSource>();
            source.Clip = OneSecond;
            setup?.Invoke(source);
        });
        return (host, source);
    }

    [Fact]
    public void A_clip_plays_to_its_end_and_stops_without_loop()
    {
        var (host, source) = Boot();
        source.Play();

        host.AdvanceSeconds(0.5f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);

        host.AdvanceSeconds(0.6f);
        Assert.False(source.IsPlaying);
        // After running out, the position goes back to 0 rather than staying at the end of the
        // clip.
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_round()
    {
        var (host, source) = Boot(s => s.Loop = true);
        source.Play();

        host.AdvanceSeconds(1.3f);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.3f, source.Time, 3);
    }

    [Theory]
    [InlineData(2f, 0.2f, 0.4f)]
    [InlineData(0.5f, 0.4f, 0.2f)]
    [InlineData(-1f, 0.2f, 0.8f)]
    public void Pitch_scales_how_fast_the_clip_runs(float pitch, float seconds, float expectedTime)
    {
        // Position moves by pitch times seconds: 2 * 0.2 = 0.4. With pitch -1 the clip runs
        // backwards from its end, so 0.2 s leaves it at 0.8.
        var (host, source) = Boot(s => s.Pitch = pitch);
        source.Play();

        host.AdvanceSeconds(seconds);

        Assert.Equal(expectedTime, source.Time, 3);
    }

    [Fact]
    public void Sound_keeps_real_time_while_the_game_is_paused()
    {
        var (host, source) = Boot();
        // A time scale of 0 stops game time, yet the position below still moves by the full 0.4 s.
        host.Time.TimeScale = 0f;
        source.Play();

        host.AdvanceSeconds(0.4f);

        Assert.Equal(0.4f, source.Time, 3);
    }

    [Fact]
    public void Hiding_the_object_silences_it_and_showing_it_plays_a_start_sound_again()
    {
        var (host, source) = Boot(s => { s.PlayOnStart = true; s.Loop = true; });
        host.AdvanceSeconds(0.2f);
        Assert.True(source.IsPlaying);
        source.PlayOneShot(OneSecond);

        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(source.OneShots);
        // Playing while hidden must have no effect, neither now nor in the play count checked at
        // the end.
        source.Play();
        host.StepFixed();
        Assert.False(source.IsPlaying);

        source.Owner.SetActive(true);
        host.StepFixed();
        Assert.True(source.IsPlaying);
        // One play from the first start and one from being shown again; the one-shot and the call
        // made while hidden are not counted.
        Assert.Equal(2, source.PlayCount);
    }

    [Fact]
    public void A_removed_source_stops_and_leaves_the_live_list()
    {
        var (host, source) = Boot();
        source.Play();
        var scene = source.Scene;

        scene.Destroy(source.Owner);
        // Destruction is carried out at the end of a step, so one step is needed before checking.
        host.StepFixed();

        Assert.False(source.IsPlaying);
        Assert.Empty(scene.Tracked<AudioSource>());
    }

    [Fact]
    public void One_shots_overlap_and_each_ends_at_its_own_length()
    {
        var beep = AudioClip.FromGenerator("UzunBipSesi", 1000, 0.3f, _ => 0.2f);
        var (host, source) = Boot();
        source.PlayOneShot(beep);
        host.AdvanceSeconds(0.2f);
        source.PlayOneShot(beep, 0.5f);

        // At 0.4 s the first beep, 0.3 s long, is over, while the second is 0.2 s in. The voice
        // left must therefore be the one started at half volume.
        host.AdvanceSeconds(0.2f);

        var voice = Assert.Single(source.OneShots);
        Assert.Equal(0.5f, voice.VolumeScale);
        Assert.Equal(0.2f, voice.Time, 3);
        // One-shots do not make the source itself count as playing.
        Assert.False(source.IsPlaying);
        host.AdvanceSeconds(0.2f);
        Assert.Empty(source.OneShots);
    }

    [Fact]
    public void A_copy_of_a_hidden_template_plays_on_start_once_shown()
    {
        var host = GameHost.Headless(new SceneCatalog());
        SceneObject template = null!;
        var scene = host.BootFixture(s =>
        {
            template = s.CreateObject("CevreSesi_Ruzgar");
            var wind = template.AddComponent<AudioSource>();
            wind.Clip = OneSecond;
            wind.PlayOnStart = true;
            wind.Loop = true;
            template.SetActive(false);
        });
        host.StepFixed();

        var copy = scene.Instantiate(template);
        copy.SetActive(true);
        host.StepFixed();

        Assert.True(copy.GetComponent<AudioSource>()!.IsPlaying);
        Assert.False(template.GetComponent<AudioSource>()!.IsPlaying);
        // The hidden template stays on the live list too, next to its copy.
        Assert.Equal(2, scene.Tracked<AudioSource>().Count);
    }
}
