using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Achievement;

// The titles gained in the hero's fight power, attributes and battle record.
public sealed partial class RuDataAchievement : IRuHeroGrowth
{
    public int FightPower(RuFightPowerPart part) => part == RuFightPowerPart.Title
        ? RuDataPlayer.SumRows(GetedTitleId(), Table<RuCfgTitle>(), t => t.FightPower)
        : 0;

    public VSCharProperty? Attributes(RuHeroAttributePart part, RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
        part == RuHeroAttributePart.Title ? VSPlayerData.GetTitleProperty(GetedTitleId(), hero.Prof) : null;

    public void Describe(VSPlayerData record, RuDataPlayer hero)
    {
        record.ShowTitleID = CurTitleId;
        record.KeepTitles.AddRange(GetedTitleId());
    }
}
