namespace Game.Config;

/// <summary>Whether a trap's damage is a percent of the target's maximum HP or of the owner's weapon damage.</summary>
public enum RuDamageValueType
{
    MaxHpPercent = 1,
    WeaponPercent = 2,
}
