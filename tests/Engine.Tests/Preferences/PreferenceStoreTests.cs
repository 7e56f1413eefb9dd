using Engine.Application;
using Engine.Preferences;
using Engine.Tests.Support;

namespace Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    private HeadlessHost NewHost() => new(new HostOptions { DataPath = _data.Path });

    private string PreferencesFile => _data.File(PreferenceStore.FileName);

    [Fact]
    public void Values_persist_across_a_host_restart_with_their_types()
    {
        using (NewHost())
        {
            Prefs.SetInt("GameQuality", 2);
            Prefs.SetFloat("volume", 0.25f);
            Prefs.SetFloat("volume", float.NaN);
            Prefs.SetString("last_account", "hero");
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
            Assert.True(Prefs.Save());
        }
        using (NewHost())
        {
            Assert.Equal(2, Prefs.GetInt("GameQuality", 3));
            Assert.Equal(0.25f, Prefs.GetFloat("volume"));
            Assert.Equal("hero", Prefs.GetString("last_account"));
            Assert.False(Prefs.HasKey("gone"));
            Assert.Equal(5, Prefs.GetInt("PersonNum", 5));
            Assert.Equal(7, Prefs.GetInt("volume", 7));
        }
    }

    [Fact]
    public void Quitting_saves_unsaved_values()
    {
        using (var host = NewHost())
        {
            Prefs.SetInt("autoNextReward", 1);
            host.Quit();
        }
        using (NewHost()) Assert.Equal(1, Prefs.GetInt("autoNextReward"));
    }

    [Fact]
    public void A_changed_value_is_on_disk_at_the_end_of_its_frame_before_any_quit()
    {
        using var host = NewHost();
        host.Step();
        Assert.False(File.Exists(PreferencesFile));

        Prefs.SetString("guestAccount", "guest-1");
        host.Step();

        Assert.Contains("\"guestAccount\": \"guest-1\"", File.ReadAllText(PreferencesFile));
        Prefs.DeleteKey("guestAccount");
        host.Step();
        Assert.DoesNotContain("guestAccount", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void A_torn_file_keeps_the_values_before_the_tear_and_is_logged_with_its_path()
    {
        using var log = new LogCapture();
        _data.Write(PreferenceStore.FileName, "{ \"int\": { \"a\": 1, \"b\": 2 }, \"string\": { \"c\": \"x\", \"d\": \"y");
        using var host = NewHost();
        Assert.Equal((1, 2, "x"), (Prefs.GetInt("a"), Prefs.GetInt("b"), Prefs.GetString("c")));
        Assert.False(Prefs.HasKey("d"));
        Assert.Contains(log.Errors, e => e.Contains(PreferencesFile) && e.Contains("line 1"));
    }

    [Fact]
    public void A_byte_that_is_not_utf8_keeps_the_values_before_it_and_is_logged()
    {
        using var log = new LogCapture();
        _data.Write(PreferenceStore.FileName, [.. "{ \"int\": { \"a\": 1 }, \"string\": { \"c\": \"x"u8, 0xFF, .. "\" } }"u8]);
        using var host = NewHost();
        Assert.Equal(1, Prefs.GetInt("a"));
        Assert.False(Prefs.HasKey("c"));
        Assert.Contains(log.Errors, e => e.Contains(PreferencesFile) && e.Contains("UTF-8"));
    }

    [Fact]
    public void A_failed_write_leaves_the_saved_file_whole()
    {
        using (NewHost())
        {
            Prefs.SetString("last_account", "first");
            Prefs.Save();
        }
        var saved = File.ReadAllText(PreferencesFile);
        using var log = new LogCapture();
        using (NewHost())
        {
            // The temporary file's place is taken, as if the disk refused it mid-save.
            Directory.CreateDirectory(PreferencesFile + AtomicFile.TemporarySuffix);
            Prefs.SetString("last_account", "second");
            Assert.False(Prefs.Save());
        }
        Assert.Equal(saved, File.ReadAllText(PreferencesFile));
        Assert.Contains(log.Errors, e => e.Contains(PreferencesFile));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored_and_replaced()
    {
        using (NewHost())
        {
            Prefs.SetInt("a", 1);
            Prefs.Save();
        }
        _data.Write(PreferenceStore.FileName + AtomicFile.TemporarySuffix, "{ \"int\": { \"a\": 9");
        using (NewHost())
        {
            Assert.Equal(1, Prefs.GetInt("a"));
            Prefs.SetInt("a", 2);
            Assert.True(Prefs.Save());
        }
        using (NewHost()) Assert.Equal(2, Prefs.GetInt("a"));
        Assert.False(File.Exists(PreferencesFile + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void The_credential_store_is_owner_only_apart_from_preferences_and_never_logged()
    {
        const string secret = "s3cr3t-pass";
        using var log = new LogCapture();
        using (NewHost())
        {
            Prefs.SetString("last_account", "hero");
            Prefs.Save();
            Assert.True(Credentials.Set("last_passward", secret));
        }
        var file = _data.File(CredentialStore.FileName);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.DoesNotContain(secret, File.ReadAllText(PreferencesFile));

        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        using (NewHost())
        {
            Assert.Equal(secret, Credentials.Get("last_passward"));
            Assert.True(Credentials.Delete("last_passward"));
            Assert.Null(Credentials.Get("last_passward"));
        }
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.DoesNotContain(log.All, line => line.Contains(secret));
    }
}
