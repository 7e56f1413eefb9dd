/*
 * Clicks through the partner panel's rebirth view in a world whose Const and PartnerRealm tables
 * are patched copies of the packaged ones. Open lists one partner, shows the panel and presses the
 * rebirth button; each test then reads the view, the toasts or the requests recorded as sent.
 * Diamonds are set before Open, because the view prices and colours its cost from them. A rebirth
 * request goes out only after the question's right button is clicked, and the partner is checked
 * for its reset after the server's answer is fed in.
 */
using Game.Features.Partner;
using Game.Ui;
using static Game.Tests.Features.Partner.PartnerWorld;

namespace Game.Tests.Features.Partner;

/// <summary>The rebirth view with a free rebirth giving back 50 % and a full one costing 50 diamonds.</summary>
public sealed class RebirthViewTests : IDisposable
{
    private readonly BringUpWorld _b = new(files: [("Config/Const.txt", Constants()), ("Config/PartnerRealm.txt", ThirteenReturns())]);

    public void Dispose() => _b.Dispose();

    private static string Constants()
    {
        // Both patterns start at the line break before the row, so an id that merely ends in 146
        // or 147 is not touched, and they stop at the carriage return, so the line ending
        // survives. A table without such a row comes back unchanged and without an error.
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Const.txt"));
        text = System.Text.RegularExpressions.Regex.Replace(text, "\n146\t[^\r]*\r", "\n146\t50\r");
        return System.Text.RegularExpressions.Regex.Replace(text, "\n147\t[^\r]*\r", "\n147\t50\r");
    }

    /// <summary>The Fox Archer's Green floor 1 gives back thirteen kinds of item.</summary>
    private static string ThirteenReturns()
    {
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "PartnerRealm.txt"));
        // Ids 2001 to 2010 plus 35, 36 and 37 make thirteen kinds, one of each:
        // "2001_1;2002_1;...;37_1". The order matters, as the row test expects 37 in the last
        // place.
        string kinds = string.Join(';', Enumerable.Range(2001, 10).Concat([35, 36, 37]).Select(id => id + "_1"));
        // The whole row up to its last quoted column has to match exactly; otherwise Replace
        // returns the text as it was and the tests that count thirteen returns fail.
        return text.Replace("100211\t1002\t1\t1\t2008_8\tAAT_MaxHp\t80\t0\t320\t100220\t4\t2008_12", "100211\t1002\t1\t1\t2008_8\tAAT_MaxHp\t80\t0\t320\t100220\t4\t" + kinds,
            StringComparison.Ordinal);
    }

    /// <summary>
    /// Slot -1 leaves the partner out of the line-up, while slot 0 makes the rebirth refused. Realm
    /// 1 and floor 1 select the row patched by ThirteenReturns.
    /// </summary>
    private RuUIPanelPartnerBringUp Open(sbyte slot = -1)
    {
        _b.W.List(0, Owned(1002, slot: slot, level: 5, exp: 30, star: 2, realm: 1, floor: 1));
        var panel = _b.Show(1002);
        BringUpWorld.Click(_b.Node("RebirthBtn", "LeftTexture"));
        return panel;
    }

    [Fact]
    public void A_partner_in_a_slot_is_refused_with_a_hint()
    {
        var panel = Open(slot: 0);
        Assert.False(panel.RebirthPartners.IsOpend);
        Assert.Contains(RuUITools.GetLanguage("UIPartner_RebirthBattleTips"), _b.Toasts);
    }

    /// <summary>
    /// With 9997 held, the free share ends at 9999 and fits, while the full 3 end at 10000 and do
    /// not. A held count of -1 means that nothing is put in the bag.
    /// </summary>
    [Theory]
    [InlineData(false, 9997, false)]
    [InlineData(true, 9997, true)]
    [InlineData(false, -1, false)]
    public void The_bag_check_counts_the_free_share_rounded_up_or_the_whole(bool full, int held, bool overflows)
    {
        var panel = Open();
        if (held >= 0) _b.W.Hold(2007, held);
        // A free rebirth gives back 2 of 3; a full one 3.
        Assert.Equal(overflows, panel.CheckBagFull([new RuDataPartner.MaterialData(2007, 3)], full));
        // Half of 20,000 is still 10,000, so this overflows even for the free rebirth with an
        // empty bag.
        Assert.True(panel.CheckBagFull([new RuDataPartner.MaterialData(2007, 20_000)], full));
    }

    /// <summary>
    /// Each case holds 60 diamonds in total against a cost of 50: a mix where neither kind is
    /// enough alone, then bound ones only, then unbound ones only.
    /// </summary>
    [Theory]
    [InlineData(40, 20, "ui_shangcheng_zuanshi")]
    [InlineData(0, 60, "zui_icon_zuanshi01")]
    [InlineData(60, 0, "zui_icon_zuanshi02")]
    public void The_diamond_box_shows_which_diamonds_pay(long diamonds, long bound, string icon)
    {
        (_b.W.Player.Diamond, _b.W.Player.BindDiamond) = (diamonds, bound);
        var view = Open().RebirthPartners;
        Assert.Equal("[0e8e08]50", view.CostText);
        BringUpWorld.Click(view.CostRebirthBtn);
        Assert.True(view.IsTipsShown);
        Assert.Equal(icon, view.MoneyIcon);
        BringUpWorld.Click(_b.Node("ButtonRight", "UIAskTips"));
        // The body is the partner id 1002 as a little-endian int (EA030000) and one byte that is
        // 00 for the paid rebirth and 01 for the free one.
        Assert.Equal(["1339 EA03000000"], _b.W.Sent());
    }

    [Fact]
    public void Short_of_diamonds_the_charge_panel_is_offered_as_the_pay_page()
    {
        var side = new Game.Tests.Platform.RecordingPlatformSide { Methods = ["_OnPayPage"] };
        Game.Platform.PlatformSDK.Create(side);
        _b.W.Player.Diamond = 10;
        var view = Open().RebirthPartners;
        Assert.Equal("[db0d0d]50", view.CostText);
        BringUpWorld.Click(view.CostRebirthBtn);
        Assert.False(view.IsTipsShown);
        // The view's own tips stayed closed, so this button belongs to the question that offers
        // the charge panel.
        _b.W.F.Click("ButtonRight");
        Assert.Equal(["宠物"], Assert.Single(side.Calls, c => c.Method == "_OnPayPage").Args);
        Assert.Empty(_b.W.Sent());
    }

    [Fact]
    public void More_returns_than_rows_append_rows()
    {
        var view = Open().RebirthPartners;
        Assert.Equal(13, _b.W.Partner.GetRebirthMaterial(_b.W[1002]).Count);
        Assert.Equal(13, view.ShownRows);
        Assert.Equal(13, view.Items.Count);
        Assert.Equal(37, view.Items[12].ItemId);
    }

    [Fact]
    public void A_free_rebirth_closes_the_view_and_leaves_only_the_stars()
    {
        var panel = Open();
        var view = panel.RebirthPartners;
        Assert.True(view.IsOpend);
        Assert.Equal(_b.W.Partner.GetRebirthMaterial(_b.W[1002]).Count, view.ShownRows);
        BringUpWorld.Click(view.FreeRebirthBtn);
        _b.W.F.Click("ButtonRight");
        Assert.Equal(["1339 EA03000001"], _b.W.Sent());

        // Code 10001 is success. The partner listed at level 5 with 30 experience, realm 1 and
        // floor 1 falls back to 1, 0, 0 and 0, and its 2 stars stay.
        _b.W.Receive<PK_SC_RebirthPartner>(10001);
        Assert.False(view.IsOpend);
        var fox = _b.W[1002];
        Assert.Equal((1, 0, 0, 0, 2), (fox.Level, fox.Exp, fox.Realm, fox.RealmLevel, fox.StarLevel));
        Assert.False(panel.IsRebirthOffered);
    }
}
