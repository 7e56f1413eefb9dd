using Game.Scene.Avatar;

namespace Game.Features.Fashion;

// The fashion cloth and weapon the hero shows.
public partial class RuDataFashion : IRuHeroDressing
{
    public void Dress(RuHeroLook look) => (look.FashionCloth, look.FashionWeapon) = (TargetClothId, TargetWeaponId);
}
