/*
 * Forwards each call to the AppEnvironment of the current world and keeps no state, so a change of
 * world changes what is read and set here.
 */
namespace Engine.Application;

/// <summary>Static view of the current world's application and device, as game code reads it.</summary>
public static class App
{
    /// <summary>
    /// Looked up on every access, never cached; the members below all pass through it and throw
    /// alike when the world has none.
    /// </summary>
    public static AppEnvironment Environment =>
        World.Current.GetSystem<AppEnvironment>() ?? throw new InvalidOperationException("The current world has no application environment.");

    public static PlatformKind Platform => Environment.Platform;
    public static string PlatformName => Environment.PlatformName;
    public static bool IsEditor => Environment.IsEditor;
    public static string PersistentDataPath => Environment.PersistentDataPath;
    public static string PackagePath => Environment.PackagePath;
    public static bool RunInBackground { get => Environment.RunInBackground; set => Environment.RunInBackground = value; }
    public static BackgroundPriority BackgroundLoadingPriority { get => Environment.BackgroundLoadingPriority; set => Environment.BackgroundLoadingPriority = value; }
    public static int SleepTimeout { get => Environment.SleepTimeout; set => Environment.SleepTimeout = value; }
    public static int QualityLevel => Environment.QualityLevel;
    /// <summary>
    /// A negative level is logged and ignored; repeating the current level updates only the
    /// expensive flag, without raising QualityChanged.
    /// </summary>
    public static void SetQualityLevel(int level, bool applyExpensiveChanges = true) => Environment.SetQualityLevel(level, applyExpensiveChanges);
    public static int SystemMemoryMB => Environment.SystemMemoryMB;
    public static string DeviceModel => Environment.DeviceModel;
    /// <summary>
    /// The first read may go to the data folder; the environment keeps the result.
    /// </summary>
    public static string DeviceUniqueIdentifier => Environment.DeviceUniqueIdentifier;
    public static NetworkReachability InternetReachability => Environment.InternetReachability;
    /// <summary>
    /// Exceptions from the opener are logged, not thrown to the caller.
    /// </summary>
    public static void OpenUrl(string url) => Environment.OpenUrl(url);
    public static void Quit() => Environment.Quit();
}
