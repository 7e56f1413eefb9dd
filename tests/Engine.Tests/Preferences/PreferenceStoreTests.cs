/*
 * Checks that preferences and credentials outlive a restart and withstand damaged, oversized,
 * linked or unwritable files. All hosts of a test use one temporary folder, so disposing a host
 * and making another stands for quitting and starting the program again. The static Prefs and
 * Credentials act on the host now running, and the files are looked at directly to see what was
 * really written. A store reads its file while its host starts, so damage has to be laid down and
 * the log capture opened before NewHost is called.
 */
using Engine.Application;
using Engine.Assets;
using Engine.Preferences;
using Engine.Tests.Support;

namespace Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The folder outlives the hosts made in a test and is removed after it; a new instance of the
    /// class gives the next test an empty one.
    /// </summary>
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
            // Not a number is not stored: after the restart the earlier 0.25 is still there.
            Prefs.SetFloat("volume", float.NaN);
            Prefs.SetString("last_account", "hero");
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
            Assert.True(Prefs.Save());
        }
        using (var host = NewHost())
        {
            // No damage is reported for a file the store wrote itself.
            Assert.Null(host.World.GetSystem<PreferenceStore>()!.Damage);
            Assert.Equal(2, Prefs.GetInt("GameQuality", 3));
            Assert.Equal(0.25f, Prefs.GetFloat("volume"));
            Assert.Equal("hero", Prefs.GetString("last_account"));
            Assert.False(Prefs.HasKey("gone"));
            Assert.Equal(5, Prefs.GetInt("PersonNum", 5));
            // The key exists but holds a float, so asking for an int gives the default and does
            // not convert.
            Assert.Equal(7, Prefs.GetInt("volume", 7));
        }
    }

    [Fact]
    public void Quitting_saves_unsaved_values()
    {
        using (var host = NewHost())
        {
            // No frame and no Save follow, so nothing but the end of the host can bring the value
            // to disk.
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
        // A frame without a change writes nothing, not even an empty file.
        Assert.False(File.Exists(PreferencesFile));

        Prefs.SetString("guestAccount", "guest-1");
        host.Step();

        Assert.Contains("\"guestAccount\": \"guest-1\"", File.ReadAllText(PreferencesFile));
        // Deleting counts as a change as well and is written at the end of its frame.
        Prefs.DeleteKey("guestAccount");
        host.Step();
        Assert.DoesNotContain("guestAccount", File.ReadAllText(PreferencesFile));
    }

    /// <summary>
    /// The keys the damaged files can hold. The tests filter this list, so the kept keys of a row
    /// have to stand in this order, and LastAccount has to stay last.
    /// </summary>
    private static readonly string[] Keys = ["a", "b", "c", "d", "e", "LastAccount"];

    /// <summary>
    /// Each row is a name for the damage, the file's bytes, the keys that survive and a part of the
    /// message. Stray bytes are spliced in between u8 literals, since a literal alone would encode
    /// them as valid UTF-8. What is lost depends on where the damage sits: a bad value or key costs
    /// that one entry, a bad section name its whole section, and a file that is not an object
    /// everything. Of several bad values the message names the first and counts the rest.
    /// </summary>
    public static TheoryData<string, byte[], string[], string> DamagedFiles => new()
    {
        { "torn", "{ \"int\": { \"a\": 1, \"b\": 2 }, \"string\": { \"c\": \"x\", \"d\": \"y"u8.ToArray(), ["a", "b", "c"], "the file breaks off there" },
        { "a stray byte between two values", [.. "{ \"int\": { \"a\": 1,"u8, 0xFF, .. " \"b\": 2 }, \"string\": { \"c\": \"x\", \"d\": \"y\" }, \"float\": { \"e\": 0.5 } }"u8], ["a", "b", "c", "d", "e"], "at byte 17: what stands there is not part of the file's layout" },
        { "a stray byte between two sections", [.. "{ \"int\": { \"a\": 1, \"b\": 2 }"u8, 0x80, .. ", \"string\": { \"c\": \"x\", \"d\": \"y\" } }"u8], ["a", "b", "c", "d"], "not part of the file's layout" },
        { "a stray byte before a section's end", [.. "{ \"int\": { \"a\": 1 "u8, 0xFE, .. "}, \"float\": { \"b\": 2.5 }, \"string\": { \"c\": \"x\" } }"u8], ["a", "b", "c"], "not part of the file's layout" },
        { "a byte that is not UTF-8 in a value", [.. "{ \"int\": { \"a\": 1 }, \"string\": { \"LastAccount\": \"x"u8, 0xFF, .. "\", \"d\": \"y\" }, \"float\": { \"e\": 0.5 } }"u8], ["a", "d", "e"], "\"LastAccount\" holds a byte that is not UTF-8" },
        { "a byte that is not UTF-8 in a key", [.. "{ \"int\": { \"a\": 1, \"b"u8, 0xC3, .. "\": 2, \"c\": 3 } }"u8], ["a", "c"], "a key holds a byte that is not UTF-8" },
        { "a byte that is not UTF-8 in a section's name", [.. "{ \"in"u8, 0xFE, .. "t\": { \"a\": 1 }, \"string\": { \"b\": \"y\" } }"u8], ["b"], "a section's name holds a byte that is not UTF-8" },
        { "a value of the wrong kind", "{ \"int\": { \"a\": \"one\", \"b\": [2], \"c\": 3 } }"u8.ToArray(), ["c"], "\"a\" is not a valid int value (and 1 more)" },
        { "no byte at all", [], [], "at byte 0: the file breaks off there" },
        { "an array", "[1,2,3]"u8.ToArray(), [], "at byte 0: the file holds an array, not the object of sections it is laid out as" },
        { "a text", "\"x\""u8.ToArray(), [], "at byte 0: the file holds a text, not the object" },
        { "a number", "5"u8.ToArray(), [], "at byte 0: the file holds a number, not the object" },
        { "an array of sections", "[{ \"int\": { \"a\": 1 } }]"u8.ToArray(), [], "the file holds an array" },
    };

    /// <summary>
    /// Follows a damaged file through two hosts: the first reads what it can, tells of it and
    /// changes one value, the second finds the surviving values together with the new one.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_loses_only_what_the_damage_touches_and_is_kept_beside_it_before_the_first_save_over_it(
        string damage, byte[] file, string[] kept, string told)
    {
        _data.Write(PreferenceStore.FileName, file);
        var keptAs = PreferencesFile + PreferenceStore.DamagedSuffix;
        // Opened before the host, so that what the store says while reading is caught.
        using var log = new LogCapture();
        using (var host = NewHost())
        {
            Assert.Equal(kept, Keys.Where(Prefs.HasKey));
            // Exactly one error may name the file, and it carries all the parts checked below.
            var line = Assert.Single(log.Errors, e => e.Contains(PreferencesFile));
            Assert.Contains($"The preferences \"{PreferencesFile}\" are damaged", line);
            Assert.Contains(told, line);
            Assert.Contains($"keeping the {kept.Length} values that could be read", line);
            Assert.Contains($"kept as \"{keptAs}\"", line);
            // For the user to be told.
            Assert.Equal(new SettingsFileDamage(PreferencesFile, kept.Length > 0, keptAs), host.World.GetSystem<PreferenceStore>()!.Damage);
            // Nothing is written while no setting changes.
            host.Step(2);
            // The message has already named the copy, but it is made only when a save is about to
            // replace the damaged file. The row's name is passed on to be shown if this fails.
            Assert.False(File.Exists(keptAs), damage);
            Prefs.SetString("LastAccount", "hero");
            host.Step();
        }
        // The copy is compared byte by byte with the damaged file, so the bytes that could not be
        // read are in it too.
        Assert.Equal(file, File.ReadAllBytes(keptAs));
        using (NewHost())
        {
            // No row keeps LastAccount, not even the one where that value is the damaged part, so
            // it can be added at the end without appearing twice.
            Assert.Equal([.. kept, "LastAccount"], Keys.Where(Prefs.HasKey));
            Assert.Equal("hero", Prefs.GetString("LastAccount"));
        }
    }

    [Fact]
    public void A_damaged_file_is_kept_under_a_free_name_and_a_sound_one_keeps_nothing()
    {
        // The first choice of name is taken, so the copy goes to the same name with -2 behind it
        // and the earlier copy is left untouched.
        _data.Write(PreferenceStore.FileName + PreferenceStore.DamagedSuffix, "an earlier one");
        _data.Write(PreferenceStore.FileName, "{ \"int\": { \"a\": 1 ");
        using var log = new LogCapture();
        using (var host = NewHost())
        {
            Prefs.SetInt("a", 2);
            host.Step();
        }
        Assert.Contains(log.Errors, e => e.Contains($"kept as \"{PreferencesFile}{PreferenceStore.DamagedSuffix}-2\""));
        Assert.Equal("an earlier one", File.ReadAllText(PreferencesFile + PreferenceStore.DamagedSuffix));
        Assert.Equal("{ \"int\": { \"a\": 1 ", File.ReadAllText(PreferencesFile + PreferenceStore.DamagedSuffix + "-2"));

        // The file is sound by now, so another change and save must not add a third copy.
        using (var host = NewHost())
        {
            Prefs.SetInt("a", 3);
            host.Step();
        }
        Assert.Equal(2, Directory.GetFiles(_data.Path, PreferenceStore.FileName + PreferenceStore.DamagedSuffix + "*").Length);
    }

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_file_found_readable_by_others_is_the_users_own_once_read()
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows keeps no Unix file modes.");
        var file = _data.Write(PreferenceStore.FileName, "{ \"int\": { \"a\": 1 } }");
        // Opened to group and others, which the store has to take back when it reads the file.
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using var log = new LogCapture();
        using var host = NewHost();
        Assert.Equal(1, Prefs.GetInt("a"));
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(file));
        Assert.Contains(log.All, line => line.Contains(file) && line.Contains("readable by its owner only"));
    }

    /// <summary>
    /// The same oversized file is put in the place of each of the three settings files in turn.
    /// Only the store it belongs to may complain, and the others work as usual.
    /// </summary>
    [Theory]
    [InlineData(PreferenceStore.FileName)]
    [InlineData(CredentialStore.FileName)]
    [InlineData("device-id")]
    public void A_settings_file_far_past_any_real_one_is_refused_by_its_length_in_one_line_and_left_as_it_is(string name)
    {
        var file = _data.File(name);
        // Sparse: the length is all that is there to read.
        using (var stream = PrivateFiles.Create(file)) stream.SetLength(DocumentSize.MaxBytes + 1L);
        using var log = new LogCapture();
        using (var host = NewHost())
        {
            // A device id is handed out even when it is the device-id file that was refused.
            Assert.Equal(32, App.DeviceUniqueIdentifier.Length);
            Assert.False(Prefs.HasKey("LastAccount"));
            // Asking for a value of a refused file gives null and adds no second line to the log.
            Assert.Null(Credentials.Get("last_passward"));
            // Told for the user by the store that refused its file; the others found nothing.
            Assert.Equal(name == PreferenceStore.FileName ? new SettingsFileDamage(file, false, file + PreferenceStore.DamagedSuffix) : null,
                host.World.GetSystem<PreferenceStore>()!.Damage);
            Assert.Equal(name == CredentialStore.FileName ? new SettingsFileDamage(file, false, null) : null,
                host.World.GetSystem<CredentialStore>()!.Damage);
            // Two frames and a quit without any change: nothing may be written over the refused
            // file, which would show in its length below.
            host.Step(2);
            host.Quit();
        }
        var line = Assert.Single(log.All, l => l.Contains(file));
        Assert.Contains($"holds {DocumentSize.MaxBytes + 1L} bytes, past the {DocumentSize.MaxBytes}", line);
        Assert.Equal(DocumentSize.MaxBytes + 1L, new FileInfo(file).Length);
        // The damage names a place for a copy, but with no save there was no reason to make one.
        Assert.False(File.Exists(file + PreferenceStore.DamagedSuffix));
    }

    [Fact]
    public void A_failed_write_leaves_the_saved_file_whole()
    {
        using (NewHost())
        {
            Prefs.SetString("last_account", "first");
            Prefs.Save();
        }
        // Taken from disk after the first host has ended, to compare with what the failed save
        // leaves behind.
        var saved = File.ReadAllText(PreferencesFile);
        using var log = new LogCapture();
        using (NewHost())
        {
            // The temporary file's place is taken, as if the disk refused it mid-save.
            Directory.CreateDirectory(PreferencesFile + AtomicFile.TemporarySuffix);
            Prefs.SetString("last_account", "second");
            // The failure comes back as false and goes to the log; it is not thrown at the caller.
            Assert.False(Prefs.Save());
        }
        Assert.Equal(saved, File.ReadAllText(PreferencesFile));
        Assert.Contains(log.Errors, e => e.Contains(PreferencesFile));
    }

    /// <summary>
    /// A folder stands where the file belongs, so reading as well as saving fails until it is
    /// deleted.
    /// </summary>
    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_tried_again_only_at_the_next_change_and_leaves_no_temporary_file()
    {
        Directory.CreateDirectory(PreferencesFile);
        using var log = new LogCapture();
        using var host = NewHost();
        var store = host.World.GetSystem<PreferenceStore>()!;
        int told = 0;
        // The event is for telling the player, while the log is for each failed attempt, so the
        // two are counted separately.
        store.SaveFailed += () => told++;

        // The folder is told as it is read, as a file that cannot be read is.
        Assert.Single(log.Errors, e => e.Contains($"\"{PreferencesFile}\" is a folder, not a file"));
        Assert.Equal(new SettingsFileDamage(PreferencesFile, AnyKept: false, CopyPath: null), store.Damage);
        Prefs.SetInt("GameQuality", 2);
        // Thirty frames after one change: a store that tried again each frame would log about
        // thirty errors instead of one.
        host.Step(30);
        Assert.Single(log.Errors, e => e.Contains($"Could not write \"{PreferencesFile}\""));
        Assert.Equal(1, told);
        Assert.True(store.SaveFailing);
        Assert.False(File.Exists(PreferencesFile + AtomicFile.TemporarySuffix));

        // A change tries again, and is told in its own line; the player has been told already.
        Prefs.SetInt("GameQuality", 3);
        host.Step(30);
        Assert.Equal(2, log.Errors.Count(e => e.Contains($"Could not write \"{PreferencesFile}\"")));
        Assert.Equal(1, told);

        // With the folder gone the next change saves again. The file then holds the GameQuality of
        // 3 set while saving failed, so unsaved values stay in memory and a later save writes them
        // all.
        Directory.Delete(PreferencesFile);
        Prefs.SetInt("PersonNum", 5);
        host.Step();
        Assert.False(store.SaveFailing);
        Assert.Contains("\"GameQuality\": 3", File.ReadAllText(PreferencesFile));
        Assert.Empty(Directory.GetFiles(_data.Path, "*" + AtomicFile.TemporarySuffix));
    }

    /// <summary>
    /// Tries a link in the place of each settings file and of the temporary file that a save goes
    /// through. The target holds a valid GameQuality of 1, so following the link would show as a
    /// value that was read.
    /// </summary>
    [SkippableTheory]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    [InlineData(PreferenceStore.FileName)]
    [InlineData(CredentialStore.FileName)]
    [InlineData("device-id")]
    [InlineData(PreferenceStore.FileName + AtomicFile.TemporarySuffix)]
    public void A_settings_file_that_is_a_link_is_never_followed_and_what_it_leads_to_stays_as_it_was(string name)
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows keeps no Unix file modes.");
        using var outside = new TempFolder();
        // Readable by all on purpose: the stores narrow their own files to the owner, so a
        // narrower mode on the target would give away that the link had been followed.
        const UnixFileMode shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var target = outside.Write("elsewhere.json", "{ \"int\": { \"GameQuality\": 1 } }");
        File.SetUnixFileMode(target, shared);
        var link = _data.File(name);
        File.CreateSymbolicLink(link, target);
        using var log = new LogCapture();
        using (var host = NewHost())
        {
            Assert.False(Prefs.HasKey("GameQuality"));
            Assert.Equal(32, App.DeviceUniqueIdentifier.Length);
            // The device id and the temporary file have no damage record to check, so for those
            // rows only the values and the target count.
            if (name is PreferenceStore.FileName or CredentialStore.FileName)
            {
                Assert.Single(log.Errors, e => e.Contains(link) && e.Contains("is a link to another file, which is not followed"));
                var damage = name == PreferenceStore.FileName ? host.World.GetSystem<PreferenceStore>()!.Damage : host.World.GetSystem<CredentialStore>()!.Damage;
                Assert.Equal(new SettingsFileDamage(link, false, null), damage);
            }
            Prefs.SetInt("GameQuality", 3);
            host.Step();
            // Both stores have to write, so that whichever file the link stands for gets its turn.
            Assert.True(Credentials.Set("last_passward", "secret"));
        }
        Assert.Equal("{ \"int\": { \"GameQuality\": 1 } }", File.ReadAllText(target));
        Assert.Equal(shared, File.GetUnixFileMode(target));
        // The link itself has been replaced or removed, not written through.
        Assert.False(PrivateFiles.IsLink(link));
        using (NewHost()) Assert.Equal(3, Prefs.GetInt("GameQuality"));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored_and_replaced()
    {
        using (NewHost())
        {
            Prefs.SetInt("a", 1);
            Prefs.Save();
        }
        // Newer but torn, as a save broken off halfway leaves it. If it were read, a would be 9 or
        // lost.
        _data.Write(PreferenceStore.FileName + AtomicFile.TemporarySuffix, "{ \"int\": { \"a\": 9");
        using (NewHost())
        {
            Assert.Equal(1, Prefs.GetInt("a"));
            Prefs.SetInt("a", 2);
            Assert.True(Prefs.Save());
        }
        using (NewHost()) Assert.Equal(2, Prefs.GetInt("a"));
        // The save went through despite the leftover and took the temporary file with it.
        Assert.False(File.Exists(PreferencesFile + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void The_credential_store_is_owner_only_apart_from_preferences_and_never_logged()
    {
        const string secret = "s3cr3t-pass";
        // One capture spans both hosts, so writing, reading and deleting the credential are all
        // covered by the last check.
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

        // Loosened from outside between two runs. By the end of the next host the file must be the
        // owner's alone again.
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

    /// <summary>
    /// The text breaks off inside the value, so nothing can be kept. Unlike the preferences, this
    /// store names no copy: the last part of the damage record is null.
    /// </summary>
    [Fact]
    public void A_damaged_credential_store_starts_empty_says_so_for_the_user_and_never_logs_what_it_held()
    {
        const string secret = "s3cr3t-pass";
        var file = _data.Write(CredentialStore.FileName, $"{{ \"last_passward\": \"{secret}");
        using var log = new LogCapture();
        using var host = NewHost();

        Assert.Null(Credentials.Get("last_passward"));
        Assert.Equal(new SettingsFileDamage(file, false, null), host.World.GetSystem<CredentialStore>()!.Damage);
        // The error names the file and says that the store starts empty; the check below makes
        // sure that no line quotes the broken content.
        Assert.Single(log.Errors, e => e.Contains(file) && e.Contains("it starts empty"));
        Assert.DoesNotContain(log.All, line => line.Contains(secret));
    }
}
