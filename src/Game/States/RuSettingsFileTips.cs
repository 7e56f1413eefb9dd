using Engine.Application;
using Engine.Preferences;

namespace Game.States;

/// <summary>
/// Tells the player, once the game's first screen is up after start-up, that a saved settings file could not be read whole and
/// what of it was kept, and, whenever saving them starts to fail, that his settings are not kept; or, where the data
/// folder cannot be written at all, that nothing he sets or plays is kept. The stores and the host have logged where
/// the file or folder is and where a copy went. Each text is its own key in the language table.
/// </summary>
public static class RuSettingsFileTips
{
    public const string SettingsPartlyKept = "Your saved settings were damaged: the ones still readable are kept, the rest are reset.";
    public const string SettingsLost = "Your saved settings could not be read, so every setting is back to its default.";
    public const string PasswordLost = "Your remembered password could not be read: please type it again to sign in.";
    public const string SettingsNotSaved = "Your settings could not be saved: they last until the game is closed.";
    public const string DataFolderNotWritable = "The game's data folder cannot be written: your settings and records last until the game is closed.";

    /// <summary>Called once, as start-up ends: each store that found its file damaged gets its tip, and a failing save gets its own.</summary>
    public static void Tell()
    {
        var world = World.Current;
        // A folder that keeps nothing is told once for all its files, as a failing save would be told again and again.
        bool keepsNothing = world.GetSystem<AppEnvironment>()?.DataFolderProblem is not null;
        if (keepsNothing) Show(DataFolderNotWritable);
        if (world.GetSystem<PreferenceStore>() is { } preferences)
        {
            if (preferences.Damage is { } settings) Show(settings.AnyKept ? SettingsPartlyKept : SettingsLost);
            preferences.SaveFailed -= TellNotSaved;
            if (!keepsNothing)
            {
                if (preferences.SaveFailing) Show(SettingsNotSaved);
                preferences.SaveFailed += TellNotSaved;
            }
        }
        if (world.GetSystem<CredentialStore>()?.Damage is not null) Show(PasswordLost);
    }

    private static void TellNotSaved() => Show(SettingsNotSaved);

    // Told at the notice board, the first screen every start reaches: the first run's newbie battle opens on a
    // loading screen a frame after it is entered, and plays its scripted opening after that.
    private static void Show(string tip) => RuPassingTip.ShowWhenSeen(tip,
        static () => KaGame.Instance.FsmManager.CurState is KaFsmStateType.Prepare or KaFsmStateType.Movie or KaFsmStateType.Newbie);
}
