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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": Type = Int(cell); return true;
            case "name": Name = cell; return true;
            case "info": Info = cell; return true;
            case "showType": ShowType = Int(cell); return true;
            case "taskType": TaskType = Int(cell); return true;
            case "taskTarget": TaskTarget = Int(cell); return true;
            case "iconName": IconName = cell; return true;
            case "enumeration": Enumeration = cell.Split('_'); return true;
            case "LevelLimit": LevelLimit = Int(cell); return true;
            case "taskExp": TaskExp = Int(cell); return true;
            case "taskGold": TaskGold = Int(cell); return true;
            case "taskDiamond": TaskDiamond = Int(cell); return true;
            case "taskQuality": TaskQuality = Int(cell); return true;
            case "story": StoryID = IntList(cell); return true;
            case "npcId": NpcID = Int(cell); return true;
            case "afterTask": AfterTaskID = cell; return true;
            case "collectNpcId": GatherNpcID = IntList(cell); return true;
            case "haveReward": HaveReward = Flag(cell); return true;
            case "taskArgument1": TaskArgument1 = cell; return true;
            case "taskArgument2": TaskArgument2 = cell; return true;
            case "taskArgument3": TaskArgument3 = cell; return true;
            case "movieShow": MovieShowID = Int(cell); return true;
            default:
                return TryReadItemShow(title, cell, "showItem1", "showItem2", "showItem3", "showItem4");
        }
    }
}
