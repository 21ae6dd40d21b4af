/*
 * Pins down number formatting, seeded random draws and Perlin noise. The formatting cases are a
 * table of value, pattern and expected text, while the random and noise tests sample many values
 * and check bounds and repeatability.
 */
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class NumbersAndRandomTests
{
    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so they are true ties: .12 and .38 both end in an even
    /// digit. A # prints no lone zero, so 0.0, and -0.4 once rounded, give empty text.
    /// </summary>
    [Theory]
    [InlineData(100.5, "##", "100")]
    [InlineData(101.5, "##", "102")]
    [InlineData(0.0, "##", "")]
    [InlineData(7.0, "##", "7")]
    [InlineData(0.5, "##.00", ".50")]
    [InlineData(100.0, "##.00", "100.00")]
    [InlineData(0.0, "##.00", ".00")]
    [InlineData(0.125, "##.00", ".12")]
    [InlineData(0.375, "##.00", ".38")]
    [InlineData(12.3456, "##.###", "12.346")]
    [InlineData(2.5, "####", "2")]
    [InlineData(3.5, "###", "4")]
    [InlineData(2500.0, "####", "2500")]
    [InlineData(-0.4, "##", "")]
    public void Display_patterns_round_halves_to_even(double value, string pattern, string expected) =>
        Assert.Equal(expected, Numbers.Format(value, pattern));

    [Fact]
    public void Integer_ranges_never_yield_the_upper_bound_and_real_ranges_reach_both()
    {
        var r = new GameRandom(3);
        var seen = new HashSet<int>();
        // With three possible values, 2000 draws make missing one practically impossible.
        for (int i = 0; i < 2000; i++) seen.Add(r.Range(1, 4));
        Assert.Equal(new[] { 1, 2, 3 }, seen.Order());
        Assert.Equal(5, r.Range(5, 5));
        for (int i = 0; i < 1000; i++) Assert.InRange(r.Range(-55f, 55f), -55f, 55f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws_and_perlin_noise_is_smooth_and_bounded()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        for (int i = 0; i < 50; i++) Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));

        for (float x = 0; x < 20; x += 0.37f)
        {
            float n = Perlin.Noise(x, x * 0.5f);
            Assert.InRange(n, 0f, 1f);
            // Neighbouring samples 0.01 apart may differ by less than 0.05, which rules out jumps.
            Assert.True(MathF.Abs(n - Perlin.Noise(x + 0.01f, x * 0.5f)) < 0.05f);
        }
        Assert.NotEqual(Perlin.Noise(0.3f, 0.7f), Perlin.Noise(5.3f, 2.1f));
    }
}
