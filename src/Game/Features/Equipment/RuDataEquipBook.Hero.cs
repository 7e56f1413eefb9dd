using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Equipment;

// The equipment book in the hero's fight power, attributes and battle record.
public partial class RuDataEquipBook : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts => [new(RuDataPlayer.EquipBookPart, GetFightPower())];

    // Last in the sum, after the illusions and the magic.
    private const int AttributePlace = RuAttributePlaces.Remedies + 300;

    public IEnumerable<RuAttributeShare> AttributeShares(RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
        [new(AttributePlace, VSPlayerData.GetEquipBookProperty(ConvertToVSData(), equips, hero.Prof))];

    public void Describe(VSPlayerData record, RuDataPlayer hero) => record.KeepEquipBookInfos.AddRange(ConvertToVSData());
}
