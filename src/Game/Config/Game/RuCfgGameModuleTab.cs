using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One game module: when it is announced and opened, and the panel and NPC that belong to it.</summary>
public sealed class RuCfgGameModuleTab : KaCfgTab
{
    public string? Name { get; private set; }
    /// <summary>Panel id of the module; opening that panel checks the module first.</summary>
    public int RelationPanel { get; private set; }
    /// <summary>NPC of the module, 0 for none.</summary>
    public int RelationNPC { get; private set; }
    public int ShowLevel { get; private set; }
    public int OpenLevel { get; private set; }
    /// <summary>Dungeon that must be passed as well, 0 or less for none.</summary>
    public int OpenMap { get; private set; }
    public int GuideID { get; private set; }
    /// <summary>Tip shown while the module is closed.</summary>
    public string? Hint { get; private set; }
    public string? ModuleIcon { get; private set; }
    public IReadOnlyList<int>? TipsLevel { get; private set; }
    /// <summary>Reached out in the levelling ground, the module opens only once the hero is back in town.</summary>
    public bool OpenJustInTown { get; private set; }
    public int NextID { get; private set; }
    public string? GameModuleDesc { get; private set; }
    public bool IsShowExplain { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGameModuleTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "relationPanel", (t, c) => t.RelationPanel = Int(c) },
        { "relationNPC", (t, c) => t.RelationNPC = Int(c) },
        { "showLevel", (t, c) => t.ShowLevel = Int(c) },
        { "openLevel", (t, c) => t.OpenLevel = Int(c) },
        { "openMap", (t, c) => t.OpenMap = Int(c) },
        { "guideID", (t, c) => t.GuideID = Int(c) },
        { "hint", (t, c) => t.Hint = c.ToString() },
        { "functionIcon", (t, c) => t.ModuleIcon = c.ToString() },
        { "nextID", (t, c) => t.NextID = Int(c) },
        { "tipsLevel", (t, c) => t.TipsLevel = IntList(c) },
        { "languageKey", (t, c) => t.GameModuleDesc = c.ToString() },
        { "openArea", (t, c) => t.OpenJustInTown = Int(c) == 1 },
        { "show", (t, c) => t.IsShowExplain = Flag(c) },
    };
}
