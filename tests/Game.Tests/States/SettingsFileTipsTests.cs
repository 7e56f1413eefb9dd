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
    public static TheoryData<string, string?, string?> Starts => new()
    {
        { "sound", null, null },
        { "a preferences value damaged", PreferenceStore.FileName, RuSettingsFileTips.SettingsPartlyKept },
        { "a preferences file far too long", PreferenceStore.FileName, RuSettingsFileTips.SettingsLost },
        { "a credential store damaged", CredentialStore.FileName, RuSettingsFileTips.PasswordLost },
        { "a directory in place of the preferences", PreferenceStore.FileName, RuSettingsFileTips.SettingsNotSaved },
        { "the preferences a link", PreferenceStore.FileName, RuSettingsFileTips.SettingsLost },
        { "the credential store a link", CredentialStore.FileName, RuSettingsFileTips.PasswordLost },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_damaged_settings_file_is_told_once_at_the_first_screen(string start, string? file, string? tip)
    {
        var data = Directory.CreateTempSubdirectory("game-settings-").FullName;
        try
        {
            if (file is not null) Spoil(Path.Combine(data, file), start);
            using var game = new Start(new HostOptions { ContentPath = ContentLocator.FindContentFolder(), DataPath = data });

            game.StepUntil(() => game.Game.FsmManager.CurState == KaFsmStateType.Notice && game.Game.UIManager.IsPrepare((int)RuUIPanelType.UIPanelNotice));
            // A setting chosen at the notice board is saved at once, or told.
            Prefs.SetInt("GameQuality", 2);
            game.Host.Step(30);
            Prefs.SetInt("GameQuality", 1);
            game.Host.Step(30);

            var told = game.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("Tip shown: ", StringComparison.Ordinal));
            Assert.Equal(tip is null ? [] : ["Tip shown: " + tip], told);
        }
        finally
        {
            Directory.Delete(data, true);
        }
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
    public void Each_tip_is_its_own_key_in_the_packaged_language_table(string tip) =>
        Assert.Contains(File.ReadLines(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Language.txt")), row => row.StartsWith(tip + "\t", StringComparison.Ordinal));

    private sealed class Start : LaunchRoadFixture
    {
        public Start(HostOptions options) : base(options) => Game.UIManager.LogPanels = true;
    }
}
