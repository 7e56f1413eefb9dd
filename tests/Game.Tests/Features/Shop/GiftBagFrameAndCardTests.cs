/*
 * Covers the gift bag panel as a whole: which tab is on, how toggles and the top bar are laid out,
 * and how cards, level rows, funds, groups and welfare follow the player's data. A test writes
 * state to the player, the bag or the award data and opens the panel on a tab. It then raises the
 * matching event or packet and reads the widgets again without reopening. Presses go straight to a
 * button's click handler, except where a greyed button has to answer with a toast, which needs
 * real pointer input.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Core.Bag;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The gift bag's frame (tab roots, commands, arrows, top bar, events), its diamond cards and its level rows over the
/// packaged gifts, a level-20 monk. Here the level gift 101 holds another item per profession column, 102 holds
/// seven items, the high fund's row 801 another item per column, and the silver card's ticket is the potion 3001.
/// </summary>
public sealed class GiftBagFrameAndCardTests : IDisposable
{
    /// <summary>
    /// Seven entries for a row of six cells. The counts of the 3001 entries run from 2 to 7, so a
    /// count tells which entry a cell was filled from.
    /// </summary>
    private const string SevenItems = "4003_1_0_0;3001_2_0_0;3001_3_0_0;3001_4_0_0;3001_5_0_0;3001_6_0_0;3001_7_0_0";

    /// <summary>
    /// Columns 6 to 9 hold one item list per profession, and their counts differ so a test can see
    /// which column was read. Column 9 of Welfare row 6 is the ticket id.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgGroupPurchase.Id, RuCfgWelfare.Id],
        [("Config/GiftBag.txt", ShopWorld.PackagedWith("Config/GiftBag.txt",
            (101, 6, "4003_11_0_0"), (101, 7, "4003_12_0_0"), (101, 8, "4003_13_0_0"), (101, 9, "4003_14_0_0"),
            (102, 6, SevenItems), (801, 6, "4001_21_0_0"), (801, 7, "4001_22_0_0"), (801, 8, "4001_23_0_0"))),
         ("Config/Welfare.txt", ShopWorld.PackagedWith("Config/Welfare.txt", (6, 9, "3001")))]);
    private readonly RuDataAward _award;

    /// <summary>
    /// The award data is kept in a field because the card tests feed packets to it directly. Both
    /// modules are opened before a test opens the panel.
    /// </summary>
    public GiftBagFrameAndCardTests()
    {
        _award = _w.F.Add(new RuDataAward());
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        _w.Player.SetGameModuleState(RuGameModule.Pay, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelGiftBag Open(object? cmd) => _w.Open<RuUIPanelGiftBag>(RuUIPanelType.UIPanelGiftBag, cmd);

    /// <summary>
    /// Calls the engine button's handler directly, without pointer input. A missing button or
    /// component ends in an exception, so a press cannot be lost unnoticed.
    /// </summary>
    private static void Click(KaUIButton? button) =>
        ((IUiEventHandler)button!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    private static T Widget<T>(RuUIPanelGiftBag panel, string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, panel.GetPanelRoot())!;

    /// <summary>
    /// Press and release each get a frame of their own, so the panel sees a full key stroke and a
    /// second tap counts as a new one.
    /// </summary>
    private void Tap(Engine.Input.KeyCode key)
    {
        _w.F.Host.Input.Press(key);
        _w.F.Host.Step();
        _w.F.Host.Input.Release(key);
        _w.F.Host.Step();
    }

    /// <summary>
    /// The order must match the numeric values of GiftTab, from WeekAward at 0 to groupPurchase at
    /// 5, since the test below compares index with tab.
    /// </summary>
    private static readonly string[] Roots = ["SevenDayReward", "LevelGiftRoot", "MonthCardlContain", "Fund", "welfare", "GroupPurchase"];

    [Theory]
    [InlineData(GiftTab.WeekAward)]
    [InlineData(GiftTab.LevelAward)]
    [InlineData(GiftTab.DiamondCard)]
    [InlineData(GiftTab.Fund)]
    [InlineData(GiftTab.Welfare)]
    [InlineData(GiftTab.groupPurchase)]
    public void A_tab_shows_its_own_content_root_and_no_other(GiftTab tab)
    {
        var panel = Open(tab);
        Assert.Equal(Roots.Select((_, i) => i == (int)tab), Roots.Select(r => KaTools.FindChild(r, panel.GetPanelRoot(), false)!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_seven_day_command_with_every_day_taken_switches_the_default_off_and_nothing_on()
    {
        // With the whole week taken the seven-day tab has nothing to offer, so the command that
        // asks for it ends with no tab checked.
        Array.Fill(_w.Player.SevenDayRewardGetedArray, true);
        Assert.Null(Open(GiftTab.WeekAward).CheckedTab);
    }

    [Fact]
    public void The_left_arrow_steps_back_and_with_no_tab_on_either_arrow_starts_at_the_first_shown()
    {
        var panel = Open(GiftTab.LevelAward);
        Tap(Engine.Input.KeyCode.LeftArrow);
        Assert.Equal(GiftTab.WeekAward, panel.CheckedTab);
        // Stepping left from the first tab wraps round to the last.
        Tap(Engine.Input.KeyCode.LeftArrow);
        Assert.Equal(GiftTab.groupPurchase, panel.CheckedTab);

        // With the toggles off there is no tab to step from, and the left arrow then lands on the
        // first tab instead of wrapping to the last.
        foreach (var toggle in new[] { "SevenDaysAward", "TogglelevelGift", "ToggleMonthCard", "ToggleFund", "ToggleWelfare", "ToggleGroupPurchase" })
            Widget<KaUIToggle>(panel, toggle).IsCheck = false;
        Tap(Engine.Input.KeyCode.LeftArrow);
        Assert.Equal(GiftTab.WeekAward, panel.CheckedTab);
    }

    [Fact]
    public void Hiding_the_week_toggle_lays_the_other_toggles_out_again()
    {
        _w.Player.LoginDay = 1;
        var panel = Open(GiftTab.LevelAward);
        _w.F.Host.Step(2);
        // Notes the place of the week toggle while it is shown; the level toggle must move into
        // exactly this spot. The check that follows makes sure the two places differ at the start.
        var weekAt = Widget<KaUIToggle>(panel, "SevenDaysAward").CachedTransform.LocalPosition;
        Assert.NotEqual(weekAt, Widget<KaUIToggle>(panel, "TogglelevelGift").CachedTransform.LocalPosition);
        Array.Fill(_w.Player.SevenDayRewardGetedArray, true);
        _w.Player.SendDataEvent(new RuDataPlayer.EventRefreshSevenDayReward());
        // The new layout is read after two frames, not straight after the event.
        _w.F.Host.Step(2);
        Assert.Equal(weekAt, Widget<KaUIToggle>(panel, "TogglelevelGift").CachedTransform.LocalPosition);
    }

    [Fact]
    public void The_top_bar_stands_over_the_panel_with_both_backgrounds_beneath_it()
    {
        var panel = Open(null);
        // Finds the bar by its component; Single also fails if the panel carries a second one.
        var bar = Below(panel.GetPanelRoot()!).Select(t => t.GameObject.GetComponent<RuBhvBarHelper>()).OfType<RuBhvBarHelper>().Single();
        var background = KaTools.FindChild("PanelBg", bar.Transform, false)!;
        Assert.Equal((true, true), (background.GameObject.ActiveSelf, KaTools.FindChild("Bg", background, false)!.GameObject.ActiveSelf));
        // Depths are relative to the panel: the bar stands 4 above it and the background 5
        // beneath, so the panel's content lies between them.
        Assert.Equal((panel.PanelDepth + 4, panel.PanelDepth - 5), (bar.GameObject.GetComponent<UiPanel>()!.Depth, background.GameObject.GetComponent<UiPanel>()!.Depth));
    }

    /// <summary>
    /// Depth first, without the start node, and including hidden nodes.
    /// </summary>
    internal static IEnumerable<Transform> Below(Transform node)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            yield return child;
            foreach (var deeper in Below(child)) yield return deeper;
        }
    }

    /// <summary>
    /// Feeds one card record to the award data: the month card's expiry in Unix seconds, then one
    /// byte each for month taken, forever card owned and forever taken. An expiry of 0 means no
    /// month card.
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
    /// Counts from the world's own Now, read as UTC, so the days left do not depend on the
    /// machine's clock or time zone.
    /// </summary>
    private static long InDays(int days) => new DateTimeOffset(ShopWorld.Now.AddDays(days), TimeSpan.Zero).ToUnixTimeSeconds();

    // Per record: the month and forever buttons' texts, the tab's red point and the two cards' own red points.
    [Theory]
    [InlineData(true, 0, 0, 0, "UICharge_GetCardAward", "UICharge_GoToCharge", true, true, true)]
    [InlineData(true, 1, 1, 0, "UICharge_Geted", "UICharge_GetCardAward", true, false, true)]
    [InlineData(false, 0, 1, 1, "UICharge_GoToCharge", "UICharge_Geted", false, true, false)]
    [InlineData(false, 1, 0, 0, "UICharge_GoToCharge", "UICharge_GoToCharge", false, false, false)]
    public void A_card_record_draws_each_card_s_text_and_the_red_points(bool month, sbyte monthTaken, sbyte year, sbyte yearTaken,
        string monthText, string foreverText, bool tabRed, bool monthRed, bool foreverRed)
    {
        var panel = Open(GiftTab.DiamondCard);
        GiveCard(month ? InDays(3) : 0, monthTaken, year, yearTaken);
        Assert.Equal((RuUITools.GetLanguage(monthText), RuUITools.GetLanguage(foreverText)), (Widget<KaUILabel>(panel, "LblBtnMonth").Text, Widget<KaUILabel>(panel, "LblBtnForever").Text));
        // In these records the tab's red point is lit when one of the two buttons offers an award.
        // The month card's own point goes by its taken flag: it is lit in the third record, with
        // flag 0, and dark in the fourth, with flag 1.
        Assert.Equal((tabRed, monthRed, foreverRed), (Widget<KaUISprite>(panel, "MonthCardTishi").Visible, Widget<KaUISprite>(panel, "MonthCardRed").Visible, Widget<KaUISprite>(panel, "ForeverCardRed").Visible));
        // The days-left line is checked just for a running card, which here has 3 days.
        if (month) Assert.Equal(RuUITools.GetLanguage("UIGiftBag_MonthCardLessTime", 3), Widget<KaUILabel>(panel, "LblMonthCardLastDay").Text);
        Assert.Equal(RuUITools.Shown(month ? "Bought" : "Not bought"), Widget<KaUILabel>(panel, "IsGetMonthCardLabel").Text);
    }

    [Fact]
    public void A_record_held_before_opening_is_drawn_at_once_and_a_card_that_lapses_or_renews_is_drawn_again()
    {
        // Arrives before the panel exists, so the panel must draw from the stored record, not from
        // the event of its arrival.
        GiveCard(InDays(3), 1, 0, 0);
        var panel = Open(GiftTab.DiamondCard);
        Assert.Equal((GetState.Geted, GetState.Doing), panel.CardStates);
        var month = Widget<KaUIButton>(panel, "BtnGetMonthAward");
        Assert.False(month.IsEnabled);
        // A disabled button still has to explain itself, so this press goes through pointer input.
        Game.Tests.Ui.PointerPress.On(_w.F.Host, month.CachedTransform);
        Assert.Contains(RuUITools.Shown("You have taken today's reward of this card"), _w.Toasts);

        // A new record with the taken flag back at 0 must wake the same button in the open panel.
        GiveCard(InDays(2), 0, 0, 0);
        Assert.True(month.IsEnabled);
        // An expiry of 0 ends the card, and the open panel must change its sprite.
        GiveCard(0, 0, 0, 0);
        Assert.Equal("ui_weigoumai", Widget<KaUISprite>(panel, "IsGetMonthCard").GetSpriteName());
    }

    [Fact]
    public void Taking_a_card_s_award_sounds_success_only_and_going_to_charge_sounds_the_big_window()
    {
        var panel = Open(GiftTab.DiamondCard);
        GiveCard(InDays(3), 0, 0, 0);
        // Clears what opening the panel has recorded, so the sounds below belong to the press.
        _w.F.Events.Clear();
        Click(Widget<KaUIButton>(panel, "BtnGetMonthAward"));
        // The list must hold exactly this entry, so an extra click sound would fail the test.
        Assert.Equal([$"ui {(int)RuUISoundType.GetSuccess}"], _w.F.Events.Where(e => e.StartsWith("ui ", StringComparison.Ordinal)));
        Assert.DoesNotContain(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
        _w.F.Events.Clear();
        // The record has no forever card, so this button leads to charging and sounds the window,
        // not the success.
        Click(Widget<KaUIButton>(panel, "BtnGetForeverCardAward"));
        Assert.Contains($"ui {(int)RuUISoundType.BigWindowOpen}", _w.F.Events);
    }

    [Fact]
    public void A_peak_gift_row_wears_its_mark_and_moves_its_text_right_and_rows_read_take_or_taken()
    {
        _w.Player.GetedGiftList.Add(103);
        var panel = Open(GiftTab.LevelAward);
        // There can be more row objects than gifts. Row i draws gift i, and the surplus is cut off
        // here.
        var rows = panel.LevelRows.Take(panel.LevelGifts.Count).ToList();
        var gifts = panel.LevelGifts;
        for (var i = 0; i < rows.Count; i++)
        {
            bool peak = gifts[i].giftTab.GiftType == RuGiftBagType.PeakLevel;
            Assert.Equal(peak, rows[i].LblPeak!.GameObject.ActiveSelf);
            // The peak mark takes up room on the left, so the text moves from -98.2 to -34.99,
            // which is 63.21 to the right.
            Assert.Equal(peak ? new System.Numerics.Vector3(-34.99f, 7, 0) : new System.Numerics.Vector3(-98.2f, 7, 0), rows[i].Num!.CachedTransform.LocalPosition);
            Assert.Equal(RuUITools.GetLanguage(gifts[i].IsGeted == GetState.Geted ? "UICharge_Geted" : "UICharge_Get"), rows[i].LblGetOrGeted!.Text);
        }
        // Without a peak gift in the list, the loop would pass and leave the peak look untested.
        Assert.Contains(gifts, g => g.giftTab.GiftType == RuGiftBagType.PeakLevel);
    }

    [Theory]
    [InlineData(RuCharJob.Monk, "11")]
    [InlineData(RuCharJob.Soldier, "12")]
    [InlineData(RuCharJob.Mage, "13")]
    public void A_level_row_fills_its_cells_from_the_hero_s_column(RuCharJob prof, string count)
    {
        _w.Player.Prof = prof;
        var panel = Open(GiftTab.LevelAward);
        // The row is found through the gift's id, because its place in the list is not fixed by
        // the id. An absent gift gives -1, and the indexer then throws.
        var row = panel.LevelRows[panel.LevelGifts.ToList().FindIndex(g => g.giftTab.Id == 101)];
        Assert.Equal((4003, count), (row.ItemList[0].ItemId, row.ItemList[0].NumText));
    }

    [Fact]
    public void A_gift_of_seven_items_fills_the_six_cells_of_its_row_and_a_cell_shows_its_tips()
    {
        var panel = Open(GiftTab.LevelAward);
        var row = panel.LevelRows[panel.LevelGifts.ToList().FindIndex(g => g.giftTab.Id == 102)];
        // The seventh entry is left out. The sixth cell's count of 6 confirms that the cut is at
        // the end and the order is kept.
        Assert.Equal([4003, 3001, 3001, 3001, 3001, 3001], row.ItemList.Select(c => c.ItemId));
        Assert.Equal("6", row.ItemList[5].NumText);
        Click(row.ItemList[1].ItemBtn);
        Assert.Equal((3001, false, false, false), (_w.Bag.ShowItemInfo!.ItemId, _w.Bag.ShowItemInfo.ShowBtns, _w.Bag.ShowItemInfo.IsCompare, _w.Bag.ShowItemInfo.IsRole));
    }

    [Fact]
    public void A_row_filled_again_takes_its_gift_once_per_press()
    {
        var panel = Open(GiftTab.LevelAward);
        // Both events fill the rows again. If a fill added a click handler without removing the
        // last one, the press below would send three requests, one for the opening and one for
        // each event.
        _w.Player.SendDataEvent(new RuDataPlayer.EventLevelChangeLevelGiftUse());
        _w.Player.SendDataEvent(new RuDataPlayer.EventLevelChangeLevelGiftUse());
        Click(panel.LevelRows[0].BtnGet);
        Assert.Single(_w.Gate.Sent());
    }

    [Fact]
    public void The_fund_tab_s_red_point_stays_while_a_row_can_be_taken_and_taking_one_redraws_the_rows()
    {
        // The high fund must be owned before CanGetGiftNum runs, or its row would not count as
        // ready to take.
        _w.Player.HighFundState = true;
        _w.Player.CanGetGiftNum();
        var panel = Open(GiftTab.Fund);
        Assert.True(Widget<KaUISprite>(panel, "FundTishi").Visible);
        var high = panel.Funds.Single(f => f.IsHigh);
        Assert.Equal((4001, "21"), (high.ItemList[0].ItemList[0].ItemId, high.ItemList[0].ItemList[0].NumText));

        // The event does not change the taken list, so the test adds 801 itself and then raises
        // the event for the redraw. With that row gone, nothing is left for the take-all button.
        _w.Player.GetedGiftList.Add(801);
        _w.Player.SendDataEvent(new RuDataPlayer.EventGetGiftBagSuccess { GiftId = 801 });
        Assert.True(high.ItemList[0].Geted!.Visible);
        Assert.False(high.BtnGetAllReward!.IsEnabled);
        Game.Tests.Ui.PointerPress.On(_w.F.Host, high.BtnGetAllReward.CachedTransform);
        Assert.Contains(RuUITools.GetLanguage("UIGiftBag_FundNothingReady"), _w.Toasts);

        // Emptying the list makes row 801 ready again, so the next redraw has to bring the
        // take-all button back.
        _w.Player.GetedGiftList.Clear();
        _w.Player.SendDataEvent(new RuDataPlayer.EventOneKeyGetFundAll());
        Assert.True(high.BtnGetAllReward.IsEnabled);
    }

    /// <summary>
    /// Reads a label of the tips panel, where the questions appear, so a question must be on screen
    /// first.
    /// </summary>
    private string Button(string name) => KaUIFind.Widget<KaUILabel>(name, _w.F.Tips.GetPanelRoot())!.Text;

    [Fact]
    public void The_buy_and_charge_questions_name_their_buttons()
    {
        (_w.Player.VipLevel, _w.Player.Diamond) = (4, 5000);
        var panel = Open(GiftTab.Fund);
        // VIP level 4 with 5000 diamonds is enough to be asked about buying.
        Click(panel.Funds.Single(f => f.IsHigh).BtnGet);
        Assert.Equal((RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIFashion_SureBuySpeies")), (Button("ButtonLeftLabel"), Button("ButtonRightLabel")));
        // Declining sends nothing, and clears the first question before the second is raised.
        _w.F.Click("ButtonLeft");
        Assert.Empty(_w.Gate.Sent());

        // The diamonds stay at 5000, so the VIP level alone turns the buy question into one about
        // charging.
        _w.Player.VipLevel = 0;
        Click(panel.Funds.Single(f => f.IsHigh).BtnGet);
        Assert.Equal((RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIShop_GoCharge")), (Button("ButtonLeftLabel"), Button("ButtonRightLabel")));
    }

    [Fact]
    public void A_credited_charge_asks_for_the_people_count_again_and_a_new_count_redraws_the_boxes()
    {
        var panel = Open(GiftTab.groupPurchase);
        _w.Player.SendDataEvent(new RuDataPlayer.EventChargeSuccess());
        // The credit is answered by a single request with no body.
        Assert.Equal(["1439"], _w.Gate.Sent());

        (_w.Player.FirstChargePeopleNum, _w.Player.ChargeCount) = (25, 6);
        // 25 people pass the first box's 10 and the total of 6 meets the group's charge, so the
        // box can be taken and its particles come on.
        _w.Player.SendDataEvent(new RuDataPlayer.EventRefreshGroupPeople());
        Assert.Equal(RuUITools.GetLanguage("UIGroupPurchase_Title3", 25), Widget<KaUILabel>(panel, "LblPeopleNum").Text);
        Assert.True(panel.Groups[0].BoxArray[0].ParticlePoint!.ActiveSelf);
    }

    [Fact]
    public void A_refused_people_count_says_so_in_place_of_a_number()
    {
        var panel = Open(GiftTab.groupPurchase);
        // The refusal carries a count of 0, which must not be drawn as if nobody had charged.
        _w.Player.OnDataReceive(Read<PK_SC_FirstChargePeopleNum>(Body(b => { b.WriteShort(10002); b.WriteInt(0); })));
        _w.F.Host.Step(2);
        Assert.NotEqual(RuUITools.GetLanguage("UIGroupPurchase_Title3", 0), Widget<KaUILabel>(panel, "LblPeopleNum").Text);
    }

    [Fact]
    public void A_welfare_bought_while_shown_redraws_the_cards_and_their_tickets()
    {
        var panel = Open(GiftTab.Welfare);
        var silver = panel.WelfareCards[1];
        // Taken from the welfare table, where this class has put the potion 3001, so the bag gets
        // exactly the item the card looks for.
        var ticket = silver.WelfareTab.TicketId;
        // The item's own table row names the bag tab it belongs in; two are added there.
        _w.Bag.AddBagItem(KaGameServices.Table<RuCfgItem>()!.TryGetTab(ticket)!.ItemBagTypeV, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = ticket, Num = 2, Bagindex = 1 });
        _w.Player.SendDataEvent(new RuDataPlayer.EventBuyWelfareSuccess());
        // The silver card was drawn before the tickets came, so the 2 and the visible ticket label
        // prove that the event refreshed it.
        Assert.Equal((2, true), (silver.NeedTicketNum, silver.LblTicketBuy!.Visible));

        // Type and end time are both set before the event, since the redraw reads them together.
        // Nine days after the world's Now, the welfare is still running and the first card counts
        // as active.
        _w.Player.CurWelfareType = RuGiftBagType.WelfareRen;
        _w.Player.WelfareEndTime = InDays(9);
        _w.Player.SendDataEvent(new RuDataPlayer.EventReviewFund());
        Assert.True(panel.WelfareCards[0].IsActive);
    }
}
