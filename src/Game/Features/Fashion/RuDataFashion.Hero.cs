/*
 * Brings the owned fashions into the hero's fight power, attributes, growth marks and battle
 * record. The power, the attributes and the record's fashion list all come from AllOwnFashionID,
 * which is rebuilt on each call.
 */
using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Fashion;

// The owned fashions in the hero's fight power, attributes and battle record.
public partial class RuDataFashion : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts
    {
        get
        {
            var table = Table();
            int power = 0;
            // Power is read at the fashion's star; a fashion without a row or power column adds
            // nothing.
            foreach (var fashion in AllOwnFashionID())
                if (table?.GetTab(fashion.FashionId) is { FightPower: { } powers }) power += powers[fashion.StarLevel];
            return [new(RuDataPlayer.FashionPart, power)];
        }
    }

    // First after the passives.
    private const int AttributePlace = RuAttributePlaces.Passives + 100;

    public IEnumerable<RuAttributeShare> AttributeShares(RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
        [new(AttributePlace, VSPlayerData.GetFashionProperty(AllOwnFashionID(), hero.Prof))];

    /// <summary>
    /// Asking can refresh and re-sort the fashion lists, because the check runs GetFashionState.
    /// </summary>
    public bool Marks(RuGrowthMark mark) => mark == RuGrowthMark.Cloth && CheckRedVisible();

    public void Describe(VSPlayerData record, RuDataPlayer hero)
    {
        record.ShowFashionClothes = CurrentClothId;
        record.ShowFashionWeapon = CurrentWeaponId;
        record.KeepAllFashions.AddRange(AllOwnFashionID());
    }
}
