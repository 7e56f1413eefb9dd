/*
 * Covers the edges of the gift bag's welfare cards and group boxes: a card that starts or stops
 * running, a ticket held, the last free bag slot, people counts exactly at a threshold, and boxes
 * updated behind another tab. The helpers change the player or the bag, and the panel is then
 * redrawn by an event, a click on a box or a change of tab. Results are read from the widgets, the
 * tips dialog, the toasts, the sound events and the messages sent. The constructor opens the VIP
 * and Pay modules for all tests.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Shop.RuUIPanelGiftBag;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The welfare cards' marks as the running card changes, the bar's ends, and the box view's button and dialog, over
/// the packaged tables; the silver card's ticket is the potion 3001 here.
/// </summary>
public sealed class GiftBagWelfareAndBoxEdgeTests : IDisposable
{
    /// <summary>
    /// The tuple replaces column 9 of row 6 in the packaged table, the silver card's ticket, with
    /// the item 3001.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgWelfare.Id, RuCfgGroupPurchase.Id],
        [("Config/Welfare.txt", ShopWorld.PackagedWith("Config/Welfare.txt", (6, 9, "3001")))]);

    public GiftBagWelfareAndBoxEdgeTests()
    {
        _w.F.Add(new RuDataAward());
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        _w.Player.SetGameModuleState(RuGameModule.Pay, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelGiftBag Open(object? cmd) => _w.Open<RuUIPanelGiftBag>(RuUIPanelType.UIPanelGiftBag, cmd);

    private static void Click(KaUIButton? button) => ShopWorld.Click(button);

    /// <summary>
    /// Makes a card the running one as a purchase would. The type and end time are stored before
    /// the event, because the event carries neither and the panel reads them from the player. The
    /// added hour keeps the end off a whole-day edge: 5 gives an end 5 days and 1 hour ahead.
    /// </summary>
    private void Run(RuGiftBagType card, int daysLeft)
    {
        _w.Player.CurWelfareType = card;
        _w.Player.WelfareEndTime = new DateTimeOffset(ShopWorld.Now.AddDays(daysLeft).AddHours(1), TimeSpan.Zero).ToUnixTimeSeconds();
        _w.Player.SendDataEvent(new RuDataPlayer.EventBuyWelfareSuccess());
    }

    /// <summary>
    /// Puts one stack into slot 1 of the bag that the item's own table row names.
    /// </summary>
    private void HoldTickets(int count) => _w.Bag.AddBagItem(KaGameServices.Table<RuCfgItem>()!.TryGetTab(3001)!.ItemBagTypeV,
        new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 3001, Num = count, Bagindex = 1 });

    private string Tips(string name) => KaUIFind.Widget<KaUILabel>(name, _w.F.Tips.GetPanelRoot())!.Text;

    [Fact]
    public void The_running_card_shows_its_take_state_alone_and_a_card_that_stops_running_goes_back_to_its_price()
    {
        var panel = Open(GiftTab.Welfare);
        Run(RuGiftBagType.WelfareTian, 5);
        var (bronze, silver, gold) = (panel.WelfareCards[0], panel.WelfareCards[1], panel.WelfareCards[2]);
        Assert.Equal((true, false, false), (gold.LblGeted!.Visible, gold.LblBuy!.Visible, gold.LblTicketBuy!.Visible));
        // Bronze is below the running gold card, so it cannot be bought: its state label replaces
        // the price, and neither the taken mark nor the time left is shown.
        Assert.Equal((true, false, false, false), (bronze.LblGeted!.Visible, bronze.LblBuy!.Visible, bronze.IsGeted!.Visible, bronze.LastTime!.Visible));
        Assert.False(bronze.BtnGet!.IsEnabled);
        // The card's button is disabled, so a pointer press is used; it must still say why nothing
        // can be bought.
        Game.Tests.Ui.PointerPress.On(_w.F.Host, bronze.BtnGet.CachedTransform);
        Assert.Contains(RuUITools.Shown("This card cannot be bought now"), _w.Toasts);

        // With no card running, the marks set by the earlier redraw have to be undone on every
        // card and not just left as they were.
        Run(RuGiftBagType.None, 0);
        Assert.Equal((false, true, true), (bronze.LblGeted.Visible, bronze.LblBuy.Visible, bronze.BtnGet.IsEnabled));
        Assert.Equal((false, false, false), (gold.IsActive, gold.IsGeted!.Visible, gold.LastTime!.Visible));
    }

    [Fact]
    public void A_ticket_held_at_opening_is_offered_at_once_but_never_on_the_running_card()
    {
        HoldTickets(1);
        var panel = Open(GiftTab.Welfare);
        // The ticket was put into the bag before opening, so the first drawing has to find it
        // without any event.
        Assert.True(panel.WelfareCards[1].LblTicketBuy!.Visible);

        Run(RuGiftBagType.WelfareDi, 5);
        Assert.Equal((false, false), (panel.WelfareCards[1].LblTicketBuy!.Visible, panel.WelfareCards[1].LblBuy!.Visible));
        // A redraw caused by a different event must not bring the ticket label back on the running
        // card.
        _w.Player.SendDataEvent(new RuDataPlayer.EventReviewFund());
        Assert.False(panel.WelfareCards[1].LblTicketBuy!.Visible);
    }

    [Fact]
    public void The_last_free_slot_is_enough_to_take_a_running_card_s_gift_and_the_buy_question_names_its_buttons()
    {
        var panel = Open(GiftTab.Welfare);
        Run(RuGiftBagType.WelfareRen, 5);
        while (_w.Bag.RestEquipBagNum(RuBagFullType.OpenGrid) > 1) _w.Bag.AddBagEquip(new RuNetstEquipsInfo());
        Assert.Equal(1, _w.Bag.RestEquipBagNum(RuBagFullType.OpenGrid));
        // One slot is free, which must be enough: the click sends the request and raises no
        // question about the bag.
        Click(panel.WelfareCards[0].BtnGet);
        Assert.StartsWith("1095 ", Assert.Single(_w.Gate.Sent()), StringComparison.Ordinal);

        // Bronze has 5 days left, so silver costs 680 less 50, or 630. With 5000 diamonds held,
        // the click leads to the buy question and not to charging.
        _w.Player.Diamond = 5000;
        Click(panel.WelfareCards[1].BtnGet);
        Assert.Equal((RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIFashion_SureBuySpeies")), (Tips("ButtonLeftLabel"), Tips("ButtonRightLabel")));
    }

    /// <summary>
    /// The two rows have three and six thresholds, so the full bar cannot depend on a fixed number
    /// of marks. The comparison is exact: the end must be 1 itself, not a sum that comes near it.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 10, 50, 100 })]
    [InlineData(70, new[] { 10, 20, 30, 40, 50, 60 })]
    public void A_count_past_every_mark_fills_the_bar_however_many_thresholds(int people, int[] thresholds) =>
        Assert.Equal(1f, SliderValue(people, thresholds));

    [Fact]
    public void A_box_view_shows_only_the_box_s_own_items_and_its_take_button_at_exactly_the_people_needed()
    {
        _w.Player.FirstChargePeopleNum = 100;
        var panel = Open(GiftTab.groupPurchase);
        // Enough people for every box of group 1, but no charge was set, so the tab's red point
        // stays dark.
        Assert.False(KaUIFind.Widget<KaUISprite>("GroupPurchaseTishi", panel.GetPanelRoot())!.Visible);
        // The last box of group 2 is viewed first so that any item rows left over from it would
        // show up in the count for the next box.
        Click(panel.Groups[1].BoxArray[4].BtnView);
        Click(panel.Groups[0].BoxArray[0].BtnView);
        var view = KaTools.FindChild("ViewScroll", panel.GetPanelRoot(), false)!;
        Assert.Single(GiftBagFrameAndCardTests.Below(view), t => t.GameObject.ActiveInHierarchy && t.GameObject.Name == "ItemNum");

        // No event is sent after this change; the view reads the people count again at each click
        // on a box.
        _w.Player.FirstChargePeopleNum = 5;
        Click(panel.Groups[0].BoxArray[0].BtnView);
        Assert.False(panel.GroupView!.BtnGetPurchaseBox!.IsEnabled);
        // The first threshold of group 1 is 10, so equality already counts as reached.
        _w.Player.FirstChargePeopleNum = 10;
        Click(panel.Groups[0].BoxArray[0].BtnView);
        Assert.True(panel.GroupView.BtnGetPurchaseBox.IsEnabled);
    }

    [Fact]
    public void A_box_charged_short_asks_with_its_own_words_and_going_to_charge_sounds_the_big_window()
    {
        _w.Player.FirstChargePeopleNum = 25;
        var panel = Open(GiftTab.groupPurchase);
        Click(panel.Groups[0].BoxArray[0].BtnView);
        // The people suffice but no charge was set, so the enabled take button opens a question
        // instead of sending.
        Click(panel.GroupView!.BtnGetPurchaseBox);
        Assert.Equal((RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIShop_GoCharge")), (Tips("ButtonLeftLabel"), Tips("ButtonRightLabel")));
        Assert.Contains(RuUITools.GetLanguage("UIShop_VipLevelLow"), Tips("AskInfo"), StringComparison.Ordinal);
        // Earlier sounds are dropped so that the one found below comes from the dialog's button.
        _w.F.Events.Clear();
        _w.F.Click("ButtonRight");
        Assert.Contains($"ui {(int)RuUISoundType.BigWindowOpen}", _w.F.Events);
        Assert.True(panel.IsShow);
    }

    [Fact]
    public void Boxes_reached_while_another_tab_shows_open_when_their_tab_is_chosen_and_a_taken_box_opens_its_lid()
    {
        var panel = Open(GiftTab.LevelAward);
        var box = panel.Groups[0].BoxArray[0];
        (_w.Player.FirstChargePeopleNum, _w.Player.ChargeCount) = (25, 6);
        _w.Player.SendDataEvent(new RuDataPlayer.EventChargeSuccess());
        // Boxes behind another tab are not redrawn by the event; choosing their tab brings them up
        // to date.
        Assert.False(box.ParticlePoint!.ActiveSelf);
        KaUIFind.Widget<KaUIToggle>("ToggleGroupPurchase", panel.GetPanelRoot())!.IsCheck = true;
        // The same box object is checked again, so choosing the tab must update the existing
        // boxes.
        Assert.True(box.ParticlePoint.ActiveSelf);

        // The gift goes into the taken list before the event that names it, so the redraw finds it
        // taken.
        _w.Player.GetedGiftList.Add(901);
        _w.Player.SendDataEvent(new RuDataPlayer.EventGetGiftBagSuccess { GiftId = 901 });
        Assert.Equal((true, false, false), (box.BoxOpen!.Visible, box.BoxClose!.Visible, box.ParticlePoint.ActiveSelf));
    }
}
