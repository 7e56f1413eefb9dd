using Game.Framework;

namespace Game.Ui;

/// <summary>The game's UI toolbox. Holds, for now, the hint toast and the language lookup that replies use.</summary>
public static class RuUITools
{
    private const string InvalidDic = "Invalid Dic ";

    /// <summary>Whether the language table has a text for the key. No language table is wired in yet.</summary>
    public static bool HasLanguage(string key) => false;

    public static string GetLanguage(string key) => InvalidDic + key;

    /// <summary>The reward, mission-reward, level-up and activity-alert pop-ups, too small to release memory for.</summary>
    public static bool IsIgnoreSmallPanel(int panelType) => panelType is 700066 or 700125 or 700126 or 700159 or 700160 or 700166;

    /// <summary>A hint toast; until the tips panel exists it goes to the log.</summary>
    public static void ShowHintTips(string tips) => KaDebug.Log("Hint tips: {0}", tips);
}
