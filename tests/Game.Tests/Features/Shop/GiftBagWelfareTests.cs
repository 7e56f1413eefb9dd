/*
 * Tests what each welfare card offers: its price, ticket, daily gift, red point and whether it can
 * be bought, depending on which card runs. Each test builds its own world in Open, optionally with
 * a changed table, and then uses Run to set the running card and make the panel redraw. Clicks are
 * followed through the tips dialog to the messages sent. UpgradePrice is also tested alone,
 * without a world.
 */
using Game.Framework;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Tests.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Shop.RuUIPanelGiftBag;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The gift bag's welfare cards over the packaged Welfare table (bronze 300, silver 680, gold 1280 diamonds), the
/// silver card's ticket being the potion 3001 here.
/// </summary>
public sealed class GiftBagWelfareTests : IDisposable
{
    private const int Ticket = 3001;
    /// <summary>
    /// Null until Open builds the world; the price theory never does, which is why Dispose accepts
    /// null.
    /// </summary>
    private ShopWorld? _w;

    public void Dispose() => _w?.Dispose();

    /// <summary>
    /// Files given here take the place of the default list, so a test that passes its own Welfare
    /// table runs without the 3001 ticket.
    /// </summary>
    private RuUIPanelGiftBag Open(params (string Path, string Text)[] files)
    {
        _w = new ShopWorld([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgWelfare.Id],
            files.Length > 0 ? files : [("Config/Welfare.txt", ShopWorld.PackagedWith("Config/Welfare.txt", (6, 9, Ticket.ToString(System.Globalization.CultureInfo.InvariantCulture))))]);
        _w!.F.Add(new RuDataAward());
        _w!.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        return Show();
    }

    private RuUIPanelGiftBag Show()
    {
        _w!.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelGiftBag, GiftTab.Welfare);
        _w!.F.StepUntil(() => _w!.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGiftBag));
        return (RuUIPanelGiftBag)_w!.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGiftBag)!;
    }

    /// <summary>
    /// Stores the running card and its end before sending the event, since the redraw reads both
    /// from the player. The extra hour leaves full days over: 10 is priced as 10 days left.
    /// </summary>
    private void Run(RuGiftBagType card, int daysLeft)
    {
        _w!.Player.CurWelfareType = card;
        _w!.Player.WelfareEndTime = new DateTimeOffset(ShopWorld.Now.AddDays(daysLeft).AddHours(1), TimeSpan.Zero).ToUnixTimeSeconds();
        _w!.Player.SendDataEvent(new RuDataPlayer.EventBuyWelfareSuccess());
    }

    private static void Click(KaUIButton? button) => ShopWorld.Click(button);

    /// <summary>
    /// The price is the higher card less the running card's value for the days left out of 30. For
    /// 680 over 300 with 10 days that is 680 - 100 = 580. A fraction of the credit is dropped: 680
    /// * 7 / 30 is 158.67, so 1280 - 158 = 1122.
    /// </summary>
    [Theory]
    [InlineData(680, 300, 10, 580)]
    [InlineData(680, 300, 30, 380)]
    [InlineData(1280, 680, 7, 1122)]
    [InlineData(1280, 680, 0, 1280)]
    public void An_upgrade_costs_the_higher_card_less_the_running_cards_days_left(int higher, int running, int days, int price) =>
        Assert.Equal(price, UpgradePrice(higher, running, days));

    // Per card the price shown (0 when it runs or cannot be bought); the running card, and the card with the red
    // point besides a running card whose gift is still to take.
    [Theory]
    [InlineData(RuGiftBagType.None, 300, 680, 1280, "", "Bronze")]
    [InlineData(RuGiftBagType.WelfareRen, 0, 580, 1180, "Bronze", "Silver")]
    [InlineData(RuGiftBagType.WelfareDi, 0, 0, 1054, "Silver", "Gold")]
    [InlineData(RuGiftBagType.WelfareTian, 0, 0, 0, "Gold", "Gold")]
    public void The_running_card_sets_the_prices_the_cards_that_cannot_be_bought_and_the_red_point(RuGiftBagType running, int ren, int di, int tian, string runs, string red)
    {
        var panel = Open();
        // Ten days are left in each row with a running card. Gold over silver then costs 1280 less
        // 226, or 1054.
        Run(running, 10);
        var cards = panel.WelfareCards;
        // The names, prices and cards share one index, bronze to gold; an empty name in the data
        // matches no card.
        string[] names = ["Bronze", "Silver", "Gold"];
        int[] prices = [ren, di, tian];
        for (var i = 0; i < 3; i++)
        {
            var card = cards[i];
            bool active = names[i] == runs;
            Assert.Equal(active, card.IsActive);
            // A positive price must be shown as the buy label. A zero on a card that is not
            // running means it cannot be bought.
            if (prices[i] > 0) Assert.Equal((prices[i].ToString(System.Globalization.CultureInfo.InvariantCulture), true), (card.LblBuy!.Text, card.LblBuy.Visible));
            else if (!active) Assert.Equal((RuUITools.GetLanguage("UIWelfare_CantBuyBtn"), false), (card.LblGeted!.Text, card.BtnGet!.IsEnabled));
            // A red point is expected on the named card, and on the running card too while its
            // gift can be taken: with bronze running, both bronze and silver may light.
            Assert.Equal(names[i] == red || (active && card.IsGet == GetState.CanGet), card.Tishi!.Visible);
        }
    }

    [Fact]
    public void A_held_ticket_asks_with_its_name_and_buys_with_money_type_1()
    {
        var panel = Open();
        _w!.Bag.AddBagItem(KaGameServices.Table<RuCfgItem>()!.TryGetTab(Ticket)!.ItemBagTypeV, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = Ticket, Num = 1, Bagindex = 1 });
        // The ticket came into the bag after opening, so the event is needed to redraw the card
        // with it.
        Run(RuGiftBagType.None, 0);
        var silver = panel.WelfareCards[1];
        Assert.Equal((false, true), (silver.LblBuy!.Visible, silver.LblTicketBuy!.Visible));
        // Reads off what was sent so far, so that the comparison below is about the purchase.
        _w!.Gate.Sent();
        Click(silver.BtnGet);
        var ticket = KaGameServices.Table<RuCfgItem>()!.TryGetTab(Ticket)!.Name!;
        Assert.Contains(RuUITools.GetLanguage("UIWelfare_RechargeInfo", ticket), KaUIFind.Widget<KaUILabel>("AskInfo", _w!.F.Tips.GetPanelRoot())!.Text, StringComparison.Ordinal);
        _w!.F.Click("ButtonRight");
        // The payload is card 6 as two little-endian bytes, 0600, then the money type 01.
        Assert.Equal(["1429 060001"], _w!.Gate.Sent());
    }

    [Fact]
    public void The_running_card_takes_today_s_gift_once_and_then_shows_it_taken()
    {
        var panel = Open();
        Run(RuGiftBagType.WelfareDi, 5);
        var silver = panel.WelfareCards[1];
        Assert.Equal((RuUITools.GetLanguage("UICharge_Get"), true, true), (silver.LblGeted!.Text, silver.BtnGet!.IsEnabled, silver.Tishi!.Visible));
        _w!.Gate.Sent();
        Click(silver.BtnGet);
        Assert.Single(_w!.Gate.Sent(), m => m.StartsWith("1095 ", StringComparison.Ordinal));

        // The taken list is what the redraw looks at, so the gift is added before the event is
        // sent.
        _w!.Player.GetedGiftList.Add(silver.GiftTab.Id);
        _w!.Player.SendDataEvent(new RuDataPlayer.EventGetGiftBagSuccess { GiftId = silver.GiftTab.Id });
        Assert.Equal((RuUITools.GetLanguage("UICharge_Geted"), false, false), (silver.LblGeted.Text, silver.BtnGet.IsEnabled, silver.Tishi.Visible));
        // Taking the day's gift must not end the card; it goes on running with its button
        // disabled.
        Assert.True(silver.IsActive);
    }

    [Fact]
    public void Taking_the_running_card_with_a_full_bag_asks_and_clearing_sounds_the_big_window()
    {
        var panel = Open();
        Run(RuGiftBagType.WelfareDi, 5);
        _w!.Bag.FillToLastSlot();
        _w!.Gate.Sent();
        // With no room in the bag the click opens a question where it would otherwise send the
        // take request.
        Click(panel.WelfareCards[1].BtnGet);
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), KaUIFind.Widget<KaUILabel>("AskInfo", _w!.F.Tips.GetPanelRoot())!.Text, StringComparison.Ordinal);
        // Cleared so that the sound asserted below can only come from the dialog's right button.
        _w!.F.Events.Clear();
        _w!.F.Click("ButtonRight");
        Assert.Contains($"ui {(int)RuUISoundType.BigWindowOpen}", _w!.F.Events);
        Assert.Empty(_w!.Gate.Sent());
    }

    [Fact]
    public void A_missing_welfare_row_leaves_its_card_out_with_a_log_line_and_the_rest_works()
    {
        // Drops the row whose first column is 6, the silver card, and keeps the table's line ends.
        var text = string.Join("\r\n", ShopWorld.PackagedWith("Config/Welfare.txt").Split("\r\n").Where(l => !l.StartsWith("6\t", StringComparison.Ordinal)));
        var panel = Open(("Config/Welfare.txt", text));
        // The array closes up over the missing card, so index 1 is gold from here on.
        Assert.Equal([RuGiftBagType.WelfareRen, RuGiftBagType.WelfareTian], panel.WelfareCards.Select(c => c.GiftTab.GiftType));
        Assert.Contains(_w!.F.Log.Errors, e => e.Contains("welfare card 6", StringComparison.Ordinal));
        Run(RuGiftBagType.WelfareRen, 10);
        // The upgrade still works across the gap: 1280 less 300 * 10 / 30 is 1180.
        Assert.Equal("1180", panel.WelfareCards[1].LblBuy!.Text);
    }
}
