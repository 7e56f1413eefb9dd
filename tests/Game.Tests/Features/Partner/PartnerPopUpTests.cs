/*
 * Tests the two partner pop-ups as running panels: the tips shown after an upgrade and the panel
 * that presents new partners. Show opens a panel with its command object and steps the game until
 * the panel is up; the tests then advance time, click and read what the panel displays. Two
 * theories call the static text helpers of the tips panel directly and need no panel.
 */
using Game.Features.Partner;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Partner.PartnerWorld;

namespace Game.Tests.Features.Partner;

public sealed class PartnerPopUpTests : IDisposable
{
    private const int Tips = (int)RuUIPanelType.UIPanelPartnerTips, NewPartners = (int)RuUIPanelType.UIPanelGetPartner;
    private readonly PartnerWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Showing may take several steps, so the panel is fetched only after the manager reports it as
    /// shown; until then the null-forgiving cast would not be justified.
    /// </summary>
    private T Show<T>(int panel, object command) where T : Game.Framework.Ui.KaUIPanel
    {
        _w.F.Game.UIManager.Show(panel, command);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow(panel));
        return (T)_w.F.Game.UIManager.GetPanel(panel)!;
    }

    [Fact]
    public void The_tips_guard_their_close_buttons_for_half_a_second_and_close_themselves_after_ten()
    {
        _w.List(0, Owned(1002, star: 2, power: 460));
        var tips = Show<RuUIPanelPartnerTips>(Tips, new RuDataPartner.TipsInfo(_w[1002], 100, RuPartnerTips.StarUp, ""));
        Assert.Contains("ui " + RuUIPanelPartnerTips.SoundTips, _w.F.Events);
        Assert.False(tips.AreCloseButtonsEnabled);
        // Just past the half second for which the buttons are held.
        _w.F.StepSeconds(0.6f);
        Assert.True(tips.AreCloseButtonsEnabled);
        Assert.Equal(("100", "460", "10%"), (tips.FightBefore, tips.FightAfter, tips.RateBefore));
        Assert.Equal(RuUITools.GetLanguage("UIPartner_StarUpSkill", "Hits of Piercing Arrow slow the target."), tips.StarDescription);
        // The left cell shows the star before the rise, the right one the star reached.
        Assert.Equal([1, 2], tips.StarCells.Select(c => c.StarManager.LitStars));
        // With the 0.6 seconds above this makes 10.2, just past the ten after which the tips
        // close.
        _w.F.StepSeconds(9.6f);
        Assert.False(_w.F.Game.UIManager.IsShow(Tips));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_star_rise_adds_the_hit_points_of_the_star_below_or_all_of_them_from_no_star(sbyte star)
    {
        _w.List(0, Owned(1002, star: star, level: 5, power: 460));
        var info = _w[1002];
        var tips = Show<RuUIPanelPartnerTips>(Tips, new RuDataPartner.TipsInfo(info, 100, RuPartnerTips.StarUp, ""));
        int now = _w.Partner.GetBaseAttr(info.Level, star, info.Id, info.Realm, info.RealmLevel).BaseHp;
        // Star 0 has none below it, so the whole amount counts as the gain. For star 2 the gain is
        // the hit points at star 2 less those at star 1, with level and realm unchanged.
        int was = star < 1 ? 0 : _w.Partner.GetBaseAttr(info.Level, star - 1, info.Id, info.Realm, info.RealmLevel).BaseHp;
        Assert.Equal(RuUIPanelPartnerTips.RateText(info.TabInfo!.StarTabDic.GetValueOrDefault(star)) + "【+" + (now - was) + "】", tips.HpAfter);
    }

    /// <summary>
    /// The eighths are exact in binary, so they give true halves: 1.125 is a rise of 12.5 and reads
    /// 12%, 1.375 is 37.5 and reads 38%. No rise reads as a bare 0 without the percent sign.
    /// </summary>
    [Theory]
    [InlineData(1f, "0")]
    [InlineData(1.25f, "25%")]
    [InlineData(1.125f, "12%")]
    [InlineData(1.375f, "38%")]
    public void A_rate_reads_as_its_whole_rise_halves_going_to_even(float rate, string text)
    {
        // Parses a table of one row with the rate in the upgradeNum column. The invariant culture
        // keeps the decimal point on machines that would write a comma.
        var row = Game.Tests.Config.CombatB.CfgText.Parse<Game.Config.RuCfgPartnerStar>(
            "id\tpartnerId\tstarLevel\tmaterial\tupgradeNum\tupgradeSkill\tupgradeAttribute\tupgradeValue\tpowerUp\tnextId",
            $"1\t1\t0\t\t{rate.ToString(System.Globalization.CultureInfo.InvariantCulture)}\t0\tAAT_MaxHp\t0\t0\t0").GetTab(1);
        Assert.Equal(text, RuUIPanelPartnerTips.RateText(row));
    }

    [Theory]
    [InlineData("Max HP : 20", "Max HP : 20")]
    [InlineData("[1c2832]Hit : [0e8e08]+7[-]", "[1c2832]Hit : [ffe400]+7[-]")]
    public void The_realm_line_recolours_only_the_value_mark(string line, string shown) =>
        Assert.Equal(shown, RuUIPanelPartnerTips.Highlight(line));

    [Fact]
    public void New_partners_come_one_per_confirm_in_order_each_confirm_waiting_for_the_tweens()
    {
        _w.List(0, Owned(1002), Owned(1003), Owned(1004));
        // The ids are deliberately out of order, to show that the panel keeps the order of the
        // list it is given.
        var panel = Show<RuUIPanelGetPartner>(NewPartners, new List<RuDataPartner.PartnerInfo> { _w[1004], _w[1002], _w[1003] });
        var names = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // The button must be hidden again for each partner, not just for the first.
            Assert.False(panel.IsSureShown);
            names.Add(panel.NameText);
            _w.F.StepUntil(() => panel.IsSureShown, 3);
            BringUpWorld.Click(panel.SureButton);
            // One step lets the panel take the click before the next name is read.
            _w.F.Host.Step();
        }
        // Strips the bracketed marks and whatever precedes the last bullet, leaving the bare name.
        Assert.Equal(["Iron Monk", "Fox Archer", "Lotus Healer"], names.Select(n => System.Text.RegularExpressions.Regex.Replace(n, @"\[[^\]]*\]|.*•", "")));
        Assert.False(_w.F.Game.UIManager.IsShow(NewPartners));
        Assert.Equal(3, _w.F.Events.Count(e => e == "ui " + RuUIPanelGetPartner.SoundNewPartner));
    }
}
