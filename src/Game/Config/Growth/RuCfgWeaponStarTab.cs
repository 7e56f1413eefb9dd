namespace Game.Config;

/// <summary>One star of the weapon line.</summary>
public sealed class RuCfgWeaponStarTab : RuCfgMagicPassiveStarTab;
