/*
 * Ties shipped tables to one another for the arena, reading them through the fixture after
 * loading: the purchases the VIP table allows against their prices, and the arena map against its
 * main map row and rewards.
 */
using Game.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Pvp;

/// <summary>What the arena reads of the shipped tables.</summary>
public sealed class ArenaContentTests : ContentFixture
{
    [Fact]
    public void Every_purchase_a_vip_level_allows_has_its_price()
    {
        Load(RuCfgVip.Id);
        Load(RuCfgConstNum.Id);
        var vip = Cfg.GetConfig<RuCfgVip>(RuCfgVip.Id)!;
        var prices = Cfg.GetConfig<RuCfgConstNum>(RuCfgConstNum.Id)!;
        // Max throws on an empty sequence, so a VIP table without rows fails here.
        int most = vip.GetTabKeys().Max(level => vip.GetTab(level)!.ArenaNum);
        // With a highest count of 0 the range below would be empty and the price check would pass
        // without looking at a row.
        Assert.True(most > 0);
        // A missing row and a cost of 0 both count as unpriced; a highest count of 3 checks rows
        // 1, 2 and 3.
        var unpriced = Enumerable.Range(1, most).Where(n => prices.TryGetTab(n) is not { ArenaBuyCost: > 0 });
        Assert.Empty(unpriced);
    }

    [Fact]
    public void The_arena_map_has_its_main_map_row_and_each_profession_a_best_rank_reward()
    {
        Load(RuCfgPVPMap.Id);
        Load(RuCfgMainMap.Id);
        Load(RuCfgHistoryReward.Id);
        var maps = Cfg.GetConfig<RuCfgPVPMap>(RuCfgPVPMap.Id)!;
        int arena = maps.GetTabKeys().First(id => maps.GetTab(id)!.MapType == RuDungeonType.ArenaOutline);
        Assert.NotNull(Cfg.GetConfig<RuCfgMainMap>(RuCfgMainMap.Id)!.TryGetTab(arena));
        var rewards = Cfg.GetConfig<RuCfgHistoryReward>(RuCfgHistoryReward.Id)!;
        Assert.All(rewards.GetTabKeys().Select(id => rewards.GetTab(id)!), row =>
            Assert.All(new[] { row.HistoryRewardShow1, row.HistoryRewardShow2, row.HistoryRewardShow3, row.HistoryRewardShow4 }, items => Assert.NotEmpty(items!)));
    }
}
