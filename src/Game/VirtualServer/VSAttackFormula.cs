namespace Game.VirtualServer;

/// <summary>
/// The numbers of one blow, apart from who strikes whom. Percent attributes are divided by 100, the rating
/// differences (hit against miss, critical against resistance) by 1000.
/// </summary>
public static class VSAttackFormula
{
    public const float MinCritChance = 0.05f;
    public const float MaxCritChance = 0.75f;
    /// <summary>The lower bound of the extra critical damage is 0.2 as single precision holds it.</summary>
    public const double MinCritExtra = 0.20000000298023224;
    public const double MaxCritExtra = 4;
    public const double MaxResistanceReduction = 0.75;
    public const double BlockChanceSoftCap = 0.9;

    /// <summary>The miss rate caps the chance unless the attacker's own hit rate is above that cap.</summary>
    public static float HitChance(double hitRate, double hit, double missRate, double miss) =>
        (float)Math.Max(Math.Min(hitRate / 100 + 1 + (hit - miss) / 1000 - missRate / 100, 1 - missRate / 100), hitRate / 100);

    public static float CritChance(double critHitChance, double critResist) =>
        (float)Math.Clamp((critHitChance - critResist) / 1000, MinCritChance, MaxCritChance);

    public static double CritFactor(double critHitDamage, double critDamageReduce) =>
        1 + Math.Clamp((critHitDamage - critDamageReduce) / 1000, MinCritExtra, MaxCritExtra);

    /// <summary>Block chance grows ever slower: 10 blocks one blow in ten, 90 one in two.</summary>
    public static float BlockChance(double blockChance)
    {
        double share = blockChance / 100;
        return (float)(share / (share + BlockChanceSoftCap));
    }

    /// <summary>The share of damage a resistance takes away; a rate and a resistance of 0 take nothing.</summary>
    public static double ResistanceReduction(double resistance, double resistanceRate)
    {
        double sum = resistance + resistanceRate;
        return sum == 0 ? 0 : Math.Clamp(resistance / sum, 0, MaxResistanceReduction);
    }

    /// <summary>Armour takes it all against monsters, at most nine tenths between other characters.</summary>
    public static double ArmourFloor(double attack, double armour, bool againstMonster) =>
        againstMonster ? Math.Max(attack - armour, 0) : Math.Max(attack - armour, attack * 0.1);
}
