/*
 * Checks how RuMatchRandomParam.Parse turns an underscore-joined cell into a flag, a float and an
 * integer: a first piece of 1 gives true, 0 and -1 give false, and two pieces throw
 * FormatException.
 */
using Game.Config;

namespace Game.Tests.Config.CombatB;

public sealed class MatchRandomParamTests
{
    [Theory]
    [InlineData("1_2.5_30", true, 2.5f, 30)]
    [InlineData("0_3_100", false, 3f, 100)]
    [InlineData("-1_1_0", false, 1f, 0)]
    public void The_random_cell_reads_its_flag_seconds_and_chance(string cell, bool isRandom, float timeSpace, int probability)
    {
        var param = RuMatchRandomParam.Parse(cell);
        Assert.Equal((isRandom, timeSpace, probability), (param.IsRandom, param.TimeSpace, param.Probability));
    }

    [Fact]
    public void A_cell_short_of_its_three_parts_is_refused()
    {
        Assert.Throws<FormatException>(() => RuMatchRandomParam.Parse("1_2"));
    }
}
