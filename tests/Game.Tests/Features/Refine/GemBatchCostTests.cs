/*
 * Feeds a RuGemBatchCost with small tables written as tab-separated text and checks the gold it
 * asks. Over parses the rows and hands the calculator the table's lookup, so each test can shape
 * its own chain, a broken one included. CostSilverAll prices one gem built wholly from level 1,
 * while CalculateCost returns a list whose entry n is the total gold for n + 1 targets made from
 * the gems owned.
 */
using Game.Config;
using Game.Features.Refine;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;
using Entry = Game.Features.Refine.RuGemBatchCost.BagStoneInfo;

namespace Game.Tests.Features.Refine;

/// <summary>The gold of a batch over a small gem chain: level 1 to 4, each level of 3 of the one below.</summary>
public sealed class GemBatchCostTests
{
    private const string Titles = "id\tlevel\ttype\tneedLevel\tneedOne\tneedNum\tcost\tattribute\tattributeValues\tpowerUp\tpreviousId\tnextId\tprice";

    /// <summary>The calculator over a table of these rows, and the row of the gem asked about.</summary>
    private static (RuGemBatchCost Cost, RuCfgGemstoneTab Gem) Over(string[] rows, int id)
    {
        var table = CfgText.Parse<RuCfgGemstone>([Titles, .. rows]);
        return (new RuGemBatchCost(table.TryGetTab), table.TryGetTab(id)!);
    }

    private static readonly string[] Chain =
    [
        "1\t1\t1\t1\t1\t0\t0\tAAT_MainAttr\t1\t1\t0\t2\t200",
        "2\t2\t1\t1\t3\t3\t1000\tAAT_MainAttr\t1\t1\t1\t3\t0",
        "3\t3\t1\t1\t9\t3\t3000\tAAT_MainAttr\t1\t1\t2\t4\t0",
        "4\t4\t1\t1\t27\t3\t9000\tAAT_MainAttr\t1\t1\t3\t0\t0",
    ];

    /// <summary>
    /// A gem costs its own step plus three times the gem below: level 4 is 9000 + 9000 + 9000 =
    /// 27000.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1000)]
    [InlineData(3, 3000 + 3 * 1000)]
    [InlineData(4, 9000 + 3 * 3000 + 9 * 1000)]
    public void One_gem_from_level_one_costs_each_steps_gold_times_its_gems(int id, long silver)
    {
        var (cost, gem) = Over(Chain, id);
        Assert.Equal(silver, cost.CostSilverAll(gem));
    }

    /// <summary>
    /// In the last case three level-2 and nine level-1 gems make two targets: 12000 from level 1,
    /// less 3000 for the level-2 gems already made, is 9000.
    /// </summary>
    public static TheoryData<string, (int Id, int Num)[], long[]> Batches => new()
    {
        // Two level-2 and five level-1 gems make 11 of 9: one level-3 gem, for its cost less the two level-2 gems' silver.
        { "two level-2 and five level-1", [(2, 2), (1, 5)], [6000 - 2 * 1000] },
        { "too few for one", [(2, 1), (1, 2)], [] },
        { "27 level-1 gems make three", [(1, 27)], [6000, 12000, 18000] },
        { "three level-2 gems make one, the rest level 1", [(2, 3), (1, 9)], [6000 - 3 * 1000, 2 * 6000 - 3 * 1000] },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void Each_cost_is_the_gold_of_that_many_targets_using_higher_gems_first(string _, (int Id, int Num)[] owned, long[] costs)
    {
        var (cost, target) = Over(Chain, 3);
        // CalculateCost takes used gems off the entries' Num, so each case gets its own list.
        var work = owned.Select(o => new Entry { StoneId = o.Id, Num = o.Num }).ToList();
        Assert.Equal(costs, cost.CalculateCost(work, target));
    }

    /// <summary>
    /// Gem 3 pointing at 7 leads out of the table; gem 2 pointing back at 3 makes a ring.
    /// </summary>
    [Theory]
    [InlineData(7, 1, "previous gem 7 has no row")]
    [InlineData(2, 3, "loops at 3")]
    public void A_chain_that_breaks_or_loops_ends_with_a_line_naming_the_gem(int thirdPrevious, int secondPrevious, string logged)
    {
        using var log = new LogCapture();
        string[] rows =
        [
            Chain[0], $"2\t2\t1\t1\t3\t3\t1000\tAAT_MainAttr\t1\t1\t{secondPrevious}\t3\t0",
            $"3\t3\t1\t1\t9\t3\t3000\tAAT_MainAttr\t1\t1\t{thirdPrevious}\t0\t0",
        ];
        var (cost, target) = Over(rows, 3);

        // The result is ignored: the call has to return at all and log the reason under the
        // target's id.
        cost.CalculateCost([new Entry { StoneId = 2, Num = 5 }], target);
        Assert.Contains(log.Errors, e => e.StartsWith("Gem 3") && e.Contains(logged));
    }
}
