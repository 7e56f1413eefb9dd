/*
 * Drives the gift bag's fund and welfare tabs from a button click through the question box to the
 * message that goes out. A test sets the player's state, opens the panel on a tab, clicks, answers
 * the question with ButtonRight, then reads the recorded messages, sounds and panels. xUnit builds
 * a new instance for each test case, so each has its own world and Dispose ends it. Reading
 * Gate.Sent() also empties it, so an assertion sees what went out since the previous read.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Core.Bag;
using Game.Ui;
using static Game.Features.Shop.RuUIPanelGiftBag;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The gift bag's fund rows and take-all, and the welfare cards bought with diamonds, over the packaged tables: the
/// normal fund costs 480 behind VIP 2, the high one 980 behind VIP 4, each with one row at level 20 (and here a
/// second high row at level 10); the bronze card costs 300.
/// </summary>
public sealed class GiftBagFundAndWelfareBuyTests : IDisposable
{
    /// <summary>
    /// TrimEnd drops any line break at the end of the packaged table, so the added row starts on a
    /// line of its own with no blank line before it. Row 803 has type 8, level 10 and two items per
    /// reward column, which gives the high fund a second row to sort and to draw cells for.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgWelfare.Id],
        [("Config/GiftBag.txt", File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config/GiftBag.txt")).TrimEnd()
            + "\r\n803\t8\t10\t0\t\tGrand fund at level 10\t4001_200_0_0;3001_2_0_0\t4001_200_0_0;3001_2_0_0\t4001_200_0_0;3001_2_0_0\t4001_200_0_0;3001_2_0_0\t0")]);

    public GiftBagFundAndWelfareBuyTests()
    {
        _w.F.Add(new RuDataAward());
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelGiftBag Open(object? cmd) => _w.Open<RuUIPanelGiftBag>(RuUIPanelType.UIPanelGiftBag, cmd);

    private static void Click(KaUIButton? button) => ShopWorld.Click(button);

    /// <summary>
    /// Reads the question box in the tips layer, so it needs a click that has already raised a
    /// question.
    /// </summary>
    private string AskInfo() => KaUIFind.Widget<KaUILabel>("AskInfo", _w.F.Tips.GetPanelRoot())!.Text;

    /// <summary>
    /// Single makes the test fail if the panel holds no fund, or more than one, of the type.
    /// </summary>
    private FundRoot Fund(RuUIPanelGiftBag panel, RuGiftBagType type) => panel.Funds.Single(f => f.GiftType == type);

    [Fact]
    public void A_fund_not_owned_shows_its_price_and_buy_button_and_names_both_vip_levels()
    {
        var panel = Open(GiftTab.Fund);
        foreach (var (type, price) in new[] { (RuGiftBagType.FundNormal, "480"), (RuGiftBagType.FundExpensive, "980") })
        {
            var fund = Fund(panel, type);
            Assert.Equal((price, true, true, false, false), (fund.LblNeedDiamond!.Text, fund.LblNeedDiamond.Visible, fund.BtnGet!.Visible, fund.LblGetedFund!.Visible, fund.BtnGetAllReward!.Visible));
        }
        // The high fund's VIP level goes in first, then the normal one's.
        Assert.Equal(RuUITools.GetLanguage("UIGiftBag_FundLbl0", 4, 2), KaUIFind.Widget<KaUILabel>("LblFundTishi", panel.GetPanelRoot())!.Text);
    }

    [Fact]
    public void An_owned_fund_s_rows_show_their_level_and_marks_and_a_taken_row_goes_last()
    {
        _w.Player.HighFundState = true;
        // 801 has the lower id, so finding it behind 803 shows that being taken decides the order.
        _w.Player.GetedGiftList.Add(801);
        var high = Fund(Open(GiftTab.Fund), RuGiftBagType.FundExpensive);
        Assert.Equal([803, 801], high.Gifts.Select(g => g.giftTab.Id));
        Assert.Equal((false, true, false), (high.LblNeedDiamond!.Visible, high.LblGetedFund!.Visible, high.BtnGet!.Visible));
        // One row is taken, but 803 is still open, which is enough to keep take-all enabled.
        Assert.True(high.BtnGetAllReward!.IsEnabled);
        var (open, taken) = (high.ItemList[0], high.ItemList[1]);
        Assert.Equal(RuUITools.GetLanguage("UICommon_Level", 10), open.LblLevel!.Text);
        Assert.Equal((true, false), (open.CanGet!.Visible, open.Geted!.Visible));
        Assert.Equal((false, true), (taken.CanGet!.Visible, taken.Geted!.Visible));
        // 803 carries two items, so two of the three cells show; 801 carries one, so its other two
        // stay hidden.
        Assert.Equal([true, true, false], open.ItemList.Select(c => c.Go!.ActiveSelf));
        Assert.Equal([true, false, false], taken.ItemList.Select(c => c.Go!.ActiveSelf));
    }

    [Fact]
    public void Take_all_sends_the_fund_s_type_and_asks_to_clear_a_full_bag_first()
    {
        _w.Player.HighFundState = true;
        var panel = Open(GiftTab.Fund);
        var high = Fund(panel, RuGiftBagType.FundExpensive);
        Assert.True(high.BtnGetAllReward!.IsEnabled);
        Click(high.BtnGetAllReward);
        // The body is the fund type as four little-endian bytes: 08000000 is 8, the type of the
        // high fund's rows.
        Assert.Equal(["1437 08000000"], _w.Gate.Sent());

        // The bag fills after the panel has opened and one take-all has gone through, so the check
        // has to happen at the click.
        _w.Bag.FillToLastSlot();
        Click(high.BtnGetAllReward);
        Assert.Empty(_w.Gate.Sent());
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), AskInfo(), StringComparison.Ordinal);
        // Emptied so that the sound found below can come from the confirming click and not from
        // the earlier ones.
        _w.F.Events.Clear();
        _w.F.Click("ButtonRight");
        Assert.Contains($"ui {(int)RuUISoundType.BigWindowOpen}", _w.F.Events);
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelBagGroup);
        Assert.Contains((int)RuUIPanelType.UIPanelGiftBag, _w.Hides);
    }

    [Fact]
    public void A_confirmed_fund_buy_sounds_the_purchase_and_sends_the_fund_s_type()
    {
        (_w.Player.VipLevel, _w.Player.Diamond) = (2, 480);
        var panel = Open(GiftTab.Fund);
        Click(Fund(panel, RuGiftBagType.FundNormal).BtnGet);
        Assert.Contains(RuUITools.GetLanguage("UIFund_buyInfo", 480), AskInfo(), StringComparison.Ordinal);
        _w.F.Events.Clear();
        _w.F.Click("ButtonRight");
        Assert.Contains($"ui {(int)RuUISoundType.BuyGoods}", _w.F.Events);
        // 0A000000 is 10 in little-endian, the normal fund's type. The exact match also shows that
        // opening the tab and raising the question sent nothing.
        Assert.Equal(["1428 0A000000"], _w.Gate.Sent());
    }

    [Fact]
    public void Too_few_diamonds_for_a_fund_lead_to_the_charge_panel_closing_the_gift_bag()
    {
        _w.Player.SetGameModuleState(RuGameModule.Pay, RuDataPlayer.GameModuleOpenState.Open);
        (_w.Player.VipLevel, _w.Player.Diamond) = (2, 479);
        // VIP 2 meets the normal fund's demand and 479 is one short of 480, so the price alone
        // stands in the way.
        var panel = Open(GiftTab.Fund);
        Click(Fund(panel, RuGiftBagType.FundNormal).BtnGet);
        _w.F.Events.Clear();
        _w.F.Click("ButtonRight");
        Assert.Empty(_w.Gate.Sent());
        Assert.Contains($"ui {(int)RuUISoundType.BigWindowOpen}", _w.F.Events);
        Assert.Contains(_w.Calls, c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["礼包"]));
        // The charge panel opens without a command, and the gift bag is hidden along with it.
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge && s.Cmd is null);
        Assert.Contains((int)RuUIPanelType.UIPanelGiftBag, _w.Hides);
    }

    /// <summary>
    /// The two cases sit on either side of the price of 300: 299 is refused and 300 is just enough.
    /// A null in sent marks the case where confirming leads to charging, so no message is expected
    /// and the window sound replaces the purchase sound.
    /// </summary>
    [Theory]
    [InlineData(299, "UIShop_DiamondIsNotEnough", null)]
    [InlineData(300, "UIWelfare_BuyInfo", "1429 050000")]
    public void A_card_bought_with_diamonds_asks_for_its_price_or_to_charge(long diamonds, string question, string? sent)
    {
        _w.Player.Diamond = diamonds;
        var panel = Open(GiftTab.Welfare);
        var bronze = panel.WelfareCards[0];
        Assert.Equal((300, "300"), (bronze.NeedDiamond, bronze.LblBuy!.Text));
        Click(bronze.BtnGet);
        Assert.Contains(RuUITools.GetLanguage(question, 300), AskInfo(), StringComparison.Ordinal);
        _w.F.Events.Clear();
        _w.F.Click("ButtonRight");
        Assert.Equal(sent is null ? [] : [sent], _w.Gate.Sent());
        Assert.Contains($"ui {(int)(sent is null ? RuUISoundType.BigWindowOpen : RuUISoundType.BuyGoods)}", _w.F.Events);
    }

    [Fact]
    public void A_running_card_tells_its_whole_days_left_and_each_card_its_description_and_items()
    {
        var panel = Open(GiftTab.Welfare);
        var welfare = KaGameServices.Table<RuCfgWelfare>()!;
        // The cards stand in the order of welfare ids 5, 6 and 7.
        Assert.Equal([welfare.TryGetTab(5)!.Info, welfare.TryGetTab(6)!.Info, welfare.TryGetTab(7)!.Info], panel.WelfareCards.Select(c => c.Desc!.Text));
        // Each card has four cells and shows as many as it has items for the monk; two items would
        // give true, true, false, false.
        foreach (var card in panel.WelfareCards)
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i < card.GiftTab.ItemsFor(RuCharJob.Monk)!.Count), card.ItemList.Select(c => c.Go!.ActiveSelf));

        _w.Player.CurWelfareType = RuGiftBagType.WelfareRen;
        // 12 days and 20 hours must read as 12, so the part day is dropped. The zero offset turns
        // the test clock's time into Unix seconds as UTC.
        _w.Player.WelfareEndTime = new DateTimeOffset(ShopWorld.Now.AddDays(12).AddHours(20), TimeSpan.Zero).ToUnixTimeSeconds();
        // The player's fields changed while the panel was open; this event is what makes the cards
        // read them again.
        _w.Player.SendDataEvent(new RuDataPlayer.EventBuyWelfareSuccess());
        var bronze = panel.WelfareCards[0];
        Assert.Equal((true, true, RuUITools.GetLanguage("UIGiftBag_MonthCardLessTime", 12)), (bronze.IsGeted!.Visible, bronze.LastTime!.Visible, bronze.LastTime.Text));
        Assert.False(panel.WelfareCards[1].LastTime!.Visible);
    }
}
