using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Achievement;

// The titles gained in the hero's fight power, attributes and battle record.
public sealed partial class RuDataAchievement : IRuHeroGrowth
{
    public const string TitlePower = "title";

    public IEnumerable<RuFightPowerShare> FightPowerParts =>
        [new(TitlePower, RuDataPlayer.SumRows(GetedTitleId(), Table<RuCfgTitle>(), t => t.FightPower))];

    public VSCharProperty? Attributes(RuHeroAttributePart part, RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
        part == RuHeroAttributePart.Title ? VSPlayerData.GetTitleProperty(GetedTitleId(), hero.Prof) : null;

    public void Describe(VSPlayerData record, RuDataPlayer hero)
    {
        record.ShowTitleID = CurTitleId;
        record.KeepTitles.AddRange(GetedTitleId());
    }
}
