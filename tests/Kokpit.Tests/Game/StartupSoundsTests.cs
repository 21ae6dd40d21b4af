/*
 * Checks the start-up sounds by measuring their samples, so nothing has to be heard. The clips are
 * registered once into a static library, which the tests read by name and leave unchanged. Two
 * helpers turn a stretch of a clip into a number, pitch from zero crossings and loudness from the
 * root mean square. The tests then hold those numbers against fixed limits or against another
 * stretch of the same clip.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class StartupSoundsTests
{
    private static readonly AssetLibrary Assets = Registered();

    private static AssetLibrary Registered()
    {
        var assets = new AssetLibrary();
        StartupSounds.Register(assets);
        return assets;
    }

    private static AudioClip Clip(string name) => Assets.Get<AudioClip>(name);

    /// <summary>The dominant pitch of a stretch of the clip, from its zero crossings.</summary>
    private static float Pitch(AudioClip clip, float from, float seconds)
    {
        int start = (int)(from * clip.SampleRate), count = (int)(seconds * clip.SampleRate), crossings = 0;
        for (int i = start + 1; i < start + count; i++)
            if ((clip.Sample(i - 1) < 0f) != (clip.Sample(i) < 0f)) crossings++;
        // A wave crosses zero twice per cycle, so 1000 crossings in 0.5 s give 1000 / (2 * 0.5) =
        // 1000 Hz. One crossing more or less then moves the result by 1 Hz.
        return crossings / (2f * seconds);
    }

    /// <summary>
    /// Root mean square of the samples in the stretch. The stretch must cover at least one sample,
    /// because the sum is divided by their count.
    /// </summary>
    private static float Loudness(AudioClip clip, float from, float seconds)
    {
        int start = (int)(from * clip.SampleRate), count = (int)(seconds * clip.SampleRate);
        double sum = 0;
        for (int i = start; i < start + count; i++) sum += clip.Sample(i) * clip.Sample(i);
        return (float)Math.Sqrt(sum / count);
    }

    [Theory]
    [InlineData("DugmeTekli")]
    [InlineData("DugmeCikit")]
    [InlineData("Dugme")]
    public void ClicksAreShortSharpTransients(string name)
    {
        var clip = Clip(name);
        Assert.InRange(clip.Length, 0.02f, 0.1f);
        Assert.True(Loudness(clip, 0f, 0.01f) > 0.1f, "a click starts at once");
        Assert.True(Math.Abs(clip.Sample(clip.SampleCount - 1)) < 0.01f, "and dies away");
    }

    [Fact]
    public void LongBeepIsAKilohertzToneLastingOverASecond()
    {
        var clip = Clip("UzunBipSesi");
        Assert.InRange(clip.Length, 1f, 2f);
        Assert.InRange(Pitch(clip, 0.2f, 0.5f), 980f, 1020f);
    }

    [Fact]
    public void ApuWhineRisesThenHoldsForTheWholeCharge()
    {
        var clip = Clip("ApuSarzSesi");
        // 1430 * 0.02 is 28.6 s, and dividing by 1.1 leaves a minimum of about 26 s.
        Assert.True(clip.Length >= 1430 * 0.02f / 1.1f, "it lasts the charge at its pitch");
        float early = Pitch(clip, 1f, 0.5f), middle = Pitch(clip, 5f, 0.5f), steady = Pitch(clip, 15f, 0.5f);
        Assert.True(early < middle && middle < steady, $"{early} < {middle} < {steady}");
        Assert.InRange(Pitch(clip, 20f, 0.5f), steady * 0.9f, steady * 1.1f);
    }

    [Theory]
    [InlineData("MotorSesi")]
    [InlineData("YanginAlarmSesi")]
    [InlineData("ApuYanginSesi")]
    public void LoopsJoinWithoutAClick(string name)
    {
        var clip = Clip(name);
        float seam = Math.Abs(clip.Sample(clip.SampleCount - 1) - clip.Sample(0));
        float usual = 0f;
        for (int i = 1; i < clip.SampleCount; i++) usual = Math.Max(usual, Math.Abs(clip.Sample(i) - clip.Sample(i - 1)));
        Assert.True(seam <= usual, $"the seam jumps {seam}, more than anywhere inside ({usual})");
        // A silent clip has a seam of 0 and would pass the check above, so some loudness is
        // required as well.
        Assert.True(Loudness(clip, 0f, clip.Length) > 0.05f);
    }

    [Fact]
    public void FireBellStrikesTenTimesASecond()
    {
        var clip = Clip("YanginAlarmSesi");
        var strikes = Enumerable.Range(0, 10).Select(i => Loudness(clip, i * 0.1f, 0.01f)).ToList();
        // Each gap is measured from 85 to 95 ms after its strike, just before the next one. The
        // last window ends at 0.995 s, so the clip must run for about a second.
        var gaps = Enumerable.Range(0, 10).Select(i => Loudness(clip, i * 0.1f + 0.085f, 0.01f)).ToList();
        Assert.All(strikes.Zip(gaps), p => Assert.True(p.First > 2f * p.Second));
    }

    [Fact]
    public void ExplosionIsLoudAtOnceAndFadesOut()
    {
        var clip = Clip("PatlamaSesi");
        Assert.True(Loudness(clip, 0f, 0.2f) > 4f * Loudness(clip, clip.Length - 0.3f, 0.2f));
    }
}
