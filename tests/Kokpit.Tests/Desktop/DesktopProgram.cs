/*
 * Finds the built desktop program by walking up from the test's own output folder, starts it with
 * dotnet as a child process, and returns its exit code with both output streams. Run blocks until
 * the program ends or the hang guard expires. The display check lets tests skip themselves before
 * they get as far as starting it.
 */
using System.Diagnostics;

namespace Kokpit.Tests.Desktop;

/// <summary>Runs the built desktop program (Kokpit.Desktop.dll, built before the tests) as a player would.</summary>
internal static class DesktopProgram
{
    public const string NoDisplayReason = "needs a display: DISPLAY is not set (run the tests under xvfb-run for the desktop smoke tests)";

    /// <summary>A hang guard, not a measurement: a frozen window fails the test instead of the run.</summary>
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Either variable is enough; an empty value counts as unset.
    /// </summary>
    public static bool DisplayAvailable =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>
    /// The program built beside this test assembly's configuration:
    /// src/Kokpit.Desktop/bin/&lt;configuration&gt;/&lt;framework&gt;/Kokpit.Desktop.dll under the repository root.
    /// </summary>
    public static string Path
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(System.IO.Path.DirectorySeparatorChar));
            // The last two folders are read as configuration and framework: bin/Debug/net8.0 gives
            // "net8.0" and "Debug".
            string framework = here.Name;
            string configuration = here.Parent!.Name;
            for (var d = here; d is not null; d = d.Parent)
            {
                if (!File.Exists(System.IO.Path.Combine(d.FullName, "Kokpit.sln"))) continue;
                var dll = System.IO.Path.Combine(d.FullName, "src", "Kokpit.Desktop", "bin", configuration, framework, "Kokpit.Desktop.dll");
                if (File.Exists(dll)) return dll;
                // The search stops at the first folder holding the solution, so a missing build is
                // reported with the expected path.
                throw new FileNotFoundException($"The desktop program is not built at {dll}; build Kokpit.sln first.", dll);
            }
            throw new DirectoryNotFoundException($"No Kokpit.sln above {here.FullName}.");
        }
    }

    public static Result Run(IEnumerable<string> arguments, Action<ProcessStartInfo>? adjust = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        // Runs last, so the caller can still change arguments or environment before the start.
        adjust?.Invoke(start);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started");
        // Both pipes are drained while the program runs; otherwise a full pipe buffer could block
        // it and look like a hang.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangGuard))
        {
            // Takes child processes along, so none outlives the failed test.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The desktop program did not finish within {HangGuard}: {string.Join(' ', start.ArgumentList)}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
