using System.Globalization;

namespace Game.Ui;

/// <summary>What the framework asks of the game's screens, installed once the game starts; installing again changes nothing.</summary>
public static class RuUIFrameworkHooks
{
    private static readonly Lock Gate = new();
    private static bool s_installed;

    public static void Install()
    {
        // Once per process: games of several worlds share the framework's hooks, and a failure must never find none.
        lock (Gate)
        {
            if (s_installed) return;
            KaUIManager.IsSmallPanel = RuPanelSets.IsIgnoreSmallPanel;
            KaNetPacket.ResultFailed += ShowResultHint;
            s_installed = true;
        }
    }

    /// <summary>A failed reply shows its code's text as a hint, when the language table has one.</summary>
    private static void ShowResultHint(KaNetPacket reply, short resultCode)
    {
        var key = resultCode.ToString(CultureInfo.InvariantCulture);
        if (RuUITools.HasLanguage(key)) RuUITools.ShowHintTips(RuUITools.GetLanguage(key));
    }
}
