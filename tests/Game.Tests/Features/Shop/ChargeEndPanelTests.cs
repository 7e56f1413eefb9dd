/*
 * Runs three charge panels inside a simulated game world and checks their labels, buttons and
 * timing. A test sets player fields or feeds the player a server message built byte by byte, steps
 * the frames until the panel is up, then reads widgets or clicks them. What a click causes is read
 * back from the world's recorded calls, shows, hides and sent messages. The return phase is fixed
 * when the world is built, so phase 0 and phase 1 have separate classes, and the second borrows
 * the static helpers of the first.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using static Game.Tests.Features.Shop.ShopWorld;

namespace Game.Tests.Features.Shop;

/// <summary>The charge return, charge success and VIP show panels from their packaged assets; the rebate is 15 per cent.</summary>
public sealed class ChargeEndPanelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so player values and recorded
    /// calls don't carry over. InPhase puts the rebate and the phase into the packaged constants as
    /// text before the world starts.
    /// </summary>
    private readonly ShopWorld _w = InPhase(0);

    /// <summary>The world with a rebate of 15 per cent in the given phase of the return.</summary>
    internal static ShopWorld InPhase(int phase) =>
        new([RuCfgVip.Id], [("Config/Const.txt", PackagedWith("Config/Const.txt", (182, 1, "15"), (220, 1, phase.ToString(System.Globalization.CultureInfo.InvariantCulture))))]);

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Show alone doesn't guarantee a visible panel, so frames are stepped until the manager
    /// reports it shown, and only then is it fetched. T must match the panel type, or the cast
    /// throws.
    /// </summary>
    internal static T Open<T>(ShopWorld w, RuUIPanelType type, object? cmd) where T : KaUIPanel
    {
        w.F.Game.UIManager.Show((int)type, cmd);
        w.F.StepUntil(() => w.F.Game.UIManager.IsShow((int)type));
        return (T)w.F.Game.UIManager.GetPanel((int)type)!;
    }

    private T Open<T>(RuUIPanelType type, object? cmd) where T : KaUIPanel => Open<T>(_w, type, cmd);

    /// <summary>
    /// Calls the button's handler directly, with no pointer input or hit test. A name that isn't
    /// found ends in a null reference exception, not a failed assertion.
    /// </summary>
    internal static void Click(KaUIPanel panel, string button) =>
        ((Engine.Ui.IUiEventHandler)KaTools.FindChild(button, panel.GetPanelRoot(), true)!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    /// <summary>
    /// Finds the named object first, then looks the label widget up from that object's parent, so
    /// the widget search starts beside the label and not at the panel root.
    /// </summary>
    internal static string Label(KaUIPanel panel, string name) => KaUIFind.Widget<KaUILabel>(name, KaTools.FindChild(name, panel.GetPanelRoot(), true)!.Parent)!.Text;

    [Fact]
    public void The_charging_phase_shows_a_tenth_of_the_charged_total_and_its_rebate_and_leads_to_charging()
    {
        _w.Player.TextChargeNum = 1234;
        var panel = Open<RuUIPanelChargeReturn>(RuUIPanelType.UIPanelChargeReturn, null);
        // Both amounts drop their fractions: a tenth of 1234 is 123.4, shown as 123, and 15 per
        // cent of 123 is 18.45, shown as 18.
        Assert.Equal(RuUITools.GetLanguage("UIBackMoney_add", 123), Label(panel, "LblCharge"));
        Assert.Equal(RuUITools.GetLanguage("UIBackMoney_sum", 18), Label(panel, "LblReturn"));
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelChargeReturn.RuleKeys[0], 15), Label(panel, "LblRule"));
        Assert.Null(KaTools.FindChild("BtnGetReturn", panel.GetPanelRoot(), true));

        Click(panel, "BtnCharge");
        Assert.Contains(_w.Calls, c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["充值返利"]));
        // Last picks the most recent show of the charge panel and throws if there was none, so a
        // click that opens nothing fails here.
        var cmd = Assert.IsType<RuChargeCmd>(_w.Shows.Last(s => s.Panel == (int)RuUIPanelType.UIPanelCharge).Cmd);
        Assert.Equal(RuChargeOpenType.Charge, cmd.OpenChargeType);
    }

    [Fact]
    public void A_taken_return_hides_its_panel_and_shows_the_success_titled_as_taken()
    {
        var panel = Open<RuUIPanelChargeReturn>(RuUIPanelType.UIPanelChargeReturn, null);
        // The body is a short result followed by a long amount, written in that order. Result
        // 10001 counts as taken, while 10002 in the refusal test does not.
        _w.Player.OnDataReceive(Read<PK_SC_GetChargeReturn>(Body(b => { b.WriteShort(10001); b.WriteLong(60); })));
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));

        Assert.False(panel.IsShow);
        var success = _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChargeSuccess)!;
        Assert.Equal("ui_lingquchenggong", KaUIFind.Widget<KaUISprite>("TitleTexture", success.GetPanelRoot())!.GetSpriteName());
        // Passing false lets the lookup return inactive objects too, which is needed to read
        // ActiveSelf on a hidden root.
        Assert.True(KaTools.FindChild("DiamondRoot", success.GetPanelRoot(), false)!.GameObject.ActiveSelf);
        Assert.False(KaTools.FindChild("BindDiamondRoot", success.GetPanelRoot(), false)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_success_panel_shows_only_the_amounts_above_nought_and_closes_itself_after_five_seconds()
    {
        // After the result come the diamonds and then the bound diamonds, so 0 and 25 must hide
        // the first root and fill the second label.
        _w.Player.OnDataReceive(Read<PK_SC_ChargeSuccess>(Body(b => { b.WriteShort(10001); b.WriteInt(0); b.WriteInt(25); })));
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
        var success = _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChargeSuccess)!;
        Assert.False(KaTools.FindChild("DiamondRoot", success.GetPanelRoot(), false)!.GameObject.ActiveSelf);
        Assert.Equal("25", Label(success, "LblBindDiamond"));
        Assert.Equal("UI_cz_chongzhichenggong", KaUIFind.Widget<KaUISprite>("TitleTexture", success.GetPanelRoot())!.GetSpriteName());

        // The two steps straddle the limit: 4.8 seconds is still short of five, and 4.8 + 0.4 =
        // 5.2 is past it.
        _w.F.StepSeconds(4.8f);
        Assert.True(success.IsShow);
        _w.F.StepSeconds(0.4f);
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
    }

    [Fact]
    public void A_second_credit_while_the_success_panel_shows_updates_it_without_restarting_its_five_seconds()
    {
        _w.Player.OnDataReceive(Read<PK_SC_ChargeSuccess>(Body(b => { b.WriteShort(10001); b.WriteInt(60); b.WriteInt(0); })));
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
        var success = _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChargeSuccess)!;
        _w.F.StepSeconds(3f);
        _w.Player.OnDataReceive(Read<PK_SC_ChargeSuccess>(Body(b => { b.WriteShort(10001); b.WriteInt(300); b.WriteInt(0); })));
        _w.F.StepSeconds(0.2f);
        Assert.Equal("300", Label(success, "LblDiamond"));
        // Since the first credit 3 + 0.2 + 2.2 = 5.4 seconds have passed, but only 2.4 since the
        // second. A timer restarted by the second credit would leave the panel open here.
        _w.F.StepSeconds(2.2f);
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
    }

    [Fact]
    public void The_success_panel_sounds_its_success_and_a_tap_on_its_mask_closes_it()
    {
        _w.Player.OnDataReceive(Read<PK_SC_ChargeSuccess>(Body(b => { b.WriteShort(10001); b.WriteInt(60); b.WriteInt(0); })));
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
        Assert.Contains($"ui {(int)RuUISoundType.GetSuccess}", _w.F.Events);

        Click(_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChargeSuccess)!, "Mask");
        // A step of 0.2 seconds is far below the five-second limit, so the closing must come from
        // the tap.
        _w.F.StepSeconds(0.2f);
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
    }

    [Fact]
    public void A_success_panel_without_a_command_closes_at_once()
    {
        // Open isn't used because it waits for the panel to be shown, and this one is expected to
        // close straight away.
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelChargeSuccess, null);
        _w.F.StepSeconds(0.2f);
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
    }

    [Theory]
    [InlineData("Item2", RuChargeOpenType.Vip, 8, true)]
    [InlineData("BtnGoVip", RuChargeOpenType.Vip, 0, false)]
    [InlineData("BtnCharge", RuChargeOpenType.Charge, 0, false)]
    public void The_vip_show_opens_the_charge_page_its_button_names(string button, RuChargeOpenType page, int level, bool staysOpen)
    {
        var panel = Open<RuUIPanelVipShow>(RuUIPanelType.UIPanelVipShow, null);
        Click(panel, button);
        var cmd = Assert.IsType<RuChargeCmd>(_w.Shows.Last(s => s.Panel == (int)RuUIPanelType.UIPanelCharge).Cmd);
        // Item2 must carry its VIP level, 8, to the charge page, while the two general buttons
        // leave the level at 0.
        Assert.Equal((page, level), (cmd.OpenChargeType, cmd.VipLevel));
        // The recorded hides are the reverse of staysOpen: Item2 leaves the VIP panel up, and the
        // other two buttons hide it.
        Assert.Equal(!staysOpen, _w.Hides.Contains((int)RuUIPanelType.UIPanelVipShow));
    }

    [Fact]
    public void The_vip_show_head_at_the_top_level_hides_the_next_level()
    {
        (_w.Player.VipLevel, _w.Player.ChargeCount) = (12, 10000);
        var panel = Open<RuUIPanelVipShow>(RuUIPanelType.UIPanelVipShow, null);
        // The progress text is on a scale ten times the player's count, so 10000 reads as 100000.
        Assert.Equal("100000/200000", Label(panel, "LblJinDu"));
        Assert.False(KaTools.FindChild("LblNextVipLevel", panel.GetPanelRoot(), false)!.GameObject.ActiveSelf);
    }
}

/// <summary>The charge return in its return phase.</summary>
public sealed class ChargeReturnPhaseTests : IDisposable
{
    private readonly ShopWorld _w = ChargeEndPanelTests.InPhase(1);

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_return_phase_takes_the_rebate_with_an_empty_request()
    {
        _w.Player.TextChargeNum = 1234;
        var panel = ChargeEndPanelTests.Open<RuUIPanelChargeReturn>(_w, RuUIPanelType.UIPanelChargeReturn, null);
        Assert.Equal(RuUITools.GetLanguage("UIBackMoney_sum", 18), ChargeEndPanelTests.Label(panel, "LblReturn"));
        Assert.Null(KaTools.FindChild("BtnCharge", panel.GetPanelRoot(), true));
        ChargeEndPanelTests.Click(panel, "BtnGetReturn");
        // The whole list is compared, so the click must yield exactly one entry, with no second
        // request beside it.
        Assert.Equal(["1431"], _w.Gate.Sent());
    }

    [Fact]
    public void A_refused_take_keeps_the_panel_and_new_numbers_redraw_it()
    {
        _w.Player.TextChargeNum = 1234;
        var panel = ChargeEndPanelTests.Open<RuUIPanelChargeReturn>(_w, RuUIPanelType.UIPanelChargeReturn, null);
        _w.Player.OnDataReceive(Read<PK_SC_GetChargeReturn>(Body(b => { b.WriteShort(10002); b.WriteLong(18); })));
        // Frames are stepped before the checks so that a wrongly triggered hide or success panel
        // would have time to appear.
        _w.F.StepSeconds(0.2f);
        Assert.True(panel.IsShow);
        Assert.False(_w.Player.ChargeReturnGetState);
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));

        _w.Player.OnDataReceive(Read<PK_SC_ChargeReturnInfo>(Body(b => { b.WriteShort(10001); b.WriteLong(2000); b.WriteSbyte(0); })));
        // No frame is stepped after the message, so the redraw must happen while it is being
        // received. The new total of 2000 replaces 1234 and gives 200, and 15 per cent of that is
        // 30.
        Assert.Equal(RuUITools.GetLanguage("UIBackMoney_add", 200), ChargeEndPanelTests.Label(panel, "LblCharge"));
        Assert.Equal(RuUITools.GetLanguage("UIBackMoney_sum", 30), ChargeEndPanelTests.Label(panel, "LblReturn"));
    }
}
