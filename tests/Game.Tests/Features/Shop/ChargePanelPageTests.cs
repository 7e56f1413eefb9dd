/*
 * Drives the charge panel through its real UI manager and reads the result back from named
 * widgets. The constructor calls Start, which registers the award data and opens the VIP module,
 * so a test that needs other switches first disposes the world and builds a new one. A test then
 * sets up the player, calls Open, clicks or sends a data event, and checks pages, arrows, buttons
 * and sent messages. Gift ids are 200 plus the page number, so page 2 belongs to gift 202.
 */
using System.Globalization;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Tests.Core.Bag;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Ui;
using static Game.Tests.Features.Shop.ShopWorld;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The charge panel's rows, pages and switches over the packaged Recharge, VIP, privilege and gift tables (VIP 1
/// needs a charged total of 6, VIP 2 one of 30).
/// </summary>
public sealed class ChargePanelPageTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests replace it. The old world has to be disposed before the
    /// swap, since Dispose reaches just the one held here.
    /// </summary>
    private ShopWorld _w = World(0);
    private RuDataAward? _award;

    /// <summary>
    /// The phase is written into row 220, column 1 of the constant table. It is fixed when the
    /// world is built, so another phase needs another world.
    /// </summary>
    private static ShopWorld World(int phase) => new([RuCfgRecharge.Id, RuCfgVip.Id, RuCfgVipPrivilege.Id, RuCfgGiftBag.Id, RuCfgGameModule.Id],
        [("Config/Const.txt", PackagedWith("Config/Const.txt", (220, 1, phase.ToString(CultureInfo.InvariantCulture))))]);

    public ChargePanelPageTests() => Start(true, 0);

    /// <summary>
    /// Adds the award data to the world in _w and opens the asked modules. With phase 0 the current
    /// world is kept, so modules opened in it earlier stay open.
    /// </summary>
    private void Start(bool vipOpen, int phase, bool rebateOpen = false)
    {
        if (phase != 0)
        {
            _w.Dispose();
            _w = World(phase);
        }
        _award = _w.F.Add(new RuDataAward());
        if (vipOpen) _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        if (rebateOpen) _w.Player.SetGameModuleState(RuGameModule.PayRebate, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Show does not promise a finished panel, so the host is stepped until the manager reports it
    /// shown; only then is the panel fetched and its widgets searched.
    /// </summary>
    private RuUIPanelCharge Open(object? cmd)
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelCharge, cmd);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCharge));
        return (RuUIPanelCharge)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelCharge)!;
    }

    private static T Widget<T>(RuUIPanelCharge panel, string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, panel.GetPanelRoot())!;

    private static bool Active(RuUIPanelCharge panel, string node) => KaTools.FindChild(node, panel.GetPanelRoot(), false)!.GameObject.ActiveSelf;

    /// <summary>
    /// Reads the grey state from the engine sprite on the same game object as the named widget.
    /// </summary>
    private static bool Grey(RuUIPanelCharge panel, string sprite) =>
        Widget<KaUISprite>(panel, sprite).CachedTransform.GameObject.GetComponent<Engine.Ui.UiSprite>()!.IsGrey;

    private static void Click(KaUIButton? button) => ShopWorld.Click(button);

    /// <summary>
    /// Level 0 names no page, so the panel chooses one from the gifts already taken.
    /// </summary>
    private static RuChargeCmd Vip(int level = 0) => new() { OpenChargeType = RuChargeOpenType.Vip, VipLevel = level };

    /// <summary>
    /// The diamonds are ten times the price, as 6 gives 60 and 648 gives 6480. A null bonus means
    /// that the bonus label must be hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "6", "60", null)]
    [InlineData(1, "30", "300", "30")]
    [InlineData(7, "648", "6480", "1500")]
    public void A_row_shows_its_price_in_whole_units_its_diamonds_and_only_a_bonus_above_nought(int index, string price, string diamonds, string? bonus)
    {
        var row = Open(null).Rows[index];
        Assert.Equal(RuUITools.GetLanguage("UICharge_ChargeMoney", price), row.LblRmb!.Text);
        Assert.Equal(RuUITools.GetLanguage("UICharge_Diamonds", diamonds), row.LblDiamond!.Text);
        // This label carries the bare number, while the one above wraps the same number in a
        // language text.
        Assert.Equal(diamonds, row.LblFirst!.Text);
        Assert.False(row.SprFirst!.Visible);
        Assert.Equal(bonus is not null, row.LblGive!.Visible);
        if (bonus is not null) Assert.Equal(RuUITools.GetLanguage("UICharge_GiveMore", bonus), row.LblGive.Text);
    }

    [Fact]
    public void The_two_switches_swap_the_pages_and_the_arrows_walk_them_hiding_at_either_end()
    {
        var panel = Open(null);
        Assert.False(panel.OnVipPage);
        Click(Widget<KaUIButton>(panel, "BtnVipPrivilege"));
        Assert.Equal((true, false), (panel.OnVipPage, Active(panel, "UIPanelReCharge")));
        Assert.Equal(1, panel.CurrentPage);
        // BtnLast is the arrow to the previous page, so it is hidden on page 1.
        Assert.False(Widget<KaUIButton>(panel, "BtnLast").Visible);

        Click(Widget<KaUIButton>(panel, "BtnNext"));
        Assert.Equal(2, panel.CurrentPage);
        Assert.Equal((true, true), (Widget<KaUIButton>(panel, "BtnLast").Visible, Widget<KaUIButton>(panel, "BtnNext").Visible));
        Assert.Equal("2", Widget<KaUILabel>(panel, "LblCurVipLevel").Text);
        Assert.Equal(RuUITools.GetLanguage("UIGiftBag_VipLevel", 2), Widget<KaUILabel>(panel, "LblTiShi").Text);
        Click(Widget<KaUIButton>(panel, "BtnLast"));
        Assert.Equal(1, panel.CurrentPage);
        Assert.False(Widget<KaUIButton>(panel, "BtnLast").Visible);

        // This button leads back from the VIP page to the recharge rows.
        Click(Widget<KaUIButton>(panel, "BtnGOCharge"));
        Assert.Equal((false, true), (panel.OnVipPage, Active(panel, "UIPanelReCharge")));
    }

    [Fact]
    public void The_last_page_hides_the_next_arrow_and_the_privileges_text_changes_when_the_slide_ends()
    {
        // A boxed int as the command is taken as the VIP page to open.
        var panel = Open(12);
        Assert.Equal((true, false), (Widget<KaUIButton>(panel, "BtnLast").Visible, Widget<KaUIButton>(panel, "BtnNext").Visible));
        // The privileges text follows the end of the slide, so the host runs for 1.5 seconds
        // before the label is read.
        _w.F.StepSeconds(1.5f);
        var privilege = KaGameServices.Table<RuCfgVipPrivilege>()!;
        // Index 11 is the key of the twelfth privilege row, which belongs to page 12.
        Assert.Equal(privilege.TryGetTab(privilege.GetTabKeys()[11])!.PrivilegeShow, Widget<KaUILabel>(panel, "LblExplain").Text);
        Click(Widget<KaUIButton>(panel, "BtnLast"));
        Assert.Equal((11, true), (panel.CurrentPage, Widget<KaUIButton>(panel, "BtnNext").Visible));
    }

    [Fact]
    public void A_page_shows_its_leading_item_by_name_and_its_take_button_by_the_gift_s_state()
    {
        // Level 2 with gift 201 taken gives three states in a row: page 1 is taken, page 2 can be
        // taken, and page 3 is not reached.
        _w.Player.VipLevel = 2;
        _w.Player.GetedGiftList.Add(201);
        var panel = Open(Vip(1));
        Assert.Equal((false, true), (Widget<KaUIButton>(panel, "BtnGetVipReward").Visible, Widget<KaUISprite>(panel, "Spryilingqu").Visible));
        Assert.Equal(RuUITools.GetItemColorName(4001, false), Widget<KaUILabel>(panel, "LblGoodsName").Text);

        Click(Widget<KaUIButton>(panel, "BtnNext"));
        // The same button serves the pages, so this reference is still the right one after the
        // next turn of the page.
        var take = Widget<KaUIButton>(panel, "BtnGetVipReward");
        Assert.Equal((true, true, false), (take.Visible, take.IsEnabled, Widget<KaUISprite>(panel, "Spryilingqu").Visible));
        Assert.Equal(RuUITools.GetLanguage("UICharge_Get"), Widget<KaUILabel>(panel, "LblVipGetReward").Text);
        Assert.False(Grey(panel, "BtnIcon"));

        Click(Widget<KaUIButton>(panel, "BtnNext"));
        // A gift not yet reached keeps its button visible but disabled, unlike a taken gift, whose
        // button is hidden.
        Assert.Equal((true, false), (take.Visible, take.IsEnabled));
        Assert.True(Grey(panel, "BtnIcon"));
    }

    [Fact]
    public void A_credited_charge_redraws_the_head_and_opens_the_gift_of_the_level_it_reached()
    {
        var panel = Open(Vip(1));
        Assert.False(Widget<KaUIButton>(panel, "BtnGetVipReward").IsEnabled);
        (_w.Player.VipLevel, _w.Player.ChargeCount) = (1, 10);
        // The event is sent without any values, so the level and total must be set on the player
        // before it for the redraw to find them.
        _w.Player.SendDataEvent(new RuDataPlayer.EventChargeSuccess());
        Assert.True(Widget<KaUIButton>(panel, "BtnGetVipReward").IsEnabled);
        Assert.Equal(GetState.CanGet, panel.Pages[0].IsGeted);
        // Amounts are shown in diamonds at ten per unit: the total of 10 gives 100, and the 30
        // needed for VIP 2 gives 300.
        Assert.Equal("100/300", Widget<KaUILabel>(panel, "LblJinDu").Text);
    }

    [Fact]
    public void A_gift_that_is_no_vip_gift_leaves_the_page_as_it_is()
    {
        _w.Player.VipLevel = 3;
        var panel = Open(Vip(2));
        // Gift 101 matches no VIP page, so neither the page shown nor the state of the first three
        // gifts may change.
        _w.Player.SendDataEvent(new RuDataPlayer.EventGetGiftBagSuccess { GiftId = 101 });
        Assert.Equal(2, panel.CurrentPage);
        Assert.All(panel.Pages.Take(3), p => Assert.Equal(GetState.CanGet, p.IsGeted));
    }

    [Fact]
    public void With_the_vip_module_locked_the_head_and_the_vip_switch_are_hidden_but_a_vip_command_still_opens_its_page()
    {
        // The constructor has already opened the VIP module in the first world, so a fresh world
        // is needed to have it locked.
        _w.Dispose();
        _w = World(0);
        Start(false, 0);
        var panel = Open(null);
        Assert.Equal((false, false, false), (Active(panel, "GameModuleOpen"), Widget<KaUIButton>(panel, "BtnVipPrivilege").Visible, panel.OnVipPage));
        _w.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelCharge);
        // The hide gets two steps to take effect before the panel is shown again with another
        // command.
        _w.F.Host.Step(2);
        Assert.True(Open(Vip()).OnVipPage);
    }

    /// <summary>
    /// The banner needs both the rebate module open and phase 0; the second and third rows each
    /// break one of the two.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void The_charge_return_banner_shows_only_with_the_rebate_open_in_its_charging_phase(bool rebateOpen, int phase, bool shown)
    {
        _w.Dispose();
        _w = World(phase);
        // The world already carries the phase, so Start gets 0 and keeps it instead of building
        // another.
        Start(true, 0, rebateOpen);
        Assert.Equal(shown, Active(Open(null), "TextEnable"));
    }

    [Fact]
    public void Another_channel_asks_for_an_order_at_once_without_a_real_name_check()
    {
        var side = new RecordingPlatformSide { Channel = 3, Methods = ["_GetChannel"] };
        PlatformSDK.Create(side);
        var panel = Open(null);
        Click(panel.Rows[1].Charge);
        // The body starts with two little-endian 32-bit numbers, channel 3 and recharge row 2, the
        // second row. The prefix check leaves the rest of the body open.
        Assert.StartsWith("1232 0300000002000000", Assert.Single(_w.Gate.Sent()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_card_row_advertises_its_own_picture_and_badge_and_a_held_card_opens_no_card_root()
    {
        var panel = Open(null);
        // Card rows are found by their table id, 5 or 6, and not by their place in the list.
        var (month, permanent) = (panel.Rows.Single(r => r.ChargeTab.Id == 5), panel.Rows.Single(r => r.ChargeTab.Id == 6));
        Assert.Equal(("ui_cz_icon_yongjiuka", RuUITools.Shown("Forever card")), (permanent.SpecialCard!.GetSpriteName(), permanent.LblBadge!.Text));
        Assert.Equal(RuUITools.Shown("Month card"), month.LblBadge!.Text);
        // The eighth row uses picture 6, so the picture number cannot be taken from the row's
        // position.
        Assert.Equal("charge_diamond_6", panel.Rows[7].SpriteDiamond!.GetSpriteName());
    }

    [Fact]
    public void Cards_held_when_the_panel_opens_open_neither_card_root()
    {
        // The record, with month expiry set and permanent state 1, arrives before the panel
        // exists, so this covers the first drawing of the rows and not a refresh.
        _award!.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_DiamondChard>(Game.Tests.Net.NetBytes.Body(b =>
        {
            b.WriteShort(10001);
            b.WriteLong(1_800_000_000);
            b.WriteSbyte(0);
            b.WriteSbyte(1);
            b.WriteSbyte(0);
        })));
        var panel = Open(null);
        foreach (var row in panel.Rows.Where(r => r.ChargeTab.IsCard))
            Assert.Equal((false, false), (row.MonthCardRoot!.GameObject.ActiveSelf, row.ForeverCardRoot!.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_boxed_1_opens_the_first_vip_page_and_with_every_gift_taken_the_last_page_shows()
    {
        // Boxed 1 must open the VIP page, although page 1 is also the number reported while the
        // recharge rows show.
        var first = Open(1);
        Assert.Equal((true, 1), (first.OnVipPage, first.CurrentPage));
        _w.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelCharge);
        _w.F.Host.Step(2);
        _w.Player.VipLevel = 12;
        // Marks gifts 201 to 212 as taken. With nothing left to take, the panel falls back to the
        // last page, 12.
        _w.Player.GetedGiftList.AddRange(Enumerable.Range(201, 12));
        Assert.Equal(12, Open(Vip()).CurrentPage);
    }

    // Taking the gift of one page moves to the next takeable page at or after it, else the first before it, else stays.
    [Theory]
    [InlineData(new[] { 2 }, 1, 1, 2)]
    [InlineData(new[] { 1 }, 3, 3, 1)]
    [InlineData(new int[0], 12, 12, 12)]
    public void Taking_a_page_s_gift_moves_to_the_takeable_page_it_finds_and_sets_the_arrows(int[] takeable, int shown, int taken, int next)
    {
        _w.Player.VipLevel = 12;
        // Marks as taken all gifts but the takeable ones and the one about to be taken. Level 12
        // reaches all twelve, so the list alone decides what can be taken. With takeable 1 and
        // page 3 taken, nothing follows page 3, so the panel goes back to page 1.
        _w.Player.GetedGiftList.AddRange(Enumerable.Range(1, 12).Where(p => !takeable.Contains(p) && p != taken).Select(p => 200 + p));
        var panel = Open(Vip(shown));
        // The list is updated before the event, so that the panel finds the gift recorded as taken
        // when it looks for the next page.
        _w.Player.GetedGiftList.Add(200 + taken);
        _w.Player.SendDataEvent(new RuDataPlayer.EventGetGiftBagSuccess { GiftId = 200 + taken });
        Assert.Equal(next, panel.CurrentPage);
        Assert.Equal(RuUITools.GetLanguage("UIGiftBag_VipLevel", next), Widget<KaUILabel>(panel, "LblTiShi").Text);
        Assert.Equal((next != 1, next != 12), (Widget<KaUIButton>(panel, "BtnLast").Visible, Widget<KaUIButton>(panel, "BtnNext").Visible));
        // The taken mark is visible just when the panel stayed, as in the third row; otherwise the
        // page moved to has a gift still to take.
        Assert.Equal(next == taken, Widget<KaUISprite>(panel, "Spryilingqu").Visible);
    }

    [Fact]
    public void The_full_bag_question_names_its_buttons()
    {
        // Level 1 makes the first gift takeable, so the full bag is what stops the click and
        // brings up the question.
        _w.Player.VipLevel = 1;
        _w.Bag.FillToLastSlot();
        var panel = Open(Vip());
        Click(Widget<KaUIButton>(panel, "BtnGetVipReward"));
        // The question is drawn in the tips panel, so its labels are searched under that root and
        // not under the charge panel.
        string Label(string name) => KaUIFind.Widget<KaUILabel>(name, _w.F.Tips.GetPanelRoot())!.Text;
        Assert.Equal((RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIBtnClearBag")), (Label("ButtonLeftLabel"), Label("ButtonRightLabel")));
    }

    [Fact]
    public void Both_pages_draw_above_the_panel_under_its_top_bar_and_a_gift_cell_shows_its_item_s_tips()
    {
        var panel = Open(Vip());
        foreach (var page in new[] { "UIPanelReCharge", "UIPanelVipPrivilege" })
            Assert.Equal(panel.PanelDepth + 1, KaTools.FindChild(page, panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiPanel>()!.Depth);
        // Single also checks that the panel holds exactly one bar helper.
        var bar = GiftBagFrameAndCardTests.Below(panel.GetPanelRoot()!).Select(t => t.GameObject.GetComponent<RuBhvBarHelper>()).OfType<RuBhvBarHelper>().Single();
        var background = KaTools.FindChild("PanelBg", bar.Transform, false)!;
        Assert.Equal((true, true), (background.GameObject.ActiveSelf, KaTools.FindChild("Bg", background, false)!.GameObject.ActiveSelf));
        // Relative to the panel, the bar sits at +4, above the pages at +1, while the bar's
        // background sits at -5, behind them all.
        Assert.Equal((panel.PanelDepth + 4, panel.PanelDepth - 5), (bar.GameObject.GetComponent<Engine.Ui.UiPanel>()!.Depth, background.GameObject.GetComponent<Engine.Ui.UiPanel>()!.Depth));

        // The second cell of gift 201 holds item 2010; its tips must open without action buttons.
        Click(KaUIFind.Widget<KaUIButton>("ItemBtn", KaTools.FindChild("ItemTemplate1", KaTools.FindChild("UIPanelVipPrivilege", panel.GetPanelRoot(), false), false)));
        Assert.Equal((2010, false), (_w.Bag.ShowItemInfo!.ItemId, _w.Bag.ShowItemInfo.ShowBtns));
    }
}
