/*
 * Checks the lottery module by feeding it server replies and operations, then reading its counts,
 * its free draw times, the events it raises and the bytes it sends. Info and Draw build replies
 * field by field in wire order, and OnDataReceive hands them to the module. The constructor
 * attaches the event recorder before any test acts, so tests can assert exact events or their
 * absence. Tests that need other tables build a second world and leave the shared one alone.
 */
using Game.Config;
using Game.Features.Shop;
using Game.Framework;
using Game.Ui;
using static Game.Features.Shop.RuDataLottery;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

public sealed class LotteryModuleTests : IDisposable
{
    /// <summary>
    /// The fixed clock is read as UTC and expressed in Unix seconds, the unit of the end times in
    /// the replies. They are written as 32-bit integers, hence the cast.
    /// </summary>
    private static readonly int NowSeconds = (int)new DateTimeOffset(ShopWorld.Now, TimeSpan.Zero).ToUnixTimeSeconds();

    private readonly ShopWorld _w;
    private readonly RuDataLottery _lottery;
    private readonly List<KaDataEvent> _events = new();

    /// <summary>
    /// The empty second list means that no packaged table is replaced, so free draw limits come
    /// from the packaged lottery table.
    /// </summary>
    public LotteryModuleTests() : this(new ShopWorld([RuCfgLottery.Id], []))
    {
    }

    private LotteryModuleTests(ShopWorld world)
    {
        _w = world;
        _lottery = _w.F.Add(new RuDataLottery());
        _lottery.AddListener(_events.Add);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The constants 7 and 8 fill the total draw counts for gold and diamond. Being distinct and
    /// non-zero, they let later checks notice a total that was overwritten or swapped. A code of
    /// 10001 means success.
    /// </summary>
    public static PK_SC_LotteryInfo Info(int goldUsed, int goldEnd, int diamondUsed = 0, int diamondEnd = 0, int tens = 0, short code = 10001) =>
        Read<PK_SC_LotteryInfo>(Body(b =>
        {
            b.WriteShort(code);
            foreach (var v in new[] { goldUsed, goldEnd, 7, diamondUsed, diamondEnd, 8, tens }) b.WriteInt(v);
        }));

    /// <summary>A draw reply whose awards are bag positions 0, 1, ...; or, given an item, that item by its table id.</summary>
    public static PK_SC_Lottery Draw(RuLotteryType kind, RuLotteryOperateType paid, int awards, int used = 0, int end = 0, short code = 10001, short item = 0) =>
        Read<PK_SC_Lottery>(Body(b =>
        {
            b.WriteShort(code);
            b.WriteSbyte((sbyte)kind);
            b.WriteSbyte((sbyte)paid);
            b.WriteInt(used);
            b.WriteInt(end);
            b.WriteInt(awards);
            for (int k = 0; k < awards; k++)
            {
                // The marker byte tells how to read the short after it: 1 means a bag position, -1
                // an item's table id. Three awards without an item therefore carry positions 0, 1
                // and 2, each with a count of 1.
                b.WriteSbyte(item > 0 ? (sbyte)-1 : (sbyte)1);
                b.WriteShort(item > 0 ? item : (short)k);
                b.WriteInt(1);
            }
        }));

    [Fact]
    public void Before_any_info_a_free_draw_is_due_for_both_kinds()
    {
        Assert.True(_lottery.GoldFreeCanGet);
        Assert.True(_lottery.DiamondFreeCanGet);
    }

    /// <summary>
    /// The packaged lottery opens at level 12: below it the free draws the module holds from its start wait for
    /// nobody, so neither the reward button nor the hub's point offers a panel that would only say it is locked.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void A_free_draw_waits_for_the_hero_only_once_the_lottery_is_open_to_him(int level, bool waits)
    {
        // The level gate needs the game module table, which the shared world does not load. The
        // module state is refreshed after the level is set, since it is worked out from that
        // level.
        using var world = new ShopWorld([RuCfgLottery.Id, RuCfgGameModule.Id], []);
        var lottery = world.F.Add(new RuDataLottery());
        world.Player.Level = level;
        world.Player.RefreshGameModuleState(0);
        // GoldFreeCanGet ignores the level gate and is true even at level 1; only FreeDrawWaits
        // also asks whether the lottery is open.
        Assert.True(lottery.GoldFreeCanGet);
        Assert.Equal(waits, lottery.FreeDrawWaits);
        world.Player.OpenCanGetGiftPanel();
        // One frame is stepped before the shown panels are checked. The empty toast list then
        // proves that a locked lottery stays silent.
        world.F.Host.Step();
        Assert.Equal(waits, world.Shows.Any(show => show.Panel == (int)Game.Framework.Ui.RuUIPanelType.UIPanelLottery));
        Assert.Empty(world.F.Tips.Toasts);
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(0, 5, true)]
    [InlineData(5, 5, false)]
    public void Either_kind_s_free_draw_is_enough_to_wait_for_the_hero(int goldUsed, int diamondUsed, bool waits)
    {
        using var world = new ShopWorld([RuCfgLottery.Id, RuCfgGameModule.Id], []);
        var lottery = world.F.Add(new RuDataLottery());
        world.Player.Level = 12;
        world.Player.RefreshGameModuleState(0);
        // Both end times are zero, long past, so only the used counts decide. Five used draws
        // exhaust a kind, and the result turns false only when both kinds are exhausted.
        lottery.OnDataReceive(Info(goldUsed, 0, diamondUsed, 0));
        Assert.Equal(waits, lottery.FreeDrawWaits);
    }

    [Fact]
    public void Changing_no_value_keeps_every_count()
    {
        _lottery.OnDataReceive(Info(2, 0, 3));
        _lottery.OnOperate(new OpChangeValue());
        Assert.Equal((2, 3), (_lottery.GoldFreeTimes, _lottery.DiamondFreeTimes));
    }

    [Theory]
    [InlineData(0, 0, false)]   // due exactly now: not yet
    [InlineData(-1, 0, true)]   // a second ago
    [InlineData(-1, 5, false)]  // every free draw of the row used
    [InlineData(-1, 4, true)]
    [InlineData(60, 0, false)]
    public void A_free_gold_draw_is_due_once_its_moment_has_passed_and_draws_are_left(int endFromNow, int used, bool due)
    {
        // Two conditions must hold together: the end time lies strictly before now, and fewer than
        // five draws are used. One second past with four used is due; with five used it is not.
        _lottery.OnDataReceive(Info(used, NowSeconds + endFromNow));
        Assert.Equal(due, _lottery.GoldFreeCanGet);
    }

    [Fact]
    public void The_info_sets_every_count_and_an_end_time_of_zero_is_the_epoch()
    {
        _lottery.OnDataReceive(Info(2, 0, 1, NowSeconds + 30, tens: 3));

        // Every count gets a different value except those of no concern here, so a field read in
        // the wrong order would show up.
        Assert.Equal((2, 1, 7, 8, 3), (_lottery.GoldFreeTimes, _lottery.DiamondFreeTimes, _lottery.GoldAllNums, _lottery.DiamondAllNums, _lottery.DiamondTenTimes));
        Assert.Equal(KaTime.StartDataTime, _lottery.GoldFreeBeginTime);
        Assert.True(_lottery.GoldFreeCanGet);
        Assert.False(_lottery.DiamondFreeCanGet);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_failed_info_changes_nothing()
    {
        // Either value in this reply, five used draws or an end a minute ahead, would block the
        // gold draw if it were stored. The draw still being due shows that neither was.
        _lottery.OnDataReceive(Info(5, NowSeconds + 60, code: 10002));
        Assert.Null(_lottery.LotteryInfo);
        Assert.True(_lottery.GoldFreeCanGet);
    }

    [Theory]
    [InlineData(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Free, 1, true, false)]
    [InlineData(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Item, 10, false, false)]
    [InlineData(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 10, false, false)]
    [InlineData(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Item, 10, false, true)]
    [InlineData(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Free, 10, true, true)]
    [InlineData(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Item, 1, false, false)]
    public void A_draw_reply_moves_the_free_fields_only_for_free_draws_and_counts_diamond_ten_draws(
        RuLotteryType kind, RuLotteryOperateType paid, int awards, bool movesFree, bool countsTen)
    {
        // Sets a known start: the gold time ten seconds ago and the diamond time at the epoch.
        // Both differ from the reply's end, so a moved time can be told from an untouched one.
        _lottery.OnDataReceive(Info(0, NowSeconds - 10));
        var before = (_lottery.GoldFreeBeginTime, _lottery.DiamondFreeBeginTime);

        _lottery.OnDataReceive(Draw(kind, paid, awards, used: 1, end: NowSeconds + 600));

        var begin = kind == RuLotteryType.LotteryType_Gold ? _lottery.GoldFreeBeginTime : _lottery.DiamondFreeBeginTime;
        var old = kind == RuLotteryType.LotteryType_Gold ? before.GoldFreeBeginTime : before.DiamondFreeBeginTime;
        Assert.Equal(movesFree ? ShopWorld.Now.AddSeconds(600) : old, begin);
        // A ten-draw is counted for diamonds with ten awards however it was paid for, free draws
        // included; ten gold awards or a single diamond award add nothing.
        Assert.Equal(countsTen ? 1 : 0, _lottery.DiamondTenTimes);
        Assert.Equal(awards, _lottery.LotteryAwardList!.Length);
        // The reply carries a used count of 1, yet GoldFreeTimes stays 0 in the gold free case
        // too. The draw moves the begin time and leaves these counts as the info set them.
        Assert.Equal((0, 7, 8), (_lottery.GoldFreeTimes, _lottery.GoldAllNums, _lottery.DiamondAllNums));
        Assert.Equal(paid, Assert.IsType<EventLotterySuccess>(Assert.Single(_events)).Lottery!.OperateType);
    }

    [Fact]
    public void A_failed_draw_changes_nothing_and_says_it_failed()
    {
        // Had it succeeded, this reply would have moved the diamond time and counted a ten-draw,
        // so the checks below would catch a partly applied failure.
        _lottery.OnDataReceive(Draw(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Free, 10, used: 1, end: NowSeconds + 600, code: 10002));

        Assert.Null(_lottery.LotteryAwardList);
        Assert.Equal(0, _lottery.DiamondTenTimes);
        Assert.True(_lottery.DiamondFreeCanGet);
        Assert.IsType<EventLotteryFailed>(Assert.Single(_events));
    }

    [Fact]
    public void Changing_values_leaves_the_fields_at_minus_one_alone()
    {
        _lottery.OnDataReceive(Info(1, NowSeconds - 10, 1));
        _lottery.OnOperate(new OpChangeValue());
        Assert.Equal((1, 1, 7, 8), (_lottery.GoldFreeTimes, _lottery.DiamondFreeTimes, _lottery.GoldAllNums, _lottery.DiamondAllNums));

        // Only -1 means "leave alone". Zero is a real value, so the diamond count drops from 1 to
        // 0 while the two fields not named here keep theirs.
        _lottery.OnOperate(new OpChangeValue { _goldAllNums = 9, _diamondFreeTimes = 0 });
        Assert.Equal((1, 0, 9, 8), (_lottery.GoldFreeTimes, _lottery.DiamondFreeTimes, _lottery.GoldAllNums, _lottery.DiamondAllNums));
        Assert.True(_lottery.GoldFreeCanGet);
    }

    [Fact]
    public void The_operations_send_a_draw_and_a_ticket_purchase()
    {
        _lottery.OnOperate(new OpLotterySynchronous { LotteryType = RuLotteryType.LotteryType_Diamond, LotteryOpType = RuLotteryOperateType.LotteryOperateType_Item, Num = 10 });
        _lottery.OnOperate(new OpBuyLotteryTicket { Neednum = 2, NeedDiamond = 300 });
        // Each entry is a message id followed by its body in hex, little-endian. The draw is three
        // single bytes, ending in 0A for ten; the purchase is a short of 2 and then 2C010000,
        // which is 300.
        Assert.Equal(["1073 02020A", "1434 02002C010000"], _w.Gate.Sent());
    }

    [Fact]
    public void A_bought_ticket_shows_its_hint_and_raises_its_event()
    {
        // The second reply fails with 10002 and must add neither an event nor a toast, which is
        // why exactly one of each is expected.
        _lottery.OnDataReceive(ReplyOf<PK_SC_BuyLotteryTickets>(10001));
        _lottery.OnDataReceive(ReplyOf<PK_SC_BuyLotteryTickets>(10002));
        Assert.IsType<EventBuyDiamondTicketSuccess>(Assert.Single(_events));
        Assert.Equal([RuUITools.GetLanguage("UILottery_BuyDiamondOk")], _w.Toasts);
    }

    [Theory]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 0, false, true)]
    public void A_kind_is_drawn_for_the_first_time_until_one_draw_of_it_is_counted(int gold, int diamond, bool goldFirst, bool diamondFirst)
    {
        // The total decides: zero means the kind's next draw is its first, and one counted draw
        // ends that. The two kinds are judged separately.
        _lottery.OnOperate(new OpChangeValue { _goldAllNums = gold, _diamondAllNums = diamond });
        Assert.Equal((goldFirst, diamondFirst), (_lottery.IsGoldFirst, _lottery.IsDiamondFirst));
    }

    [Fact]
    public void The_free_draw_poll_comes_every_ten_seconds_of_frames()
    {
        // The steps add up: nothing by 9.5 seconds, one event by 10.5 and a second by 20.7. The
        // small margins keep the checks off the exact ten-second marks.
        _w.F.StepSeconds(9.5f);
        Assert.Empty(_events);
        _w.F.StepSeconds(1f);
        Assert.Single(_events.OfType<EventCanGetFreeLottery>());
        _w.F.StepSeconds(10.2f);
        Assert.Equal(2, _events.OfType<EventCanGetFreeLottery>().Count());
    }

    [Fact]
    public void Without_its_row_a_kind_has_no_free_draw_and_the_row_is_logged_once()
    {
        // The edited table no longer has a row with id 1, the one gold draws use.
        using var w = new ShopWorld([RuCfgLottery.Id], [("Config/Lottery.txt", ShopWorld.PackagedWith("Config/Lottery.txt", (1, 0, "3")))]);
        var lottery = w.F.Add(new RuDataLottery());

        // The property is read three times so that the single log entry below proves the error is
        // not repeated on every read. The diamond kind has its own row and still works.
        Assert.False(lottery.GoldFreeCanGet);
        Assert.False(lottery.GoldFreeCanGet);
        Assert.False(lottery.GoldFreeCanGet);
        Assert.True(lottery.DiamondFreeCanGet);
        Assert.Equal(["Lottery row 1 is missing; that draw has no free draw"], w.F.Log.Errors);
    }
}
