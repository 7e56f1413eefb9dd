/*
 * Carries the opening levels that RuCfgOpenLevel hands out, one row per slot index. ColumnReaders
 * fills the properties from text cells, and several column titles differ from the property names,
 * so follow the entries there when tracing a value. The row does no checking: a level whose reader
 * has not run stays 0, which a caller receives as level 0 and not as 999.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// Opening levels of one slot index (partner battle slot, skill positions, skill preset); the feature-wide
/// columns count on row 0 only.
/// </summary>
public sealed class RuCfgOpenLevelTab : KaCfgTab
{
    public int PartnerOpen { get; private set; }
    public int DailyTaskOpen { get; private set; }
    public int RewardTaskOpen { get; private set; }
    /// <summary>
    /// Filled from the column "preinstallOpen".
    /// </summary>
    public int PresetOpen { get; private set; }
    public int ActiveSkillOpen { get; private set; }
    public int PassiveSkillOpen { get; private set; }
    public int PassiveSkillPageOpen { get; private set; }
    public int ActivityTaskOpen { get; private set; }
    public int FamilyTaskOpen { get; private set; }
    /// <summary>
    /// Filled from "commonOpen"; this is the level GetDailyTaskOpenLevel returns, not
    /// DailyTaskOpen.
    /// </summary>
    public int NormalLoopOpen { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgOpenLevelTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "partnerOpen", (t, c) => t.PartnerOpen = Int(c) },
        { "dailyOpen", (t, c) => t.DailyTaskOpen = Int(c) },
        { "rewardsOpen", (t, c) => t.RewardTaskOpen = Int(c) },
        { "preinstallOpen", (t, c) => t.PresetOpen = Int(c) },
        { "mainSkillOpen", (t, c) => t.ActiveSkillOpen = Int(c) },
        { "passiveSkillOpen", (t, c) => t.PassiveSkillOpen = Int(c) },
        { "passiveTypeOpen", (t, c) => t.PassiveSkillPageOpen = Int(c) },
        { "activityOpen", (t, c) => t.ActivityTaskOpen = Int(c) },
        { "familyOpen", (t, c) => t.FamilyTaskOpen = Int(c) },
        { "commonOpen", (t, c) => t.NormalLoopOpen = Int(c) },
    };
}
