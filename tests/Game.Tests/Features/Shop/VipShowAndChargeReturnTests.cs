/*
 * Checks two shop panels, the VIP show and the charge return, by clicking their buttons and
 * reading labels, active nodes and recorded traffic. Each test builds a world for one charge phase
 * with InPhase, opens a panel in it and then looks at what the world noted in Shows, Hides and
 * Gate. The helpers InPhase, Open, Click and Label come from the static import, so their behaviour
 * is shared with the charge end panel's tests.
 */
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Shop.ChargeEndPanelTests;

namespace Game.Tests.Features.Shop;

/// <summary>The VIP show's five featured levels and close button, and the charge return's own rule and close button in either phase.</summary>
public sealed class VipShowAndChargeReturnTests
{
    /// <summary>
    /// The number in a button's name is not its level or a fixed step towards it: Item1 leads to 6
    /// while Item3 leads to 10.
    /// </summary>
    [Theory]
    [InlineData("Item0", 3)]
    [InlineData("Item1", 6)]
    [InlineData("Item3", 10)]
    [InlineData("Item4", 12)]
    public void A_featured_level_opens_its_vip_page_over_the_vip_show(string button, int level)
    {
        using var w = InPhase(0);
        var panel = Open<RuUIPanelVipShow>(w, RuUIPanelType.UIPanelVipShow, null);
        Click(panel, button);
        // Assert.Single fails on a second charge panel request as well as on none, and hands back
        // the one request so its command can be checked.
        var cmd = Assert.IsType<RuChargeCmd>(Assert.Single(w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge).Cmd);
        Assert.Equal((RuChargeOpenType.Vip, level), (cmd.OpenChargeType, cmd.VipLevel));
        // The charge panel opens on top, so the VIP show must not have been asked to hide.
        Assert.DoesNotContain((int)RuUIPanelType.UIPanelVipShow, w.Hides);
    }

    [Fact]
    public void The_vip_show_head_measures_against_the_next_level_and_its_close_button_hides_it()
    {
        using var w = InPhase(0);
        (w.Player.VipLevel, w.Player.ChargeCount) = (1, 10);
        var panel = Open<RuUIPanelVipShow>(w, RuUIPanelType.UIPanelVipShow, null);
        Assert.Equal(("1", "2"), (Label(panel, "LblVipLevel"), Label(panel, "LblNextVipLevel")));
        // The label counts in tenths of a ChargeCount unit: the count of 10 set above reads as
        // 100.
        Assert.Equal("100/300", Label(panel, "LblJinDu"));
        Click(panel, "BtnClose");
        Assert.Contains((int)RuUIPanelType.UIPanelVipShow, w.Hides);
        Assert.DoesNotContain(w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
    }

    [Theory]
    [InlineData(0, "ChargeTime", "ReturnTime")]
    [InlineData(1, "ReturnTime", "ChargeTime")]
    public void Each_phase_shows_only_its_own_root_with_its_own_rule_and_closes_on_its_button(int phase, string shown, string hidden)
    {
        using var w = InPhase(phase);
        var panel = Open<RuUIPanelChargeReturn>(w, RuUIPanelType.UIPanelChargeReturn, null);
        var root = panel.GetPanelRoot();
        Assert.Equal((true, false), (KaTools.FindChild(shown, root, false)!.GameObject.ActiveSelf, KaTools.FindChild(hidden, root, false)!.GameObject.ActiveSelf));
        // The rule label is searched for under the shown root, so a label of the other phase
        // cannot satisfy the check.
        Assert.Equal(RuUITools.GetLanguage(phase == 0 ? "UIBackMoney_ruleCharge" : "UIBackMoney_ruleReturn", 15),
            KaUIFind.Widget<KaUILabel>("LblRule", KaTools.FindChild(shown, root, false))!.Text);
        Click(panel, "BtnClose");
        Assert.Contains((int)RuUIPanelType.UIPanelChargeReturn, w.Hides);
        Assert.Empty(w.Gate.Sent());
    }
}
