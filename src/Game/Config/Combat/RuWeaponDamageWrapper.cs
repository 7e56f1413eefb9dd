namespace Game.Config;

/// <summary>A bullet's damage: its type and the percent of the attacker's damage (0 or less deals none).</summary>
public sealed class RuWeaponDamageWrapper(RuDamageType damageType, float weaponPercnet)
{
    public RuDamageType DamageType { get; set; } = damageType;
    public float WeaponPercnet { get; set; } = weaponPercnet;

    public static RuWeaponDamageWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuWeaponDamageWrapper(parts.Enum<RuDamageType>(0), parts.Float(1));
    }
}
