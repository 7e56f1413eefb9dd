using Game.Config;
using Game.Features.Refine;
using Game.Tests.Config.CombatB;
using Entry = Game.Features.Refine.RuGemBatchCost.BagStoneInfo;

namespace Game.Tests.Features.Refine;

/// <summary>What a batch uses of the lower gems, over a gem chain of level 1 to 4, each level of 3 of the one below.</summary>
public sealed class GemBatchUseTests
{
    private const string Titles = "id\tlevel\ttype\tneedLevel\tneedOne\tneedNum\tcost\tattribute\tattributeValues\tpowerUp\tpreviousId\tnextId\tprice";

    private static string Row(int id, int needNum, int cost, int previous) => $"{id}\t{id}\t1\t1\t1\t{needNum}\t{cost}\tAAT_MainAttr\t1\t1\t{previous}\t0\t0";

    private static (RuGemBatchCost Cost, RuCfgGemstone Table) Over(params string[] rows)
    {
        var table = CfgText.Parse<RuCfgGemstone>([Titles, .. rows]);
        return (new RuGemBatchCost(table.TryGetTab), table);
    }

    private static readonly string[] Chain = [Row(1, 0, 0, 0), Row(2, 3, 1000, 1), Row(3, 3, 3000, 2), Row(4, 3, 9000, 3)];

    public static TheoryData<string, int, (int Id, int Num)[], long[], int> Batches => new()
    {
        // Two level-2 gems stand for six level-1 gems, so the first target takes three level-1 gems of the five.
        { "the higher gems carried count first", 3, [(2, 2), (1, 5)], [6000 - 2 * 1000], 2 },
        // The two level-3 gems stand for eighteen level-1 gems across the missing level 2.
        { "a level missing from the list carries the rest down", 4, [(3, 2), (1, 27)], [27000 - 2 * 6000], 18 },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void A_batch_uses_up_the_lowest_gems_only_as_far_as_the_carried_ones_fall_short(string @case, int target, (int Id, int Num)[] owned,
        long[] costs, int levelOneLeft)
    {
        var (cost, table) = Over(Chain);
        var work = owned.Select(o => new Entry { StoneId = o.Id, Num = o.Num }).ToList();

        Assert.True(costs.SequenceEqual(cost.CalculateCost(work, table.TryGetTab(target)!)), @case);
        Assert.Equal(levelOneLeft, work.Single(e => e.StoneId == 1).Num);
    }

    [Fact]
    public void A_level_one_gem_costs_nothing_to_make_whatever_its_row_says()
    {
        var (cost, table) = Over(Row(1, 0, 500, 0));
        Assert.Equal(0, cost.CostSilverAll(table.TryGetTab(1)!));
    }

    [Fact]
    public void A_target_made_of_none_of_the_gem_below_offers_no_count()
    {
        var (cost, table) = Over(Row(1, 0, 0, 0), Row(2, 0, 1000, 1));
        Assert.Empty(cost.CalculateCost([new Entry { StoneId = 1, Num = 9 }], table.TryGetTab(2)!));
    }
}
