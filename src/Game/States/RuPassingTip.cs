using System.Collections;

namespace Game.States;

/// <summary>A passing tip told once the player can read it: not under a loading screen, and not before the tips panel is up.</summary>
public static class RuPassingTip
{
    /// <summary>Shows <paramref name="tip"/> at the first frame where <paramref name="hidden"/> no longer holds and it can be read.</summary>
    public static void ShowWhenSeen(string tip, Func<bool> hidden) => KaGame.Instance.StartCoroutine(WaitUntilSeen(tip, hidden));

    private static IEnumerator WaitUntilSeen(string tip, Func<bool> hidden)
    {
        var ui = KaGame.Instance.UIManager;
        while (hidden() || ui.IsShow((int)RuUIPanelType.UIPanelLoading) || !ui.IsPrepare((int)RuUIPanelType.UIPanelTips)) yield return null;
        RuUITools.ShowHintTips(tip);
    }
}
