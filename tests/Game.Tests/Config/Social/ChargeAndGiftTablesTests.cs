/*
 * Checks what the VIP, recharge, gift, lucky diamond and welfare tables work out from their cells.
 * The VIP tests go through the fixture's loaded configuration, because GetCurNum is static and is
 * handed no table; most of them swap in small rows after loading. The recharge, gift and lucky
 * diamond tests parse their own text and need no loaded table. The upgrade price test reads the
 * shipped welfare rows, so its numbers follow that content.
 */
using Game.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Social;

public sealed class ChargeAndGiftTablesTests : ContentFixture
{
    /// <summary>
    /// Puts three rows, levels 0, 3 and 4, in place of the shipped ones. The gaps matter: level 99
    /// has no row, and sweepPayBox holds 0, 1 and 2 so that a flag above 1 is covered.
    /// </summary>
    private RuCfgVip LoadVip()
    {
        Load(RuCfgVip.Id);
        return Replace<RuCfgVip>(RuCfgVip.Id, "id\taddBagNum\trechargeRMB\tsweepPayBox", "0\t10\t0\t0", "3\t20\t98\t1", "4\t25\t200\t2");
    }

    /// <summary>
    /// Level 3 has 98 in rechargeRMB, so that is the answer. Level 99 has no row and None names no
    /// privilege; both give 0 and must not log, unlike a privilege that has no column.
    /// </summary>
    [Theory]
    [InlineData(0, VipDataType.AddBagNum, 10)]
    [InlineData(3, VipDataType.RechargeRMB, 98)]
    [InlineData(99, VipDataType.AddBagNum, 0)]
    [InlineData(3, VipDataType.None, 0)]
    public void APrivilegeIsReadFromItsLevelsRowOr0Silently(int level, VipDataType type, int value)
    {
        LoadVip();
        // Drops whatever loading and replacing logged, so that the check below sees only the
        // lookup's own lines.
        Log.Clear();
        Assert.Equal(value, RuCfgVip.GetCurNum(level, type));
        Assert.Empty(Log.Lines);
    }

    // Each privilege reads its own column: the values differ so that any two swapped would show.
    [Theory]
    [InlineData(VipDataType.RechargeRMB, 1)]
    [InlineData(VipDataType.AddBagNum, 2)]
    [InlineData(VipDataType.ExpGroundBuyTimes, 3)]
    [InlineData(VipDataType.PlaneSpaceTimes, 4)]
    [InlineData(VipDataType.ReliveBuffID, 5)]
    [InlineData(VipDataType.FamilyAutoDo, 6)]
    [InlineData(VipDataType.AddSP, 7)]
    public void EveryPrivilegeReadsItsOwnColumn(VipDataType type, int value)
    {
        Load(RuCfgVip.Id);
        // The cells run 1 to 7 in column order. Two names don't match their column:
        // ExpGroundBuyTimes gets its 3 from tenfoldNum and FamilyAutoDo its 6 from autoTask.
        Replace<RuCfgVip>(RuCfgVip.Id, "id\trechargeRMB\taddBagNum\ttenfoldNum\tplaneSpaceTimes\treliveBuffID\tautoTask\taddSP", "5\t1\t2\t3\t4\t5\t6\t7");
        Assert.Equal(value, RuCfgVip.GetCurNum(5, type));
    }

    [Fact]
    public void APrivilegeWithoutAColumnIsLoggedAnd0()
    {
        LoadVip();
        Assert.Equal(0, RuCfgVip.GetCurNum(3, VipDataType.BuyEnergyTime));
        Assert.Contains("Should never get here. BuyEnergyTime", Log.Errors);
        // Cells 0, 1 and 2 read as false, true and true, so any value here but 0 turns the flag
        // on.
        Assert.Equal([false, true, true], new[] { 0, 3, 4 }.Select(level => Cfg.GetConfig<RuCfgVip>(RuCfgVip.Id)!.GetTab(level)!.SweepPayBox));
    }

    /// <summary>
    /// Level 0 has a row too, so keys 0 to 12 make thirteen rows. The key comparison also fixes
    /// their order and allows no gap.
    /// </summary>
    [Fact]
    public void ThirteenPackagedLevelsMake12TheHighest()
    {
        Load(RuCfgVip.Id);
        var vip = Cfg.GetConfig<RuCfgVip>(RuCfgVip.Id)!;
        Assert.Equal(12, vip.MaxVipLevel);
        Assert.Equal(Enumerable.Range(0, 13), vip.GetTabKeys());
    }

    /// <summary>
    /// The shown price is money divided by 100 and rounded up: 601 gives 6.01 and shows 7, and 1
    /// shows 1. Card values 0 and 3 are not cards.
    /// </summary>
    [Theory]
    [InlineData("600", "0", 6, false)]
    [InlineData("601", "3", 7, false)]
    [InlineData("2500", "1", 25, true)]
    [InlineData("1", "2", 1, true)]
    public void APriceShowsRoundedUpAndOnlyCards1And2AreCards(string money, string card, int shown, bool isCard)
    {
        var offer = CfgText.One<RuCfgRecharge>(("id", "1"), ("money", money), ("card", card)).GetTab(1)!;
        Assert.Equal((shown, isCard), (offer.ShownMoney, offer.IsCard));
    }

    /// <summary>
    /// The kind chooses what is compared. A VIP gift takes its level from RoleLevel, 3 here. The
    /// two charge gifts need 6 and 1 charges whatever RoleLevel says, so 5 charges are too few for
    /// the first although 5 is above 3. SevenDay is not met by a VIP level of 9 or by 99 charges.
    /// </summary>
    [Theory]
    [InlineData(RuGiftBagType.Vip, 3, 0, true)]
    [InlineData(RuGiftBagType.Vip, 2, 0, false)]
    [InlineData(RuGiftBagType.FirstSixCharge, 0, 6, true)]
    [InlineData(RuGiftBagType.FirstSixCharge, 0, 5, false)]
    [InlineData(RuGiftBagType.FirstOneCharge, 0, 1, true)]
    [InlineData(RuGiftBagType.FirstOneCharge, 0, 0, false)]
    [InlineData(RuGiftBagType.SevenDay, 9, 99, false)]
    public void AGiftIsClaimableFromItsCondition(RuGiftBagType kind, int vipLevel, int chargeCount, bool claimable)
    {
        var gift = CfgText.One<RuCfgGiftBag>(("id", "1"), ("Type", ((int)kind).ToString()), ("RoleLevel", "3")).GetTab(1)!;
        Assert.Equal(claimable, gift.IsConditionMet(new RuGiftBagProgress(HeroLevel: 1, VipLevel: vipLevel, PeakLevel: 0, ChargeCount: chargeCount)));
    }

    /// <summary>
    /// For type 9, consume holds the charge needed (6) and RoleLevel the number of players (10).
    /// Both limits are inclusive, and in the two failing cases the other value is far above its
    /// limit, so neither can stand in for the other.
    /// </summary>
    [Fact]
    public void AGroupPurchaseGiftNeedsTheChargeAndThePlayers()
    {
        var gift = CfgText.One<RuCfgGiftBag>(("id", "1"), ("Type", "9"), ("RoleLevel", "10"), ("consume", "6")).GetTab(1)!;
        Assert.True(gift.IsConditionMet(new RuGiftBagProgress(1, 0, 0, ChargeCount: 6, FirstChargePlayers: 10)));
        Assert.False(gift.IsConditionMet(new RuGiftBagProgress(1, 0, 0, ChargeCount: 5, FirstChargePlayers: 99)));
        Assert.False(gift.IsConditionMet(new RuGiftBagProgress(1, 0, 0, ChargeCount: 99, FirstChargePlayers: 9)));
    }

    /// <summary>
    /// An empty cell gives an empty list, while a column left out gives null: itemShow2 is empty,
    /// and no itemShow3 is given for the mage.
    /// </summary>
    [Fact]
    public void GiftItemsAreListedPerProfessionAndAShooterSeesTheMonksList()
    {
        var gift = CfgText.One<RuCfgGiftBag>(("id", "1"), ("itemShow1", "1001_2_0_0;1002_1_0_0"), ("itemShow2", ""), ("itemShow4", "1004_1_0_0")).GetTab(1)!;
        Assert.Equal([(1001, 2), (1002, 1)], gift.ItemShowMonkey!.Select(item => (item.ItemId, item.Num)));
        Assert.Empty(gift.ItemShowsoldier!);
        // Assert.Same asks for the very same list object, although itemShow4 has an item of its
        // own (1004).
        Assert.Same(gift.ItemShowMonkey, gift.ItemsFor(RuCharJob.Shooter));
        Assert.Null(gift.ItemsFor(RuCharJob.Mage));
    }

    /// <summary>
    /// Box indexes start at 0 and must line up with the targets 5, 20 and 50. The nothing between
    /// the two bars is therefore kept as an empty group at index 1; dropping it would move item
    /// 1003 from box 2 to box 1. An index past the end, profession None and a profession whose
    /// column is absent give null.
    /// </summary>
    [Fact]
    public void TargetBoxesKeepAnEmptyGroupInPlace()
    {
        var target = CfgText.One<RuCfgTargetGiftBag>(("id", "1"), ("target", "5_20_50"), ("itemShow2", "1001_1_0_0||1003_5_0_0")).GetTab(1)!;
        Assert.Equal(3, target.ItemShow2!.Count);
        Assert.Empty(target.GetReward(RuCharJob.Soldier, 1)!);
        Assert.Equal(1003, target.GetReward(RuCharJob.Soldier, 2)![0].ItemId);
        Assert.Null(target.GetReward(RuCharJob.None, 0));
        Assert.Null(target.GetReward(RuCharJob.Soldier, 3));
        Assert.Null(target.GetReward(RuCharJob.Monk, 0));
    }

    [Fact]
    public void LuckyDiamondRowsFillTheirPlateAndSkipOtherTitlesSilently()
    {
        using var log = new Framework.LogCapture();
        var titles = "id\tconsume\treward1\treward2\treward3\treward4\treward5\treward9\tnote";
        // Builds ten rows with ids 1 to 10. The titles jump from reward5 to reward9 and end with
        // note, which the reader has to pass over without a message.
        var table = CfgText.Parse<RuCfgLuckyDiamond>([titles, .. Enumerable.Range(1, 10).Select(t => $"{t}\t{t * 50}\t1\t2\t3\t4\t5\t9\tx")]);
        Assert.Empty(log.Lines);
        // The array has eight places whatever columns are present: reward6 to reward8 are not in
        // the titles and stay 0, and the 9 under reward9 goes nowhere.
        Assert.Equal([1, 2, 3, 4, 5, 0, 0, 0], table.GetTab(1)!.rewards);
        // The next turn is the row one id up: 0 leads to the first row, 9 to the last, and 10 has
        // no successor and gives null.
        Assert.Equal(10, table.NextTurn(9)!.Id);
        Assert.Null(table.NextTurn(10));
        Assert.Equal(1, table.NextTurn(0)!.Id);
    }

    /// <summary>
    /// The value 2 tells the flags apart: strengthenUp and giftFree need exactly 1, while
    /// sweepPayBox is on for 2 as well.
    /// </summary>
    [Theory]
    [InlineData("2", "2", "2", false, true, false)]
    [InlineData("1", "1", "1", true, true, true)]
    [InlineData("0", "0", "0", false, false, false)]
    public void WelfareFlagsOfStrengthenAndGiftAreOnExactlyAt1(string strengthen, string sweep, string gift, bool isStrengthenUp, bool canSweep, bool giftFree)
    {
        var card = CfgText.One<RuCfgWelfare>(("id", "5"), ("strengthenUp", strengthen), ("sweepPayBox", sweep), ("giftFree", gift)).GetTab(5)!;
        Assert.Equal((isStrengthenUp, canSweep, giftFree), (card.IsStrengthenUp, card.CanSweep, card.IsgiftFree));
    }

    /// <summary>
    /// The discount is the running card's price times its days over 30. With 15 days that is 680 *
    /// 15 / 30 = 340. With no running card the full 1280 is due, whatever number of days is passed.
    /// </summary>
    [Fact]
    public void AHigherCardCostsItsPriceLessTheRunningCardsDaysRoundedUp()
    {
        Load(RuCfgWelfare.Id);
        var cards = Cfg.GetConfig<RuCfgWelfare>(RuCfgWelfare.Id)!;
        RuCfgWelfareTab silver = cards.GetCard(RuGiftBagType.WelfareDi)!, gold = cards.GetCard(RuGiftBagType.WelfareTian)!;
        Assert.Null(cards.GetCard(RuGiftBagType.None));
        Assert.Equal(1280, RuCfgWelfare.UpgradePrice(gold, null, 20));
        Assert.Equal(1280 - 22, RuCfgWelfare.UpgradePrice(gold, silver, 1)); // 680 / 30 = 22.67 off, price rounded up
        Assert.Equal(1280 - 340, RuCfgWelfare.UpgradePrice(gold, silver, 15));
    }
}
