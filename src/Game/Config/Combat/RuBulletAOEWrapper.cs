namespace Game.Config;

/// <summary>Area damage of a bullet where it pierces or dies; applied only when <see cref="Range"/> is above 0.</summary>
public sealed class RuBulletAOEWrapper(float range, int buff, RuDamageType damageType, float weaponPercent)
{
    public float Range { get; set; } = range;
    public int Buff { get; set; } = buff;
    public RuDamageType DamageType { get; set; } = damageType;
    public float WeaponPercent { get; set; } = weaponPercent;

    public static RuBulletAOEWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuBulletAOEWrapper(parts.Float(0), parts.Int(1), parts.Enum<RuDamageType>(2), parts.Float(3));
    }
}
