/*
 * Passes each call to the current world's PreferenceStore, looked up anew every time, so a change
 * of world takes effect at once.
 */
namespace Engine.Preferences;

/// <summary>Static view of the current world's stored preferences.</summary>
public static class Prefs
{
    private static PreferenceStore Store =>
        World.Current.GetSystem<PreferenceStore>() ?? throw new InvalidOperationException("The current world has no preference store.");

    /// <summary>
    /// The kind must match too: after SetFloat("a", 1f), GetInt("a", 5) gives 5.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    /// <summary>
    /// NaN or infinity is logged and the old value stays.
    /// </summary>
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    /// <summary>
    /// Writes before the frame's end does; true also when no change is waiting.
    /// </summary>
    public static bool Save() => Store.Save();
}
