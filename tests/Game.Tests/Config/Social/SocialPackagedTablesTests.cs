/*
 * Loads the shipped social tables by id. One theory checks that they load cleanly; the other tests
 * check rules between rows, columns and enums that a clean load would not reveal. Those tests load
 * the tables they need first and then read them from the shared configuration, often through the
 * Rows helper.
 */
using Game.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Social;

/// <summary>Every packaged shop, charging, gift, family, friendship, title and reward table loads clean.</summary>
public sealed class SocialPackagedTablesTests : ContentFixture
{
    /// <summary>
    /// The ids are the list of tables checked: a table left out here gets no clean-load check from
    /// this class.
    /// </summary>
    public static TheoryData<int> Tables => new()
    {
        RuCfgShop.Id, RuCfgShopOpen.Id, RuCfgPreferentialShop.Id, RuCfgPreciousHunt.Id, RuCfgRecharge.Id, RuCfgVip.Id,
        RuCfgVipPrivilege.Id, RuCfgGiftBag.Id, RuCfgTargetGiftBag.Id, RuCfgGroupPurchase.Id, RuCfgLottery.Id,
        RuCfgLuckyDiamond.Id, RuCfgWelfare.Id, RuCfgOldPlayer.Id, RuCfgFamily.Id, RuCfgFamilyBoss.Id, RuCfgFamilyDonate.Id,
        RuCfgFamilyShop.Id, RuCfgGuildReward.Id, RuCfgAlliance.Id, RuCfgAllianceSort.Id, RuCfgAllianceSuffix.Id,
        RuCfgAllianceTitle.Id, RuCfgFriendGift.Id, RuCfgFriendlyLevel.Id, RuCfgTitle.Id, RuCfgPvpReward.Id,
        RuCfgRankReward.Id, RuCfgArenaReward.Id, RuCfgHistoryReward.Id, RuCfgAssister.Id,
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void LoadsWithoutAMessage(int id) => AssertLoadsClean(id);

    /// <summary>
    /// Such a table is walked from 1 up to its row count, so a gap or a row 0 would make a reader
    /// miss a row: three rows must be 1, 2 and 3. The keys are sorted first, so their order in the
    /// file is free.
    /// </summary>
    [Theory]
    [InlineData(RuCfgFamilyDonate.Id)]
    [InlineData(RuCfgAllianceSuffix.Id)]
    [InlineData(RuCfgAllianceTitle.Id)]
    [InlineData(RuCfgLuckyDiamond.Id)]
    public void TablesReadByCountNumberTheirRowsFrom1(int id)
    {
        Load(id);
        var table = Cfg.GetConfig(id)!;
        Assert.Equal(Enumerable.Range(1, table.GetTabCount()), table.GetTabKeys().Order());
    }

    /// <summary>
    /// A row's id is the number of its helper kind. Comparing the full lists catches a kind without
    /// a row as well as a row without a kind.
    /// </summary>
    [Fact]
    public void TheGrowthHelperHasARowOfEachKindWithAPanelToOpen()
    {
        Load(RuCfgAssister.Id);
        var rows = Rows<RuCfgAssisterTab>(RuCfgAssister.Id).ToList();
        Assert.Equal(Enum.GetValues<Game.Features.Activities.RuAssisterType>().Select(kind => (int)kind), rows.Select(row => row.Id).Order());
        // The cast accepts any number, so IsDefined is what finds a panel that doesn't exist.
        Assert.All(rows, row => Assert.True(Enum.IsDefined((Game.Framework.Ui.RuUIPanelType)row.PanelId), $"row {row.Id}"));
    }

    [Fact]
    public void TheShippedRowsKeepTheFormsTheirReadersRelyOn()
    {
        // Rows and GetConfig below expect these tables to be present, so a table newly checked
        // here must be added to this call.
        Load(RuCfgShop.Id, RuCfgTitle.Id, RuCfgLottery.Id, RuCfgFamilyBoss.Id, RuCfgVip.Id, RuCfgVipPrivilege.Id, RuCfgGiftBag.Id, RuCfgWelfare.Id);
        var goods = Rows<RuCfgShopTab>(RuCfgShop.Id);
        // Goods without a level range are not listed to a hero of level 1, hence the minimum of 1.
        Assert.All(goods, row => Assert.True(row.MinLevel >= 1 && row.MaxLevel >= row.MinLevel, $"goods {row.Id}"));
        // None and Family are left out of the check; the other kinds need at least one row of
        // goods.
        Assert.All(Enum.GetValues<RuShopShowType>().Where(kind => kind is not (RuShopShowType.None or RuShopShowType.Family)),
            kind => Assert.Contains(goods, row => row.ShopType == kind));
        Assert.Equal([RuCfgLottery.GoldDraw, RuCfgLottery.DiamondDraw], Cfg.GetConfig(RuCfgLottery.Id)!.GetTabKeys());
        // The band's index selects the reward group, so with fewer groups than bands a hero in a
        // late band would get null.
        Assert.All(Rows<RuCfgFamilyBossTab>(RuCfgFamilyBoss.Id), boss =>
            Assert.True(boss.LevelRanges!.Count == boss.ClearanceReward!.Count && boss.LevelRanges.Count == boss.FirstReward!.Count, $"boss {boss.Id}"));
        Assert.Equal(Enumerable.Range(0, 13), Cfg.GetConfig(RuCfgVip.Id)!.GetTabKeys());
        var vipGifts = Rows<RuCfgGiftBagTab>(RuCfgGiftBag.Id).Count(gift => gift.GiftType == RuGiftBagType.Vip);
        // Needs at least as many privilege rows as there are VIP gifts; more are allowed.
        Assert.True(Cfg.GetConfig(RuCfgVipPrivilege.Id)!.GetTabCount() >= vipGifts);
        Assert.All(Enum.GetValues<RuGiftBagType>().Where(kind => kind != RuGiftBagType.None),
            kind => Assert.Contains(Rows<RuCfgGiftBagTab>(RuCfgGiftBag.Id), gift => gift.GiftType == kind));
        Assert.Equal([5, 6, 7], Cfg.GetConfig(RuCfgWelfare.Id)!.GetTabKeys());
        // The pattern fails for a missing item as well as for a number of 0.
        Assert.All(Rows<RuCfgTitleTab>(RuCfgTitle.Id), title => Assert.True(title.ItemShow is { Num: > 0 }, $"title {title.Id}"));
    }

    /// <summary>
    /// Reads rows in key order as their own type. The table must be loaded, and the cast throws if
    /// TTab isn't the row type of that id.
    /// </summary>
    private List<TTab> Rows<TTab>(int id) where TTab : Game.Framework.Config.KaCfgTab
    {
        var table = Cfg.GetConfig(id)!;
        return table.GetTabKeys().Select(key => (TTab)table.GetTab(key)!).ToList();
    }
}
