using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Equipment;

// The equipment book in the hero's fight power, attributes and battle record.
public partial class RuDataEquipBook : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts => [new("equipment book", GetFightPower())];

    public VSCharProperty? Attributes(RuHeroAttributePart part, RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
        part == RuHeroAttributePart.EquipBook ? VSPlayerData.GetEquipBookProperty(ConvertToVSData(), equips, hero.Prof) : null;

    public void Describe(VSPlayerData record, RuDataPlayer hero) => record.KeepEquipBookInfos.AddRange(ConvertToVSData());
}
