using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "relationPanel": RelationPanel = Int(cell); return true;
            case "relationNPC": RelationNPC = Int(cell); return true;
            case "showLevel": ShowLevel = Int(cell); return true;
            case "openLevel": OpenLevel = Int(cell); return true;
            case "openMap": OpenMap = Int(cell); return true;
            case "guideID": GuideID = Int(cell); return true;
            case "hint": Hint = cell; return true;
            case "functionIcon": ModuleIcon = cell; return true;
            case "nextID": NextID = Int(cell); return true;
            case "tipsLevel": TipsLevel = IntList(cell); return true;
            case "languageKey": GameModuleDesc = cell; return true;
            case "openArea": OpenJustInTown = Int(cell) == 1; return true;
            case "show": IsShowExplain = Flag(cell); return true;
            default: return false;
        }
    }
}
