using Engine.Preferences;

namespace Game.Framework;

/// <summary>Typed access to the stored preferences; a bool is stored as the int 1 or 0.</summary>
public static class KaPlayerSetting
{
    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);
    public static string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public static int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public static float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    public static void DeleteKey(string key)
    {
        if (Prefs.HasKey(key)) Prefs.DeleteKey(key);
    }

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>True only when the stored int is exactly 1.</summary>
    public static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;
}
