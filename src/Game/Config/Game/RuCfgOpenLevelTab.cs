using Game.Framework.Config;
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
    public int PresetOpen { get; private set; }
    public int ActiveSkillOpen { get; private set; }
    public int PassiveSkillOpen { get; private set; }
    public int PassiveSkillPageOpen { get; private set; }
    public int ActivityTaskOpen { get; private set; }
    public int FamilyTaskOpen { get; private set; }
    public int NormalLoopOpen { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "partnerOpen": PartnerOpen = Int(cell); return true;
            case "dailyOpen": DailyTaskOpen = Int(cell); return true;
            case "rewardsOpen": RewardTaskOpen = Int(cell); return true;
            case "preinstallOpen": PresetOpen = Int(cell); return true;
            case "mainSkillOpen": ActiveSkillOpen = Int(cell); return true;
            case "passiveSkillOpen": PassiveSkillOpen = Int(cell); return true;
            case "passiveTypeOpen": PassiveSkillPageOpen = Int(cell); return true;
            case "activityOpen": ActivityTaskOpen = Int(cell); return true;
            case "familyOpen": FamilyTaskOpen = Int(cell); return true;
            case "commonOpen": NormalLoopOpen = Int(cell); return true;
            default: return false;
        }
    }
}
