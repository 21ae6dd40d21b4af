/*
 * Tests JsonFileStore by changing values in one instance and reading them through a fresh one,
 * which can know only what reached the disk. Each test instance gets its own temporary folder,
 * removed in Dispose, and a memory log that shows whether the store complained.
 */
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kokpit-store-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog _log = new();

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, so a test that stopped before writing
        // anything needs this check.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string SaveFile => Path.Combine(_folder, JsonFileStore.FileName);

    [Fact]
    public void Values_survive_a_restart_and_missing_keys_give_defaults()
    {
        var store = new JsonFileStore(_folder, _log);
        Assert.Equal(1, store.GetInt("Vesk_TemaNumarasi", 1));
        Assert.Equal("English", store.GetString("Vesk_OyunDili", "English"));
        store.SetInt("Vesk_UcusPuani", 120);
        store.SetString("Vesk_PilotAdi", "Ayşe Yılmaz \"Ace\"");
        store.Flush();

        var again = new JsonFileStore(_folder, _log);
        Assert.Equal(120, again.GetInt("Vesk_UcusPuani"));
        Assert.Equal("Ayşe Yılmaz \"Ace\"", again.GetString("Vesk_PilotAdi"));
        Assert.Equal(7, again.GetInt("Vesk_PilotAdi", 7)); // a string key read as an int gives the default
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file_whole()
    {
        var store = new JsonFileStore(_folder, _log);
        store.SetInt("Vesk_UcusPuani", 10);
        store.Flush();
        var before = File.ReadAllText(SaveFile);

        store.SetInt("Vesk_UcusPuani", 99);
        // The hook throws just before the new file would replace the old one. Flush has to swallow
        // the exception and keep the store dirty, or the change to 99 would be lost.
        store.BeforeRename = () => throw new IOException("power cut");
        store.Flush();
        Assert.Equal(before, File.ReadAllText(SaveFile));
        Assert.True(store.IsDirty); // still to be written

        var afterCrash = new JsonFileStore(_folder, new MemoryLog());
        Assert.Equal(10, afterCrash.GetInt("Vesk_UcusPuani"));
        Assert.False(File.Exists(SaveFile + ".tmp"));

        // With the hook gone, the same store writes the value it kept in memory, with no second
        // SetInt.
        store.BeforeRename = null;
        store.Flush();
        Assert.Equal(99, new JsonFileStore(_folder, new MemoryLog()).GetInt("Vesk_UcusPuani"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"version\": 1}")]
    [InlineData("")]
    public void A_corrupt_file_is_set_aside_logged_once_and_defaults_are_used(string content)
    {
        // The cases are broken syntax, an array as the root, an object with nothing but a version,
        // and an empty file.
        Directory.CreateDirectory(_folder);
        File.WriteAllText(SaveFile, content);

        var store = new JsonFileStore(_folder, _log);
        Assert.Equal(0, store.GetInt("Vesk_UcusPuani"));
        var aside = Directory.GetFiles(_folder, JsonFileStore.FileName + ".unreadable-*");
        Assert.Single(aside);
        // The bad content is kept unchanged under the new name, so a player's data can still be
        // looked at by hand.
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, _log.Entries[0].Level);
        Assert.Contains(aside[0], _log.Entries[0].Message);

        store.SetInt("Vesk_UcusPuani", 5);
        store.Flush();
        Assert.Equal(5, new JsonFileStore(_folder, new MemoryLog()).GetInt("Vesk_UcusPuani"));
    }

    [Fact]
    public void The_host_flushes_changes_at_the_end_of_the_frame()
    {
        var store = new JsonFileStore(_folder, _log);
        var host = new GameHost(new HostOptions { Store = store, RethrowErrors = true });
        host.BootFixture(_ => { });
        store.SetInt("Vesk_BasariliUcus", 3);
        // Neither booting nor SetInt writes the file; the flush comes with the frame stepped next.
        Assert.False(File.Exists(SaveFile));
        host.StepFixed();
        Assert.Equal(3, new JsonFileStore(_folder, new MemoryLog()).GetInt("Vesk_BasariliUcus"));
    }
}
