/*
 * Covers the hero's gifts, funds, welfare cards, day marks, item counts, lucky spins and the
 * server replies that change them. A PlayerWorld built from small in-memory tables holds the
 * player module; tests set its counters directly or feed reply bodies through Receive, then
 * compare the module's fields with the names and order of the events it raised. The looked-at
 * marks live outside that world, in the "LastLogin" setting, so the constructor and Dispose delete
 * it to keep tests apart. The server clock is fixed in the constructor because those marks are
 * compared with the current day.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net.Records;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

public sealed class GiftTests : IDisposable
{
    /// <summary>
    /// Has no time zone, so the DateTimeOffset made from it counts as local time.
    /// </summary>
    private static readonly DateTime Today = new(2026, 3, 10);
    /// <summary>
    /// The expected values below depend on these rows. Gifts 4 and 5 share type 2, gifts 7 and 8
    /// are the two fund payouts at level 20, and gift 9 needs 10 people and a charge of 6. Spin 3
    /// is absent on purpose of the spin tests, which need a gap between 2 and 4. Item 1002 and item
    /// 5555 have no row.
    /// </summary>
    private readonly PlayerWorld _w = new(
        (RuCfgGiftBag.Id,
        [
            ["id", "Type", "RoleLevel", "consume"],
            ["1", "0", "10", "0"],
            ["2", "3", "2", "0"],
            ["3", "1", "3", "0"],
            ["4", "2", "0", "0"],
            ["5", "2", "0", "0"],
            ["6", "11", "0", "0"],
            ["7", "8", "20", "0"],
            ["8", "10", "20", "0"],
            ["9", "9", "10", "6"],
            ["10", "6", "0", "0"],
        ]),
        (RuCfgItem.Id,
        [
            ["id", "bagType"],
            ["100", "-1"], ["101", "-1"], ["102", "-1"], ["103", "-1"], ["104", "-1"], ["107", "-1"], ["109", "-1"], ["110", "-1"], ["111", "-1"],
            ["35", "1"], ["8001", "2"], ["1001", "0"], ["1011", "4"], ["2001", "3"],
        ]),
        (RuCfgLuckyDiamond.Id, [["id", "consume"], ["1", "50"], ["2", "100"], ["4", "150"]]),
        (RuCfgConst.Id, [["id", "param"], ["220", "1"]]),
        (RuCfgRecharge.Id, [["id", "name", "desc"], ["2", "Pouch", "Some diamonds"]]));

    public GiftTests()
    {
        // Noon keeps the clock twelve hours from either midnight, so the day cannot turn during a
        // test.
        KaTime.SetServerTime(new DateTimeOffset(Today.AddHours(12)).ToUnixTimeSeconds());
        KaPlayerSetting.DeleteKey("LastLogin");
    }

    public void Dispose()
    {
        KaPlayerSetting.DeleteKey("LastLogin");
        _w.Dispose();
    }

    private RuDataPlayer Player => _w.Player;

    /// <summary>A gift, the hero's counters as "level peak vip charge people high normal", taken or not, its state.</summary>
    public static TheoryData<string, int, string, bool, GetState> States => new()
    {
        { "level reached", 1, "10 0 0 0 0 0 0", false, GetState.CanGet },
        { "level short", 1, "9 0 0 0 0 0 0", false, GetState.Doing },
        { "a taken gift whatever holds", 1, "1 0 0 0 0 0 0", true, GetState.Geted },
        { "peak level", 2, "0 2 0 0 0 0 0", false, GetState.CanGet },
        { "vip", 3, "0 0 2 0 0 0 0", false, GetState.Doing },
        { "first six at charge 5", 4, "0 0 0 5 0 0 0", false, GetState.Doing },
        { "first six at charge 6", 4, "0 0 0 6 0 0 0", false, GetState.CanGet },
        { "first one at charge 0", 6, "0 0 0 0 0 0 0", false, GetState.Doing },
        { "first one at charge 1", 6, "0 0 0 1 0 0 0", false, GetState.CanGet },
        { "a fund not bought", 7, "30 0 0 0 0 0 0", false, GetState.Doing },
        { "a bought fund at its level", 7, "20 0 0 0 0 1 0", false, GetState.CanGet },
        { "a normal fund payout", 8, "20 0 0 0 0 0 1", false, GetState.CanGet },
        { "group purchase, players short", 9, "0 0 0 6 9 0 0", false, GetState.Doing },
        { "group purchase, charge short", 9, "0 0 0 5 10 0 0", false, GetState.Doing },
        { "group purchase, both", 9, "0 0 0 6 10 0 0", false, GetState.CanGet },
        { "a welfare gift", 10, "50 0 0 50 0 0 0", false, GetState.Doing },
        { "no row", 99, "50 0 0 50 0 0 0", false, GetState.Doing },
    };

    private void Counters(string counters)
    {
        // The seven numbers fill the counters by position, so a shorter string throws on the
        // index. For the last two, 1 means the fund is bought and another number means it is not.
        var c = counters.Split(' ').Select(int.Parse).ToArray();
        (Player.Level, Player.PeakLevel, Player.VipLevel, Player.ChargeCount, Player.FirstChargePeopleNum) = (c[0], c[1], c[2], c[3], c[4]);
        (Player.HighFundState, Player.NormalFundState) = (c[5] == 1, c[6] == 1);
    }

    [Theory]
    [MemberData(nameof(States))]
    public void A_gift_state_follows_its_kind_and_the_hero_counters(string @case, int gift, string counters, bool taken, GetState state)
    {
        Counters(counters);
        if (taken) Player.GetedGiftList.Add(gift);
        // GetItemState is static and receives just the gift id, so it finds the counters through
        // the registered player, which is why they are set on that instance first.
        Assert.True(state == RuDataPlayer.GetItemState(gift), @case);
    }

    [Theory]
    [InlineData("the level gift of 10, reached", 10, 10, false, GetState.CanGet)]
    [InlineData("the level gift of 10, short", 10, 9, false, GetState.Doing)]
    [InlineData("the level gift of 10, taken", 10, 5, true, GetState.Geted)]
    [InlineData("a fund payout of 20 is no level gift", 20, 30, false, GetState.Doing)]
    [InlineData("no gift at that level", 11, 30, false, GetState.Doing)]
    public void The_guide_reads_the_level_gift_of_a_level(string @case, int giftLevel, int heroLevel, bool taken, GetState state)
    {
        // Gift 1 is the level gift of 10. Taken wins over the level check, as the case with hero
        // level 5 shows, and level 20 finds no level gift because gifts 7 and 8 there are fund
        // payouts.
        Player.Level = heroLevel;
        if (taken) Player.GetedGiftList.Add(1);
        Assert.True(state == RuDataPlayer.GetItemStateInLevel(giftLevel), @case);
    }

    [Fact]
    public void The_counts_take_what_can_be_taken_and_leave_the_normal_fund_out()
    {
        // Level 20 and peak level 2 satisfy gifts 1 and 2, giving 2. Gift 3 would fit vip 3 but is
        // marked taken, giving 0. Gifts 7 and 8 are both within reach, yet the fund count is 1
        // because the normal fund is left out. Gift 9 has its 10 people and charge of 6, giving 1.
        Counters("20 2 3 6 10 1 1");
        Player.GetedGiftList.Add(3);
        Player.CanGetGiftNum();

        Assert.Equal((2, 0, 1, 1), (Player.CangetLevelNum, Player.CangetVipNum, Player.CangetFundNum, Player.CangetGroupPurchaseNum));
        // Gifts 4 and 5 are both first-six gifts, and the later row, 5, is the one reported.
        Assert.Equal((5, GetState.CanGet, 6, GetState.CanGet), (Player.FirstSixGiftID, Player.FirstChargeSixState, Player.FirstOneGiftID, Player.FirstChargeOneState));
        Assert.Equal(["EventGiftBagChange"], _w.EventNames);
        Assert.True(Player.FundFistEnter);
    }

    [Fact]
    public void A_bought_fund_with_nothing_to_take_marks_the_fund_page_for_today()
    {
        // The high fund is bought, but its payout needs level 20 and the hero has 10, so nothing
        // can be taken.
        Counters("10 0 0 0 0 1 0");
        Player.CanGetGiftNum();
        Assert.Equal(0, Player.CangetFundNum);
        // The last number is a set of bits: 1 is present in marks written today and 2 stands for
        // the fund page, so 3 is both. Counting alone stores this, with no page opened.
        Assert.Equal("2026_3_10_3", KaPlayerSetting.GetString("LastLogin", ""));
        Assert.False(Player.FundFistEnter);
    }

    /// <summary>The stored marks, then the three page flags (fund, welfare, card) and what looking at the welfare page stores.</summary>
    public static TheoryData<string?, bool, bool, bool, string> Marks => new()
    {
        { "2026_3_9_3", true, true, true, "2026_3_10_5" },
        { "2026_3_10_7", false, false, true, "2026_3_10_7" },
        { null, true, true, true, "2026_3_10_5" },
        { "2026_3_10", true, true, true, "2026_3_10_5" },
        { "2026_2_30_7", true, true, true, "2026_3_10_5" },
        { "x_y_z_w", true, true, true, "2026_3_10_5" },
        { "2026_3_9_x", true, true, true, "2026_3_10_5" },
        { "2026_13_1_7", true, true, true, "2026_3_10_5" },
        { "2026_1_1_15", true, true, true, "2026_3_10_5" },
        { "2025_12_31_15", true, true, true, "2026_3_10_5" },
        { "2026_3_10_3", false, true, true, "2026_3_10_7" },
        { "2026_3_10_11", false, true, false, "2026_3_10_15" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void The_day_marks_say_which_pages_were_looked_at_today(string? stored, bool fund, bool welfare, bool card, string afterWelfare)
    {
        if (stored != null) KaPlayerSetting.SetString("LastLogin", stored);
        // Each flag reads the stored marks itself, on a module that read none before.
        Assert.Equal((fund, welfare, card), (new RuDataPlayer().FundFistEnter, new RuDataPlayer().WelfCardFistEnter, new RuDataPlayer().CardFirstEnter));
        // The welfare bit is merged, not added: 3 becomes 7, while 7 stays 7. Old, missing or
        // broken marks start again from 1, giving 5.
        RuDataPlayer.SetTodayLogin(RuDataPlayer.TodayLook.Welfare);
        Assert.Equal(afterWelfare, KaPlayerSetting.GetString("LastLogin", ""));
        // February 30 and month 13 count as malformed because no such date exists; a missing
        // setting or an older valid day does not.
        bool malformed = stored is "2026_3_10" or "2026_2_30_7" or "x_y_z_w" or "2026_3_9_x" or "2026_13_1_7";
        // Three modules read the same broken marks, yet one log line is expected in total.
        Assert.Equal(malformed ? 1 : 0, _w.Log.Lines.Count(l => l.Text.StartsWith("The stored gift-page marks are not in their format")));
    }

    [Fact]
    public void Claim_and_purchase_replies_update_the_gifts_and_raise_their_events_in_order()
    {
        Counters("20 0 0 0 0 0 0");
        // The first short is the result code: 10001 lets a reply take effect, and the 10005 reply
        // at the end of this test must change nothing.
        _w.Receive<PK_SC_GetGiftBag>(Body(b => { b.WriteShort(10001); b.WriteInt(1); }));
        Assert.Equal([1], Player.GetedGiftList);
        Assert.Equal(["EventGiftBagChange", "EventGetGiftBagSuccess"], _w.EventNames);
        // The success event comes second, after the general change event, so its listeners find
        // the gift list already updated.
        Assert.Equal(1, ((RuDataPlayer.EventGetGiftBagSuccess)_w.Events[1]).GiftId);

        _w.Events.Clear();
        _w.Receive<PK_SC_BuyFund>(Body(b => { b.WriteShort(10001); b.WriteInt(8); }));
        Assert.True(Player.HighFundState);
        Assert.Equal(["EventGiftBagChange", "EventBuyFundSuccess"], _w.EventNames);

        _w.Events.Clear();
        // The short 6 selects the card kind and the long is its end time. Gift 10 has type 6 and
        // is untaken, so it can be had at once.
        _w.Receive<PK_SC_BuyWelfare>(Body(b => { b.WriteShort(10001); b.WriteShort(6); b.WriteLong(99); }));
        Assert.Equal((RuGiftBagType.WelfareDi, 99L), (Player.CurWelfareType, Player.WelfareEndTime));
        Assert.True(Player.TodayWelfareCanGet());
        Assert.Equal(["EventBuyWelfareSuccess"], _w.EventNames);
        // Only an untaken gift of the card held counts.
        Player.GetedGiftList.Add(10);
        Assert.False(Player.TodayWelfareCanGet());
        // Gift 10 becomes untaken again here, so the next false can come from the changed card
        // kind alone. The removal also lets the final list check expect [1].
        Player.GetedGiftList.Remove(10);
        Player.CurWelfareType = RuGiftBagType.WelfareTian;
        Assert.False(Player.TodayWelfareCanGet());

        _w.Events.Clear();
        _w.Receive<PK_SC_FirstChargePeopleNum>(Body(b => { b.WriteShort(10001); b.WriteInt(12); }));
        Assert.Equal(12, Player.FirstChargePeopleNum);
        Assert.Equal(["EventRefreshGroupPeople", "EventGiftBagChange"], _w.EventNames);

        _w.Events.Clear();
        _w.Receive<PK_SC_GetGiftBag>(Body(b => { b.WriteShort(10005); b.WriteInt(2); }));
        Assert.Equal([1], Player.GetedGiftList);
        Assert.Empty(_w.Events);
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, true)]
    [InlineData(-5, 0, true)]
    [InlineData(100, 0, false)]
    [InlineData(100, 1, true)]
    public void The_rebate_is_taken_or_empty_in_the_return_phase(long charged, int getState, bool taken)
    {
        _w.Receive<PK_SC_ChargeReturnInfo>(Body(b => { b.WriteShort(10001); b.WriteLong(charged); b.WriteByte((byte)getState); }));
        // Counts as taken when the reply says 1 or when nothing was charged: 0 and -5 pass with
        // state 0, while 100 needs state 1. The charged amount is stored unchanged, negative
        // included.
        Assert.Equal(taken, Player.ChargeReturnGetState);
        Assert.Equal(charged, Player.TextChargeNum);
        Assert.Equal(["EventRefreshChargeReturn"], _w.EventNames);
    }

    /// <summary>An item id, what the hero or the bag holds, and the count.</summary>
    public static TheoryData<string, int, long> Counts => new()
    {
        { "auction gold", 100, 7_000_000_000 },
        { "gold", 101, 6_000_000_001 },
        { "bound diamonds", 102, 5 },
        { "diamonds", 103, 6 },
        { "an unused currency", 104, 0 },
        { "experience", 107, 8_000_000_000 },
        { "secret gold", 109, 9 },
        { "war gold", 110, 10 },
        { "partner gold", 111, 11 },
        { "a consumable stack", 35, 4 },
        { "every material stack together, past 32 bits", 8001, 3L + int.MaxValue },
        { "equipment in the bag", 1001, 2 },
        { "a piece worn twice", 1011, 2 },
        { "a scroll learnt", 2001, 1 },
        { "no row", 5555, 0 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Item_counts_come_from_the_module_or_the_bag_by_bag_type(string @case, int itemId, long count)
    {
        (Player.AcutionGold, Player.Gold, Player.BindDiamond, Player.Diamond, Player.Exp) = (7_000_000_000, 6_000_000_001, 5, 6, 8_000_000_000);
        (Player.SecretGold, Player.WarGold, Player.PartnerGold) = (9, 10, 11);
        // The bag has to be registered before counting, since GetItemNum gets an item id and no
        // bag. Currencies have bagType -1 and come from the player's own fields.
        var bag = _w.Add(new RuDataBag());
        bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 35, Num = 4 });
        bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 8001, Num = 3 });
        // A second stack in its own slot. The total is 3 + 2147483647 = 2147483650, which an int
        // sum would overflow.
        bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 8001, Num = int.MaxValue, Bagindex = 1 });
        // The 1002 piece must not be counted with the two 1001 pieces.
        foreach (int equip in new[] { 1001, 1001, 1002 }) bag.AddBagEquip(new RuNetstEquipsInfo { Tableid = equip });
        bag.Wear(0, RuEquipPart.EquipPart_RingLeft, new RuNetstEquipsInfo { Bagindex = 5, Tableid = 1011 });
        bag.Wear(0, RuEquipPart.EquipPart_RingRight, new RuNetstEquipsInfo { Bagindex = 6, Tableid = 1011 });
        // The scroll is listed twice, yet the expected count is 1: a learnt scroll counts as held
        // or not held.
        bag.CurRoleReels.AddRange([2001, 2001]);

        Assert.True(count == Player.GetItemNum(itemId), @case);
        // Item 104 also counts 0 but has a row, so the missing-row message must not appear for it.
        Assert.Equal(itemId == 5555, _w.Log.Has("Item 5555 has no row in the item table; the hero holds none"));
    }

    [Theory]
    [InlineData(0, 50, true, false)]
    [InlineData(0, 49, false, false)]
    [InlineData(2, 1000, false, false)]
    [InlineData(3, 1000, false, true)]
    public void The_next_spin_must_exist_and_be_paid_for(int done, long diamonds, bool enable, bool finished)
    {
        (Player.LuckyDiamondId, Player.Diamond) = (done, diamonds);
        // The next spin is done + 1. With 0 done, spin 1 costs 50, so 50 diamonds pass and 49
        // fail. With 2 done, spin 3 has no row, so 1000 diamonds do not help and the spins are
        // still not finished. With 3 done they are finished, although row 4 exists and could be
        // paid.
        Assert.Equal(enable, Player.IsLuckyDiamondEnable());
        Assert.Equal(finished, Player.IsLuckyDiamondDone());
        // Affordability is asked for a given spin whatever has been done; spin 4 costs 150.
        Assert.Equal(diamonds >= 150, Player.IsLuckyDiamondEnough(4));
    }

    [Theory]
    [InlineData(0, RuShowCurrencyType.AuctionGold)]
    [InlineData(1, RuShowCurrencyType.Gold)]
    [InlineData(2, RuShowCurrencyType.Gold)]
    public void An_exchange_reports_the_currency_received(int decType, RuShowCurrencyType currency)
    {
        // Kind 0 reports auction gold, 1 and 2 report gold. The amount is read as a signed int and
        // widened, so -3 stays -3.
        _w.Receive<PK_SC_GoldExchange>(Body(b => { b.WriteShort(10001); b.WriteByte((byte)decType); b.WriteInt(-3); }));
        var got = Assert.IsType<RuDataPlayer.EventGoldExchangeSuccess>(Assert.Single(_w.Events));
        Assert.Equal((currency, -3L), (got.MoneyType, got.MoneyNum));
    }

    [Fact]
    public void A_spin_reply_sets_the_spin_done_and_tells_the_win()
    {
        // The win comes before the spin number in the body; swapping the two ints would swap the
        // results checked below.
        _w.Receive<PK_SC_LuckyDiamond>(Body(b => { b.WriteShort(10001); b.WriteInt(60); b.WriteInt(2); }));
        Assert.Equal(2, Player.LuckyDiamondId);
        Assert.Equal(60, Assert.IsType<RuDataPlayer.EventLuckyDiamond>(Assert.Single(_w.Events)).DiamondNum);
    }

    [Theory]
    [InlineData(0, "Zed", true)]
    [InlineData(1, "Ada", false)]
    public void A_rename_reply_renames_the_hero_only_for_the_hero_kind(int nameType, string name, bool heroRenamed)
    {
        Player.Name = "Ada";
        var body = Body(b => { b.WriteShort(10001); b.WriteByte((byte)nameType); b.WriteBytes(new byte[25]); });
        // The name field is 25 zero bytes, and offset 3 skips the two-byte result code and the
        // one-byte kind, leaving zeros after "Zed".
        System.Text.Encoding.UTF8.GetBytes("Zed").CopyTo(body, 3);
        _w.Receive<PK_SC_ChangeName>(body);
        Assert.Equal(name, Player.Name);
        Assert.Equal(heroRenamed ? ["EventChangeNameSuccess"] : [], _w.EventNames);
    }

    [Fact]
    public void The_seven_day_gift_waits_for_a_day_reached_and_not_taken()
    {
        Player.LoginDay = 2;
        // Index 0 is day 1. With two days reached and day 1 taken, day 2 is still waiting; once
        // index 1 is set, no reached day is left.
        Player.SevenDayRewardGetedArray[0] = true;
        Assert.True(Player.CanGetSevenDayReward());
        Player.SevenDayRewardGetedArray[1] = true;
        Assert.False(Player.CanGetSevenDayReward());
    }
}
