namespace Game.Framework.Ui;

/// <summary>
/// The sets of panels the game hides and counts together: those that stay when the others hide, the small pop-ups
/// the waiting checks may overlook, and the fight's own.
/// </summary>
public static class RuPanelSets
{
    private static readonly HashSet<int> IgnorePanels =
    [
        700004, 700010, 700011, 700021, 700022, 700024, 700037, 700056, 700062, 700074, 700084, 700087, 700121, 700134, 700138, 700139,
        700151, 700153, 700154, 700158, 700165, 700184,
    ];

    private static readonly HashSet<int> IgnoreSmallPanels = [700066, 700125, 700126, 700159, 700160, 700166];

    private static readonly int[] FightPanels =
        [700022, 700011, 700154, 700150, 700044, 700098, 700097, 700152, 700149, 700109, 700096, 700156, 700095, 700106, 700037];

    private static readonly int[] DeclaredPanels = Array.ConvertAll(Enum.GetValues<RuUIPanelType>(), p => (int)p);

    private static KaGame? Game => KaGame.Instance.IsInitialized ? KaGame.Instance : null;

    public static bool IsIgnorePanel(RuUIPanelType panelType) => IgnorePanels.Contains((int)panelType);

    /// <summary>The reward, mission-reward, level-up and activity-alert pop-ups.</summary>
    public static bool IsIgnoreSmallPanel(int panelType) => IgnoreSmallPanels.Contains(panelType);

    public static bool IsIgnoreSmallPanel(RuUIPanelType panelType) => IsIgnoreSmallPanel((int)panelType);

    public static void HideDontCarePanels()
    {
        if (Game?.UIManager is not { } ui) return;
        foreach (var panel in DeclaredPanels)
            if (!IgnorePanels.Contains(panel)) ui.Hide(panel);
    }

    public static void HideAllFightPanels()
    {
        if (Game?.UIManager is not { } ui) return;
        foreach (var panel in FightPanels) ui.Hide(panel);
    }

    /// <summary>Whether a shown panel holds a dialog, a question or a shade over the screen.</summary>
    public static bool AnyDialogShown()
    {
        if (Game?.UIManager is not { } ui) return false;
        var panels = ui.Panels;
        // Asked every frame: walked by index, so no enumerator is made.
        for (var i = 0; i < panels.Count; i++)
            if (panels[i] is { IsShow: true, HoldsDialog: true }) return true;
        return false;
    }

    /// <summary>
    /// Whether a window stands over the fight: a shown panel between the window layer and the banner's that is
    /// neither one of the fight's own nor one that stays when the others hide.
    /// </summary>
    public static bool AnyWindowOverTheFight()
    {
        if (Game?.UIManager is not { } ui) return false;
        var panels = ui.Panels;
        for (var i = 0; i < panels.Count; i++)
        {
            if (panels[i] is not { IsShow: true } panel || panel.PanelLayer is < KaUIPanelLayer.Panel or >= KaUIPanelLayer.Announce) continue;
            if (!IgnorePanels.Contains(panel.PanelType) && Array.IndexOf(FightPanels, panel.PanelType) < 0) return true;
        }
        return false;
    }

    /// <summary>True when no counted panel is loading or shown; the small pop-ups may be overlooked.</summary>
    public static bool AnyPanelHide(bool ignoreSmallPanel)
    {
        if (Game?.UIManager is not { } ui) return true;
        foreach (var panel in DeclaredPanels)
        {
            if (IgnorePanels.Contains(panel) || ignoreSmallPanel && IgnoreSmallPanels.Contains(panel)) continue;
            if (ui.CheckPanelExist(panel) && (ui.CheckPanelLoading(panel) || ui.IsShow(panel))) return false;
        }
        return true;
    }
}
