namespace Game.States;

/// <summary>
/// A panel a road opens that could not be read, an atlas its pictures come from or a template it copies plates from,
/// leaves the road's screens without their HUD, controls or pictures: the road ends on the damaged-files screen naming
/// the file. The town and the fights ask once their panels are ready and again every frame they run, since a fight
/// opens panels as it goes (its pause's clip, its dialogue) and a template answers after its panel.
/// </summary>
public static class RuUnreadPanels
{
    /// <summary>Ends the road on the damaged-files screen when anything its panels are drawn from could not be read; true then.</summary>
    public static bool EndRoad()
    {
        // Asked every frame of a fight: nothing is allocated until something is unread.
        var ui = KaGame.Instance.UIManager;
        if (!ui.HasUnread()) return false;
        RuFsmStateDamaged.Show(Files(ui));
        return true;
    }

    /// <summary>What could not be read, content-relative: the panels' own files, then the templates', then the atlases'.</summary>
    public static List<string> Files(KaUIManager ui) =>
    [
        .. ui.Panels.Where(panel => panel.State == KaUIPanelState.Failed).Select(panel => RuFsmStateDamaged.FileOf(panel.PanelType)),
        .. ui.UnreadParts.Select(RuFsmStateDamaged.FileOf),
        .. ui.UnreadAtlases,
    ];
}
