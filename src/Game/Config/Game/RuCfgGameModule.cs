namespace Game.Config;

/// <summary>Game modules by module id, and the modules of a panel, an NPC or a hero level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGameModule : KaAssetConfig<RuCfgGameModuleTab>
{
    public const int Id = (int)RuConfigType.GameModule;

    /// <summary>The first module in the file whose panel is the given one, 0 when none.</summary>
    public int GetRelationModule(int panelId) => FirstModule(panelId, static (tab, panel) => tab.RelationPanel == panel);

    /// <summary>The first module in the file whose NPC is the given one, 0 when none.</summary>
    public int GetRelationModuleByNpc(int npcId) => FirstModule(npcId, static (tab, npc) => tab.RelationNPC == npc);

    /// <summary>The modules, in file order, that open at exactly this level.</summary>
    public List<int> GetOpenModules(int level)
    {
        var modules = new List<int>();
        foreach (int key in GetTabKeys())
        {
            if (TryGetTab(key) is { } tab && tab.OpenLevel == level)
                modules.Add(tab.Id);
        }
        return modules;
    }

    /// <summary>The module the main panel previews at this level, 0 when none; one already open at it is never previewed.</summary>
    public static int GetTipsGameModules(int level) => KaGameServices.Table<RuCfgGameModule>()?.TipsModule(level) ?? 0;

    /// <summary>The first module in the file that names this level among its preview levels and opens later.</summary>
    public int TipsModule(int level) =>
        FirstModule(level, static (tab, lv) => tab.TipsLevel != null && tab.TipsLevel.Contains(lv) && tab.OpenLevel > lv);

    private int FirstModule(int value, Func<RuCfgGameModuleTab, int, bool> matches)
    {
        foreach (int key in GetTabKeys())
        {
            if (TryGetTab(key) is { } tab && matches(tab, value))
                return tab.Id;
        }
        return 0;
    }
}
