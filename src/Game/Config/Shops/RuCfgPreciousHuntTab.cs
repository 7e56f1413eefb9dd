using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The world map a treasure map is used on and the NPCs it may lead to.</summary>
public sealed class RuCfgPreciousHuntTab : KaCfgTab
{
    /// <summary>Battle configuration id of the world map.</summary>
    public int WorldMapId;
    public IReadOnlyList<int>? NPCList;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "NPC": NPCList = IntList(cell, ';'); return true;
            case "map": WorldMapId = Int(cell); return true;
            default: return false;
        }
    }
}
