using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family boss map with its participation rewards by level band.</summary>
public sealed class RuCfgGuildBossMapTab : RuCfgMapBaseTab
{
    public string? Desc { get; private set; }
    public float PlayerStayTimeLimit { get; private set; }
    public int GlobalAuraPlayerNum { get; private set; }
    public int GlobalAuraId { get; private set; }
    public IReadOnlyList<RuLevelRange>? LevelRanges { get; private set; }
    /// <summary>One reward list per band of <see cref="LevelRanges"/>, in the same order.</summary>
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? RewardList { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        if (ReadCommon(title, cell))
            return true;
        switch (title)
        {
            case "desc": Desc = KaStringConvert.StringToString(cell, true); return true;
            case "playerStayTimeLimit": PlayerStayTimeLimit = Float(cell); return true;
            case "globalAuraPlayerNum": GlobalAuraPlayerNum = Int(cell); return true;
            case "globalAuraId": GlobalAuraId = Int(cell); return true;
            case "level": LevelRanges = RuLevelRange.ParseList(cell); return true;
            case "participationAward": RewardList = RuItemWrapper.ParseListList(cell); return true;
            default: return false;
        }
    }

    /// <summary>The participation rewards of the first band that holds the level; the profession does not matter.</summary>
    public IReadOnlyList<RuItemWrapper>? GetReward(RuCharJob profession, int level) =>
        RuLevelBandReward.Pick(LevelRanges, RewardList, level);
}
