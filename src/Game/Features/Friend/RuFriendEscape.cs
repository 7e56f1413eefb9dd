namespace Game.Features.Friend;

/// <summary>
/// Escape for the windows the friend panel opens: while the friend panel is shown it closes them itself, the top one
/// first, so one press never closes both a window and the panel under it.
/// </summary>
public static class RuFriendEscape
{
    /// <summary>The windows over the friend panel, the one Escape closes first leading.</summary>
    public static readonly RuUIPanelType[] Windows =
        [RuUIPanelType.UIPanelGiveWine, RuUIPanelType.UIPanelBlackList, RuUIPanelType.UIPanelAllianceRule, RuUIPanelType.UIPanelAlliance];

    /// <summary>A window takes Escape itself only while no friend panel stands under it.</summary>
    public static bool WindowStandsAlone => !KaGame.Instance.UIManager.IsShow((int)RuUIPanelType.UIPanelFriend);

    /// <summary>Closes the first open window over the friend panel; false when none is open.</summary>
    public static bool CloseOpenWindow()
    {
        var ui = KaGame.Instance.UIManager;
        foreach (var window in Windows)
        {
            if (!ui.IsShow((int)window)) continue;
            ui.Hide((int)window);
            return true;
        }
        return false;
    }
}
