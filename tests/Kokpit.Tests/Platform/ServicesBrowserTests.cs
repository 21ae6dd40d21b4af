using System.ComponentModel;
using System.Diagnostics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class ServicesBrowserTests
{
    private readonly MemoryLog _log = new();
    private readonly List<ProcessStartInfo> _launched = new();

    private SystemBrowser Browser(bool starts = true) => new(_log, start =>
    {
        _launched.Add(start);
        return starts;
    });

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/livery.png")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("data:text/html,<b>x</b>")]
    [InlineData("www.example.com")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("ftp://example.com/a\nsecond line")]
    public void Anything_but_an_http_or_https_address_is_refused_in_one_log_line(string address)
    {
        Assert.False(Browser().Open(address));

        Assert.Empty(_launched);
        var entry = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.DoesNotContain('\n', entry.Message);
    }

    [Theory]
    [InlineData("https://www.example.com/kokpit", "https://www.example.com/kokpit")]
    [InlineData("http://example.com/a b;rm -rf ~", "http://example.com/a%20b;rm%20-rf%20~")]
    [InlineData(" https://example.com/ ", "https://example.com/")]
    public void A_web_address_goes_to_the_opener_as_one_argument_without_a_shell(string address, string passed)
    {
        Assert.True(Browser().Open(address));

        var start = Assert.Single(_launched);
        Assert.Equal(SystemBrowser.Opener, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal(new[] { passed }, start.ArgumentList);
        Assert.Empty(start.Arguments);
    }

    [Fact]
    public void The_opener_is_xdg_open_on_linux()
    {
        if (OperatingSystem.IsLinux()) Assert.Equal("xdg-open", SystemBrowser.Opener);
    }

    [Fact]
    public void An_opener_that_does_not_start_is_reported_not_thrown()
    {
        var missing = new SystemBrowser(_log, _ => throw new Win32Exception(2, "No such file or directory"));

        Assert.False(missing.Open("https://example.com/"));
        Assert.False(Browser(starts: false).Open("https://example.com/"));
        Assert.Equal(2, _log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_logged_address_keeps_no_password_or_query()
    {
        string shown = WebAddress.ForLog("https://user:secret@example.com/livery.png?token=abc#x");

        Assert.Equal("https://example.com/livery.png", shown);
    }
}
