namespace Game.Config;

/// <summary>One weapon stage of the weapon line.</summary>
public sealed class RuCfgWeaponMainTab : RuCfgMagicCarriedMainTab
{
    public int WeaponType => TypeNumber;
}
