/*
 * Checks that the equip type and the slot button's index together choose the part a paired piece
 * is worn on.
 */
using Game.Config;
using Game.Features.Equipment;

namespace Game.Tests.Features.Equipment;

/// <summary>The part each slot button of the equipment panels wears a pair piece onto.</summary>
public sealed class EquipWearingTests
{
    /// <summary>
    /// WeaponSingle3 appears with both indexes, so its two rows show the index alone moving a piece
    /// from the main to the second weapon. The ring row covers the right hand.
    /// </summary>
    [Theory]
    [InlineData(RuEquipType.EquipType_WeaponSingle1, 1, RuEquipPart.EquipPart_MainWeapon)]
    [InlineData(RuEquipType.EquipType_WeaponSingle2, 2, RuEquipPart.EquipPart_SecondWeapon)]
    [InlineData(RuEquipType.EquipType_WeaponSingle3, 1, RuEquipPart.EquipPart_MainWeapon)]
    [InlineData(RuEquipType.EquipType_WeaponSingle3, 2, RuEquipPart.EquipPart_SecondWeapon)]
    [InlineData(RuEquipType.EquipType_Ring, 2, RuEquipPart.EquipPart_RingRight)]
    public void A_pair_piece_goes_to_the_part_of_its_slot_button(RuEquipType type, int equipIndex, RuEquipPart part) =>
        Assert.Equal(part, RuEquipWearing.TargetPart(type, equipIndex));
}
