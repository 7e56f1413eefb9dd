/*
 * Drives the seven-day tab and the group purchase tab of the gift bag from the player's data to
 * the messages sent. Tests set login days, people count or charge, open the panel on one tab,
 * click, and then compare the gate's messages, the toasts and the widgets. The bar's arithmetic is
 * tested directly through SliderValue, without a panel. An open panel learns of changed player
 * data by an event, so tests write the data first and send the event after it.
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
/// The gift bag's seven-day and group purchase tabs over the packaged gifts: seven login gifts 501-507, and groups
/// 1 (10, 50 and 100 players, gifts 901-903), 2 (five boxes from 20 to 100 at a charge of 30) and 3.
/// </summary>
public sealed class GiftBagSevenDayAndGroupTests : IDisposable
{
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgGroupPurchase.Id], []);

    public GiftBagSevenDayAndGroupTests()
    {
        _w.F.Add(new RuDataAward());
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelGiftBag Open(object? cmd) => _w.Open<RuUIPanelGiftBag>(RuUIPanelType.UIPanelGiftBag, cmd);

    private static void Click(KaUIButton? button) => ShopWorld.Click(button);

    /// <summary>
    /// Days count from 1 while the taken flags are indexed from 0, so day 3 sets flag 2. It must
    /// run before the panel opens, because the opening picks the day to show from these values.
    /// </summary>
    private void LoginDays(int loginDay, params int[] takenDays)
    {
        _w.Player.LoginDay = loginDay;
        foreach (int day in takenDays) _w.Player.SevenDayRewardGetedArray[day - 1] = true;
    }

    [Fact]
    public void The_third_login_day_with_two_taken_is_chosen_taken_and_chosen_again()
    {
        LoginDays(3, 1, 2);
        var panel = Open(GiftTab.WeekAward);
        // The day chosen is the first one reached and not taken: 1 and 2 are taken, so 3.
        Assert.Equal(3, panel.ShownSevenDay);
        Assert.True(panel.SevenDayTakeButton!.IsEnabled);
        Assert.Equal([true, true, false, false, false, false, false], panel.DayButtons.Select(d => d!.IsGet!.Visible));
        Click(panel.SevenDayTakeButton);
        // The payload is the day as one byte, 03 for day 3.
        Assert.Equal(["1425 03"], _w.Gate.Sent());
        _w.Player.OnDataReceive(Read<PK_SC_GetSevenDayGift>(Body(b => b.WriteShort(10001))));
        // After the answer the choice must not run on to day 4, which a login count of 3 has not
        // reached.
        Assert.Equal(3, panel.ShownSevenDay);
    }

    [Fact]
    public void A_day_not_reached_cannot_be_taken_and_a_full_bag_only_toasts()
    {
        LoginDays(2);
        var panel = Open(GiftTab.WeekAward);
        // Two days are reached and none taken, so the earlier one is chosen.
        Assert.Equal(1, panel.ShownSevenDay);
        Click(panel.DayButtons[4]!.BtnDay);
        Assert.Equal(5, panel.ShownSevenDay);
        Assert.False(panel.SevenDayTakeButton!.IsEnabled);
        // Day 2 is reached, so its button is live and the full bag is the only thing left to stop
        // the request.
        Click(panel.DayButtons[1]!.BtnDay);
        _w.Bag.FillToLastSlot();
        Click(panel.SevenDayTakeButton);
        Assert.Empty(_w.Gate.Sent());
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), _w.Toasts);
    }

    [Fact]
    public void A_bag_with_one_free_slot_takes_the_gift()
    {
        LoginDays(1);
        var panel = Open(GiftTab.WeekAward);
        while (_w.Bag.RestEquipBagNum(Game.Core.Bag.RuBagFullType.OpenGrid) > 1) _w.Bag.AddBagEquip(new Game.Framework.Net.Records.RuNetstEquipsInfo());
        // Exactly one free slot is left at this point, the smallest room in which the gift must
        // still be requested.
        Click(panel.SevenDayTakeButton);
        Assert.Equal(["1425 01"], _w.Gate.Sent());
    }

    /// <summary>
    /// Two reasons make the button grey: day 5 is still ahead at login day 2, and day 2 is already
    /// taken at login day 3. Each has its own text, filled in with the day.
    /// </summary>
    [Theory]
    [InlineData(2, new int[0], 5, "UIGiftBag_SevenDayLater")]
    [InlineData(3, new[] { 1, 2 }, 2, "UIGiftBag_SevenDayTaken")]
    public void A_grey_take_button_pressed_says_why_it_is_grey(int loginDay, int[] taken, int day, string reason)
    {
        LoginDays(loginDay, taken);
        var panel = Open(GiftTab.WeekAward);
        Click(panel.DayButtons[day - 1]!.BtnDay);
        Assert.False(panel.SevenDayTakeButton!.IsEnabled);
        // The button is disabled, so the press is made with the pointer at its place on screen; a
        // grey button still has to answer with a reason.
        Game.Tests.Ui.PointerPress.On(_w.F.Host, panel.SevenDayTakeButton.CachedTransform);
        Assert.Contains(RuUITools.GetLanguage(reason, day), _w.Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    /// <summary>
    /// The bar is linear between fixed marks, one per threshold. The first mark is 0.18, so 5 of 10
    /// people gives half of it, 0.09. A count of 25 lies halfway between the second and third
    /// marks, giving 0.48, and 60 is past the last threshold, giving 1.
    /// </summary>
    [Theory]
    [InlineData(25, 0.48f)]
    [InlineData(60, 1f)]
    [InlineData(5, 0.09f)]
    [InlineData(10, 0.18f)]
    [InlineData(45, 0.89f)]
    public void The_bar_stands_between_the_marks_of_the_thresholds(int people, float value) =>
        Assert.Equal(value, SliderValue(people, [10, 20, 30, 40, 50]), 4);

    /// <summary>
    /// Equal neighbours or a first threshold of 0 leave a span of zero width, which must not become
    /// a divisor. With 10, 10, 20 a count of 10 stands on the first mark, 0.18, while 15 is halfway
    /// from the second mark to the third, 0.48.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10 }, 0, 0.18f)]
    [InlineData(new[] { 10, 10, 20 }, 10, 0.18f)]
    [InlineData(new[] { 10, 10, 20 }, 15, 0.48f)]
    public void Thresholds_that_do_not_rise_never_divide_by_nothing(int[] thresholds, int people, float value) =>
        Assert.Equal(value, SliderValue(people, thresholds), 4);

    /// <summary>
    /// The first box of group 1 needs 10 people and a charge of 6. Each Doing row misses one of the
    /// two: no people, or a charge one short.
    /// </summary>
    [Theory]
    [InlineData(0, 6, GetState.Doing)]
    [InlineData(25, 6, GetState.CanGet)]
    [InlineData(25, 5, GetState.Doing)]
    public void A_box_opens_for_the_people_and_the_hero_s_charge(int people, int charged, GetState state)
    {
        (_w.Player.FirstChargePeopleNum, _w.Player.ChargeCount) = (people, charged);
        var panel = Open(GiftTab.groupPurchase);
        var box = panel.Groups[0].BoxArray[0];
        Assert.Equal(state, box.State);
        // The particles mark a box that can be taken and the needed number one that cannot yet, so
        // the two are never lit together here.
        Assert.Equal((state == GetState.CanGet, state == GetState.Doing), (box.ParticlePoint!.ActiveSelf, box.LblNeedNum!.Visible));
    }

    /// <summary>
    /// Each row starts with one condition met and delivers the other while the tab is on screen,
    /// through that condition's own event.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_opens_while_shown_when_the_people_count_or_the_charge_arrives(bool peopleArrive)
    {
        (_w.Player.FirstChargePeopleNum, _w.Player.ChargeCount) = peopleArrive ? (0, 6) : (25, 5);
        var panel = Open(GiftTab.groupPurchase);
        var box = panel.Groups[0].BoxArray[0];
        Assert.False(box.ParticlePoint!.ActiveSelf);
        if (peopleArrive)
        {
            // The event carries no number; the panel reads the count from the player, so the count
            // has to be stored first.
            _w.Player.FirstChargePeopleNum = 25;
            _w.Player.SendDataEvent(new RuDataPlayer.EventRefreshGroupPeople());
        }
        else
        {
            _w.Player.ChargeCount = 6;
            _w.Player.SendDataEvent(new RuDataPlayer.EventChargeSuccess());
        }
        Assert.Equal((true, true, false), (box.ParticlePoint.ActiveSelf, box.LblState!.Visible, box.LblNeedNum!.Visible));
    }

    [Fact]
    public void A_box_reached_by_the_people_but_not_the_charge_asks_to_charge_instead_of_sending()
    {
        _w.Player.SetGameModuleState(RuGameModule.Pay, RuDataPlayer.GameModuleOpenState.Open);
        (_w.Player.FirstChargePeopleNum, _w.Player.ChargeCount) = (25, 6);
        var panel = Open(GiftTab.groupPurchase);
        // This box needs 20 people and a charge of 30. With 25 people and a charge of 6 only the
        // first is met.
        var box = panel.Groups[1].BoxArray[0];
        Click(box.BtnView);
        Assert.True(panel.GroupView!.IsShown);
        // The take button is enabled by the people alone; the charge is checked on the click,
        // which asks to charge and sends nothing.
        Assert.True(panel.GroupView.BtnGetPurchaseBox!.IsEnabled);
        Click(panel.GroupView.BtnGetPurchaseBox);
        Assert.Empty(_w.Gate.Sent());
        _w.F.Click("ButtonRight");
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
        Assert.Contains(_w.Calls, c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["礼包"]));
    }

    [Fact]
    public void A_box_the_charge_reaches_is_taken_and_a_view_button_without_its_gift_does_nothing()
    {
        (_w.Player.FirstChargePeopleNum, _w.Player.ChargeCount) = (25, 6);
        var panel = Open(GiftTab.groupPurchase);
        Click(panel.Groups[0].BoxArray[0].BtnView);
        Click(panel.GroupView!.BtnGetPurchaseBox);
        Assert.False(panel.GroupView.IsShown);
        // The payload is two little-endian integers: 85030000 is 0x385, the gift 901, and 01000000
        // is 1.
        Assert.Equal(["1438 8503000001000000"], _w.Gate.Sent());
        var button = panel.Groups[0].BoxArray[1].BtnView!;
        // The view button carries its gift in UserData; without one the click has to return early
        // and leave the view closed.
        button.UserData = null;
        Click(button);
        Assert.False(panel.GroupView.IsShown);
    }

    [Fact]
    public void A_group_naming_a_missing_gift_leaves_that_box_out_and_says_so()
    {
        // A one-row table whose first reward, 901, is a packaged gift and whose second, 999, is
        // not.
        var files = new[] { ("Config/GroupPurchase.txt", Resources.TempContent.Table("id consume label conditionNumber chest openChest Reward",
            "1 6 One 10_50 box_closed_1;box_closed_2 box_open_1;box_open_2 901;999")) };
        // The replaced table has to be there when the world is built, so this test makes its own
        // world and opens the panel by hand, as Open works on the shared one.
        using var w = new ShopWorld([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgGroupPurchase.Id], files);
        w.F.Add(new RuDataAward());
        w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelGiftBag, GiftTab.groupPurchase);
        w.F.StepUntil(() => w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGiftBag));
        var panel = (RuUIPanelGiftBag)w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGiftBag)!;
        // The box without a gift is dropped from the array and not kept as an empty entry, so
        // positions in BoxArray can differ from positions in the table row.
        Assert.Equal([901], panel.Groups[0].BoxArray.Select(b => b.GiftTab.Id));
        Assert.Contains(w.F.Log.Errors, e => e.Contains("999"));
    }
}
