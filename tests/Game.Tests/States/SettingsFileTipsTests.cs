using Engine.Application;
using Engine.Assets;
using Engine.Preferences;
using Game.Framework;
using Game.Framework.Ui;
using Game.States;

namespace Game.Tests.States;

/// <summary>
/// A start on a data folder whose settings file is damaged or far too long: once the notice board is up, the player
/// reads once what became of his settings or his remembered password, and once that the settings he chooses cannot be saved.
/// </summary>
// The launch road runs the newbie battle, which plays as the newbie player id.
public sealed class SettingsFileTipsTests
{
    public static TheoryData<string, string?, string[]> Starts => new()
    {
        { "sound", null, [] },
        { "a preferences value damaged", PreferenceStore.FileName, [RuSettingsFileTips.SettingsPartlyKept] },
        { "a preferences file far too long", PreferenceStore.FileName, [RuSettingsFileTips.SettingsLost] },
        { "a credential store damaged", CredentialStore.FileName, [RuSettingsFileTips.PasswordLost] },
        // Told as it is read, and again as the first setting chosen is not kept.
        { "a directory in place of the preferences", PreferenceStore.FileName, [RuSettingsFileTips.SettingsLost, RuSettingsFileTips.SettingsNotSaved] },
        { "a directory in place of the credential store", CredentialStore.FileName, [RuSettingsFileTips.PasswordLost] },
        { "the preferences a link", PreferenceStore.FileName, [RuSettingsFileTips.SettingsLost] },
        { "the credential store a link", CredentialStore.FileName, [RuSettingsFileTips.PasswordLost] },
        // One tip for a folder that keeps nothing, not one for each file it cannot keep.
        { "the data folder under a file", null, [RuSettingsFileTips.DataFolderNotWritable] },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_damaged_settings_file_is_told_once_at_the_first_screen(string start, string? file, string[] tips)
    {
        var data = Directory.CreateTempSubdirectory("game-settings-").FullName;
        try
        {
            if (file is not null) Spoil(Path.Combine(data, file), start);
            Assert.Equal(tips, TipsOfAStart(start.Contains("under a file") ? UnderAFile(data) : data));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    [ReadOnlyFolderFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_data_folder_is_told_once_at_the_first_screen_and_the_game_goes_on()
    {
        var data = Directory.CreateTempSubdirectory("game-settings-").FullName;
        try
        {
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Assert.Equal([RuSettingsFileTips.DataFolderNotWritable], TipsOfAStart(data));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
        }
        finally
        {
            File.SetUnixFileMode(data, PrivateFiles.FolderMode);
            Directory.Delete(data, true);
        }
    }

    /// <summary>A data folder under a file, which no one can create, root or not.</summary>
    private static string UnderAFile(string data)
    {
        File.WriteAllText(Path.Combine(data, "file"), "");
        return Path.Combine(data, "file", "ActionRpgClient");
    }

    /// <summary>The tips a start on the data folder shows by the notice board and as two settings are chosen there.</summary>
    private static List<string> TipsOfAStart(string data)
    {
        using var game = new Start(new HostOptions { ContentPath = ContentLocator.FindContentFolder(), DataPath = data });

        game.StepUntil(() => game.Game.FsmManager.CurState == KaFsmStateType.Notice && game.Game.UIManager.IsPrepare((int)RuUIPanelType.UIPanelNotice));
        // A setting chosen at the notice board is saved at once, or told.
        Prefs.SetInt("GameQuality", 2);
        game.Host.Step(30);
        Prefs.SetInt("GameQuality", 1);
        game.Host.Step(30);
        return game.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("Tip shown: ", StringComparison.Ordinal)).Select(t => t["Tip shown: ".Length..]).ToList();
    }

    private static void Spoil(string path, string start)
    {
        if (start.Contains("directory"))
        {
            Directory.CreateDirectory(path);
            return;
        }
        if (start.Contains("link"))
        {
            File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "..", "elsewhere.json"));
            return;
        }
        if (start.Contains("too long"))
        {
            // Sparse: the length is all there is to read.
            using var stream = File.Create(path);
            stream.SetLength(DocumentSize.MaxBytes + 1L);
            return;
        }
        // A value cut by a byte that is not UTF-8, between two that are sound.
        File.WriteAllBytes(path, [.. "{ \"int\": { \"GameQuality\": 2 }, \"string\": { \"LastAccount\": \"x"u8, 0xFF, .. "\", \"d\": \"y\" } }"u8]);
    }

    [Theory]
    [InlineData(RuSettingsFileTips.SettingsPartlyKept)]
    [InlineData(RuSettingsFileTips.SettingsLost)]
    [InlineData(RuSettingsFileTips.PasswordLost)]
    [InlineData(RuSettingsFileTips.SettingsNotSaved)]
    [InlineData(RuSettingsFileTips.DataFolderNotWritable)]
    public void Each_tip_is_its_own_key_in_the_packaged_language_table(string tip) =>
        Assert.Contains(File.ReadLines(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Language.txt")), row => row.StartsWith(tip + "\t", StringComparison.Ordinal));

    private sealed class Start : LaunchRoadFixture
    {
        public Start(HostOptions options) : base(options) => Game.UIManager.LogPanels = true;
    }
}
