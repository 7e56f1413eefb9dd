using Game.Scene.Avatar;

namespace Game.Features.Magic;

// The wing, the magic object and the magic weapon the hero wears.
public partial class RuDataMagic : IRuHeroDressing
{
    public void Dress(RuHeroLook look) => (look.WingId, look.MagicObjectId, look.MagicWeapon) = (EquipWingId, EquipTreasureId, EquipWeaponId);
}
