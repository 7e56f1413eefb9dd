using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One tower floor; always of the tower's dungeon type, whatever its "type" cell says.</summary>
public sealed class RuCfgTowerMapTab : RuCfgMapBaseTab
{
    public int NeedLevel { get; private set; }
    /// <summary>The floor's tower: 0 normal, 1 difficult.</summary>
    public int Type { get; private set; }
    public int Floor { get; private set; }
    public int RecommendPower { get; private set; }
    /// <summary>Total power of the monsters to kill to pass the floor.</summary>
    public int NeedKill { get; private set; }
    public int TimeLimit { get; private set; }
    public string? Icon { get; private set; }
    public int SkillRuneId1 { get; private set; }
    public int SkillRuneId2 { get; private set; }
    public int SkillRuneId3 { get; private set; }
    public int SkillRuneId4 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShow1 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShow2 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShow3 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShow4 { get; private set; }

    public override void Read(string[] titles, string[] segments)
    {
        MapType = RuDungeonType.SanskritTower;
        base.Read(titles, segments);
    }

    protected override bool ReadCell(string title, string cell)
    {
        // "type" is the tower's own column here, not the map's dungeon type.
        if (title != "type" && ReadCommon(title, cell))
            return true;
        switch (title)
        {
            case "level": NeedLevel = Int(cell); return true;
            case "type": Type = Int(cell); return true;
            case "floor": Floor = Int(cell); return true;
            case "recommendPower": RecommendPower = Int(cell); return true;
            case "needKill": NeedKill = Int(cell); return true;
            case "bossTime": TimeLimit = Int(cell); return true;
            case "iconName": Icon = cell; return true;
            case "skillId1": SkillRuneId1 = Int(cell); return true;
            case "skillId2": SkillRuneId2 = Int(cell); return true;
            case "skillId3": SkillRuneId3 = Int(cell); return true;
            case "skillId4": SkillRuneId4 = Int(cell); return true;
            case "showItem1": RewardShow1 = RuItemWrapper.ParaseList(cell); return true;
            case "showItem2": RewardShow2 = RuItemWrapper.ParaseList(cell); return true;
            case "showItem3": RewardShow3 = RuItemWrapper.ParaseList(cell); return true;
            case "showItem4": RewardShow4 = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }

    /// <summary>The rewards shown to a profession; the level does not matter for tower floors.</summary>
    public IReadOnlyList<RuItemWrapper>? GetReward(RuCharJob profession, int level) =>
        RuJobPick.Of(profession, RewardShow1, RewardShow2, RewardShow3, RewardShow4);

    /// <summary>The skill the floor unlocks for a profession, 0 for none.</summary>
    public int GetSkillNewId(RuCharJob profession) => RuJobPick.Of(profession, SkillRuneId1, SkillRuneId2, SkillRuneId3, SkillRuneId4);
}
