using Game.Config;
using Game.Features.Refine;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Refine;

/// <summary>The diamonds a refine of the day costs, over a count-cost table of three rows.</summary>
public sealed class RefineCostTests : IDisposable
{
    private readonly TipsFixture _f = new(false, [RuCfgConstNum.Id],
        [("Config/ConstNum.txt", "id\trefineCost\r\n1\t30_5;40_7\r\n3\t30_9\r\n1000\t30_50\r\n")]);

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(1, 30, 5)]
    [InlineData(1, 40, 7)]
    [InlineData(3, 30, 9)]
    [InlineData(2, 30, 0)]     // a count without its row is free
    [InlineData(1, 50, 0)]     // and so is a level the row does not price
    [InlineData(1000, 30, 50)]
    [InlineData(1001, 30, 50)] // past the last row the last row keeps counting
    [InlineData(5000, 30, 50)]
    public void The_nth_refine_of_the_day_costs_its_rows_price_for_the_level(int n, int level, int cost) =>
        Assert.Equal(cost, RuUIPanelRefine.RefineCost(n, level));
}
