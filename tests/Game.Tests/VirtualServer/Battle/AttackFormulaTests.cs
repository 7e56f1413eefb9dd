/*
 * Pins the arithmetic of a blow: hit, critical, block, resistance and armour. The functions are
 * static and take plain numbers, so no room or characters are needed, and the rows sit mainly on
 * the bounds where a changed clamp would show.
 */
using Game.Framework.Utils;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Battle;

public sealed class AttackFormulaTests
{
    /// <summary>
    /// A miss rate of 30 leaves 0.7 even with a hit rate of 50 and 500 hit, while a hit rate of 80
    /// lifts it to 0.8. A miss rate of 120 gives 0, not a negative chance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1f)]
    [InlineData(0, 0, 30, 0, 0.7f)]
    [InlineData(50, 500, 30, 0, 0.7f)]
    [InlineData(80, 0, 30, 0, 0.8f)]
    [InlineData(0, 0, 0, 400, 0.6f)]
    [InlineData(0, 0, 120, 0, 0f)]
    public void The_miss_rate_caps_the_hit_chance_unless_the_hit_rate_is_above_it(double hitRate, double hit, double missRate,
        double miss, float chance) =>
        Assert.Equal(chance, VSAttackFormula.HitChance(hitRate, hit, missRate, miss), 5);

    [Fact]
    public void A_gods_unbounded_hit_rate_narrows_to_infinity_and_still_hits()
    {
        float chance = VSAttackFormula.HitChance(double.MaxValue, 0, 0, 0);
        Assert.True(float.IsPositiveInfinity(chance));
        Assert.True(new KaRandom(3).Roll(chance));
    }

    /// <summary>
    /// The resist is taken off the rating first: 300 - 100 = 200 gives 0.2. The chance stays within
    /// 0.05 and 0.75, the factor within 1.2 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.05f, 1.2)]
    [InlineData(300, 100, 0.2f, 1.2)]
    [InlineData(2000, 0, 0.75f, 3)]
    [InlineData(9000, 0, 0.75f, 5)]
    [InlineData(-500, 500, 0.05f, 1.2)]
    public void Critical_chance_and_factor_stay_in_their_bounds(double rating, double resist, float chance, double factor)
    {
        Assert.Equal(chance, VSAttackFormula.CritChance(rating, resist), 5);
        Assert.Equal(factor, VSAttackFormula.CritFactor(rating, resist), 5);
    }

    /// <summary>
    /// Both non-zero rows fit x / (x + 90): 10 / 100 = 0.1 and 90 / 180 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 0.1f)]
    [InlineData(90, 0.5f)]
    public void Block_chance_grows_ever_slower(double blockChance, float chance) =>
        Assert.Equal(chance, VSAttackFormula.BlockChance(blockChance), 5);

    /// <summary>
    /// 100 against 100 gives 100 / 200 = 0.5. The last row guards the division: 0 with 0 must give
    /// 0, not NaN.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0.5)]
    [InlineData(1000, 100, 0.75)]
    [InlineData(0, 100, 0)]
    [InlineData(0, 0, 0)]
    public void Resistance_takes_its_share_but_never_more_than_three_quarters(double resistance, double rate, double reduction) =>
        Assert.Equal(reduction, VSAttackFormula.ResistanceReduction(resistance, rate), 5);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void Armour_above_the_attack_leaves_nothing_against_monsters_and_a_tenth_otherwise(bool againstMonster, double left) =>
        Assert.Equal(left, VSAttackFormula.ArmourFloor(100, 500, againstMonster), 5);
}
