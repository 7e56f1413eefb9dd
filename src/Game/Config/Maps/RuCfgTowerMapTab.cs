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

    protected override void BeginRecord(string[] titles, KaCfgRecord record)
    {
        MapType = RuDungeonType.SanskritTower;
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgTowerMapTab> ColumnReaders = new(CommonColumns.ReaderOf)
    {
        { "level", (t, c) => t.NeedLevel = Int(c) },
        // "type" is the tower's own column here, not the map's dungeon type.
        { "type", (t, c) => t.Type = Int(c) },
        { "floor", (t, c) => t.Floor = Int(c) },
        { "recommendPower", (t, c) => t.RecommendPower = Int(c) },
        { "needKill", (t, c) => t.NeedKill = Int(c) },
        { "bossTime", (t, c) => t.TimeLimit = Int(c) },
        { "iconName", (t, c) => t.Icon = c.ToString() },
        { "skillId1", (t, c) => t.SkillRuneId1 = Int(c) },
        { "skillId2", (t, c) => t.SkillRuneId2 = Int(c) },
        { "skillId3", (t, c) => t.SkillRuneId3 = Int(c) },
        { "skillId4", (t, c) => t.SkillRuneId4 = Int(c) },
        { "showItem1", (t, c) => t.RewardShow1 = RuItemWrapper.ParaseList(c) },
        { "showItem2", (t, c) => t.RewardShow2 = RuItemWrapper.ParaseList(c) },
        { "showItem3", (t, c) => t.RewardShow3 = RuItemWrapper.ParaseList(c) },
        { "showItem4", (t, c) => t.RewardShow4 = RuItemWrapper.ParaseList(c) },
    };

    /// <summary>The rewards shown to a profession; the level does not matter for tower floors.</summary>
    public IReadOnlyList<RuItemWrapper>? GetReward(RuCharJob profession, int level) =>
        RuJobPick.Of(profession, RewardShow1, RewardShow2, RewardShow3, RewardShow4);

    /// <summary>The skill the floor unlocks for a profession, 0 for none.</summary>
    public int GetSkillNewId(RuCharJob profession) => RuJobPick.Of(profession, SkillRuneId1, SkillRuneId2, SkillRuneId3, SkillRuneId4);
}
