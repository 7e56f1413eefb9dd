using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One task of any kind (main, daily, reward, loop, branch, team). <see cref="Type"/>, <see cref="TaskType"/> and
/// <see cref="TaskQuality"/> hold the task module's numbers.
/// </summary>
public sealed class RuCfgMainTaskTab : RuCfgItemShowTab
{
    /// <summary>The task's kind: Main 0, Daily 1, Reward 2, Activity 4, Family 5, NormalLoop 6, Branch 7, Team 8, Other 9.</summary>
    public int Type { get; set; }
    public string? Name { get; set; }
    public string? Info { get; set; }
    /// <summary>0: a task of the main line; 1: a task of the daily list.</summary>
    public int ShowType { get; set; }
    /// <summary>The goal: None -1, Dungeon 0, LevelUp 4, Dialogue 18, Gather 19, SpecificItems 24, RangeOfGoods 25, Action 26, SpecialMission 27.</summary>
    public int TaskType { get; set; }
    public int TaskTarget { get; set; }
    public string? IconName { get; set; }
    /// <summary>Panel id and its command, as written; empty pieces keep their place.</summary>
    public string[]? Enumeration { get; set; }
    public int LevelLimit { get; set; }
    public int TaskExp { get; set; }
    public int TaskGold { get; set; }
    public int TaskDiamond { get; set; }
    /// <summary>None 0, Recommend 1, Epic 2.</summary>
    public int TaskQuality { get; set; }
    public IReadOnlyList<int>? StoryID { get; set; }
    /// <summary>The NPC the task leads to, 0 for none.</summary>
    public int NpcID { get; set; }
    /// <summary>"-1" ends a chain; for a branch task, the next branch task's id.</summary>
    public string? AfterTaskID { get; set; }
    public IReadOnlyList<int>? GatherNpcID { get; set; }
    public bool HaveReward { get; set; }
    public string? TaskArgument1 { get; set; }
    public string? TaskArgument2 { get; set; }
    public string? TaskArgument3 { get; set; }
    public int MovieShowID { get; set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMainTaskTab> ColumnReaders = new(title => ItemShowReader(title, "showItem1", "showItem2", "showItem3", "showItem4"))
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.Type = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "info", (t, c) => t.Info = c.ToString() },
        { "showType", (t, c) => t.ShowType = Int(c) },
        { "taskType", (t, c) => t.TaskType = Int(c) },
        { "taskTarget", (t, c) => t.TaskTarget = Int(c) },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "enumeration", (t, c) => t.Enumeration = c.ToString().Split('_') },
        { "LevelLimit", (t, c) => t.LevelLimit = Int(c) },
        { "taskExp", (t, c) => t.TaskExp = Int(c) },
        { "taskGold", (t, c) => t.TaskGold = Int(c) },
        { "taskDiamond", (t, c) => t.TaskDiamond = Int(c) },
        { "taskQuality", (t, c) => t.TaskQuality = Int(c) },
        { "story", (t, c) => t.StoryID = IntList(c) },
        { "npcId", (t, c) => t.NpcID = Int(c) },
        { "afterTask", (t, c) => t.AfterTaskID = c.ToString() },
        { "collectNpcId", (t, c) => t.GatherNpcID = IntList(c) },
        { "haveReward", (t, c) => t.HaveReward = Flag(c) },
        { "taskArgument1", (t, c) => t.TaskArgument1 = c.ToString() },
        { "taskArgument2", (t, c) => t.TaskArgument2 = c.ToString() },
        { "taskArgument3", (t, c) => t.TaskArgument3 = c.ToString() },
        { "movieShow", (t, c) => t.MovieShowID = Int(c) },
    };
}
