/*
 * Tests the charge panel's card rows, VIP head, choice of page, gift taking and ordering, from the
 * click to the message sent. The VIP totals are altered so that the head meets a required total of
 * 0. Tests set the player's state, call Open, then act through buttons, data events or the
 * platform callbacks. Sent messages are compared as an opcode followed by the body in hex, with
 * numbers in little-endian order. A second class loads a gift table with one VIP gift too many.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Core.Bag;
using Game.Tests.Platform;
using Game.Ui;
using static Game.Features.Shop.RuUIPanelCharge;
using static Game.Tests.Net.NetBytes;
using static Game.Tests.Features.Shop.ShopWorld;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The charge panel from its packaged asset over the packaged Recharge, VIP and gift tables, except that VIP 1 needs
/// a charged total of 60 and VIP 12 one of 0.
/// </summary>
public sealed class ChargePanelTests : IDisposable
{
    /// <summary>
    /// These are recharge table ids and not list positions; the rows are matched on ChargeTab.Id.
    /// </summary>
    private const int MonthCardRow = 5, PermanentCardRow = 6;

    /// <summary>
    /// The overrides replace column 3, the charged total a level needs, in VIP rows 1 and 12.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgRecharge.Id, RuCfgVip.Id, RuCfgVipPrivilege.Id, RuCfgGiftBag.Id, RuCfgGameModule.Id],
        [("Config/Vip.txt", PackagedWith("Config/Vip.txt", (1, 3, "60"), (12, 3, "0")))]);
    private readonly RuDataAward _award;

    public ChargePanelTests()
    {
        _award = _w.F.Add(new RuDataAward());
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelCharge Open(object? cmd)
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelCharge, cmd);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCharge));
        return (RuUIPanelCharge)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelCharge)!;
    }

    private static T Widget<T>(RuUIPanelCharge panel, string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, panel.GetPanelRoot())!;

    private static void Click(KaUIButton? button) => ShopWorld.Click(button);

    /// <summary>
    /// Both reward-taken flags stay 0, so expiry and permanent state alone decide which cards are
    /// held.
    /// </summary>
    private static PK_SC_DiamondChard Card(long expire, sbyte year) =>
        Read<PK_SC_DiamondChard>(Body(b => { b.WriteShort(10001); b.WriteLong(expire); b.WriteSbyte(0); b.WriteSbyte(year); b.WriteSbyte(0); }));

    /// <summary>
    /// An advertised card swaps the diamond picture and bonus label for its own picture and badge,
    /// so all four widgets have to agree.
    /// </summary>
    private static bool Advertised(ChargeItem row) => row.SpecialCard!.Visible && row.IsDouble!.Visible && !row.SpriteDiamond!.Visible && !row.LblGive!.Visible;

    /// <summary>
    /// No record at all and a record of zeros must look the same: neither card held. Each card is
    /// judged on its own, the month card by its expiry and the permanent one by state 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, true, true)]
    [InlineData(true, 0, 0, true, true)]
    [InlineData(true, 1_800_000_000, 0, false, true)]
    [InlineData(true, 0, 1, true, false)]
    [InlineData(true, 1_800_000_000, 1, false, false)]
    public void A_card_not_held_is_advertised_and_a_held_one_draws_as_a_diamond_row(bool record, long expire, sbyte year, bool month, bool permanent)
    {
        var panel = Open(null);
        // The record arrives while the panel is open, so the rows have to redraw from the award
        // event.
        if (record) _award.OnDataReceive(Card(expire, year));

        var monthRow = panel.Rows.Single(r => r.ChargeTab.Id == MonthCardRow);
        var permanentRow = panel.Rows.Single(r => r.ChargeTab.Id == PermanentCardRow);
        Assert.Equal((month, permanent), (Advertised(monthRow), Advertised(permanentRow)));
        if (month) Assert.Equal(("UI_cz_yueka", "ui_cz_icon_yueka", true), (monthRow.IsDouble!.GetSpriteName(), monthRow.SpecialCard!.GetSpriteName(), monthRow.MonthCardRoot!.GameObject.ActiveSelf));
        if (permanent) Assert.Equal(("UI_cz_yongjiuka", true), (permanentRow.IsDouble!.GetSpriteName(), permanentRow.ForeverCardRoot!.GameObject.ActiveSelf));
        // An ordinary row must keep its diamond picture whichever cards are held.
        var plain = panel.Rows[0];
        Assert.Equal((false, false, true, "charge_diamond_1"), (plain.IsDouble!.Visible, plain.SpecialCard!.Visible, plain.SpriteDiamond!.Visible, plain.SpriteDiamond.GetSpriteName()));
        Assert.Equal(8, panel.Rows.Count);
    }

    /// <summary>
    /// Both amounts are ten times the table's units, so 35 of 60 reads 350/600 with the bar at
    /// 35/60, about 0.583. From level 11 the next level needs 0, and the bar must be 0 instead of a
    /// division by zero. Level 12 has no next level, so that label is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 35, "350/600", true, 35f / 60)]
    [InlineData(11, 700, "7000/0", true, 0f)]
    [InlineData(12, 900, "9000/0", false, 0f)]
    public void The_vip_head_measures_the_charged_total_in_diamonds_against_the_next_level(int vip, int charged, string text, bool next, float bar)
    {
        (_w.Player.VipLevel, _w.Player.ChargeCount) = (vip, charged);
        var panel = Open(null);
        Assert.Equal(text, Widget<KaUILabel>(panel, "LblJinDu").Text);
        Assert.Equal(next, Widget<KaUILabel>(panel, "LblNextVipLevel").Visible);
        Assert.Equal(bar, Widget<KaUISlider>(panel, "SliderBg").Value, 3);
    }

    /// <summary>
    /// Columns are gifts taken, VIP level, command, whether the VIP page shows, and the page
    /// number. With 201 to 204 taken at level 4, page 5 opens although its gift is not reached.
    /// Boxed 4 names page 4, while boxed 0 stays on the recharge rows. Level 99 is cut to the last
    /// page, 12.
    /// </summary>
    public static TheoryData<int[], int, object?, bool, int> PageChoices => new()
    {
        { [201, 202], 3, new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip }, true, 3 },
        { [201, 202, 203, 204], 4, new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip }, true, 5 },
        { [], 6, 4, true, 4 },
        { [], 6, 0, false, 1 },
        { [], 6, new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip, VipLevel = 99 }, true, 12 },
        { [], 2, new RuChargeCmd { OpenChargeType = RuChargeOpenType.Charge }, false, 1 },
    };

    [Theory]
    [MemberData(nameof(PageChoices))]
    public void The_page_is_the_first_takeable_gift_unless_the_command_names_one(int[] taken, int vip, object? cmd, bool vipPage, int page)
    {
        _w.Player.GetedGiftList.AddRange(taken);
        _w.Player.VipLevel = vip;
        var panel = Open(cmd);
        Assert.Equal((vipPage, page), (panel.OnVipPage, panel.CurrentPage));
        Assert.Equal(RuUITools.GetLanguage("UIGiftBag_VipLevel", page), Widget<KaUILabel>(panel, "LblTiShi").Text);
        // The arrows are checked just for cases that open the VIP page.
        if (!vipPage) return;
        Assert.Equal(page != 1, Widget<KaUIButton>(panel, "BtnLast").Visible);
        Assert.Equal(page != 12, Widget<KaUIButton>(panel, "BtnNext").Visible);
    }

    [Fact]
    public void Taking_a_gift_moves_to_the_next_takeable_page_and_back_to_an_earlier_one_when_none_follows()
    {
        // At level 5 with 201, 203 and 204 taken, pages 2 and 5 are left to take, and the panel
        // opens on the first of them.
        _w.Player.GetedGiftList.AddRange([201, 203, 204]);
        _w.Player.VipLevel = 5;
        var panel = Open(new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip });
        Assert.Equal(2, panel.CurrentPage);

        Click(Widget<KaUIButton>(panel, "BtnGetVipReward"));
        // CA is 202 in hex, so the request names the gift id and not the page number.
        Assert.Equal(["1095 CA000000"], _w.Gate.Sent());
        // Only the event is sent and 202 is not added to GetedGiftList, yet page 2 must turn
        // taken. Pages 3 and 4 were taken before, so the next stop is page 5.
        _w.Player.SendDataEvent(new RuDataPlayer.EventGetGiftBagSuccess { GiftId = 202 });
        Assert.Equal(5, panel.CurrentPage);
        Assert.Equal(GetState.Geted, panel.Pages[1].IsGeted);
    }

    [Fact]
    public void A_full_bag_asks_to_clear_it_before_a_gift_and_its_answer_opens_the_bag_and_hides_the_panel()
    {
        _w.Player.VipLevel = 1;
        _w.Bag.FillToLastSlot();
        var panel = Open(new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip });
        Click(Widget<KaUIButton>(panel, "BtnGetVipReward"));
        // The request must wait for the answer: with a full bag nothing may reach the server.
        Assert.Empty(_w.Gate.Sent());
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), KaUIFind.Widget<KaUILabel>("AskInfo", _w.F.Tips.GetPanelRoot())!.Text, StringComparison.Ordinal);
        _w.F.Click("ButtonRight");
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelBagGroup);
        Assert.Contains((int)RuUIPanelType.UIPanelCharge, _w.Hides);
    }

    [Fact]
    public void A_page_fills_a_cell_per_gift_item_hides_the_rest_and_greys_a_gift_not_yet_reached_which_says_why_when_pressed()
    {
        _w.Player.VipLevel = 1;
        var panel = Open(new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip, VipLevel = 2 });
        // Gift 202 fills two cells for this hero, so the other three of the five must be inactive
        // and not left empty on screen.
        var cells = Enumerable.Range(0, 5).Select(i => KaTools.FindChild("ItemTemplate" + i, panel.GetPanelRoot(), false)!.GameObject.ActiveSelf);
        Assert.Equal([true, true, false, false, false], cells);
        Assert.False(Widget<KaUIButton>(panel, "BtnGetVipReward").IsEnabled);
        Assert.False(Widget<KaUISprite>(panel, "Spryilingqu").Visible);
        // The button is disabled, so a pointer press is sent to its transform; the press must
        // still bring up the toast naming level 2.
        Game.Tests.Ui.PointerPress.On(_w.F.Host, Widget<KaUIButton>(panel, "BtnGetVipReward").CachedTransform);
        Assert.Contains(RuUITools.GetLanguage("UICharge_VipGiftLocked", 2), _w.Toasts);
    }

    [Fact]
    public void Without_a_channel_a_row_asks_the_server_for_a_direct_charge_and_logs_it()
    {
        var panel = Open(null);
        Click(panel.Rows[2].Charge);
        // The third row sends its table id, 3, as a 32-bit number.
        Assert.Equal(["1099 03000000"], _w.Gate.Sent());
        Assert.Contains(_w.F.Log.Lines, l => l.Text.Contains("recharge row 3", StringComparison.Ordinal));
    }

    [Fact]
    public void On_the_ios_channel_the_real_name_check_holds_the_order_and_an_open_order_refuses_another()
    {
        var side = new RecordingPlatformSide { Channel = (int)ChannelType.PelinIOS, Methods = ["_GetChannel"] };
        PlatformSDK.Create(side);
        // The extra data is set before the order is made, because it travels inside the order
        // message.
        PlatformSDK.Instance.C_SetExtraData("extra");
        var panel = Open(null);

        Click(panel.Rows[0].Charge);
        // The click alone sends nothing; the order goes out when the real name callback on the
        // next line arrives.
        Assert.Empty(_w.Gate.Sent());
        PlatformSDK.Instance.C_ShiMing("");
        var order = Assert.Single(_w.Gate.Sent());
        // 0F is channel 15, followed by recharge row 1. The text fills 5 bytes of a 64-byte field,
        // and the remaining 59 zero bytes make 118 hex digits.
        Assert.Equal("1232 0F00000001000000" + Convert.ToHexString("extra"u8) + new string('0', 2 * (64 - 5)), order);

        // The reply repeats channel 15 and row 1 of the order. Its order id, 9,000,000,001, does
        // not fit in 32 bits and must reach the payment data as the full decimal text.
        _w.Player.OnDataReceive(PaymentTests.Decode(new PK_SC_ReqOrder(), b =>
        {
            b.WriteShort(10001);
            b.WriteInt(15);
            b.WriteInt(1);
            b.WriteLong(9_000_000_001);
            b.WriteShort(0);
            b.WriteInt(600);
            b.WriteUTF("http://cb", PK_SC_ReqOrder.CallbackBytes);
            b.WriteUTF("", PK_SC_ReqOrder.ExtraDataBytes);
        }));
        var pay = PlatformSDK.Instance.GetPayInfo!;
        Assert.Equal(("9000000001", "60 Diamonds", "A pouch of 60 diamonds"), (pay.OrderId, pay.ProductName, pay.ProductDesc));

        // The first order is still open, so a second one is refused with a toast even after the
        // real name check. Sent hands over just the messages since its last call, so the first
        // order does not appear again.
        Click(panel.Rows[1].Charge);
        PlatformSDK.Instance.C_ShiMing("");
        Assert.Empty(_w.Gate.Sent());
        Assert.Contains(RuUITools.Shown("正在处理其他订单，请稍后"), _w.Toasts);
    }
}

/// <summary>A VIP gift beyond the privilege rows.</summary>
public sealed class VipPageWithoutPrivilegeTests : IDisposable
{
    /// <summary>
    /// Appends a tab-separated gift row 213 for VIP level 13, one beyond the twelve privilege rows.
    /// TrimEnd drops the line break at the file's end, so the added row follows the last one
    /// without an empty line between.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgRecharge.Id, RuCfgVip.Id, RuCfgVipPrivilege.Id, RuCfgGiftBag.Id],
        [("Config/GiftBag.txt", File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config/GiftBag.txt")).TrimEnd()
            + "\r\n213\t1\t13\t0\t\tGift of VIP 13\t4001_20_0_0\t\t\t\t0")]);

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Is_left_out_with_a_log_line_naming_it()
    {
        // The command asks for page 13, which is not built, so the panel has to settle on page 12.
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelCharge, 13);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCharge));
        var panel = (RuUIPanelCharge)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelCharge)!;
        Assert.Equal(12, panel.Pages.Count);
        Assert.Equal(12, panel.CurrentPage);
        // The log must name the gift id, so that whoever edits the table can find the row that was
        // left out.
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("213", StringComparison.Ordinal));
    }
}
