/*
 * Times the parse of one fixed group of tables: the ids listed here go to the base class through
 * TableIds, and the benchmark only calls the inherited LoadAll and returns its count.
 */
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Framework.Config;

namespace Game.Bench;

/// <summary>Parsing the packaged shop, charging, gift, family, friendship, title and reward tables, as start-up does.</summary>
public class SocialTableLoadBenchmark : PackagedTableSetBenchmark
{
    /// <summary>
    /// Only tables listed here are measured, so a new one of this group has to be added by hand.
    /// </summary>
    private static readonly int[] Ids =
    [
        RuCfgShop.Id, RuCfgShopOpen.Id, RuCfgPreferentialShop.Id, RuCfgPreciousHunt.Id, RuCfgRecharge.Id, RuCfgVip.Id,
        RuCfgVipPrivilege.Id, RuCfgGiftBag.Id, RuCfgTargetGiftBag.Id, RuCfgGroupPurchase.Id, RuCfgLottery.Id,
        RuCfgLuckyDiamond.Id, RuCfgWelfare.Id, RuCfgOldPlayer.Id, RuCfgFamily.Id, RuCfgFamilyBoss.Id, RuCfgFamilyDonate.Id,
        RuCfgFamilyShop.Id, RuCfgGuildReward.Id, RuCfgAlliance.Id, RuCfgAllianceSort.Id, RuCfgAllianceSuffix.Id,
        RuCfgAllianceTitle.Id, RuCfgFriendGift.Id, RuCfgFriendlyLevel.Id, RuCfgTitle.Id, RuCfgPvpReward.Id,
        RuCfgRankReward.Id, RuCfgArenaReward.Id, RuCfgHistoryReward.Id, RuCfgAssister.Id,
    ];

    /// <summary>
    /// The packaged index is ignored, unlike in TableLoadBenchmark, which picks its ids from it.
    /// </summary>
    protected override IEnumerable<int> TableIds(KaCfgResource packaged) => Ids;

    [Benchmark]
    public int LoadSocialTables() => LoadAll();
}
