/*
 * Starts the desktop program as a separate process for each check and judges it from outside, by
 * exit code, printed lines and the saved screenshot. Tests that open a window are skipped without
 * a display, while the one about a missing display runs everywhere. Each windowed run gets its own
 * temporary store folder, so runs share no saved state.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kokpit.Game;
using StbImageSharp;

namespace Kokpit.Tests.Desktop;

/// <summary>The real window under a display: every scene is drawn and the last frame shows something.</summary>
public sealed partial class DesktopSmokeTests
{
    /// <summary>Every scene the program can start in.</summary>
    public static TheoryData<int> Scenes()
    {
        // Taken from the catalog, so a scene added there is tested without a change here.
        var data = new TheoryData<int>();
        foreach (int index in GameScenes.Catalog().Indices) data.Add(index);
        return data;
    }

    [DisplayTheory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_draws_a_picture_that_is_not_one_flat_colour(int scene)
    {
        using var temp = new TempFolder();
        var shot = temp.File($"scene{scene}.png");

        var run = DesktopProgram.Run(["--scene", scene.ToString(), "--frames", "120", "--screenshot", shot, "--store", temp.File("store"), "--windowed"]);

        // The program's error output goes into the failure message, since an exit code alone would
        // not tell what went wrong.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.True(image.Width > 0 && image.Height > 0);
        double share = MostCommonColourShare(image);
        // Some 98 percent or more of one colour counts as a blank picture; the rest leaves room
        // for scenes with large plain areas.
        Assert.True(share < 0.98, $"scene {scene}: {share:P1} of the picture is one colour");
    }

    [DisplayFact]
    public void Textures_are_uploaded_once_each_and_not_every_frame()
    {
        using var temp = new TempFolder();

        var run = DesktopProgram.Run(["--frames", "120", "--store", temp.File("store"), "--windowed"]);

        Assert.Equal(0, run.ExitCode);
        var m = UploadLine().Match(run.Errors);
        Assert.True(m.Success, run.Errors);
        int uploads = int.Parse(m.Groups["uploads"].Value), textures = int.Parse(m.Groups["textures"].Value);
        Assert.True(textures > 0, "the main menu draws textures");
        // Equal totals mean one upload per texture. Uploading on every one of the 120 frames would
        // make the first number many times the second.
        Assert.Equal(textures, uploads);
    }

    [DisplayFact]
    public void The_bench_mode_times_both_kinds_of_frame_and_prints_their_ratio()
    {
        using var temp = new TempFolder();

        var run = DesktopProgram.Run(["--bench", "20", "--store", temp.File("store")]);

        Assert.Equal(0, run.ExitCode);
        var m = BenchLine().Match(run.Output);
        Assert.True(m.Success, run.Output);
        // Parsed with the invariant culture because the pattern accepts a point as decimal
        // separator, whatever the machine's locale.
        Assert.True(double.Parse(m.Groups["bare"].Value, CultureInfo.InvariantCulture) > 0);
        Assert.True(double.Parse(m.Groups["ratio"].Value, CultureInfo.InvariantCulture) > 0);
    }

    /// <summary>
    /// A plain fact: it removes both display variables from the child's environment itself, so the
    /// result does not depend on the machine.
    /// </summary>
    [Fact]
    public void Without_a_display_the_program_says_so_in_one_line_and_fails()
    {
        var run = DesktopProgram.Run(["--frames", "1"], start =>
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        });

        Assert.NotEqual(0, run.ExitCode);
        // Empty entries are dropped so that the closing line break does not count as a second
        // line.
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Single(lines);
        Assert.Contains("DISPLAY", lines[0]);
    }

    /// <summary>
    /// Counts exact colours, so two shades one step apart are different. The image must hold at
    /// least one pixel, as Max throws on an empty collection; the caller asserts the size first.
    /// </summary>
    private static double MostCommonColourShare(ImageResult image)
    {
        var counts = new Dictionary<int, int>();
        var d = image.Data;
        for (int i = 0; i + 2 < d.Length; i += 3)
        {
            // Packs the three bytes into one key: 255, 128, 0 becomes 0xFF8000.
            int key = (d[i] << 16) | (d[i + 1] << 8) | d[i + 2];
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts.Values.Max() / (double)(image.Width * image.Height);
    }

    /// <summary>
    /// Multiline lets the line start anywhere in the output, after other printed lines.
    /// </summary>
    [GeneratedRegex(@"^bench: bare frame (?<bare>[\d.]+) ms, .+ frame [\d.]+ ms, ratio (?<ratio>[\d.]+)", RegexOptions.Multiline)]
    private static partial Regex BenchLine();

    [GeneratedRegex(@"Drew \d+ frames; (?<uploads>\d+) texture uploads for (?<textures>\d+) textures")]
    private static partial Regex UploadLine();
}
