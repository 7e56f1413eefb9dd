namespace Game.Config;

/// <summary>The star chain of the weapon line.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWeaponStar : RuCfgMagicStar<RuCfgWeaponStarTab>
{
    public const int Id = (int)RuConfigType.WeaponStar;
}
