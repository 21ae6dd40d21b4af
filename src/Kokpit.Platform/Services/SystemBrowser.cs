using System.ComponentModel;
using System.Diagnostics;

namespace Kokpit.Platform;

/// <summary>
/// Hands web addresses to the desktop's opener (xdg-open on Linux). The address travels as one
/// argument of the opener, never through a shell, so it cannot become a command.
/// </summary>
public sealed class SystemBrowser(ILog log, Func<ProcessStartInfo, bool>? launch = null) : IBrowser
{
    private readonly Func<ProcessStartInfo, bool> _launch = launch ?? Launch;

    /// <summary>The program that opens a link on this operating system.</summary>
    public static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" :
        OperatingSystem.IsMacOS() ? "open" :
        "xdg-open";

    public bool Open(string address)
    {
        var uri = WebAddress.Parse(address, out var refusal);
        if (uri is null)
        {
            log.Warn($"Browser: did not open \"{WebAddress.ForLog(address)}\": {refusal}.");
            return false;
        }
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            if (_launch(start)) return true;
            log.Warn($"Browser: {Opener} did not start for {WebAddress.ForLog(address)}.");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Warn($"Browser: {Opener} could not be started for {WebAddress.ForLog(address)}: {e.Message}");
        }
        return false;
    }

    private static bool Launch(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }
}
