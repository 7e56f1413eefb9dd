/*
 * Checks how the gift bag picks its tab, orders and enables its rows, and reacts to player data,
 * card records, keys and clicks. Tests go through Open, which steps the host until the panel
 * shows, then change the player or feed a packet and raise the matching data event, because the
 * open panel redraws on events. Results are read from the panel's widgets and from what ShopWorld
 * recorded: messages, toasts, and panels shown or hidden. Gate.Sent() empties what it returns, so
 * several tests call it once just to discard what opening the panel sent.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Tests.Core.Bag;
using Game.Ui;
using static Game.Features.Shop.RuUIPanelGiftBag;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The gift bag from its packaged asset over the packaged gift table: a level-20 monk, so of the level gifts 101 and
/// 102 can be taken, 103 and 104 are worked for and the peak gift 401 too.
/// </summary>
public sealed class GiftBagPanelTests : IDisposable
{
    /// <summary>
    /// No table is overridden here, so the ids and levels expected below are those of the packaged
    /// gift table.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id], []);
    /// <summary>
    /// Kept in a field because GiveCard hands card packets straight to it.
    /// </summary>
    private readonly RuDataAward _award;

    public GiftBagPanelTests()
    {
        _award = _w.F.Add(new RuDataAward());
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Show does not have to finish at once, so the host is stepped until the manager reports the
    /// panel as shown; only then is it fetched and cast.
    /// </summary>
    private RuUIPanelGiftBag Open(object? cmd)
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelGiftBag, cmd);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGiftBag));
        return (RuUIPanelGiftBag)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGiftBag)!;
    }

    private static void Click(KaUIButton? button) => ShopWorld.Click(button);

    /// <summary>
    /// The press and the release each get a step of their own, so the host sees the key down and
    /// then up and a later tap counts as a new press.
    /// </summary>
    private void Tap(Engine.Input.KeyCode key)
    {
        _w.F.Host.Input.Press(key);
        _w.F.Host.Step();
        _w.F.Host.Input.Release(key);
        _w.F.Host.Step();
    }

    /// <summary>
    /// With all seven days taken the week tab is hidden, which moves the default tab on to
    /// LevelAward.
    /// </summary>
    private void TakeAllSevenDays() => Array.Fill(_w.Player.SevenDayRewardGetedArray, true);

    /// <summary>
    /// Each row holds the command, whether the week awards are all taken, and the tab expected. A
    /// GiftTab or an int naming a tab selects it, as 5 does groupPurchase. The ints 6 and -1, the
    /// string "Fund" and the long 2L select nothing, so they fall to the default: WeekAward, or
    /// LevelAward once the week is taken.
    /// </summary>
    public static TheoryData<object?, bool, GiftTab?> Commands => new()
    {
        { null, false, GiftTab.WeekAward },
        { GiftTab.Fund, false, GiftTab.Fund },
        { 5, false, GiftTab.groupPurchase },
        { 1, true, GiftTab.LevelAward },
        { 6, false, GiftTab.WeekAward },
        { -1, true, GiftTab.LevelAward },
        { "Fund", false, GiftTab.WeekAward },
        { 2L, true, GiftTab.LevelAward },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void The_command_selects_its_tab_and_anything_else_the_default_one(object? cmd, bool weekTaken, GiftTab? expected)
    {
        // Done before Open, so the panel already finds the week finished when it chooses its tab.
        if (weekTaken) TakeAllSevenDays();
        var panel = Open(cmd);
        Assert.Equal((expected, expected), (panel.CheckedTab, panel.ShownTab));
        Assert.Equal(!weekTaken, panel.IsTabVisible(GiftTab.WeekAward));
    }

    [Fact]
    public void Welfare_while_the_vip_module_is_locked_leaves_no_tab_checked()
    {
        // Undoes what the constructor opened. A command for a locked tab does not fall back to the
        // default tab, unlike a command that names no tab.
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Close);
        var panel = Open(GiftTab.Welfare);
        Assert.Null(panel.CheckedTab);
        Assert.False(panel.IsTabVisible(GiftTab.Welfare));
    }

    [Fact]
    public void The_group_purchase_tab_asks_for_the_people_count_and_the_arrows_step_the_tabs()
    {
        var panel = Open(GiftTab.Welfare);
        // Discards what opening sent, so the 1439 below can come from the arrow key alone.
        _w.Gate.Sent();
        Tap(Engine.Input.KeyCode.RightArrow);
        Assert.Equal(GiftTab.groupPurchase, panel.CheckedTab);
        Assert.Equal(["1439"], _w.Gate.Sent());
    }

    [Fact]
    public void Taken_gifts_sort_last_stably_and_a_take_moves_its_gift_down_after_the_success_event()
    {
        _w.Player.GetedGiftList.Add(101);
        var panel = Open(GiftTab.LevelAward);
        // 101 is taken and goes behind the others, which keep their table order; of those, level
        // 20 reaches 102 alone.
        Assert.Equal([102, 103, 104, 401, 101], panel.LevelGifts.Select(g => g.giftTab.Id));
        Assert.Equal([true, false, false, false], panel.LevelRows.Take(4).Select(r => r.BtnGet!.IsEnabled));
        Assert.False(panel.LevelRows[1].BtnGet!.IsEnabled);
        // A taken row hides its button, while a row still worked for keeps it, greyed.
        Assert.False(panel.LevelRows[4].BtnGet!.Visible);

        Click(panel.LevelRows[1].BtnGet);
        Assert.Empty(_w.Gate.Sent());
        // Pressed where it stands, the grey button names the level it waits for.
        Game.Tests.Ui.PointerPress.On(_w.F.Host, panel.LevelRows[1].BtnGet!.CachedTransform);
        Assert.Contains(RuUITools.GetLanguage("UIGiftBag_LevelGiftLater", "Reach level 30"), _w.Toasts);
        Click(panel.LevelRows[0].BtnGet);
        // 66000000 is 102 in little-endian, the id of the gift in the first row.
        Assert.Equal(["1095 66000000"], _w.Gate.Sent());
        // Sending the request moves nothing; the row stays until the success event arrives.
        Assert.Equal(102, panel.LevelGifts[0].giftTab.Id);

        // The list has to be updated before the event, since the panel sorts by it when the event
        // comes.
        _w.Player.GetedGiftList.Add(102);
        _w.Player.SendDataEvent(new RuDataPlayer.EventGetGiftBagSuccess { GiftId = 102 });
        // 102 lands ahead of 101 although it was taken later: taken gifts keep table order among
        // themselves, not the order of taking.
        Assert.Equal([103, 104, 401, 102, 101], panel.LevelGifts.Select(g => g.giftTab.Id));
        Assert.False(panel.LevelRows[3].BtnGet!.Visible);
        Assert.Equal("Reach level 30", panel.LevelRows[0].Num!.Text);
        // Each row shows as many cells as its gift has items, the peak gift's one item included, after the rows moved.
        var shownCells = panel.LevelRows.Take(panel.LevelGifts.Count).Select(r => r.ItemList.Count(c => c.Go!.ActiveSelf));
        Assert.Equal(panel.LevelGifts.Select(g => g.giftTab.ItemsFor(_w.Player.Prof)!.Count), shownCells);
        Assert.Contains(1, shownCells);
    }

    [Fact]
    public void Escape_closes_the_gift_bag()
    {
        var panel = Open(null);
        Tap(Engine.Input.KeyCode.Escape);
        // Closing may take more than one step, so the test waits for the manager to report the
        // panel gone.
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGiftBag));
        Assert.False(panel.IsShow);
    }

    [Fact]
    public void A_level_reached_while_open_turns_its_gift_takeable()
    {
        var panel = Open(GiftTab.LevelAward);
        _w.Player.Level = 30;
        // Setting the level raises no redraw by itself in this test; the event follows it. With
        // nothing taken, 103 is the third row, and level 30 is just what it asks for.
        _w.Player.SendDataEvent(new RuDataPlayer.EventLevelChangeLevelGiftUse());
        Assert.Equal(103, panel.LevelGifts[2].giftTab.Id);
        Assert.True(panel.LevelRows[2].BtnGet!.IsEnabled);
    }

    [Fact]
    public void A_full_bag_asks_to_clear_it_instead_of_taking_a_level_gift()
    {
        _w.Bag.FillToLastSlot();
        var panel = Open(GiftTab.LevelAward);
        Click(panel.LevelRows[0].BtnGet);
        Assert.Empty(_w.Gate.Sent());
        // Confirming the question leads to the bag panel and hides the gift bag, with no request
        // sent.
        _w.F.Click("ButtonRight");
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelBagGroup);
        Assert.Contains((int)RuUIPanelType.UIPanelGiftBag, _w.Hides);
    }

    /// <summary>
    /// Reads the given time as UTC, so the result does not depend on the machine's time zone.
    /// </summary>
    private static long Unix(DateTime local) => new DateTimeOffset(local, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// Builds the card record's body and delivers it as if it had been received. The fields must be
    /// written in the order the packet reads them: a short, the month card's expiry, then three
    /// single-byte flags.
    /// </summary>
    private void GiveCard(long expire, sbyte monthTaken, sbyte year, sbyte yearTaken) => _award.OnDataReceive(Read<PK_SC_DiamondChard>(Body(b =>
    {
        b.WriteShort(10001);
        b.WriteLong(expire);
        b.WriteSbyte(monthTaken);
        b.WriteSbyte(year);
        b.WriteSbyte(yearTaken);
    })));

    /// <summary>
    /// The month card counts as owned while its expiry lies ahead, and the forever card when year
    /// is 1; each then reads CanGet or Geted by its own taken flag. In the third case both are
    /// owned, but only the month award is taken, giving Geted and CanGet.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, GetState.Doing, GetState.Doing)]
    [InlineData(true, 0, 0, 0, GetState.CanGet, GetState.Doing)]
    [InlineData(true, 1, 1, 0, GetState.Geted, GetState.CanGet)]
    [InlineData(false, 0, 1, 1, GetState.Doing, GetState.Geted)]
    public void The_diamond_cards_follow_the_card_record(bool month, sbyte monthTaken, sbyte year, sbyte yearTaken, GetState monthState, GetState foreverState)
    {
        // Opened before the record arrives, so the states below come from the panel reacting to
        // the packet.
        var panel = Open(GiftTab.DiamondCard);
        GiveCard(month ? Unix(ShopWorld.Now.AddDays(3)) : 0, monthTaken, year, yearTaken);
        Assert.Equal((monthState, foreverState), panel.CardStates);
        var root = panel.GetPanelRoot();
        string Sprite(string name) => KaUIFind.Widget<KaUISprite>(name, root)!.GetSpriteName();
        Assert.Equal(monthState == GetState.Doing ? "ui_weigoumai" : "ui_yigoumai", Sprite("IsGetMonthCard"));
        Assert.Equal(foreverState == GetState.Doing ? "ui_weigoumai" : "ui_yigoumai", Sprite("IsGetForeverCard"));
        Assert.Equal(monthState == GetState.CanGet, KaUIFind.Widget<KaUISprite>("IsCanGetMonthCard", root)!.Visible);
        // The forever button stays enabled while the card is not bought, because clicking it then
        // leads to the charge panel.
        Assert.Equal(foreverState != GetState.Geted, KaUIFind.Widget<KaUIButton>("BtnGetForeverCardAward", root)!.IsEnabled);
        Assert.Equal(month, KaUIFind.Widget<KaUILabel>("LblMonthCardLastDay", root)!.Visible);
    }

    /// <summary>
    /// Days are rounded up: 1 second and 86,400 seconds both give 1, and one second more gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(86_400, 1)]
    [InlineData(86_401, 2)]
    public void Any_time_left_up_to_a_day_reads_one_day(int seconds, int days) =>
        Assert.Equal(days, DaysLeftRoundedUp(Unix(ShopWorld.Now) + seconds));

    [Fact]
    public void A_card_to_take_sends_its_award_and_one_not_bought_opens_the_charge_panel()
    {
        _w.Player.SetGameModuleState((RuGameModule)25, RuDataPlayer.GameModuleOpenState.Open);
        var panel = Open(GiftTab.DiamondCard);
        GiveCard(Unix(ShopWorld.Now.AddDays(3)), 0, 0, 0);
        // Discards earlier messages, so the next read holds just the award request.
        _w.Gate.Sent();
        Click(KaUIFind.Widget<KaUIButton>("BtnGetMonthAward", panel.GetPanelRoot()));
        Assert.Equal(["1403 01"], _w.Gate.Sent());
        Click(KaUIFind.Widget<KaUIButton>("BtnGetForeverCardAward", panel.GetPanelRoot()));
        Assert.Empty(_w.Gate.Sent());
        Assert.Contains(_w.Side.Calls, c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["礼包"]));
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
        // The gift bag is still shown after this way to the charge panel.
        Assert.True(panel.IsShow);
    }

    private string AskInfo() => KaUIFind.Widget<KaUILabel>("AskInfo", _w.F.Tips.GetPanelRoot())!.Text;

    /// <summary>
    /// In the VIP cases 5000 diamonds cover either price, so the level alone refuses. In the price
    /// cases the level is just met and the diamonds are one short. The last case meets both limits
    /// exactly and is accepted.
    /// </summary>
    [Theory]
    [InlineData(RuGiftBagType.FundNormal, 1, 5000, "UIShop_VipLevelLow")]
    [InlineData(RuGiftBagType.FundExpensive, 3, 5000, "UIShop_VipLevelLow")]
    [InlineData(RuGiftBagType.FundNormal, 2, 479, "UIShop_DiamondIsNotEnough")]
    [InlineData(RuGiftBagType.FundExpensive, 4, 979, "UIShop_DiamondIsNotEnough")]
    [InlineData(RuGiftBagType.FundExpensive, 4, 980, null)]
    public void A_fund_buy_checks_the_vip_level_before_the_price(RuGiftBagType type, int vip, long diamonds, string? refusal)
    {
        (_w.Player.VipLevel, _w.Player.Diamond) = (vip, diamonds);
        var panel = Open(GiftTab.Fund);
        _w.Gate.Sent();
        var fund = panel.Funds.Single(f => f.GiftType == type);
        Click(fund.BtnGet);
        if (refusal is not null)
        {
            Assert.Contains(RuUITools.GetLanguage(refusal), AskInfo(), StringComparison.Ordinal);
            return;
        }
        // The price can be fixed at 980 because the one accepted case buys the high fund.
        Assert.Contains(RuUITools.GetLanguage("UIFund_buyInfo", 980), AskInfo(), StringComparison.Ordinal);
        _w.F.Click("ButtonRight");
        Assert.StartsWith("1428 ", Assert.Single(_w.Gate.Sent()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_fund_bought_above_its_rows_levels_makes_them_takeable_at_once_and_hides_its_buy_button()
    {
        var panel = Open(GiftTab.Fund);
        var normal = panel.Funds.Single(f => f.GiftType == RuGiftBagType.FundNormal);
        Assert.True(normal.BtnGet!.Visible);
        // The player's level already reaches the row, so it is the missing purchase that keeps
        // take-all disabled.
        Assert.False(normal.BtnGetAllReward!.IsEnabled);

        _w.Player.NormalFundState = true;
        // The state is set first and the event then makes the open panel read it, so the row turns
        // takeable without reopening.
        _w.Player.SendDataEvent(new RuDataPlayer.EventBuyFundSuccess());
        Assert.Single(normal.Gifts);
        Assert.Equal((false, true, true), (normal.BtnGet.Visible, normal.BtnGetAllReward.Visible, normal.BtnGetAllReward.IsEnabled));
        Assert.True(normal.ItemList[0].CanGet!.Visible);
        // Buying one fund leaves the other on sale, with its take-all still disabled.
        var high = panel.Funds.Single(f => f.GiftType == RuGiftBagType.FundExpensive);
        Assert.Equal((true, false), (high.BtnGet!.Visible, high.BtnGetAllReward!.IsEnabled));
    }
}
