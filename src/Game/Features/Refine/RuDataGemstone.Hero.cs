/*
 * Answers the hero's growth queries from the gems inlaid now: fight power, attributes and battle
 * record each start from a fresh id list, while the marks also look in the bag.
 */
using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Refine;

// The inlaid stones in the hero's fight power, attributes and battle record.
public partial class RuDataGemstone : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts
    {
        get
        {
            var stones = GetEquipPartStoneIds();
            // The list is a new copy, so removing from it leaves the stored hole ids alone.
            stones.RemoveAll(id => id <= 0);
            return [new(RuDataPlayer.StonePart, RuDataPlayer.SumRows(stones, Table<RuCfgGemstone>(), t => t.FightPower))];
        }
    }

    // After the refined parts' resonance.
    private const int AttributePlace = RuAttributePlaces.Passives + 300;

    public IEnumerable<RuAttributeShare> AttributeShares(RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
        [new(AttributePlace, VSPlayerData.GetStoneProperty(GetEquipPartStoneIds(), hero.Prof))];

    public bool Marks(RuGrowthMark mark) => mark == RuGrowthMark.Stone && CanInlayStone();

    /// <summary>
    /// Needs a part without gems, so a level 2 gem that could replace an inlaid level 1 can raise
    /// the Stone mark but not this one.
    /// </summary>
    public bool MarksEquipPart(RuEquipPart part) => HasInlayStone(part);

    public void Describe(VSPlayerData record, RuDataPlayer hero) => record.KeepStones.AddRange(GetEquipPartStoneIds());
}
