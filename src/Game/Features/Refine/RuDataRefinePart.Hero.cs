using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Refine;

// The refined parts and their resonance in the hero's fight power, attributes and battle record.
public partial class RuDataRefinePart : IRuHeroGrowth
{
    public const string RefinePower = "refine";

    public IEnumerable<RuFightPowerShare> FightPowerParts =>
        [new(RefinePower, RuDataPlayer.SumRows(GetAllRefineId(), Table<RuCfgRefinePart>(), t => t.FightPower)), new("resonance", ResonanceFightPower())];

    public VSCharProperty? Attributes(RuHeroAttributePart part, RuDataPlayer hero, RuNetstEquipsInfo?[] equips) => part switch
    {
        RuHeroAttributePart.RefinePart => VSPlayerData.GetRefinePartProperty(GetAllRefineId(), equips, hero.Prof),
        RuHeroAttributePart.Resonance => VSPlayerData.GetRefinePartResonanceProperty(GetMinRefinePartLevel(), hero.Prof),
        _ => null,
    };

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
