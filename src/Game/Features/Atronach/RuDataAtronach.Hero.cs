/*
 * Feeds the owned atronachs into the hero's fight power, attributes, preset passives and battle
 * record. Power is summed from the current state at each read; the other three go through
 * GetAtronachInfos, which lists active atronachs only.
 */
using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Atronach;

// The atronachs in the hero's fight power, attributes, passives and battle record.
public partial class RuDataAtronach : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts
    {
        get
        {
            // The collection power counts once for the whole set; inactive atronachs need no
            // filter, as GetAtronachFightPower gives 0 for them.
            int power = GetAtronachCollectionFightPower();
            foreach (int id in AtronachKeys) power += GetAtronachFightPower(id);
            return [new(RuDataPlayer.AtronachPart, power)];
        }
    }

    // After the stones, before the remedies.
    private const int AttributePlace = RuAttributePlaces.Passives + 400;

    public IEnumerable<RuAttributeShare> AttributeShares(RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
        [new(AttributePlace, VSPlayerData.GetAtronachProperty(GetAtronachInfos(), hero.Prof))];

    public IEnumerable<int> PresetPassives(RuCharJob job) => VSPlayerData.GetAtronachKismetPassiveSkill(GetAtronachInfos(), job);

    public void Describe(VSPlayerData record, RuDataPlayer hero) => record.KeepAtronachInfos.AddRange(GetAtronachInfos());
}
