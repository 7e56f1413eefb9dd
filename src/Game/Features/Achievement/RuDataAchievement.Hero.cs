using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Achievement;

// The titles gained in the hero's fight power, attributes and battle record.
public sealed partial class RuDataAchievement : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts =>
        [new(RuDataPlayer.TitlePart, RuDataPlayer.SumRows(GetedTitleId(), Table<RuCfgTitle>(), t => t.FightPower))];

    // Between the worn equipment and the passives.
    private const int AttributePlace = RuAttributePlaces.Equipment + 100;

    public IEnumerable<RuAttributeShare> AttributeShares(RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
        [new(AttributePlace, VSPlayerData.GetTitleProperty(GetedTitleId(), hero.Prof))];

    public void Describe(VSPlayerData record, RuDataPlayer hero)
    {
        record.ShowTitleID = CurTitleId;
        record.KeepTitles.AddRange(GetedTitleId());
    }
}
