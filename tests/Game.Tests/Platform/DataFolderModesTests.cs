/*
 * Makes the client write its files under the data folder, then walks the tree and compares each
 * Unix mode with the private modes. The steps cover preferences, credentials, the device id, a
 * log, a sandbox file, a cached pack and voice files. They share one folder and must all run
 * before the walk, since a file made later would go unchecked.
 */
using Engine;
using Engine.Application;
using Engine.Preferences;
using Game.Framework;
using Game.Framework.Resources;
using Game.Platform;
using Game.Tests.Resources;

namespace Game.Tests.Platform;

/// <summary>What the client writes into its data folder is the user's alone, from the moment each file or folder is made.</summary>
public sealed class DataFolderModesTests : IDisposable
{
    private readonly GameFixture _f = new();

    public void Dispose() => _f.Dispose();

    [SkippableFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Every_file_the_client_creates_under_its_data_folder_is_0600_and_each_folder_0700()
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows keeps no Unix file modes.");
        var data = App.PersistentDataPath;
        Assert.Null(DataFolderCheck.WhyNotWritable(data));

        Prefs.SetString("account", "someone");
        World.Current.GetSystem<CredentialStore>()!.Set("password", "secret");
        _ = App.DeviceUniqueIdentifier;
        // Disposing the log file closes it before the folder is walked.
        using (KaLogFile.Open(Path.Combine(data, "Logs"))) KaDebug.Log("a line");
        KaSandboxFiles.WriteAtomically(KaSandboxFiles.ResolveSandboxPath("Core/Version.txt")!, "1.0.0"u8);
        AtomicFile.Write(Path.Combine(data, Engine.Http.HttpSystem.CacheFolderName, "pack.v1.assetpack"), [1, 2, 3]);

        var voice = new DesktopVoiceService();
        voice.Init(0, "app", data, false, false);
        var recorded = VoiceFileName.New(data, "134100000000000001");
        voice.StartRecord(recorded, 0, "1");
        // The recording needs host time to pass between start and stop.
        _f.Host.Step(30);
        voice.StopRecord(_ => { });
        voice.Upload(recorded, "77", _ => { });
        // Fetches what the upload stored as "77", so it has to follow it; the copy gets a new name
        // and a mode of its own.
        voice.Download(DesktopVoiceService.UrlScheme + "77", VoiceFileName.New(data, "134100000000000002"), "2", _ => { });
        _f.Host.Step(2);

        // Mismatches are gathered first, so one failure lists every wrong path. The data folder is
        // prepended because the enumeration gives only what lies below it.
        var wrong = new List<string>();
        foreach (var folder in Directory.EnumerateDirectories(data, "*", SearchOption.AllDirectories).Prepend(data))
            if (File.GetUnixFileMode(folder) != PrivateFiles.FolderMode) wrong.Add($"{folder} {File.GetUnixFileMode(folder)}");
        var files = Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).ToList();
        foreach (var file in files)
            if (File.GetUnixFileMode(file) != PrivateFiles.FileMode) wrong.Add($"{file} {File.GetUnixFileMode(file)}");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // A file that was never written would pass the mode check unseen, so each expected name
        // must be present.
        foreach (var name in new[] { PreferenceStore.FileName, CredentialStore.FileName, "device-id", "Version.txt", "pack.v1.assetpack", "134100000000000001.amr", "134100000000000002.amr", "77.amr" })
            Assert.Contains(files, f => Path.GetFileName(f) == name);
        Assert.Contains(files, f => f.Contains("Logs", StringComparison.Ordinal));
    }
}
