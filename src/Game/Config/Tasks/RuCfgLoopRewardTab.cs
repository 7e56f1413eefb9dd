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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgLoopRewardTab> ColumnReaders = new(title => ItemShowReader(title, "showItem1", "showItem2", "showItem3", "showItem4"))
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.LoopNum = Int(c) },
        { "showType", (t, c) => t.TaskType = Int(c) },
        { "taskExp", (t, c) => t.TaskExp = Int(c) },
        { "taskGold", (t, c) => t.TaskGold = Int(c) },
        { "taskDiamond", (t, c) => t.TaskDiamond = Int(c) },
        { "level", (t, c) => t.LevelLimit = IntList(c) },
    };

    /// <summary>Whether the band holds the level; a row without a full band serves no one.</summary>
    public bool Serves(int level) => LevelLimit is { Count: >= 2 } band && band[0] <= level && level <= band[1];
}
