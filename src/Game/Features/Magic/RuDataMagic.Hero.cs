/*
 * Feeds the hero's totals from the magic state held in the class's other parts. Fight power goes
 * out as five named shares, with illusions counted apart from the mount and wing they dress.
 * Attributes go out as two shares whose place numbers fix their order, and Describe copies the
 * worn ids, passives and magic entries into a battle record.
 */
using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Magic;

// The treasure, the super weapon, the mount and the wing in the hero's fight power, attributes and battle record.
public partial class RuDataMagic : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts =>
    [
        new(RuDataPlayer.TreasurePart, FightPowerTreasure), new(RuDataPlayer.MountPart, FightPowerMount),
        new(RuDataPlayer.WeaponPart, FightPowerWeapon), new(RuDataPlayer.WingPart, FightPowerWing),
        new(RuDataPlayer.IllusionPart, GetTotalIlluFightPower()),
    ];

    // After the remedies: the illusions, then the magic.
    private const int IllusionPlace = RuAttributePlaces.Remedies + 100;
    /// <summary>
    /// The larger offset puts magic behind the illusions, 200 against 100; swapping them would swap
    /// the order of the shares.
    /// </summary>
    private const int MagicPlace = RuAttributePlaces.Remedies + 200;

    public IEnumerable<RuAttributeShare> AttributeShares(RuDataPlayer hero, RuNetstEquipsInfo?[] equips) =>
    [
        new(IllusionPlace, VSPlayerData.GetIllusionProperty(GetActiveIllusionIds(), hero.Prof)),
        new(MagicPlace, VSPlayerData.GetMagicProperty(GetMagicInfoList(), hero.Prof)),
    ];

    public void Describe(VSPlayerData record, RuDataPlayer hero)
    {
        record.SetShowWing(EquipWingId);
        record.SetShowMount(EquipMountId);
        record.SetShowSuperWeapon(EquipWeaponId);
        record.SetShowMagicObj(EquipTreasureId);
        // Only activated passives are copied, from all four kinds.
        foreach (var kind in new[] { TreasureInfo, WingInfo, MountInfo, WeaponInfo })
            foreach (var passive in kind.MagicPassiveList)
                if (passive.IsActive) record.AdditionalPassiveSkills.Add(passive.PassiveId);
        record.AdditionalPassiveSkills.Add(VSPlayerData.GetSuperWeaponPassiveSkill(WeaponInfo.StarId));
        record.AdditionalPassiveSkills.Add(VSPlayerData.GetTreasurePassiveSkill(TreasureInfo.StarId));
        // Each kind is paired with its own worn id. A conversion that gives null or a MagicId of 0
        // or less is left out of the record.
        foreach (var (kind, equipId) in new[] { (TreasureInfo, EquipTreasureId), (WeaponInfo, EquipWeaponId),
                     (MountInfo, EquipMountId), (WingInfo, EquipWingId) })
            if (kind.ConvertToVSData(equipId) is { MagicId: > 0 } entry) record.KeepNewMagicInfos.Add(entry);
    }
}
