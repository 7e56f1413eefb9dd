using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The rewards of one loop count of a loop-task kind for a band of hero levels.</summary>
public sealed class RuCfgLoopRewardTab : RuCfgItemShowTab
{
    /// <summary>The loop count the row rewards (the "type" column).</summary>
    public int LoopNum { get; set; }
    /// <summary>The task kind (4, 5 or 6) the row belongs to.</summary>
    public int TaskType { get; set; }
    public int TaskExp { get; set; }
    public int TaskGold { get; set; }
    public int TaskDiamond { get; set; }
    /// <summary>Lowest and highest hero level, both included.</summary>
    public IReadOnlyList<int>? LevelLimit { get; set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": LoopNum = Int(cell); return true;
            case "showType": TaskType = Int(cell); return true;
            case "taskExp": TaskExp = Int(cell); return true;
            case "taskGold": TaskGold = Int(cell); return true;
            case "taskDiamond": TaskDiamond = Int(cell); return true;
            case "level": LevelLimit = IntList(cell); return true;
            default:
                return TryReadItemShow(title, cell, "showItem1", "showItem2", "showItem3", "showItem4");
        }
    }

    /// <summary>Whether the band holds the level; a row without a full band serves no one.</summary>
    public bool Serves(int level) => LevelLimit is { Count: >= 2 } band && band[0] <= level && level <= band[1];
}
