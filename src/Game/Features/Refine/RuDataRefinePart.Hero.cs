using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Refine;

// The refined parts and their resonance in the hero's fight power, attributes and battle record.
public partial class RuDataRefinePart : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts =>
    [
        new(RuDataPlayer.RefinePart, RuDataPlayer.SumRows(GetAllRefineId(), Table<RuCfgRefinePart>(), t => t.FightPower)),
        new(RuDataPlayer.ResonancePart, ResonanceFightPower()),
    ];

    // After the fashion: the refined parts, then their resonance.
    private const int RefinePlace = RuAttributePlaces.Passives + 200;
    private const int ResonancePlace = RuAttributePlaces.Passives + 250;

    public IEnumerable<RuAttributeShare> AttributeShares(RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
    [
        new(RefinePlace, VSPlayerData.GetRefinePartProperty(GetAllRefineId(), equips, hero.Prof)),
        new(ResonancePlace, VSPlayerData.GetRefinePartResonanceProperty(GetMinRefinePartLevel(), hero.Prof)),
    ];

    public int EquipPartRefineId(RuEquipPart part) => GetRefinePartId(part);

    public void Describe(VSPlayerData record, RuDataPlayer hero) => record.KeepLianTi.AddRange(GetAllRefineId());

    // Every resonance row up to the lowest part level counts, not only the highest one.
    private int ResonanceFightPower()
    {
        var levels = GetResonanceLevels();
        if (levels.Count == 0) return 0;
        int lowest = GetMinRefinePartLevel();
        levels.RemoveAll(level => level > lowest);
        return RuDataPlayer.SumRows(levels, Table<RuCfgResonanceRefinePart>(), t => t.FightPower);
    }
}
